using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.World;
using ZanBricks.Shell;

namespace ZanBricks.Playfield;

/// <summary>Where a tap landed: a small flash that widens and fades in about a third of a second.</summary>
public sealed class HitMark : FieldEffect
{
    public const float Seconds = 0.35f;

    /// <summary>World radius at the start and at the end.</summary>
    public const float StartRadius = 0.05f;

    public const float EndRadius = 0.3f;

    public override float Duration => Seconds;

    /// <summary>Starts the mark at the object's position.</summary>
    public void Show() => Restart();

    protected override void Draw(IRenderer renderer, Camera camera)
    {
        var t = Easing.Apply(Ease.OutQuad, Progress);
        var position = Transform.Position;
        var centre = camera.ToScreen(new Vector2(position.X, position.Y));
        var radius = (StartRadius + ((EndRadius - StartRadius) * t)) * camera.PixelsPerUnit;
        var fade = 1f - Progress;
        renderer.FillCircle(centre, radius, Palette.Feedback.HitMark with { A = Palette.Feedback.HitMark.A * fade });
        renderer.FillCircle(centre, radius * 0.45f, Palette.Feedback.HitCore with { A = fade });
    }

    protected override void Recycle() => ZanPool.Instance.RecycleHitMark(this);
}
