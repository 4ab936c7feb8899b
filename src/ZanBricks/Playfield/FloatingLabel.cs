using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>
/// A number rising from a brick, the damage of a tap or what a broken brick paid: it climbs a little
/// and fades out over its second half. Its label draws it.
/// </summary>
public sealed class FloatingLabel : FieldEffect
{
    public const float Seconds = 0.7f;

    /// <summary>World units it climbs over its life.</summary>
    public const float Rise = 0.45f;

    public WorldText? label;

    private Vector3 start;
    private Color color;

    public override float Duration => Seconds;

    /// <summary>Shows <paramref name="text"/> from the object's position in <paramref name="tint"/>.</summary>
    public void Show(ReadOnlySpan<char> text, Color tint)
    {
        Restart();
        start = Transform.Position;
        color = tint;
        if (label is not null)
        {
            label.SetText(text);
            label.Color = tint;
        }
    }

    protected override void Advance(float progress)
    {
        Transform.Position = start + new Vector3(0f, Rise * Easing.Apply(Ease.OutQuad, progress), 0f);
        if (label is not null)
        {
            var fade = progress < 0.5f ? 1f : 1f - ((progress - 0.5f) * 2f);
            label.Color = color with { A = color.A * fade };
        }
    }

    /// <summary>The label draws the number; the effect only moves it.</summary>
    protected override void Draw(IRenderer renderer, Camera camera)
    {
    }

    protected override void Recycle() => ZanPool.Instance.RecycleFloatingLabel(this);
}
