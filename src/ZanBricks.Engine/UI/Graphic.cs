using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.Tweening;

namespace ZanBricks.Engine.UI;

/// <summary>
/// An element that draws in its rectangle: a colour (whose alpha fades), a tint its button puts
/// over it, and whether it takes the pointer (<see cref="RaycastTarget"/>). It draws clipped by the
/// masks above it and faded by the groups above it.
/// </summary>
public abstract class Graphic : Component, IFadeable
{
    private RectTransform? rectTransform;
    private Color color = Color.White;

    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>The colour's alpha, 0 to 1.</summary>
    public float Alpha
    {
        get => color.A;
        set => color = color.WithAlpha(Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Whether the pointer stops at this element (and reaches the handlers on it and above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Drawn in shades of grey, for things the player cannot have yet.</summary>
    public bool Grey { get; set; }

    /// <summary>Multiplies the colour; buttons and fields set it for their normal, highlighted, pressed and disabled looks.</summary>
    public Color StateTint { get; set; } = Color.White;

    public RectTransform RectTransform => rectTransform ??= UiElement.RequireRect(GameObject);

    /// <summary>Whether pointers at <paramref name="screenPoint"/> meet this element (clipping aside).</summary>
    public virtual bool IsRaycastHit(Vector2 screenPoint) => RectTransform.Contains(screenPoint);

    protected override void Awake() => _ = RectTransform;

    protected sealed override void OnDraw(IRenderer renderer)
    {
        var ancestry = UiAncestry.Of(GameObject);
        if (ancestry.Alpha <= 0f || ancestry.Clip is { } emptyClip && emptyClip.IsEmpty())
        {
            return;
        }

        if (ancestry.Clip is { } clip)
        {
            renderer.PushClip(clip);
        }

        try
        {
            DrawGraphic(renderer, RectTransform.DrawRect, ancestry.Alpha);
        }
        finally
        {
            if (ancestry.Clip is not null)
            {
                renderer.PopClip();
            }
        }
    }

    /// <summary>Draws into <paramref name="rect"/> (screen pixels); <paramref name="groupAlpha"/> is the fade of the groups above.</summary>
    protected abstract void DrawGraphic(IRenderer renderer, Rect rect, float groupAlpha);

    /// <summary>A colour of this element as it is shown: tinted, faded by its groups, greyed if asked.</summary>
    protected Color Shade(Color value, float groupAlpha)
    {
        var shown = value * StateTint;
        shown = shown with { A = shown.A * groupAlpha };
        if (!Grey)
        {
            return shown;
        }

        var luminance = (0.299f * shown.R) + (0.587f * shown.G) + (0.114f * shown.B);
        return new Color(luminance, luminance, luminance, shown.A);
    }

    /// <summary>Screen pixels per unit of this element as drawn.</summary>
    protected float DrawScale(Rect rect)
    {
        var size = RectTransform.Size;
        return size.Y != 0 ? rect.Height / MathF.Abs(size.Y) : size.X != 0 ? rect.Width / MathF.Abs(size.X) : 1f;
    }
}
