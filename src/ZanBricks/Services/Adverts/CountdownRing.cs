using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Services.Adverts;

/// <summary>
/// A ring that fills clockwise from the top as a countdown runs: a faint track, the run part in the
/// element's colour, and the middle painted in <see cref="Hole"/>, the colour behind it.
/// </summary>
public sealed class CountdownRing : Graphic
{
    private const int Segments = 72;

    /// <summary>How much of the ring is filled, from 0 to 1.</summary>
    public float Progress { get; set; }

    public Color Track { get; set; } = Color.White;

    public Color Hole { get; set; } = Color.Black;

    /// <summary>The ring's width as a share of its radius.</summary>
    public float Thickness { get; set; } = 0.16f;

    protected override void DrawGraphic(IRenderer renderer, Rect rect, float groupAlpha)
    {
        if (rect.IsEmpty())
        {
            return;
        }

        var c = rect.Center;
        var outer = MathF.Min(rect.Width, rect.Height) / 2f;
        var inner = outer * (1f - Thickness);
        renderer.FillCircle(c, outer, Shade(Track, groupAlpha));
        renderer.FillCircle(c, inner, Shade(Hole, groupAlpha));

        var ink = Shade(Color, groupAlpha);
        var filled = (int)MathF.Round(Math.Clamp(Progress, 0f, 1f) * Segments);
        for (var i = 0; i < filled; i++)
        {
            var a0 = Direction(i);
            var a1 = Direction(i + 1);
            renderer.FillTriangle(c + (a0 * inner), c + (a0 * outer), c + (a1 * outer), ink);
            renderer.FillTriangle(c + (a0 * inner), c + (a1 * outer), c + (a1 * inner), ink);
        }
    }

    /// <summary>The unit direction of segment edge <paramref name="i"/>, clockwise from the top on a y-down screen.</summary>
    private static Vector2 Direction(int i)
    {
        var angle = (-MathF.PI / 2f) + (i * 2f * MathF.PI / Segments);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
