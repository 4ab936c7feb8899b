/*
 * Feeds out-of-range progress values to a full game and checks what it uses in their place. Each
 * test prepares an in-memory save, builds a FieldGame on it, then reads the loaded data, the field
 * and the log. The save has to be filled before the game is built, since loading happens on the
 * way up. Corrections are recognised by log lines that start with "[ERROR] stored ", so the
 * wording of those lines is part of what is tested. Values that are high but allowed must load
 * without such a line.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

/// <summary>
/// Saves damaged or edited by hand, loaded into the real main scene with the shipped tables:
/// every absurd stored integer is brought into range with one error line, and the game plays on.
/// </summary>
public class StoredValueLimitsTests
{
    /// <summary>
    /// Written as year, month and day without separators, the form in which the save keeps the day
    /// of its daily counters.
    /// </summary>
    private const string Today = "20260301";

    private static BallUserData Basic(ZanDataManager d) => d.ballUserDataList[0];

    /// <summary>
    /// The first card has the number 1, not 0, so its keys end in 1 ("cardLevel1") while the first
    /// ball's end in 0.
    /// </summary>
    private static CardUserData FirstCard(ZanDataManager d) => d.cardUserDataList[0];

    /// <summary>
    /// Columns are the key, the stored number, how to read the loaded value, and the value expected
    /// in use. Most keys appear with a value above the range and one below it, so both ends are
    /// pinned: "ballSL0" stored as 1000 gives 99, and stored as 0 gives 1.
    /// </summary>
    public static TheoryData<string, int, Func<ZanDataManager, int>, int> AbsurdValues() => new()
    {
        // 30 balls and the ball-capacity card's 10 at its top level.
        { "ballC0", int.MaxValue, d => Basic(d).ballCount, 40 },
        { "ballC0", 100_000, d => d.curBallCount, 40 },
        { "ballC0", -5, d => Basic(d).ballCount, 0 },
        { "ballSL0", 1000, d => Basic(d).speedLevel, 99 },
        { "ballSL0", 0, d => Basic(d).speedLevel, 1 },
        { "ballPl0", int.MaxValue, d => Basic(d).powerLevel, 100_000 },
        { "ballPl0", -3, d => Basic(d).powerLevel, 1 },
        { "ballSrL0", int.MaxValue, d => Basic(d).speedRebornLevel, 4 },
        { "ballSrL0", -1, d => Basic(d).speedRebornLevel, 0 },
        { "cardPosCount", int.MaxValue, d => d.cardSlotCount, 10 },
        { "cardPosCount", 0, d => d.cardSlotCount, 1 },
        { "cardLevel1", int.MaxValue, d => FirstCard(d).cardLevel, 6 },
        { "cardLevel1", -7, d => FirstCard(d).cardLevel, 1 },
        { "cardCount1", int.MaxValue, d => FirstCard(d).cardCount, 2 },
        { "cardPos1", int.MaxValue, d => FirstCard(d).posIndex, -1 },
        { "cardPT0", 99, d => (int)d.GetPosCardType(0), 0 },
        { "totalCardCount", int.MaxValue, d => d.totalCardCount, 15 * 48 },
        { "totalCardCount", -1, d => d.totalCardCount, 0 },
        { "curLevel", int.MaxValue, d => d.levelId, 1_000_000_000 },
        { "curLevel", -5, d => d.levelId, 1 },
        { "bossLevel", int.MaxValue, d => d.bossLevelId, 1_000_000_000 },
        { "scc", -4, d => d.speedCardCount, 0 },
        { "scc", int.MaxValue, d => d.speedCardCount, 1_000_000_000 },
        // The shipped chain has 8 steps; 9 is "past the last".
        { "timeRtId", int.MaxValue, d => d.timeRewardData.curId, 9 },
        { "timeRtId", 0, d => d.timeRewardData.curId, 1 },
        { "shopwad", int.MaxValue, d => d.shopUserData.todayWatchAdCount, 100_000 },
        { "shopddc", 500, d => d.shopUserData.todayDiamondCount, 20 },
        { "shopdcc", -3, d => d.shopUserData.todayCardCount, 0 },
        { "boostsd2c", int.MaxValue, d => d.boostsDiamond2CoinIndex, 1_000_000 },
        { "boostsd2c", -1, d => d.boostsDiamond2CoinIndex, 0 },
    };

    [Theory]
    [MemberData(nameof(AbsurdValues))]
    public void An_absurd_stored_integer_is_brought_into_range_with_one_error_line(string key, int stored, Func<ZanDataManager, int> read, int used)
    {
        var save = TodaysSave();
        save.SetInt(key, stored);

        using var game = new FieldGame(prefs: save);
        game.Host.RunFor(3);

        // The result is the nearest end of the range in most rows, but not in all: a card position
        // of int.MaxValue becomes -1, and a slot's card type of 99 becomes 0.
        Assert.Equal(used, read(game.Data));
        // Comparing the whole list also proves that there is a single line, so a value corrected
        // twice, or a second key corrected along with it, fails here.
        Assert.Equal([$"[ERROR] stored {key} = {stored} is out of range; using {used}"], StoredErrors(game));
        // The field must be built from the corrected count, not from the stored one.
        Assert.Equal(game.Data.curBallCount, game.Play.ballList.Count);
        // The correction lives in the loaded data only; after the run the store still holds the
        // number it was given.
        Assert.Equal(stored, game.Prefs.GetInt(key));
    }

    /// <summary>
    /// The limit of 40 is shared by the kinds and handed out in list order. Basic keeps its 25,
    /// which leaves 40 - 25 = 15 for Splash, so only Splash is reported although each count alone
    /// is within range.
    /// </summary>
    [Fact]
    public void Every_kind_together_holds_no_more_balls_than_the_largest_capacity()
    {
        var save = TodaysSave();
        save.SetInt(UConst.BallUnlockedKey(BallType.Splash), 1);
        save.SetInt(UConst.BallCountKey(BallType.Basic), 25);
        save.SetInt(UConst.BallCountKey(BallType.Splash), 25);

        using var game = new FieldGame(prefs: save);
        game.Host.RunFor(3);

        Assert.Equal((25, 15, 40), (game.Data.ballUserDataList[0].ballCount, game.Data.ballUserDataList[1].ballCount, game.Play.ballList.Count));
        Assert.Equal(["[ERROR] stored ballC1 = 25 is out of range; using 15"], StoredErrors(game));
    }

    /// <summary>
    /// The loader checks against the largest possible capacity, 40, and not the current one. With
    /// no card in use the capacity is 30, yet 33 stored balls are kept and no error is logged.
    /// </summary>
    [Fact]
    public void Balls_bought_with_the_capacity_card_stay_when_it_is_taken_off()
    {
        var save = TodaysSave();
        save.SetInt(UConst.BallCountKey(BallType.Basic), 33);

        using var game = new FieldGame(prefs: save);

        Assert.Equal((33, 30), (game.Data.curBallCount, game.Data.maxBallCount));
        Assert.Empty(StoredErrors(game));
    }

    [Theory]
    [InlineData("cc", "-2.57B")]
    [InlineData("dc", "-5")]
    public void A_negative_balance_starts_from_zero(string key, string stored)
    {
        var save = TodaysSave();
        save.SetString(key, stored);

        using var game = new FieldGame(prefs: save);

        Assert.Equal("0.00", (key == "cc" ? game.Data.countC : game.Data.countD).ToString());
        // Text values are quoted in the log line, unlike the integers, and the replacement is
        // written as 0 although the balance shows as "0.00".
        Assert.Equal([$"[ERROR] stored {key} = \"{stored}\" is out of range; using 0"], StoredErrors(game));
    }

    /// <summary>
    /// At the highest level the amounts are at their largest, so an overflow would show up as a
    /// zero or negative health or reward. The field is then cleared once to show that play goes on
    /// past the limit.
    /// </summary>
    [Fact]
    public void The_level_limit_lays_out_a_field_that_pays_a_positive_reward()
    {
        var save = TodaysSave();
        save.SetInt(UConst.Key_CurLevel, StoredLimits.MaxLevel);

        using var game = new FieldGame(prefs: save);
        var play = game.Play;
        var layout = play.curLevelData!;
        Assert.Equal(layout.oneBricksIndexList.Count + layout.twoBricksIndexList.Count, play.bricksList.Count);
        Assert.True(play.oneHp > BigAmount.Zero && play.twoHp > play.oneHp, $"{play.oneHp} {play.twoHp}");
        // Kept before the field is cleared, because afterwards the property holds the reward of
        // the next level.
        var reward = play.levelCompleteRewardCount;
        Assert.True(reward > BigAmount.Zero, reward.ToString());

        var coins = game.Data.countC;
        // Loops over a copy, since recycling a brick may change bricksList during the loop.
        foreach (var brick in play.bricksList.ToArray())
        {
            play.RecyleBrick(brick);
        }

        // The limit applies to what is loaded, not to play: finishing the level still moves on to
        // MaxLevel + 1.
        Assert.Equal(StoredLimits.MaxLevel + 1, game.Data.levelId);
        // At least the reward, not exactly it, so that coins paid for the bricks themselves do not
        // fail the test.
        Assert.True(game.Data.countC >= coins + reward, $"{coins} + {reward} gave {game.Data.countC}");
        Assert.True(play.levelCompleteRewardCount > BigAmount.Zero, play.levelCompleteRewardCount.ToString());
        Assert.Empty(StoredErrors(game));
    }

    /// <summary>A save of today, so that the day's counters are read rather than reset.</summary>
    private static MemoryKeyValueStore TodaysSave()
    {
        // Both days are needed: one belongs to the shop's counters, the other to the timed
        // rewards.
        var save = new MemoryKeyValueStore();
        save.SetString(UConst.Key_ShopTime, Today);
        save.SetString(UConst.Key_TimeRewardDay, Today);
        return save;
    }

    private static List<string> StoredErrors(FieldGame game) =>
        [.. game.Runtime.Log.Recent.Where(line => line.StartsWith("[ERROR] stored ", StringComparison.Ordinal))];
}
