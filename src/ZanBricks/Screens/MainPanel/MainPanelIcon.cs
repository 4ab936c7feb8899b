/*
 * Paints one of the main panel's pictures with plain renderer shapes, chosen by Glyph. DrawGraphic
 * fades both colours by the group's alpha, finds the centre and radius of the largest circle that
 * fits the rectangle, and draws the simple glyphs itself or hands over to a method for the others.
 * Shapes are given as fractions of that radius, with y growing downward. Paint order matters
 * throughout, since a hole is just a later shape in the cutout colour.
 */
using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Screens.MainPanel;

/// <summary>
/// A button picture drawn from circles, rectangles and triangles in the element's colour, so the
/// buttons need no picture files. Holes are painted in <see cref="Cutout"/>, the colour behind.
/// </summary>
public sealed class MainPanelIcon : Graphic
{
    /// <summary>
    /// Left unset, this is Cards, the first enum value.
    /// </summary>
    public MainPanelGlyph Glyph { get; set; }

    /// <summary>The colour of what shows through the holes: the button's own.</summary>
    public Color Cutout { get; set; } = Color.Black;

    protected override void DrawGraphic(IRenderer renderer, Rect rect, float groupAlpha)
    {
        var ink = Shade(Color, groupAlpha);
        // The hole colour fades with the same group alpha as the ink.
        var hole = Shade(Cutout, groupAlpha);
        if (ink.A <= 0f || rect.IsEmpty())
        {
            return;
        }

        var c = rect.Center;
        // Half the shorter side, so a glyph keeps its proportions and stays centred in a rectangle
        // that is not square.
        var r = MathF.Min(rect.Width, rect.Height) / 2f;
        switch (Glyph)
        {
            case MainPanelGlyph.Cards:
                Cards(renderer, c, r, ink, hole);
                break;
            case MainPanelGlyph.Bolt:
                // The second triangle is the first one turned half round the centre. They overlap
                // between -0.15r and 0.15r, which joins them into one bolt.
                renderer.FillTriangle(c + new Vector2(0.25f * r, -r), c + new Vector2(-0.55f * r, 0.15f * r), c + new Vector2(0.05f * r, 0.15f * r), ink);
                renderer.FillTriangle(c + new Vector2(-0.25f * r, r), c + new Vector2(0.55f * r, -0.15f * r), c + new Vector2(-0.05f * r, -0.15f * r), ink);
                break;
            case MainPanelGlyph.Crown:
                Crown(renderer, c, r, ink);
                break;
            case MainPanelGlyph.Star:
                Star(renderer, c, r, ink);
                break;
            case MainPanelGlyph.Gear:
                Gear(renderer, c, r, ink, hole);
                break;
            case MainPanelGlyph.Clock:
                // A full disc with a smaller one in the hole colour leaves a rim of 0.22r. The
                // long hand points up and the short one right, at three o'clock, and the last
                // circle covers the joint.
                renderer.FillCircle(c, r, ink);
                renderer.FillCircle(c, 0.78f * r, hole);
                renderer.DrawLine(c, c + new Vector2(0f, -0.55f * r), 0.14f * r, ink);
                renderer.DrawLine(c, c + new Vector2(0.42f * r, 0f), 0.14f * r, ink);
                renderer.FillCircle(c, 0.12f * r, ink);
                break;
            case MainPanelGlyph.Gift:
                Gift(renderer, c, r, ink, hole);
                break;
            case MainPanelGlyph.Rebirth:
                Rebirth(renderer, c, r, ink, hole);
                break;
            case MainPanelGlyph.Play:
                renderer.FillTriangle(c + new Vector2(-0.55f * r, -0.7f * r), c + new Vector2(-0.55f * r, 0.7f * r), c + new Vector2(0.7f * r, 0f), ink);
                break;
        }
    }

    private static void Cards(IRenderer renderer, Vector2 c, float r, Color ink, Color hole)
    {
        var size = new Vector2(1.05f * r, 1.5f * r);
        var back = Rect.FromCenter(c + new Vector2(-0.3f * r, -0.12f * r), size);
        var front = Rect.FromCenter(c + new Vector2(0.3f * r, 0.12f * r), size);
        // The back card has 55% of the ink's alpha. The front card, grown by 0.09r, is then
        // painted in the hole colour to cut a gap between the two, so it must come before the
        // front card itself.
        renderer.FillRoundedRectangle(back, 0.16f * r, ink with { A = ink.A * 0.55f });
        renderer.FillRoundedRectangle(Grow(front, 0.09f * r), 0.2f * r, hole);
        renderer.FillRoundedRectangle(front, 0.16f * r, ink);
        Star(renderer, front.Center, 0.36f * r, hole);
    }

