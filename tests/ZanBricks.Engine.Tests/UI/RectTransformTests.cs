/*
 * Checks how anchors, pivot, position and size turn into rectangles on screen, and how scale,
 * display scale and screen size affect them. Layout values are in canvas units with y upwards,
 * while screen rectangles have their origin at the top left with y downwards, so most expected
 * numbers contain a flip. The tests read the rectangles straight after setting values, with no
 * frame in between, and compare them through AssertRect.
 */
using System.Numerics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Engine.Tests.UI;

public sealed class RectTransformTests
{
    /// <summary>
    /// Size is the anchor span times the parent's size plus the size delta, and the pivot then sits
    /// at the anchor plus the position. For the margin row that is 1080 - 40 = 1040 wide, starting
    /// at x 20. For the bottom-right row, x is 1080 - 300 = 780 and y is 1920 - 80 = 1840.
    /// </summary>
    [Theory]
    // anchor min, anchor max, pivot, anchored position, size delta → screen rect (x, y down) on a 1080 × 1920 canvas
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 440f, 910f, 200f, 100f)] // centred
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100f, 50f, 200f, 100f, 540f, 860f, 200f, 100f)] // y up moves up the screen
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 20f, -30f, 200f, 100f, 20f, 30f, 200f, 100f)] // top-left corner
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, 0f, 0f, 300f, 80f, 780f, 1840f, 300f, 80f)] // bottom-right corner
    [InlineData(0.5f, 1f, 0.5f, 1f, 0.5f, 1f, 0f, 0f, 1080f, 2160f, 0f, 0f, 1080f, 2160f)] // top centre, taller than the canvas
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 1080f, 1920f)] // stretched over the parent
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, 20f, 20f, 1040f, 1880f)] // stretched with a margin
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -100f, 0f, 200f, 0f, 100f, 1080f, 200f)] // a top strip 100 below the edge
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 200f, 100f, 540f, 860f, 200f, 100f)] // pivot at its lower-left corner
    public void The_screen_rectangle_follows_anchors_pivot_position_and_size(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float x, float y, float w, float h)
    {
        using var ui = new UiFixture();
        var rect = RectTransform.Create("E", ui.Root.GameObject);
        rect.Place(new(minX, minY), new(maxX, maxY), new(pivotX, pivotY), new(posX, posY), new(sizeX, sizeY));

        AssertRect(rect.ScreenRect, x, y, w, h);
    }

    [Fact]
    public void A_child_is_placed_in_its_parents_rectangle_and_scaled_with_it()
    {
        using var ui = new UiFixture();
        var panel = UiFixture.Element("Panel", ui.Root, new Vector2(400, 400));
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var child = RectTransform.Create("Child", panel.GameObject);
        // Anchors and pivot all at the top left with no offset, so the child's corner must
        // coincide with the corner of the already shrunken panel.
        child.Place(new(0, 1), new(0, 1), new(0, 1), new(0, 0), new(100, 100));

        // The panel shrinks about its centre to 200 × 200 at (440, 860); the child sits in its corner at half size.
        AssertRect(panel.ScreenRect, 440, 860, 200, 200);
        AssertRect(child.ScreenRect, 440, 860, 50, 50);
        // Size stays in the element's own units, so the parent's scale shows in the screen
        // rectangle but not here.
        Assert.Equal(new Vector2(100, 100), child.Size);
    }

    [Fact]
    public void The_display_scale_changes_the_drawing_but_not_where_the_pointer_meets_it()
    {
        using var ui = new UiFixture();
        var button = UiFixture.Element("Button", ui.Root, new Vector2(200, 100));
        // Shrinks the drawing about the element's centre: 200 × 100 becomes 100 × 50, moving the
        // corner by 50 and 25 to (490, 935). ScreenRect stays as it was, so a button animated this
        // way keeps its full touch area.
        button.DisplayScale = new Vector2(0.5f);

        AssertRect(button.ScreenRect, 440, 910, 200, 100);
        AssertRect(button.DrawRect, 490, 935, 100, 50);
    }

    [Fact]
    public void Setting_a_size_keeps_the_anchors_and_moves_the_size_delta()
    {
        using var ui = new UiFixture();
        var strip = RectTransform.Create("Strip", ui.Root.GameObject);
        // Stretched across the parent's width but fixed to its top edge, so the two axes need
        // different size deltas for a requested size.
        strip.Place(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, Vector2.Zero);

        strip.SetSizeWithCurrentAnchors(Axis.Vertical, 300);
        strip.SetSizeWithCurrentAnchors(Axis.Horizontal, 1000);

        Assert.Equal(new Vector2(1000, 300), strip.Size);
        // Across, the anchors already span 1080, so a width of 1000 needs 1000 - 1080 = -80. Down,
        // they span nothing, so the delta is the height itself.
        Assert.Equal(new Vector2(-80, 300), strip.SizeDelta);
    }

    [Fact]
    public void The_anchored_position_is_the_local_position_so_transform_moves_move_the_element()
    {
        using var ui = new UiFixture();
        var rect = UiFixture.Element("E", ui.Root, new Vector2(100, 100));

        // Moving up by 20 lowers the screen y: 960 - 20 - 50 = 890 for the top edge, and 540 + 10
        // - 50 = 500 for the left.
        rect.Transform.LocalPosition = new Vector3(10, 20, 0);

        Assert.Equal(new Vector2(10, 20), rect.AnchoredPosition);
        AssertRect(rect.ScreenRect, 500, 890, 100, 100);
    }

    [Fact]
    public void A_screen_point_reads_back_in_the_elements_units_from_its_pivot()
    {
        // At half the canvas size one unit is half a pixel, so the conversion has to undo that
        // scale as well as flip y. The top-left pixel, 50 left of and 25 above the centre, reads
        // as (-100, 50).
        using var ui = new UiFixture(540, 960);
        var rect = UiFixture.Element("E", ui.Root, new Vector2(200, 100));

        // Half-size screen: the element covers (220, 455) to (320, 505) on screen.
        Assert.Equal(new Vector2(-100, 50), rect.ScreenToLocal(new Vector2(220, 455)));
        Assert.Equal(Vector2.Zero, rect.ScreenToLocal(new Vector2(270, 480)));
    }

    /// <summary>
    /// Compares to three decimals, so that float rounding in the layout arithmetic does not fail a
    /// test.
    /// </summary>
    private static void AssertRect(Engine.Mathematics.Rect actual, float x, float y, float w, float h)
    {
        Assert.Equal(x, actual.X, 3);
        Assert.Equal(y, actual.Y, 3);
        Assert.Equal(w, actual.Width, 3);
        Assert.Equal(h, actual.Height, 3);
    }
}
