/*
 * Checks where layout groups put their children and how large a fitted container becomes. Each
 * test builds a panel with a vertical list or a grid in its own UiFixture, mostly lays it out with
 * ForceUpdateLayout or a whole Step, and then compares sizes and screen rectangles with sums of
 * padding, spacing and child sizes.
 */
using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Layout;

namespace ZanBricks.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void A_vertical_list_stacks_its_active_children_from_the_top_inside_the_padding()
    {
        using var ui = new UiFixture();
        var list = TopLeftPanel(ui, new Vector2(500, 1000));
        var group = list.GameObject.AddComponent<VerticalLayoutGroup>();
        // Padding takes left, right, top, bottom: the rows start at x 10 and y 20, and the
        // preferred width is 200 + 10 + 10 = 220.
        group.Padding = new Padding(10, 10, 20, 0);
        group.Spacing = 5;
        var rows = Enumerable.Range(0, 4).Select(i => UiFixture.Element($"Row{i}", list, new Vector2(200, 100 + (i * 10)))).ToList();
        rows[2].GameObject.SetActive(false);

        ui.Canvas.ForceUpdateLayout();

        // Screen tops: 20, then 20 + 100 + 5, the hidden row takes no room, then 125 + 110 + 5.
        Assert.Equal([20f, 125f, 240f], new[] { rows[0], rows[1], rows[3] }.Select(r => r.ScreenRect.Top));
        Assert.All(new[] { rows[0], rows[1], rows[3] }, r => Assert.Equal(10f, r.ScreenRect.Left));
        Assert.Equal(new Vector2(220, 20 + 100 + 5 + 110 + 5 + 130), group.GetPreferredSize(ui.Runtime.EventSystem.TextMeasurer));
    }

    /// <summary>
    /// With its spacing the list is 200 × 300 in an area of 500 × 1000, which leaves 300 and 700
    /// over. Centre and middle take half of that, 150 and 350; right and lower take it all. The
    /// list moves as one block.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.UpperCenter, 150f, 0f)]
    [InlineData(TextAnchor.MiddleRight, 300f, 350f)]
    [InlineData(TextAnchor.LowerCenter, 150f, 700f)]
    public void Child_alignment_places_a_short_list_in_its_area(TextAnchor alignment, float left, float top)
    {
        using var ui = new UiFixture();
        var list = TopLeftPanel(ui, new Vector2(500, 1000));
        var group = list.GameObject.AddComponent<VerticalLayoutGroup>();
        group.ChildAlignment = alignment;
        group.Spacing = 100;
        var first = UiFixture.Element("A", list, new Vector2(200, 100));
        UiFixture.Element("B", list, new Vector2(200, 100));

        ui.Canvas.ForceUpdateLayout();

        Assert.Equal(new Vector2(left, top), first.ScreenRect.Position);
    }

    [Fact]
    public void Controlled_widths_stretch_children_and_controlled_heights_fit_their_texts()
    {
        using var ui = new UiFixture();
        var list = TopLeftPanel(ui, new Vector2(100, 1000));
        var group = list.GameObject.AddComponent<VerticalLayoutGroup>();
        group.ChildControlWidth = true;
        group.ChildControlHeight = true;
        // The text starts 10 wide. Widths have to be settled before heights are measured: at its
        // old width the text would wrap into several lines and push the second child below 10.
        var text = UiFixture.Element("Text", list, new Vector2(10, 10)).GameObject.AddComponent<Text>();
        text.FontSize = 10;
        text.Content = "aaa bbb ccc"; // 66 wide: one line once the text is as wide as the list
        var second = UiFixture.Element("Second", list, new Vector2(10, 30));

        ui.Canvas.ForceUpdateLayout();

        Assert.Equal(new Vector2(100, 10), text.RectTransform.Size);
        Assert.Equal(10f, second.ScreenRect.Top);
        Assert.Equal(100f, second.Size.X);
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_in_fixed_cells()
    {
        using var ui = new UiFixture();
        var panel = TopLeftPanel(ui, new Vector2(1000, 1000));
        var grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(200, 150);
        grid.Spacing = new Vector2(10, 20);
        grid.Padding = new Padding(5, 0, 7, 0);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var cells = Enumerable.Range(0, 7).Select(i => UiFixture.Element($"Cell{i}", panel, new Vector2(50, 50))).ToList();

        ui.Canvas.ForceUpdateLayout();

        // A column step is 200 + 10 and a row step 150 + 20, counted from the padding at (5, 7).
        // Cell 4 is in row 1, column 1: 5 + 210 = 215 and 7 + 170 = 177.
        Assert.Equal(new Vector2(5, 7), cells[0].ScreenRect.Position);
        Assert.Equal(new Vector2(425, 7), cells[2].ScreenRect.Position);
        Assert.Equal(new Vector2(215, 177), cells[4].ScreenRect.Position);
        Assert.Equal(new Vector2(5, 347), cells[6].ScreenRect.Position);
        Assert.All(cells, c => Assert.Equal(new Vector2(200, 150), c.Size));
        // Seven cells in three columns make three rows: 3 × 200 + 2 × 10 = 620 and 3 × 150 + 2 ×
        // 20 = 490.
        Assert.Equal(new Vector2(5 + 620, 7 + 490), grid.GetPreferredSize(ui.Runtime.EventSystem.TextMeasurer));
    }

    [Fact]
    public void A_flexible_grid_takes_as_many_columns_as_fit()
    {
        using var ui = new UiFixture();
        var panel = TopLeftPanel(ui, new Vector2(650, 1000));
        var grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(200, 100);
        grid.Spacing = new Vector2(26, 0);

        // Three columns need 3 × 200 + 2 × 26 = 652, more than the 650 there is. With gaps of 25
        // they need 650, and an exact fit counts. A single child gets one column, however much
        // room there is.
        Assert.Equal(2, grid.Columns(10));
        grid.Spacing = new Vector2(25, 0); // exactly full
        Assert.Equal(3, grid.Columns(10));
        Assert.Equal(1, grid.Columns(1));
    }

    [Fact]
    public void A_fitted_content_grows_with_its_rows_from_its_top_edge()
    {
        using var ui = new UiFixture();
        var content = RectTransform.Create("Content", ui.Root.GameObject);
        // Anchored across the top edge with the pivot on it, so growth goes downwards. Five rows
        // and four gaps make 5 × 100 + 4 × 10 = 540; the width has no fit set and stays 1080.
        content.Place(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 10));
        var group = content.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 5; i++)
        {
            UiFixture.Element($"Row{i}", content, new Vector2(300, 100));
        }

        ui.Step();

        Assert.Equal(540f, content.Size.Y);
        Assert.Equal(0f, content.ScreenRect.Top);
        Assert.Equal(1080f, content.Size.X);
    }

    /// <summary>
    /// placed is the number of rows still in the list. A fitted height is n × 100 + (n − 1) × 10:
    /// 320 for three rows, 430 for four, 540 for five.
    /// </summary>
    [Theory]
    [InlineData("row added", 5, 540f)]
    [InlineData("row hidden", 3, 320f)]
    [InlineData("row moved out", 3, 320f)]
    [InlineData("list switched off and on", 4, 430f)]
    [InlineData("fitter switched off", 4, 10f)]
    [InlineData("second list inside", 4, 430f)]
    public void Between_frames_a_change_to_the_tree_shows_in_the_next_frame_s_layout(string change, int placed, float height)
    {
        using var ui = new UiFixture();
        var content = RectTransform.Create("Content", ui.Root.GameObject);
        content.Place(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 10));
        content.GameObject.AddComponent<VerticalLayoutGroup>().Spacing = 10;
        var fitter = content.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        var rows = Enumerable.Range(0, 4).Select(i => UiFixture.Element($"Row{i}", content, new Vector2(300, 100))).ToList();
        // A first frame settles the layout, so the change has to be noticed against finished
        // results.
        ui.Step();

        switch (change)
        {
            case "row added": rows.Add(UiFixture.Element("Row4", content, new Vector2(300, 100))); break;
            case "row hidden": rows[1].GameObject.SetActive(false); break;
            case "row moved out": rows[1].GameObject.SetParent(ui.Root.GameObject); break;
            case "list switched off and on":
                content.GameObject.SetActive(false);
                ui.Step();
                content.GameObject.SetActive(true);
                break;
            // The fitter left the height at 430, so the test sets 10 again and checks that it
            // stays. The list still places the rows, past the content's bottom edge.
            case "fitter switched off": fitter.Enabled = false; content.SizeDelta = new Vector2(0, 10); break;
            case "second list inside":
                // A list inside the last row places that row's own children from now on.
                rows[3].GameObject.AddComponent<VerticalLayoutGroup>();
                // This position is well away from the row's corner, so ending up at the corner
                // proves that the inner list placed the child.
                UiFixture.Element("Inner", rows[3], new Vector2(50, 50)).AnchoredPosition = new Vector2(400, 400);
                break;
        }

        ui.Step();

        // Rows hidden or moved out are still in rows, so they are filtered out before the tops are
        // compared in steps of 110.
        var shown = rows.Where(r => r.GameObject.Parent == content.GameObject && r.GameObject.ActiveSelf).ToList();
        Assert.Equal(placed, shown.Count);
        Assert.Equal(shown.Select((_, i) => i * 110f), shown.Select(r => r.ScreenRect.Top));
        Assert.Equal(height, content.Size.Y);
        if (change == "second list inside")
        {
            Assert.Equal(rows[3].ScreenRect.Position, rows[3].GameObject.Children[0].GetComponent<RectTransform>()!.ScreenRect.Position);
        }
    }

    /// <summary>
    /// Puts the panel's top left corner on the screen's, so that expected screen positions read as
    /// offsets inside the panel.
    /// </summary>
    private static RectTransform TopLeftPanel(UiFixture ui, Vector2 size)
    {
        var panel = RectTransform.Create("Panel", ui.Root.GameObject);
        panel.PlaceAt(new Vector2(0, 1), Vector2.Zero, size);
        return panel;
    }
}
