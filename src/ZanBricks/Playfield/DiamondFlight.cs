using System.Numerics;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.UI;

namespace ZanBricks.Playfield;

/// <summary>
/// A diamond brick's payment on its way to the diamond counter: a diamond picture on the interface
/// that leaves the brick with a small hop and lands on the counter, shrinking as it goes.
/// </summary>
public sealed class DiamondFlight : FieldEffect
{
    public const float Seconds = 0.65f;

    /// <summary>How high the hop rises above the straight way, in interface units.</summary>
    public const float Hop = 140f;

    public RectTransform? rect;

    private Vector2 from;
    private Vector2 to;

    public override float Duration => Seconds;

    /// <summary>The interface point where the flight ends, for tests.</summary>
    public Vector2 Target => to;

    /// <summary>Flies from <paramref name="start"/> to <paramref name="end"/>, both in its parent's units.</summary>
    public void Show(Vector2 start, Vector2 end)
    {
        Restart();
        from = start;
        to = end;
        Advance(0f);
    }

    protected override void Advance(float progress)
    {
        if (rect is null)
        {
            return;
        }

        var t = Easing.Apply(Ease.InOutQuad, progress);
        var hop = 4f * progress * (1f - progress) * Hop;
        rect.AnchoredPosition = Vector2.Lerp(from, to, t) + new Vector2(0f, hop);
        rect.DisplayScale = new Vector2(1f - (0.45f * t));
    }

    /// <summary>The picture is an interface image; the flight only moves it.</summary>
    protected override void Draw(ZanBricks.Engine.Drawing.IRenderer renderer, ZanBricks.Engine.World.Camera camera)
    {
    }

    protected override void Recycle() => ZanPool.Instance.RecycleDiamondFlight(this);
}
