/*
 * Draws one of two small arrow marks by code, scaled to the element's rectangle and tinted with
 * its colour.
 */
using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Screens.Boosts;

/// <summary>A download arrow over a tray, or a right arrow, drawn from lines and triangles in the element's colour.</summary>
public sealed class BoostsMark : Graphic
{
    public BoostsGlyph Glyph { get; set; }

    protected override void DrawGraphic(IRenderer renderer, Rect rect, float groupAlpha)
    {
        var ink = Shade(Color, groupAlpha);
        if (ink.A <= 0f || rect.IsEmpty())
        {
            return;
        }

        var c = rect.Center;
        var r = MathF.Min(rect.Width, rect.Height) / 2f;
        var thickness = 0.24f * r;
        if (Glyph == BoostsGlyph.Download)
        {
            // Y grows downwards here. The shaft ends at 0.05r, inside the head that starts at
            // -0.05r, so no seam shows; the tray begins 0.12r below the tip.
            renderer.DrawLine(c + new Vector2(0f, -0.85f * r), c + new Vector2(0f, 0.05f * r), thickness, ink);
            renderer.FillTriangle(c + new Vector2(-0.5f * r, -0.05f * r), c + new Vector2(0f, 0.5f * r), c + new Vector2(0.5f * r, -0.05f * r), ink);
            renderer.FillRoundedRectangle(new Rect(c.X - (0.8f * r), c.Y + (0.62f * r), 1.6f * r, thickness), thickness / 2f, ink);
            return;
        }

        renderer.DrawLine(c + new Vector2(-0.8f * r, 0f), c + new Vector2(0.2f * r, 0f), thickness, ink);
        renderer.FillTriangle(c + new Vector2(0.1f * r, -0.55f * r), c + new Vector2(0.85f * r, 0f), c + new Vector2(0.1f * r, 0.55f * r), ink);
    }
}