    private static void Crown(IRenderer renderer, Vector2 c, float r, Color ink)
    {
        var baseTop = c.Y + (0.25f * r);
        renderer.FillRectangle(new Rect(c.X - (0.85f * r), baseTop, 1.7f * r, 0.45f * r), ink);
        // The three spikes reach one unit down into the base, so no seam shows between them. The
        // middle one is the tallest, at 0.85r above the centre against 0.65r for the sides.
        renderer.FillTriangle(new Vector2(c.X - (0.85f * r), baseTop + 1f), new Vector2(c.X - (0.85f * r), c.Y - (0.65f * r)), new Vector2(c.X - (0.15f * r), baseTop + 1f), ink);
        renderer.FillTriangle(new Vector2(c.X - (0.5f * r), baseTop + 1f), new Vector2(c.X, c.Y - (0.85f * r)), new Vector2(c.X + (0.5f * r), baseTop + 1f), ink);
        renderer.FillTriangle(new Vector2(c.X + (0.85f * r), baseTop + 1f), new Vector2(c.X + (0.85f * r), c.Y - (0.65f * r)), new Vector2(c.X + (0.15f * r), baseTop + 1f), ink);
        renderer.FillCircle(new Vector2(c.X - (0.85f * r), c.Y - (0.7f * r)), 0.13f * r, ink);
        renderer.FillCircle(new Vector2(c.X, c.Y - (0.9f * r)), 0.13f * r, ink);
        renderer.FillCircle(new Vector2(c.X + (0.85f * r), c.Y - (0.7f * r)), 0.13f * r, ink);
    }

    /// <summary>A five-pointed star as a fan of triangles around its centre.</summary>
    private static void Star(IRenderer renderer, Vector2 c, float r, Color ink)
    {
        // Five tips and five notches alternate. The last triangle asks for point 10, a full turn
        // from point 0, and so closes the star.
        const int points = 10;
        for (var i = 0; i < points; i++)
        {
            renderer.FillTriangle(c, StarPoint(c, r, i), StarPoint(c, r, i + 1), ink);
        }
    }

    private static Vector2 StarPoint(Vector2 c, float r, int i)
    {
        // Starts straight up and moves 36 degrees per point; even points are tips at r, odd ones
        // notches at 0.45r. Point 1 lies at -54 degrees, about (0.26r, -0.36r) from the centre.
        var angle = (-MathF.PI / 2f) + (i * MathF.PI / 5f);
        var reach = i % 2 == 0 ? r : 0.45f * r;
        return c + new Vector2(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
    }

    private static void Gear(IRenderer renderer, Vector2 c, float r, Color ink, Color hole)
    {
        const int teeth = 8;
        for (var i = 0; i < teeth; i++)
        {
            var angle = i * MathF.PI * 2f / teeth;
            // Teeth are circles 45 degrees apart. They reach 0.78r + 0.22r = r, exactly the edge,
            // and the body of 0.75r drawn next covers their inner halves.
            var at = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.78f * r);
            renderer.FillCircle(at, 0.22f * r, ink);
        }

        renderer.FillCircle(c, 0.75f * r, ink);
        renderer.FillCircle(c, 0.32f * r, hole);
    }

    private static void Gift(IRenderer renderer, Vector2 c, float r, Color ink, Color hole)
    {
        // Two circles form the bow, and the lid drawn after them hides their lower part.
        renderer.FillCircle(c + new Vector2(-0.3f * r, -0.62f * r), 0.28f * r, ink);
        renderer.FillCircle(c + new Vector2(0.3f * r, -0.62f * r), 0.28f * r, ink);
        renderer.FillRoundedRectangle(new Rect(c.X - (0.9f * r), c.Y - (0.45f * r), 1.8f * r, 0.4f * r), 0.08f * r, ink);
        renderer.FillRoundedRectangle(new Rect(c.X - (0.75f * r), c.Y - (0.02f * r), 1.5f * r, 0.9f * r), 0.08f * r, ink);
        // The ribbon comes last because it cuts through both lid and box in the hole colour.
        renderer.FillRectangle(new Rect(c.X - (0.11f * r), c.Y - (0.45f * r), 0.22f * r, 1.35f * r), hole);
    }

    /// <summary>A ring broken at the top right, with an arrow head closing it: going round again.</summary>
    private static void Rebirth(IRenderer renderer, Vector2 c, float r, Color ink, Color hole)
    {
        renderer.FillCircle(c, 0.85f * r, ink);
        renderer.FillCircle(c, 0.55f * r, hole);
        // The wedge opens the ring from the upper right diagonal to just below the right. Its far
        // side at 1.1r lies beyond the ring's 0.85r, so the band is cut right through.
        renderer.FillTriangle(c, c + new Vector2(1.1f * r, -1.1f * r), c + new Vector2(1.1f * r, 0.1f * r), hole);
        // The head points down at the gap's lower end, so the arrow runs clockwise. Drawn before
        // the wedge, it would be partly painted over.
        renderer.FillTriangle(c + new Vector2(0.45f * r, -0.15f * r), c + new Vector2(1.15f * r, -0.15f * r), c + new Vector2(0.8f * r, 0.35f * r), ink);
    }

    /// <summary>
    /// Adds the margin on all four sides, so the centre stays put and each dimension grows by twice
    /// the margin.
    /// </summary>
    private static Rect Grow(Rect rect, float by) =>
        new(rect.X - by, rect.Y - by, rect.Width + (2 * by), rect.Height + (2 * by));
}
