/*
 * Tests the lookups that DesignTables offers after loading, and the conversion of raw rows into
 * rewards, boss hit points and card level values. Most tests write a small table into the fixture
 * folder, load it and query by id; the reward test builds RewardData directly. Lookups match on
 * the id field and give null when nothing fits, so callers have to check the result. Unreadable
 * amounts become zero, while an unreadable boss reward type is also reported as an error.
 */
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public sealed class DesignTablesLookupTests : IDisposable
{
    private readonly TableFixtureFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_lookup_returns_the_first_record_of_a_shared_id()
    {
        // Id 2 stands first in the level list, so a lookup by position would return the wrong
        // layout. Id 1 appears twice with different bricks, which shows which of the two is
        // picked: [11], not [12].
        folder.WriteLevels("""
            { "levelDataList": [ { "id": 2, "oneBricksIndexList": [10] }, { "id": 1, "oneBricksIndexList": [11] }, { "id": 1, "oneBricksIndexList": [12] } ],
              "bossLevelDataList": [ { "id": 1, "bossBricksIndexList": [90] }, { "id": 1, "bossBricksIndexList": [91] } ] }
            """);
        folder.WriteTable(DesignTables.TimeRewardTableName, """
            { "dataArray": [ { "id": 3, "needtime": 20 }, { "id": 3, "needtime": 40 } ] }
            """);
        folder.WriteTable(DesignTables.AdvBossTableName, """
            { "dataArray": [ { "id": 5, "bosshp": "100" }, { "id": 5, "bosshp": "200" } ] }
            """);

        var tables = folder.Load();

        Assert.Equal([11], tables.GetLevelData(1)!.oneBricksIndexList);
        Assert.Equal([90], tables.GetBossLevelData(1)!.bossBricksIndexList);
        Assert.Equal(20, tables.GetTimeRewardDB(3)!.needtime);
        Assert.Equal(100, tables.GetBossRewardData(5)!.bossHp.ToDouble());
        // The count is of rows, not of distinct ids: both rows share id 5 and still make two.
        Assert.Equal(2, tables.bossLevelCount);
    }

    /// <summary>
    /// The values lie just below and just above the fixture's ids, plus a negative and the largest
    /// int. None of them may throw or wrap round to an existing record.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Lookups_that_find_nothing_return_null(int id)
    {
        var tables = folder.Load();

        Assert.Null(tables.GetLevelData(id));
        Assert.Null(tables.GetBossLevelData(id));
        Assert.Null(tables.GetTimeRewardDB(id));
        Assert.Null(tables.GetBossRewardData(id));
    }

    [Fact]
    public void Lookups_before_loading_return_null()
    {
        // InitBaseData is deliberately not called, so the lookups must cope with tables that have
        // not been filled yet.
        var tables = new DesignTables();

        Assert.Null(tables.GetLevelData(1));
        Assert.Null(tables.GetBossLevelData(1));
        Assert.Null(tables.GetTimeRewardDB(1));
        Assert.Null(tables.GetBossRewardData(1));
    }

    [Fact]
    public void Boss_rows_become_three_rewards_in_column_order_and_their_hit_points()
    {
        var boss = folder.Load().GetBossRewardData(1)!;

        // A column of type None still takes its place, so the list has three entries and an index
        // matches its column number minus one.
        Assert.Equal([RewardType.Diamond, RewardType.Coin, RewardType.None], boss.rewardList.Select(r => r.type));
        Assert.Equal(20, boss.rewardList[0].countInt);
        Assert.Equal(1500, boss.rewardList[1].countLarge.ToDouble());
        Assert.Equal(500, boss.bossHp.ToDouble());
    }

    /// <summary>
    /// Unreadable hit points become zero and leave the boss and its three rewards in place. No
    /// error is expected here, unlike for an unreadable reward type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("lots")]
    public void A_boss_whose_hit_points_do_not_read_has_zero_hit_points(string bosshp)
    {
        folder.WriteTable(DesignTables.AdvBossTableName, $$"""
            { "dataArray": [ { "id": 1, "rewardtype1": "Diamond", "rewardcount1": "5", "rewardtype2": "None", "rewardtype3": "None", "bosshp": "{{bosshp}}" } ] }
            """);

        var boss = folder.Load().GetBossRewardData(1)!;

        Assert.Equal(0, boss.bossHp.ToDouble());
        Assert.Equal(3, boss.rewardList.Count);
        Assert.Empty(folder.Errors);
    }

    /// <summary>
    /// Boss reward types are text matched against the exact enumerator name, which is stricter than
    /// the enum cells of the timed reward table, where "1" is read as Diamond.
    /// </summary>
    [Theory]
    [InlineData("diamond")]
    [InlineData("1")]
    [InlineData("")]
    [InlineData("Gem")]
    public void A_reward_type_that_is_not_an_exact_name_is_reported_and_pays_nothing(string typeText)
    {
        folder.WriteTable(DesignTables.AdvBossTableName, $$"""
            { "dataArray": [ { "id": 9, "rewardtype1": "{{typeText}}", "rewardcount1": "5", "rewardtype2": "Coin", "rewardcount2": "10", "rewardtype3": "None", "bosshp": "1" } ] }
            """);

        var boss = folder.Load().GetBossRewardData(9)!;

        Assert.Equal(RewardType.None, boss.rewardList[0].type);
        // The bad first column becomes None and keeps its position; the second column is still
        // read as a coin reward.
        Assert.Equal(RewardType.Coin, boss.rewardList[1].type);
        Assert.Contains("boss level 9", Assert.Single(folder.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// The columns are the type, the count text, the expected amount and the expected whole number.
    /// Coins fill the amount and leave the whole number at 0; other types do the reverse. "1.5"
    /// gives 0 and is not cut down to 1, and "99999999999" gives 0 because it exceeds the int
    /// maximum of 2147483647.
    /// </summary>
    public static TheoryData<RewardType, string?, double, int> RewardCounts => new()
    {
        { RewardType.Coin, "1500", 1500, 0 },
        { RewardType.Coin, "", 0, 0 },
        { RewardType.Coin, null, 0, 0 },
        { RewardType.Coin, "lots", 0, 0 },
        { RewardType.Diamond, "12", 0, 12 },
        { RewardType.Diamond, " 12 ", 0, 12 },
        { RewardType.Diamond, "1.5", 0, 0 },
        { RewardType.Diamond, "1.5K", 0, 0 },
        { RewardType.Card, "3", 0, 3 },
        { RewardType.Card, "99999999999", 0, 0 },
        { RewardType.None, "7", 0, 7 },
    };

    [Theory]
    [MemberData(nameof(RewardCounts))]
    public void A_reward_reads_coins_as_an_amount_and_everything_else_as_a_whole_number(
        RewardType type, string? count, double large, int whole)
    {
        var reward = new RewardData(type, count);

        Assert.Equal(type, reward.type);
        Assert.Equal(large, reward.countLarge.ToDouble());
        Assert.Equal(whole, reward.countInt);
    }

    /// <summary>
    /// Levels outside the range are not clamped to the nearest end: level 7 gives 0.05, the value
    /// of level 1, and not the 0.5 of level 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(2, 0.1f)]
    [InlineData(3, 0.2f)]
    [InlineData(4, 0.25f)]
    [InlineData(5, 0.35f)]
    [InlineData(6, 0.5f)]
    [InlineData(0, 0.05f)]
    [InlineData(7, 0.05f)]
    [InlineData(-3, 0.05f)]
    public void A_card_level_outside_two_to_six_reads_the_first_level(int level, float expected)
    {
        // Single relies on the fixture's card table having exactly one row; a second card there
        // would break this test.
        var card = Assert.Single(folder.Load().cardDBList);

        Assert.Equal(expected, card.GetCardLevelAtt(level));
    }
}
