using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>
/// The bright edge of an area ring, drawn round its disc as it grows, so the ring reads in its kind's
/// colour over bricks of any colour while the wash inside stays light.
/// </summary>
public sealed class RingEdge : WorldRenderer
{
    public const int Segments = 32;

    /// <summary>The edge's width in screen pixels.</summary>
    public const float Thickness = 5f;

    private static readonly Vector2[] Circle = MakeCircle();

    /// <summary>The disc the edge goes round.</summary>
    public SpriteRenderer? disc;

    public Color Color { get; set; } = Color.White;

    protected override void Draw(IRenderer renderer, Camera camera)
    {
        if (disc is null || Color.A <= 0f)
        {
            return;
        }

        var radius = disc.WorldSize.X * 0.5f * camera.PixelsPerUnit;
        if (radius <= Thickness)
        {
            return;
        }

        var position = Transform.Position;
        var centre = camera.ToScreen(new Vector2(position.X, position.Y));
        for (var i = 0; i < Segments; i++)
        {
            renderer.DrawLine(centre + (Circle[i] * radius), centre + (Circle[i + 1] * radius), Thickness, Color);
        }
    }

    private static Vector2[] MakeCircle()
    {
        var points = new Vector2[Segments + 1];
        for (var i = 0; i <= Segments; i++)
        {
            var angle = i * 2f * MathF.PI / Segments;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }

        return points;
    }
}
