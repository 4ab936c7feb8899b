/*
 * Covers how DesignTables reads its five JSON tables and the level asset from disk, and what
 * remains usable when one of them is damaged. A test changes files in its TableFixtureFolder,
 * calls Load, then checks the row lists and the errors the folder collected. The common rule is
 * that a bad file empties its own table, adds one error naming its path and leaves the other
 * tables loaded. The files must be changed before Load, since the tables keep what they read until
 * InitBaseData runs again.
 */
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public sealed class DesignTablesLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a case can break or delete
    /// files without affecting the next one.
    /// </summary>
    private readonly TableFixtureFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Lets the table-driven tests count rows by asset name. A table added to AllTables needs an
    /// arm here as well, or those tests end in the exception.
    /// </summary>
    private static int RowCount(DesignTables tables, string assetName) => assetName switch
    {
        DesignTables.BallTableName => tables.ballDBList.Count,
        DesignTables.CardTableName => tables.cardDBList.Count,
        DesignTables.ShopAdRewardTableName => tables.adRewardDBList.Count,
        DesignTables.AdvBossTableName => tables.advBossDataList.Count,
        DesignTables.TimeRewardTableName => tables.timeRewardDBList.Count,
        _ => throw new ArgumentOutOfRangeException(nameof(assetName)),
    };

    /// <summary>
    /// The order counts: the expected row numbers in the fixture test are listed in this same
    /// order.
    /// </summary>
    private static readonly string[] AllTables =
    [
        DesignTables.BallTableName, DesignTables.CardTableName, DesignTables.ShopAdRewardTableName,
        DesignTables.AdvBossTableName, DesignTables.TimeRewardTableName,
    ];

    [Fact]
    public void The_fixture_loads_whole_with_no_error()
    {
        var tables = folder.Load();

        Assert.Empty(folder.Errors);
        // Two balls, one card, one advert reward, two bosses and two timed rewards. Other tests
        // rely on these being non-zero to show that a table survived.
        Assert.Equal([2, 1, 1, 2, 2], AllTables.Select(t => RowCount(tables, t)));
        Assert.Equal(2, tables.bossLevelCount);
        Assert.Equal("BallDB", tables.ballDB.SheetName);
        // The fixture's card table yields empty text for its sheet names, not null.
        Assert.Equal("", tables.cardDB.SheetName);
        Assert.Equal("", tables.cardDB.WorksheetName);
        Assert.NotNull(tables.levelData);
    }

    /// <summary>
    /// Pairs the five tables with seven kinds of damage, giving 35 cases. A null content stands for
    /// a missing file, which is different from the text "null", a file that exists but holds no
    /// object.
    /// </summary>
    public static TheoryData<string, string?> BrokenTables()
    {
        var data = new TheoryData<string, string?>();
        string?[] contents =
        [
            null, // file missing
            "{ \"dataArray\": [ { \"id\": 1, ",
            "this is not json",
            "[ { \"id\": 1 } ]",
            "null",
            "{ \"dataArray\": 7 }",
            "{ \"dataArray\": [ { \"id\": \"one\" } ] }",
        ];
        foreach (var table in AllTables)
        {
            foreach (var content in contents)
            {
                data.Add(table, content);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_missing_or_broken_table_has_no_rows_and_one_error_naming_its_file(string table, string? content)
    {
        if (content is null)
        {
            File.Delete(folder.TablePath(table));
        }
        else
        {
            folder.WriteTable(table, content);
        }

        var tables = folder.Load();

        Assert.Equal(0, RowCount(tables, table));
        // Single also guards against the same failure being reported twice, or against a
        // neighbouring table failing with it.
        var error = Assert.Single(folder.Errors);
        Assert.Contains(folder.TablePath(table), error, StringComparison.Ordinal);
        foreach (var other in AllTables.Where(t => t != table))
        {
            Assert.NotEqual(0, RowCount(tables, other));
        }

        Assert.NotNull(tables.GetLevelData(1));
    }

    /// <summary>
    /// The enum cases are chosen for what a lenient parser would let through: an undefined number,
    /// a name in the wrong case, and a comma list, which Enum.Parse would combine into one value.
    /// </summary>
    [Theory]
    [InlineData("{ \"balltype\": 42 }")]
    [InlineData("{ \"balltype\": \"basic\" }")]
    [InlineData("{ \"balltype\": \"Basic, Splash\" }")]
    [InlineData("{ \"balltype\": true }")]
    [InlineData("{ \"basepower\": [1] }")]
    public void A_cell_of_the_wrong_kind_rejects_its_table(string row)
    {
        folder.WriteTable(DesignTables.BallTableName, "{ \"dataArray\": [ " + row + " ] }");

        var tables = folder.Load();

        Assert.Empty(tables.ballDBList);
        var error = Assert.Single(folder.Errors);
        Assert.Contains(folder.TablePath(DesignTables.BallTableName), error, StringComparison.Ordinal);
        // The JSON path has to point at the first row, so that whoever edits the table can find
        // the bad cell.
        Assert.Contains("$.dataArray[0].", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The three rows mix the accepted spellings: an enum as name, number or number in quotes, and
    /// an integer in quotes. The number 2500 becomes the text "2500", while a null and an absent
    /// rewardcount both become empty text. The unknown property and the comma after the last row
    /// are tolerated.
    /// </summary>
    [Fact]
    public void Cells_are_read_as_exported_enumerators_by_value_or_name_numbers_as_text_and_null_text_as_empty()
    {
        folder.WriteTable(DesignTables.TimeRewardTableName, """
            { "dataArray": [
              { "id": 1, "rewardtype": "Coin", "rewardcount": 2500 },
              { "id": "2", "rewardtype": "1", "rewardcount": null },
              { "id": 3, "rewardtype": 2, "needtime": "15", "unknown": { "a": 1 } },
            ] }
            """);

        var rows = folder.Load().timeRewardDBList;

        Assert.Empty(folder.Errors);
        Assert.Equal([RewardType.Coin, RewardType.Diamond, RewardType.Card], rows.Select(r => r.rewardtype));
        Assert.Equal(["2500", "", ""], rows.Select(r => r.rewardcount));
        Assert.Equal([1, 2, 3], rows.Select(r => r.id));
        Assert.Equal(15, rows[2].needtime);
    }

    /// <summary>
    /// An absent or null dataArray counts as a table with no rows. This differs from a dataArray of
    /// the wrong type, such as 7, which is an error in the broken-table cases.
    /// </summary>
    [Theory]
    [InlineData("{ \"SheetName\": \"CardDB\" }")]
    [InlineData("{ \"SheetName\": \"CardDB\", \"dataArray\": null }")]
    [InlineData("{ }")]
    public void A_sheet_without_rows_is_empty_without_an_error(string content)
    {
        folder.WriteTable(DesignTables.CardTableName, content);

        var tables = folder.Load();

        Assert.Empty(tables.cardDBList);
        Assert.Empty(folder.Errors);
    }

    [Fact]
    public void Null_rows_are_skipped_and_reported()
    {
        folder.WriteTable(DesignTables.ShopAdRewardTableName, "{ \"dataArray\": [ null, { \"id\": 4 }, null ] }");

        var tables = folder.Load();

        Assert.Equal(4, Assert.Single(tables.adRewardDBList).id);
        // Two null rows give one error between them, and the valid row in the middle is kept.
        Assert.Single(folder.Errors);
    }

    /// <summary>
    /// The second case is valid JSON in the shape of a table. It must be refused as a level asset,
    /// not read as one with zero layouts.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"SheetName\": \"BallDB\", \"dataArray\": [] }")]
    [InlineData("[ { \"id\": 1 } ]")]
    [InlineData("{ \"levelDataList\": 5 }")]
    [InlineData("{ \"levelDataList\": [ { \"id\": 1, ")]
    public void A_missing_or_foreign_level_asset_gives_no_layouts_and_one_error(string? content)
    {
        if (content is null)
        {
            File.Delete(folder.LevelsPath);
        }
        else
        {
            folder.WriteLevels(content);
        }

        var tables = folder.Load();

        Assert.Null(tables.levelData);
        Assert.Null(tables.GetLevelData(1));
        Assert.Null(tables.GetBossLevelData(1));
        Assert.Contains(folder.LevelsPath, Assert.Single(folder.Errors), StringComparison.Ordinal);
        // The ball table still has its two rows, so a failed level asset does not stop the tables
        // from loading.
        Assert.Equal(2, tables.ballDBList.Count);
    }

    [Fact]
    public void Missing_or_null_layout_lists_are_empty()
    {
        // Covers a null list, absent lists and a null boss list in one asset. Callers can loop
        // over a layout's lists without a null check.
        folder.WriteLevels("""{ "levelDataList": [ { "id": 7, "oneBricksIndexList": null } ], "bossLevelDataList": null }""");

        var tables = folder.Load();

        var layout = tables.GetLevelData(7);
        Assert.NotNull(layout);
        Assert.Empty(layout.oneBricksIndexList);
        Assert.Empty(layout.twoBricksIndexList);
        Assert.Empty(layout.ballPosIndexList);
        Assert.Empty(layout.bossBricksIndexList);
        Assert.Null(tables.GetBossLevelData(1));
        Assert.Empty(folder.Errors);
    }

    [Fact]
    public void A_new_layout_has_four_empty_lists()
    {
        var layout = new LevelData();

        Assert.Empty(layout.oneBricksIndexList);
        Assert.Empty(layout.twoBricksIndexList);
        Assert.Empty(layout.ballPosIndexList);
        Assert.Empty(layout.bossBricksIndexList);
    }

    [Fact]
    public void Loading_again_replaces_what_was_loaded()
    {
        var tables = folder.Load();
        File.Delete(folder.TablePath(DesignTables.AdvBossTableName));

        // The second load runs on the same object with the boss file gone. The rows from the first
        // load must disappear too, otherwise stale bosses would remain available.
        tables.InitBaseData(new Engine.Resources.ResourceLoader(folder.Root), folder.Log);

        Assert.Empty(tables.advBossDataList);
        Assert.Equal(0, tables.bossLevelCount);
        Assert.Null(tables.GetBossRewardData(1));
    }
}
