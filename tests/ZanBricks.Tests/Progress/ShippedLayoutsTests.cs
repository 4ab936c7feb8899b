using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class ShippedLayoutsTests
{
    private const int Rows = UConst.Value_NodeRowCount;
    private const int Columns = UConst.Value_NodeColumnCount;

    private static readonly Lazy<DesignTables> Tables = new(() =>
    {
        var tables = new DesignTables();
        tables.InitBaseData(ResourceLoader.Packaged(), new GameLog());
        return tables;
    });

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

    private static LevelData Layout(string kind, int id) =>
        (kind == "boss" ? Tables.Value.GetBossLevelData(id) : Tables.Value.GetLevelData(id))!;

    [Fact]
    public void The_field_finds_normal_layouts_one_to_three_and_boss_layout_one()
    {
        Assert.NotNull(Tables.Value.GetLevelData(1));
        Assert.NotNull(Tables.Value.GetLevelData(2));
        Assert.NotNull(Tables.Value.GetLevelData(3));
        var boss = Tables.Value.GetBossLevelData(1);
        Assert.NotNull(boss);
        Assert.NotEmpty(boss.bossBricksIndexList);
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_index_is_a_grid_node(string kind, int id)
    {
        var layout = Layout(kind, id);
        var all = layout.oneBricksIndexList.Concat(layout.twoBricksIndexList)
            .Concat(layout.ballPosIndexList).Concat(layout.bossBricksIndexList);

        Assert.All(all, index => Assert.InRange(index, 0, UConst.Value_NodeCount - 1));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Bricks_do_not_overlap_and_stay_inside_the_grid(string kind, int id)
    {
        var layout = Layout(kind, id);
        var taken = new Dictionary<(int Column, int Row), string>();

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
            Occupy($"two-cell brick {index}", [(column, row), (column, row - 1)]);
        }

        foreach (var index in layout.bossBricksIndexList)
        {
            Occupy($"boss brick {index}", BossCells(index));
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Balls_start_on_free_nodes(string kind, int id)
    {
        var layout = Layout(kind, id);
        var bricks = layout.oneBricksIndexList.Select(Cell)
            .Concat(layout.twoBricksIndexList.SelectMany(i => new[] { Cell(i), Cell(i - 1) }))
            .Concat(layout.bossBricksIndexList.SelectMany(BossCells))
            .ToHashSet();

        Assert.NotEmpty(layout.ballPosIndexList);
        Assert.All(layout.ballPosIndexList, index => Assert.DoesNotContain(Cell(index), bricks));
    }

    private static (int Column, int Row) Cell(int index) => ((index / Rows) + 1, (index % Rows) + 1);

    // A boss brick is five cells wide and high but sits half a cell below its node, so it spans
    // two columns either side and touches three rows below and two above.
    private static IEnumerable<(int Column, int Row)> BossCells(int index)
    {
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
