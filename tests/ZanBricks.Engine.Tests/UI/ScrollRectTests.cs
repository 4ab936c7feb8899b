/*
 * Checks scrolling by drag, wheel, code and inertia, and that the content stays within its range.
 * Build sets up the view inside the test's fixture and runs one frame, so that layout has given
 * the content its height before a test acts. Tests then feed pointer input or set a position,
 * step, and read the content's anchored y, which is 0 at the top of the list and grows as it
 * scrolls down.
 */
using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Layout;

namespace ZanBricks.Engine.Tests.UI;

/// <summary>
/// A 600 × 800 scroll view in the middle of the screen (screen y 560 to 1360) over ten rows of 200:
/// the content is 2000 high and can scroll 1200.
/// </summary>
public sealed class ScrollRectTests : IDisposable
{
    /// <summary>
    /// Content height less window height: 2000 - 800.
    /// </summary>
    private const float Range = 1200f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with a fresh fixture,
    /// and Dispose releases it afterwards.
    /// </summary>
    private readonly UiFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer()
    {
        var (ui, scroll, content, _) = Build(inertia: false);

        // Moving the pointer up by 300 pulls the content up with it, which raises its anchored y
        // and lowers its screen top by the same amount.
        ui.Drag(new Vector2(540, 1200), new Vector2(540, 900));

        Assert.Equal(300f, content.AnchoredPosition.Y, 2);
        Assert.Equal(560f - 300f, content.ScreenRect.Top, 2);
        Assert.False(scroll.IsDragging);
    }

    [Fact]
    public void Dragging_stops_at_either_end_of_the_content()
    {
        var (ui, _, content, _) = Build(inertia: false);

        // 1700 of travel against a range of 1200, ending well off the screen. The drag goes on
        // outside the view, and only the content's end stops it. The way back, 1300, overshoots
        // the top likewise.
        ui.Drag(new Vector2(540, 1300), new Vector2(540, -400), steps: 10);
        Assert.Equal(Range, content.AnchoredPosition.Y, 2);

        ui.Drag(new Vector2(540, 600), new Vector2(540, 1900), steps: 10);
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }

