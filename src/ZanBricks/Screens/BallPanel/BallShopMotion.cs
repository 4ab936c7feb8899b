using System.Numerics;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.UI;

namespace ZanBricks.Screens.BallPanel;

/// <summary>
/// What a purchase looks like in the shop: the cell gives a short bounce, and its new value rises
/// into place from a little below, fading in.
/// </summary>
public static class BallShopMotion
{
    public const float Seconds = 0.25f;

    /// <summary>How far below its place the new value starts, in interface units.</summary>
    public const float RiseFrom = 30f;

    /// <summary>The bounce's largest scale.</summary>
    public const float Bounce = 1.08f;

    /// <summary>Bounces <paramref name="cell"/> and lets <paramref name="value"/> rise into its place at <paramref name="home"/>.</summary>
    public static void Purchased(RectTransform? cell, Text? value, Vector2 home)
    {
        if (cell is not null)
        {
            cell.GameObject.KillTweens();
            cell.GameObject.TweenValue(0f, 1f, Seconds, t => cell.DisplayScale = new Vector2(1f + ((Bounce - 1f) * MathF.Sin(t * MathF.PI))));
        }

        if (value?.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            value.GameObject.KillTweens();
            value.GameObject.TweenValue(0f, 1f, Seconds, t =>
            {
                rect.AnchoredPosition = home - new Vector2(0f, RiseFrom * (1f - t));
                value.Color = value.Color with { A = t };
            });
        }
    }
}
