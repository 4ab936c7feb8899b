/*
 * Drives the level editor's grid with a simulated pointer and checks which bricks get painted or
 * erased and how the counters follow. The left button paints with the chosen brush, and the right
 * button erases, but only while the one-cell brush is chosen, so tests that erase switch to that
 * brush first. Nodes are numbered up each column of 25, so adding 1 goes up a row and adding 25
 * goes one column right. A brick hides the nodes it covers, and erasing it shows them again.
 */
using ZanBricks.Playfield.Editor;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield.Editor;

public sealed class LevelPaintingTests : IDisposable
{
    private readonly EditorGame game = new();

    public void Dispose() => game.Dispose();

    private LevelDataEditor Editor => game.Editor;

    /// <summary>
    /// Keeps the order of nodeList, which is index order, so the expected lists must be ascending.
    /// </summary>
    private List<int> HiddenNodes => [.. Editor.nodeList.Where(n => !n.IsShown).Select(n => n.index)];

    [Fact]
    public void The_grid_has_every_node_of_the_field_labelled_with_its_index()
    {
        Assert.Equal(LevelDataEditor.NodeCount, Editor.nodeList.Count);
        // Comparing with the range 0 to 174 checks the order of the labels as well as that none is
        // missing or repeated.
        Assert.Equal(Enumerable.Range(0, 175), Editor.nodeList.Select(n => int.Parse(n.textMesh!.Text, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal("Empty: 175\nOne-cell: 0\nTwo-cell: 0\nBall spots: 0\nBoss: 0", game.UI.countText!.Content);

        // Column by column from the left, bottom to top: node 1 sits above node 0, node 25 right of it.
        Assert.True(Editor.posList[1].Y > Editor.posList[0].Y);
        Assert.True(Editor.posList[25].X > Editor.posList[0].X);
        Assert.Equal(Editor.posList[0].Y, Editor.posList[25].Y);
    }

    [Fact]
    public void A_left_drag_across_a_row_paints_each_node_once_in_drag_order()
    {
        // The brush buttons are indexed by the number of the BrickType; here the real button is
        // clicked, where other tests call SetBrushType.
        game.Click(game.UI.brushButtons[(int)BrickType.One]);

        // Steps of 25 from node 4 follow row 4 through all seven columns.
        game.Drag(4, 29, 54, 79, 104, 129, 154);

        Assert.Equal(["One 4", "One 29", "One 54", "One 79", "One 104", "One 129", "One 154"], game.Bricks);
        // nodeCount holds the nodes left free, not the size of the grid, so it drops by one for
        // each one-cell brick.
        Assert.Equal(175 - 7, Editor.nodeCount);
        Assert.Equal(7, Editor.oneCount);
        Assert.Contains("One-cell: 7", game.UI.countText!.Content, StringComparison.Ordinal);
    }

    [Fact]
    public void A_drag_quicker_than_a_frame_still_paints_every_node_on_its_way()
    {
        Editor.SetBrushType((int)BrickType.BallNode);
        // Press, move and release all happen before the next frame, so the editor sees only the
        // two ends, 10 and 160, and has to fill in the five nodes between them on row 10.
        game.Game.Input.PressPointer(game.Node(10));
        game.Game.Input.MovePointer(game.Node(160));
        game.Game.Input.ReleasePointer();

        game.Game.Host.RunFrames(1);

        Assert.Equal(["BallNode 10", "BallNode 35", "BallNode 60", "BallNode 85", "BallNode 110", "BallNode 135", "BallNode 160"], game.Bricks);
    }

    [Fact]
    public void Moving_without_a_button_or_with_the_empty_brush_paints_nothing()
    {
        // The first move is made with the brush the editor starts with, the second with a paint
        // brush but no button held, and the drag with a button held but the empty brush.
        game.Game.Input.MovePointer(game.Node(0));
        game.Game.Host.RunFrames(1);
        Editor.SetBrushType((int)BrickType.One);
        game.Game.Input.MovePointer(game.Node(100));
        game.Game.Host.RunFrames(1);
        Editor.SetBrushType((int)BrickType.Empty);
        game.Drag(3, 28);

        Assert.Empty(game.Bricks);
        // The empty brush logs one line for each node dragged over, here 3 and 28, which shows
        // that the drag did reach the grid.
        Assert.Equal(2, game.Game.Events.Count(e => e == "当前就是空砖块"));
    }

    [Fact]
    public void A_two_cell_brick_at_30_covers_30_and_29_and_erasing_it_shows_both_again()
    {
        Editor.SetBrushType((int)BrickType.Two);
        game.Drag(30);

        // The node painted on comes first and the one below it second, while the hidden nodes are
        // read in grid order, so the two lists differ.
        Assert.Equal([30, 29], Editor.bricksList.Single().nodeIndexList);
        Assert.Equal([29, 30], HiddenNodes);
        Assert.Equal(173, Editor.nodeCount);

        // Without this switch the right button would leave the brick alone, since the two-cell
        // brush does not erase.
        Editor.SetBrushType((int)BrickType.One);
        game.Erase(30);

        Assert.Empty(game.Bricks);
        Assert.Empty(HiddenNodes);
        Assert.Equal((175, 0), (Editor.nodeCount, Editor.twoCount));
        Assert.Contains("on tap", game.Game.Events);
    }

    [Fact]
    public void A_boss_covers_its_five_by_five_block_and_leaves_the_counters_but_the_nodes_alone()
    {
        Editor.SetBrushType((int)BrickType.Boss);
        game.Drag(62);

        // Node 62 is column 2, row 12, so the block takes columns 0 to 4 and rows 10 to 14. Going
        // column by column gives the ascending order HiddenNodes has.
        int[] block = [.. from column in new[] { 0, 25, 50, 75, 100 } from row in new[] { 10, 11, 12, 13, 14 } select column + row];
        Assert.Equal(block, HiddenNodes);
        Assert.Equal(25, Editor.bricksList.Single().nodeIndexList.Count);
        // Only the free nodes change, from 175 to 150; the Boss line still reads 0 with a boss on
        // the field.
        Assert.Equal("Empty: 150\nOne-cell: 0\nTwo-cell: 0\nBall spots: 0\nBoss: 0", game.UI.countText!.Content);

        Editor.SetBrushType((int)BrickType.One);
        game.Erase(62);
        Assert.Equal(175, Editor.nodeCount);
    }

    [Theory]
    [InlineData(BrickType.Empty)]
    [InlineData(BrickType.Two)]
    [InlineData(BrickType.BallNode)]
    [InlineData(BrickType.Boss)]
    public void The_right_button_erases_only_with_the_one_cell_brush(BrickType brush)
    {
        Editor.SetBrushType((int)BrickType.One);
        game.Drag(50, 75);
        Editor.SetBrushType((int)brush);

        game.Erase(50, 75);

        Assert.Equal(["One 50", "One 75"], game.Bricks);
        // One enter line for each brick proves that the pointer reached both of them, so they
        // stayed because of the brush and not because the drag missed.
        Assert.Equal(2, game.Game.Events.Count(e => e.StartsWith(LevelDataEditor.EnterLine, StringComparison.Ordinal) && e.EndsWith("brick", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_right_drag_erases_every_brick_it_passes_and_reset_clears_the_rest()
    {
        Editor.SetBrushType((int)BrickType.One);
        game.Drag(0, 1, 2, 3);
        Editor.SetBrushType((int)BrickType.Two);
        game.Drag(10);
        Editor.SetBrushType((int)BrickType.One);

        // The bricks that remain keep their painting order, with the gap between 0 and 3 closed
        // up.
        game.Erase(1, 2);
        Assert.Equal(["One 0", "One 3", "Two 10"], game.Bricks);

        game.Click(game.UI.resetBtn!);
        Assert.Empty(game.Bricks);
        Assert.Equal((175, 0, 0, 0), (Editor.nodeCount, Editor.oneCount, Editor.twoCount, Editor.ballNodeCount));
    }

    [Fact]
    public void A_boss_brush_refuses_nodes_too_near_the_edge_when_painting()
    {
        Editor.SetBrushType((int)BrickType.Boss);

        // Node 1 is column 0, row 1, so a block around it would need two columns to the left and a
        // row below the grid.
        game.Drag(1);

        Assert.Empty(game.Bricks);
        Assert.Equal(175, Editor.nodeCount);
    }
}
