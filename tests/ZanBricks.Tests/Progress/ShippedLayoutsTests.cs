/*
 * Checks the brick layouts packaged with the game for mistakes that would spoil a level, such as
 * gaps in the numbering, overlapping bricks or balls starting inside one. The tables are loaded
 * once, on first use, and shared by the tests, which only read them. Layouts lists a kind and id
 * for each layout, the theories run once per pair, and Layout looks the pair up again. Cell and
 * BossCells turn node indexes into grid cells, so overlap and position are compared as columns and
 * rows.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class ShippedLayoutsTests
{
    private const int Rows = UConst.Value_NodeRowCount;
    private const int Columns = UConst.Value_NodeColumnCount;

    /// <summary>
    /// Lazy because the theory data needs the tables as well as the tests, whichever asks first.
    /// The log is dropped here; load errors are checked in ShippedTablesTests.
    /// </summary>
    private static readonly Lazy<DesignTables> Tables = new(() =>
    {
        var tables = new DesignTables();
        tables.InitBaseData(ResourceLoader.Packaged(), new GameLog());
        return tables;
    });

    /// <summary>
    /// Missing level data gives an empty list instead of an exception while the cases are being
    /// collected; the numbering test then fails on it.
    /// </summary>
    public static TheoryData<string, int> Layouts()
    {
        var data = new TheoryData<string, int>();
        foreach (var layout in Tables.Value.levelData?.levelDataList ?? [])
        {
            data.Add("normal", layout.id);
        }

        foreach (var layout in Tables.Value.levelData?.bossLevelDataList ?? [])
        {
            data.Add("boss", layout.id);
        }

        return data;
    }

    /// <summary>
    /// Any kind other than boss is looked up as a normal layout, and the two kinds number their ids
    /// separately, so both parts are needed.
    /// </summary>
    private static LevelData Layout(string kind, int id) =>
        (kind == "boss" ? Tables.Value.GetBossLevelData(id) : Tables.Value.GetLevelData(id))!;

    [Fact]
    public void Twenty_normal_and_five_boss_layouts_are_numbered_from_one_without_gaps()
    {
        // The field takes layouts in turn by number, 1 up to the count, so a gap would be a hole in the cycle.
        var normal = Tables.Value.levelData!.levelDataList.Select(l => l.id).ToList();
        // Ids are compared in list order, so a swapped pair fails just as a gap or a repeated id
        // does.
        var boss = Tables.Value.levelData.bossLevelDataList.Select(l => l.id).ToList();

        Assert.True(normal.Count >= 20, "normal layouts: " + normal.Count);
        Assert.True(boss.Count >= 5, "boss layouts: " + boss.Count);
        Assert.Equal(Enumerable.Range(1, normal.Count), normal);
        Assert.Equal(Enumerable.Range(1, boss.Count), boss);
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_normal_layout_has_no_boss_brick_and_a_boss_layout_exactly_one(string kind, int id)
    {
        var layout = Layout(kind, id);

        Assert.Equal(kind == "boss" ? 1 : 0, layout.bossBricksIndexList.Count);
        // This matters for normal layouts, which might otherwise have no bricks at all; a boss
        // layout already has its one.
        Assert.NotEmpty(layout.oneBricksIndexList.Concat(layout.twoBricksIndexList).Concat(layout.bossBricksIndexList));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_index_is_a_grid_node(string kind, int id)
    {
        var layout = Layout(kind, id);
        var all = layout.oneBricksIndexList.Concat(layout.twoBricksIndexList)
            .Concat(layout.ballPosIndexList).Concat(layout.bossBricksIndexList);

        // Cell divides without checking, so a bad index would turn into a false cell: -1 gives
        // column 1, row 0.
        Assert.All(all, index => Assert.InRange(index, 0, UConst.Value_NodeCount - 1));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Bricks_do_not_overlap_and_stay_inside_the_grid(string kind, int id)
    {
        var layout = Layout(kind, id);
        var taken = new Dictionary<(int Column, int Row), string>();

        // Claims cells for one brick. The first brick to take a cell owns it, and a second claim
        // fails with both names in the message.
        void Occupy(string brick, IEnumerable<(int Column, int Row)> cells)
        {
            foreach (var cell in cells)
            {
                Assert.InRange(cell.Column, 1, Columns);
                Assert.InRange(cell.Row, 1, Rows);
                Assert.True(taken.TryAdd(cell, brick), $"{brick} overlaps {taken.GetValueOrDefault(cell)} at {cell}");
            }
        }

        foreach (var index in layout.oneBricksIndexList)
        {
            Occupy($"one-cell brick {index}", [Cell(index)]);
        }

        foreach (var index in layout.twoBricksIndexList)
        {
            var (column, row) = Cell(index);
            // A two-cell brick covers its own node and the one below, so one placed on row 1 would
            // reach row 0 and fail the range check.
            Occupy($"two-cell brick {index}", [(column, row), (column, row - 1)]);
        }

        foreach (var index in layout.bossBricksIndexList)
        {
            // The whole footprint goes through the range check, so a boss needs two columns free
            // on either side, three rows below its node and two above.
            Occupy($"boss brick {index}", BossCells(index));
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Balls_start_on_free_nodes(string kind, int id)
    {
        var layout = Layout(kind, id);
        // Index i - 1 is the cell below only while i is not on row 1, where it would wrap to the
        // top of the previous column; the overlap test rules that out. At least one brick is
        // needed as well, since Min throws on an empty set.
        var bricks = layout.oneBricksIndexList.Select(Cell)
            .Concat(layout.twoBricksIndexList.SelectMany(i => new[] { Cell(i), Cell(i - 1) }))
            .Concat(layout.bossBricksIndexList.SelectMany(BossCells))
            .ToHashSet();

        Assert.NotEmpty(layout.ballPosIndexList);
        Assert.All(layout.ballPosIndexList, index => Assert.DoesNotContain(Cell(index), bricks));

        // Balls start in the open below every brick, so no ball starts shut in.
        var lowest = bricks.Min(cell => cell.Row);
        // Rows count upwards, so a smaller row is lower on the field. A ball level with the lowest
        // brick fails too.
        Assert.All(layout.ballPosIndexList, index => Assert.True(Cell(index).Row < lowest, $"ball position {index} is not below the lowest brick row {lowest}"));
    }

    /// <summary>
    /// Nodes run up one column and then on to the next, while cells count from 1. Index 0 is (1,
    /// 1), Rows - 1 is the top of column 1, and Rows is (2, 1).
    /// </summary>
    private static (int Column, int Row) Cell(int index) => ((index / Rows) + 1, (index % Rows) + 1);

    // A boss brick is five cells wide and high but sits half a cell below its node, so it spans
    // two columns either side and touches three rows below and two above.
    private static IEnumerable<(int Column, int Row)> BossCells(int index)
    {
        // Five columns by six rows, 30 cells: a node at (5, 5) takes columns 3 to 7 and rows 2 to
        // 7. The sixth row comes from the half-cell shift, which touches a row at both ends.
        var (column, row) = Cell(index);
        for (var c = column - 2; c <= column + 2; c++)
        {
            for (var r = row - 3; r <= row + 2; r++)
            {
                yield return (c, r);
            }
        }
    }
}