    /// <summary>
    /// One notch is worth 120 units, with the sign reversed: -3 gives 360, and -20 would give 2400
    /// but stops at 1200.
    /// </summary>
    [Theory]
    [InlineData(-1f, 120f)] // towards the player: further down the list
    [InlineData(-3f, 360f)]
    [InlineData(1f, 0f)] // away at the top: nothing above
    [InlineData(-20f, Range)]
    public void The_wheel_scrolls_by_its_sensitivity_within_the_content(float notches, float expected)
    {
        var (ui, _, content, _) = Build(inertia: false);

        // The wheel acts on what lies under the pointer, so the pointer has to be placed over the
        // view first.
        ui.Input.MovePointer(new Vector2(540, 900));
        ui.Input.ScrollWheel(notches);
        ui.Step();

        Assert.Equal(expected, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void The_wheel_away_from_the_interface_scrolls_nothing()
    {
        var (ui, _, content, _) = Build(inertia: false);

        // Left of and above the view, which starts at (240, 560).
        ui.Input.MovePointer(new Vector2(100, 100));
        ui.Input.ScrollWheel(-1);
        ui.Step();

        Assert.Equal(0f, content.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(960f, 960f)]
    [InlineData(640f, 640f)]
    [InlineData(1920f, Range)] // past the end: brought back within the frame
    [InlineData(-50f, 0f)]
    public void A_position_set_by_code_is_kept_within_the_content(float set, float expected)
    {
        var (ui, _, content, _) = Build(inertia: false);

        // The position is corrected during the frame, not on assignment, so the result is read
        // only after Step.
        content.AnchoredPosition = new Vector2(0, set);
        ui.Step();

        Assert.Equal(expected, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Rows_added_in_the_frame_of_the_position_count_before_it_is_clamped()
    {
        // Two rows are 400 high, less than the window, so at this point there is nothing to
        // scroll.
        var (ui, _, content, _) = Build(inertia: false, rows: 2);
        for (var i = 2; i < 10; i++)
        {
            UiFixture.Element($"Row{i}", content, new Vector2(500, 200));
        }

        // Valid only for the new height of 2000. If the clamp ran before the added rows were laid
        // out, it would still see 400 and send the content back to 0.
        content.AnchoredPosition = new Vector2(0, 1000);
        ui.Step();

        Assert.Equal(1000f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void After_a_quick_drag_the_list_glides_on_and_comes_to_rest_within_the_content()
    {
        var (ui, scroll, content, _) = Build(inertia: true);

        // 100 per frame, fast enough to leave a velocity when the pointer is released.
        ui.Drag(new Vector2(540, 1300), new Vector2(540, 1000), steps: 3);
        var released = content.AnchoredPosition.Y;
        ui.Step(3);
        Assert.True(content.AnchoredPosition.Y > released);

        ui.Step(300);
        // The velocity has to reach exactly zero rather than fade for ever. The lower bound on the
        // next line also makes sure that the list did not slide back behind the point of release.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, released, Range);
    }

    [Fact]
    public void A_tap_on_a_row_clicks_it_but_a_drag_over_it_scrolls_and_does_not()
    {
        var (ui, _, content, rows) = Build(inertia: false);
        var button = rows[1].GameObject.AddComponent<Button>();
        rows[1].GameObject.AddComponent<Image>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Step();
        var onRow = UiFixture.CenterOf(rows[1]);

        ui.Click(onRow);
        Assert.Equal(1, clicks);

        // Starts on the same button as the click above, but the movement turns the press into a
        // scroll, so the count stays at 1.
        ui.Drag(onRow, onRow - new Vector2(0, 150));
        Assert.Equal(1, clicks);
        Assert.Equal(150f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_window_take_no_pointer_and_draw_clipped()
    {
        var (ui, _, _, rows) = Build(inertia: false);
        var lastRow = rows[^1];
        var button = lastRow.GameObject.AddComponent<Button>();
        lastRow.GameObject.AddComponent<Image>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Step();

        // The last row lies below the window, at screen y 2360 and more, beyond the screen too.
        ui.Click(new Vector2(540, 1340));
        Assert.Equal(0, clicks);

        // The clip must be the window's own screen rectangle: 600 wide from 540 - 300 = 240, 800
        // high from 960 - 400 = 560.
        var drawn = ui.Renderer.Calls.Last(c => c.Kind == Engine.Drawing.DrawKind.Rectangle);
        Assert.Equal(new Mathematics.Rect(240, 560, 600, 800), drawn.Clip);
    }

    private (UiFixture Ui, ScrollRect Scroll, RectTransform Content, List<RectTransform> Rows) Build(bool inertia, int rows = 10)
    {
        var view = UiFixture.Element("Scroll", ui.Root, new Vector2(600, 800));
        // Invisible, but it gives the pointer something to hit over the whole window, since the
        // rows carry no image unless a test adds one.
        view.GameObject.AddComponent<Image>().Color = Engine.Drawing.Color.Clear;
        view.GameObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", view.GameObject);
        // Stretched to the view's width and hung from its top edge, with the pivot there too. So y
        // 0 shows the first row, and added height grows downwards without moving the top.
        content.Place(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, Vector2.Zero);
        content.GameObject.AddComponent<VerticalLayoutGroup>().ChildAlignment = TextAnchor.UpperCenter;
        // Makes the content as high as its rows, 200 each, and so sets how far it can scroll.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // ToList creates the rows here and once only; a lazy sequence would make new ones whenever
        // it was read.
        var list = Enumerable.Range(0, rows).Select(i => UiFixture.Element($"Row{i}", content, new Vector2(500, 200))).ToList();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Inertia = inertia;
        ui.Step();
        return (ui, scroll, content, list);
    }
}
