using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Screens.CardPanel;

/// <summary>
/// A tick or a padlock drawn from lines, circles and rectangles in the element's colour, so the
/// marks need no picture files and no glyph the font may lack. Holes take <see cref="Cutout"/>.
/// </summary>
public sealed class PanelMark : Graphic
{
    public PanelMarkGlyph Glyph { get; set; }

    /// <summary>The colour of what shows through the padlock's shackle: the colour behind.</summary>
    public Color Cutout { get; set; } = Color.Black;

    protected override void DrawGraphic(IRenderer renderer, Rect rect, float groupAlpha)
    {
        var ink = Shade(Color, groupAlpha);
        if (ink.A <= 0f || rect.IsEmpty())
        {
            return;
        }

        var c = rect.Center;
        var r = MathF.Min(rect.Width, rect.Height) / 2f;
        if (Glyph == PanelMarkGlyph.Check)
        {
            var thickness = 0.26f * r;
            var corner = c + new Vector2(-0.15f * r, 0.5f * r);
            renderer.DrawLine(c + new Vector2(-0.7f * r, 0f), corner, thickness, ink);
            renderer.DrawLine(corner, c + new Vector2(0.75f * r, -0.6f * r), thickness, ink);
            renderer.FillCircle(corner, thickness / 2f, ink);
            return;
        }

        var hole = Shade(Cutout, groupAlpha);
        var shackle = c + new Vector2(0f, -0.3f * r);
        renderer.FillCircle(shackle, 0.55f * r, ink);
        renderer.FillCircle(shackle, 0.33f * r, hole);
        renderer.FillRoundedRectangle(new Rect(c.X - (0.75f * r), c.Y - (0.15f * r), 1.5f * r, 1.1f * r), 0.18f * r, ink);
        renderer.FillCircle(c + new Vector2(0f, 0.35f * r), 0.14f * r, hole);
    }
}
