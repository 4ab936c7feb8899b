/*
 * Checks the text form in which the level editor exchanges layouts, both through LoadLevelData and
 * ExportLevelData and through the export, reset and import buttons with the clipboard between
 * them. A layout is one line of five parts closed by bars: the name, then the one, two, node and
 * boss lists of grid indices. The tests send text in and out again, refuse text that lacks a part,
 * and drop single pieces that cannot be placed. Indices run 0 to 174, 25 to a column, so index /
 * 25 is the column and index % 25 the row.
 */
using ZanBricks.Playfield.Editor;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield.Editor;

public sealed class LevelExchangeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with its
    /// own editor, clipboard and error list.
    /// </summary>
    private readonly EditorGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_empty_layout_named_A_exports_its_name_and_four_empty_lists()
    {
        game.Editor.editorUI!.levelNameInput!.Text = "A";

        game.Click(game.UI.exportBtn!);

        Assert.Equal("name:A|one:|two:|node:|boss:|", game.Game.Input.ClipboardText);
        // The same text also goes to the log behind ExportLine, so a layout can be read there as
        // well as on the clipboard.
        Assert.Contains(LevelDataEditor.ExportLine + "name:A|one:|two:|node:|boss:|", game.Game.Events);
    }

    /// <summary>
    /// Each text is already in the form the export writes, with a comma after each number and no
    /// spaces, because the test compares input and output character by character. The last layout
    /// puts several bricks on node 30: loading keeps repeats and overlaps instead of merging them.
    /// </summary>
    public static TheoryData<string> Layouts => new(
        "name:L7|one:3,4,|two:30,|node:12,|boss:|",
        "name:Only balls|one:|two:|node:0,174,87,|boss:|",
        "name:Every brush|one:174,0,24,150,|two:1,26,149,|node:100,|boss:62,112,|",
        "name:Boss alone|one:|two:|node:12,|boss:87,|",
        "name:Overlaps|one:30,30,|two:31,|node:30,|boss:|");

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Importing_an_exported_text_reproduces_the_same_bricks_in_the_same_order(string text)
    {
        Assert.True(game.Editor.LoadLevelData(text));
        var bricks = game.Bricks;
        var exported = game.Editor.ExportLevelData();

        // The reset empties the editor, so the second load has to rebuild the bricks from the
        // exported text alone.
        game.Editor.ResetEditorLevel();
        Assert.True(game.Editor.LoadLevelData(exported));

        Assert.Equal(text, exported);
        Assert.Equal(bricks, game.Bricks);
        Assert.Equal(exported, game.Editor.ExportLevelData());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Only file names are passed on, which keeps the test case names short; the test joins the
    /// folder on again.
    /// </summary>
    public static TheoryData<string> ShippedLayoutFiles => new(
        Directory.GetFiles(Path.Combine(RepositoryFolder.Root, "tools", "Levels", "layouts"), "*.txt").Select(Path.GetFileName).OfType<string>());

    /// <summary>The shipped layouts' sources are the editor's own texts: each opens in the editor whole and goes out unchanged.</summary>
    [Theory]
    [MemberData(nameof(ShippedLayoutFiles))]
    public void Every_shipped_layout_opens_in_the_editor_and_exports_as_its_source(string file)
    {
        // The export ends at the last bar, so a line break at the end of the file has to be
        // trimmed before the comparison.
        var text = File.ReadAllText(Path.Combine(RepositoryFolder.Root, "tools", "Levels", "layouts", file)).Trim();

        Assert.True(game.Editor.LoadLevelData(text));

        Assert.Empty(game.Errors);
        Assert.Equal(text, game.Editor.ExportLevelData());
    }

    [Fact]
    public void A_drawn_layout_goes_out_through_the_clipboard_and_comes_back_the_same()
    {
        // The kinds are drawn in the order in which the text lists them. The text groups bricks by
        // kind, so a drawing that mixed the kinds would not get its order back.
        game.Editor.SetBrushType((int)BrickType.One);
        game.Drag(4, 29, 54);
        game.Editor.SetBrushType((int)BrickType.Two);
        game.Drag(80);
        game.Editor.SetBrushType((int)BrickType.BallNode);
        game.Drag(2);
        game.Editor.SetBrushType((int)BrickType.Boss);
        game.Drag(112);
        var drawn = game.Bricks;
        game.Click(game.UI.exportBtn!);

        game.Click(game.UI.resetBtn!);
        Assert.Empty(game.Bricks);
        game.Click(game.UI.importBtn!);

        Assert.Equal(drawn, game.Bricks);
        Assert.Equal(["One 4", "One 29", "One 54", "Two 80", "BallNode 2", "Boss 112"], drawn);
        // Neither reset nor import touches the chosen brush.
        Assert.Equal(BrickType.Boss, game.Editor.brushType);
        // Three one-cell bricks, one ball spot, two nodes under the two-cell brick and 25 under
        // the boss leave 175 - 31 = 144 free nodes.
        Assert.Equal(LevelDataEditor.NodeCount - 3 - 1 - 2 - 25, game.Editor.nodeCount);
    }

    /// <summary>
    /// The third text lacks the two list and the fourth lacks the name. Both hold valid numbers, so
    /// the refusal has to come before the present drawing is cleared.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("just some words")]
    [InlineData("name:A|one:1,2,|node:3,|boss:|")]
    [InlineData("one:1,|two:2,|node:|boss:|")]
    public void Text_without_the_three_markers_is_refused_and_the_drawing_stays(string text)
    {
        game.Editor.SetBrushType((int)BrickType.One);
        game.Drag(10);
        game.Game.Input.ClipboardText = text;

        game.Click(game.UI.importBtn!);

        Assert.Equal(["One 10"], game.Bricks);
        Assert.Equal([$"[ERROR] {LevelDataEditor.FormatErrorLine}"], game.Errors);
        // The direct call comes after the error count is checked, so a further error line from it
        // cannot upset that check.
        Assert.False(game.Editor.LoadLevelData(text));
    }

    /// <summary>
    /// A piece that is no int is reported differently from an int outside 0 to 174: 9999999999
    /// overflows and counts as the former. Spaces around a number are accepted and not written
    /// back. A boss needs two nodes on every side of its centre: 37 is column 1 and reaches past
    /// the left edge, 123 is row 23 and reaches past the top, while 62 (column 2, row 12) fits.
    /// </summary>
    [Theory]
    [InlineData("name:S|one:x,3,|two:|node:|boss:|", "name:S|one:3,|two:|node:|boss:|", "\"x\" in the one list is not a node number")]
    [InlineData("name:S|one:-1,175,9999999999,|two:5,|node:|boss:|", "name:S|one:|two:5,|node:|boss:|", "node -1 in the one list is off the grid", "node 175 in the one list is off the grid", "\"9999999999\" in the one list is not a node number")]
    [InlineData("name:S|one:|two:|node: 7 , 1.5,|boss:|", "name:S|one:|two:|node:7,|boss:|", "\"1.5\" in the node list is not a node number")]
    [InlineData("name:S|one:|two:|node:|boss:0,37,62,123,112,|", "name:S|one:|two:|node:|boss:62,112,|", "a boss brick on node 0 would reach off the grid", "a boss brick on node 37 would reach off the grid", "a boss brick on node 123 would reach off the grid")]
    [InlineData("name:S|one:|two:|node:|boss:51,149,|", "name:S|one:|two:|node:|boss:|", "a boss brick on node 51 would reach off the grid", "a boss brick on node 149 would reach off the grid")]
    public void Pieces_that_do_not_parse_or_leave_the_grid_are_skipped_with_one_error_line_each(string text, string kept, params string[] errors)
    {
        // Bad pieces do not make the load fail; they are only counted in skippedPieces and logged.
        Assert.True(game.Editor.LoadLevelData(text));

        Assert.Equal(kept, game.Editor.ExportLevelData());
        Assert.Equal(errors.Length, game.Editor.skippedPieces);
        Assert.Equal(errors.Length, game.Errors.Count);
        for (var i = 0; i < errors.Length; i++)
        {
            Assert.Contains(errors[i], game.Errors[i], StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_name_field_keeps_no_bar_since_a_bar_would_split_the_text()
    {
        game.UI.levelNameInput!.Text = "a|b";

        Assert.StartsWith("name:ab|one:", game.Editor.ExportLevelData(), StringComparison.Ordinal);
    }
}
