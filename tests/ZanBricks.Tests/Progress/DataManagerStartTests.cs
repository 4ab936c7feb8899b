/*
 * Checks how ZanDataManager builds the player's state when a game starts: from an empty store,
 * from a store holding one damaged value, and from the store of an earlier run. Loading happens
 * while ProgressGame is constructed, so a test has to prepare its store first and can read
 * game.Data straight afterwards. The two round-trip tests share Play, which moves the state off
 * its defaults, and Snapshot, which turns the state into text. They take one snapshot before the
 * restart and compare it with one from the next game.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class DataManagerStartTests
{
    /// <summary>
    /// These numbers are the baseline for the rest of the tests here: a value that is absent from
    /// the store has to come out as listed.
    /// </summary>
    [Fact]
    public void An_empty_save_gives_the_state_of_a_fresh_install()
    {
        using var game = new ProgressGame();
        var data = game.Data;

        Assert.True(data.playerDataInit);
        Assert.Equal(("25.00", "50.00", 0), (data.countC.ToString(), data.countD.ToString(), data.speedCardCount));
        Assert.Equal((1, 1, false), (data.levelId, data.bossLevelId, data.ballShowEffect));

        var basic = data.GetBallUserData(BallType.Basic)!;
        Assert.Equal((true, 1, 1, 1, 0), (basic.isUnLock, basic.ballCount, basic.speedLevel, basic.powerLevel, basic.speedRebornLevel));
        // The first entry is the Basic ball checked above. The others start locked with zero
        // balls, which is why Play unlocks the Sniper before adding a ball to it.
        Assert.All(data.ballUserDataList.Skip(1), ball => Assert.Equal((false, 0), (ball.isUnLock, ball.ballCount)));
        Assert.Equal((1, 30, 1), (data.curBallCount, data.maxBallCount, data.maxUnlockBallId));
        // Checks identity, not equality: the named property and the list entry must be one object,
        // or a change made through one would be missing from the other.
        Assert.Same(data.ballUserDataList[2], data.poisonBallUserData);
        Assert.Same(data.ballUserDataList[3], data.cashBallUserData);

        Assert.Equal(1, data.cardSlotCount);
        Assert.Equal(CardType.None, data.GetPosCardType(0));
        Assert.Equal((0, 15 * 48, 15), (data.totalCardCount, data.maxLevelCardCount, data.cardPoolList.Count));
        // A posIndex of -1 means the card sits in no slot, since 0 is already the first slot.
        Assert.All(data.cardUserDataList, card => Assert.Equal((1, 0, false, false, -1), (card.cardLevel, card.cardCount, card.isUse, card.isUnLock, card.posIndex)));

        Assert.Equal((600, 1), (data.diamondBrickCount, data.diamondBrickRewardCount));
        Assert.True(data.canGetDailyReward);
        Assert.Equal((1, true), (data.timeRewardData.curId, data.timeRewardData.canGetReward));
        var shop = data.shopUserData;
        Assert.Equal((0, 20, 20, 100), (shop.todayWatchAdCount, shop.todayDiamondCount, shop.todayCardCount, shop.skipAdCount));
        Assert.Equal((0, 0, 1), (data.boostsPowerCDTime, data.boostsBrickCashCDTime, data.boostsBrickCashMulti));
        Assert.Equal((0, 2, "10.00"), (data.boostsDiamond2CoinIndex, data.GetBoostsDiamond2CoinUseDiamondCount(), data.boostsDiamond2CoinCount.ToString()));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// With the default cards a fresh install has a diamondBrickCount of 600. Here the table holds
    /// a BallSpeed card alone, and the count stays at 1000, so the lower number depends on a card
    /// row being present.
    /// </summary>
    [Fact]
    public void Without_a_diamond_chance_card_in_the_table_diamond_bricks_keep_their_first_spacing()
    {
        using var game = new ProgressGame(cards: [CardType.BallSpeed]);

        Assert.Equal(1000, game.Data.diamondBrickCount);
    }

    /// <summary>
    /// Each row gives a label, the damage to do, the value to read and the result expected. Two
    /// kinds of damage end differently. A value stored under the wrong type counts as absent, so
    /// coins held as an integer give the starting 25.00. Text of the right type that does not parse
    /// gives zero, so "lots" gives 0.00.
    /// </summary>
    public static TheoryData<string, Action<MemoryKeyValueStore>, Func<ZanDataManager, object>, object> DamagedValues() => new()
    {
        { "coins not an amount", s => s.SetString("cc", "lots"), d => d.countC.ToString(), "0.00" },
        { "coins an unknown suffix", s => s.SetString("cc", "1.5X"), d => d.countC.ToString(), "0.00" },
        { "coins not a number", s => s.SetString("cc", "NaN"), d => d.countC.ToString(), "0.00" },
        { "coins held as an integer", s => s.SetInt("cc", 900), d => d.countC.ToString(), "25.00" },
        { "diamonds not an amount", s => s.SetString("dc", "1 2 3"), d => d.countD.ToString(), "0.00" },
        { "speed cards as text", s => s.SetString("scc", "7"), d => d.speedCardCount, 0 },
        { "level as text", s => s.SetString("curLevel", "five"), d => d.levelId, 1 },
        { "boss level as text", s => s.SetString("bossLevel", "x"), d => d.bossLevelId, 1 },
        { "trails as text", s => s.SetString("ballShowEffect", "1"), d => d.ballShowEffect, false },
        { "basic unlock flag as text", s => s.SetString("ballUL0", "yes"), d => d.ballUserDataList[0].isUnLock, true },
        { "basic ball count as text", s => s.SetString("ballC0", "9"), d => d.curBallCount, 1 },
        { "speed level as text", s => s.SetString("ballSL0", "9"), d => d.ballUserDataList[0].speedLevel, 1 },
        { "card level as text", s => s.SetString("cardLevel1", "6"), d => d.cardUserDataList[0].cardLevel, 1 },
        { "card slots as text", s => s.SetString("cardPosCount", "3"), d => d.cardSlotCount, 1 },
        { "slot content as text", s => s.SetString("cardPT0", "2"), d => d.GetPosCardType(0), CardType.None },
        { "cards drawn as text", s => s.SetString("totalCardCount", "5"), d => d.totalCardCount, 0 },
        { "timed reward id as text", s => s.SetString("timeRtId", "4"), d => d.timeRewardData.curId, 1 },
        { "next timed reward not a time", s => { s.SetString("timeRt", "20260301"); s.SetInt("timeRtId", 2); s.SetString("timeRNextR", "soon"); }, d => d.timeRewardData.getRewardTime, 0L },
        { "power boost end not a time", s => s.SetString("boostsPowerCD", "later"), d => d.boostsPowerCDTime, 0 },
        { "brick boost end held as an integer", s => s.SetInt("boostsBrickCD", 5), d => d.boostsBrickCashMulti, 1 },
        { "exchanges as text", s => s.SetString("boostsd2c", "3"), d => d.boostsDiamond2CoinCount.ToString(), "10.00" },
        { "welfare day held as an integer", s => s.SetInt("shopT", 202631), d => d.shopUserData.todayDiamondCount, 20 },
        { "daily reward day held as an integer", s => s.SetInt("getDRTime", 202631), d => d.canGetDailyReward, true },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_damaged_value_reads_as_its_default_and_the_rest_loads(string what, Action<MemoryKeyValueStore> damage, Func<ZanDataManager, object> read, object expected)
    {
        // The damage must be in the store before the game is built, because the values are read
        // during construction.
        var store = new MemoryKeyValueStore();
        damage(store);

        using var game = new ProgressGame(store);

        // The label is passed as the failure message, so a failing row can be told from its
        // neighbours.
        Assert.True(game.Data.playerDataInit, what);
        Assert.Equal(expected, read(game.Data));
        // The four balls show that loading went on past the damaged key and did not stop at it.
        Assert.Equal(4, game.Data.ballUserDataList.Count);
    }

    [Fact]
    public void A_stored_amount_that_does_not_read_is_reported()
    {
        var store = new MemoryKeyValueStore();
        store.SetString("cc", "lots");

        using var game = new ProgressGame(store);

        // Looks for the stored text in quotes within an error line, so the wording around it can
        // change without breaking the test.
        Assert.Contains(game.Errors, line => line.Contains("\"lots\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_counter_comes_back_as_it_was_after_a_restart()
    {
        using var game = new ProgressGame();
        Play(game.Data);
        var before = Snapshot(game.Data);

        // The clock moves on 30 seconds, so the values in the snapshot that depend on time, such
        // as the brick cash multiplier and whether the timed reward is due, must still read the
        // same after that gap.
        using var next = game.Restart(TimeSpan.FromSeconds(30));

        Assert.Equal(before, Snapshot(next.Data));
        Assert.Empty(next.Errors);
    }

    [Fact]
    public void Every_counter_comes_back_from_the_save_file()
    {
        using var folder = new TempFolder();
        var log = new GameLog();
        string before;
        // The block makes sure that the game, and then the store, are disposed before the same
        // folder is opened again below. The snapshot is declared outside it so that it outlives
        // both.
        using (var store = SqliteKeyValueStore.Open(folder.Path, log))
        {
            using var game = new ProgressGame(store);
            Play(game.Data);
            // Both balances are saved explicitly while the store is still open; the snapshot is
            // taken after that.
            game.Data.SaveCoin(true);
            game.Data.SaveDiamond(true);
            before = Snapshot(game.Data);
        }

        using var reopened = SqliteKeyValueStore.Open(folder.Path, log);
        using var next = new ProgressGame(reopened, ProgressGame.DefaultStart.AddMinutes(1));

        Assert.Equal(before, Snapshot(next.Data));
        // A null path shows that the existing file itself was opened and not set aside, which
        // would have left the next game with a fresh store.
        Assert.Null(reopened.SetAsidePath);
    }

    /// <summary>A bit of everything a player does, so that every stored counter moves off its default.</summary>
    internal static void Play(ZanDataManager data)
    {
        // Calls that change the state must be mirrored by a field in Snapshot; a counter moved
        // here but not printed there would go unchecked.
        data.AddCoin(new BigAmount(1.25, 2), false);
        data.UseDiamond(5, false);
        data.AddSpeedCardCount(3, false);
        data.UpdateLevelId(12);
        data.UpdateBossLevelId(4);
        data.UpdateShowBallTrail(true);

        var basic = data.GetBallUserData(BallType.Basic)!;
        basic.SpeedUpgrade();
        basic.PowerUpgrade();
        basic.PowerUpgrade();
        basic.SpeedUp();
        basic.AddBallCount();
        var sniper = data.GetBallUserData(BallType.Sniper)!;
        sniper.UnLockBall();
        sniper.AddBallCount();

        // A new player has one slot, index 0. The added slot is what makes index 1 available to
        // UseCard further down.
        data.AddCardSlotCount();
        // The draws are random, so the test cannot name the card it will get. It draws 40 times
        // and then takes the first unlocked card; First would throw if there were none.
        for (var i = 0; i < 40; i++)
        {
            data.GetRandomUserCardData();
        }

        var card = data.cardUserDataList.First(c => c.isUnLock);
        card.UseCard(true, 1);

        // On a fresh save this takes the advert count from 0 to 1 and the diamond claims left from
        // 20 to 19.
        data.shopUserData.AddWatchAdCount(1);
        data.shopUserData.UseTodayDiamondCount(1);
        data.shopUserData.GetAdReward(data.adRewardDBList[0]);
        data.timeRewardData.GetReward();
        data.GetDailyReward();
        data.SaveBoostsBrickCashCDTime();
        data.AddBoostsDiamond2CoinCount();
        data.GetGameDiamond(SampleGame.Other);
    }

    /// <summary>Every counter the player keeps, as one text to compare.</summary>
    internal static string Snapshot(ZanDataManager d)
    {
        // Dictionaries are sorted by key before printing, because their enumeration order is not
        // guaranteed and could differ between a played state and a loaded one. The boost cooldown
        // times are left out; the multiplier stands for the brick cash boost.
        var lines = new List<string>
        {
            $"purse {d.countC} {d.countD} {d.speedCardCount}",
            $"levels {d.levelId} {d.bossLevelId} trails {d.ballShowEffect}",
            $"balls {d.curBallCount}/{d.maxBallCount} unlocked to {d.maxUnlockBallId}",
            $"cards {d.totalCardCount} slots {d.cardSlotCount} [{string.Join(",", d.cardPosDic.OrderBy(p => p.Key).Select(p => p.Value))}] pool {d.cardPoolList.Count}",
            $"bonus speed {d.cardAddData.ballSpeed} power {d.cardAddData.ballPower} diamond bricks {d.diamondBrickCount} {d.diamondBrickRewardCount}",
            $"shop {d.shopUserData.todayWatchAdCount} {d.shopUserData.todayDiamondCount} {d.shopUserData.todayCardCount} skip {d.shopUserData.skipAdCount} got {string.Join(",", d.shopUserData.getAdRewardDic.OrderBy(p => p.Key))}",
            $"timed {d.timeRewardData.curId} due {d.timeRewardData.getRewardTime} {d.timeRewardData.canGetReward} daily {d.canGetDailyReward}",
            $"boosts {d.boostsBrickCashMulti} exchange {d.boostsDiamond2CoinIndex} {d.boostsDiamond2CoinCount} game {d.IsGetGameDiamond(SampleGame.Other)}",
        };
        foreach (var b in d.ballUserDataList)
        {
            // Speeds, power and costs are printed next to the stored levels, so the comparison
            // also covers what is worked out from those levels after loading.
            lines.Add($"{b.dbData.balltype} {b.isUnLock} n{b.ballCount} s{b.speedLevel} p{b.powerLevel} r{b.speedRebornLevel} {b.uiBallSpeed} {b.ballPower} {b.speedUpgradeCost} {b.powerUpgradeCost} {b.newBallCost}");
        }

        foreach (var c in d.cardUserDataList)
        {
            lines.Add($"{c.dbData.cardtype} l{c.cardLevel} n{c.cardCount}/{c.levelUpCardCount} use {c.isUse} at {c.posIndex} {c.isUnLock} {c.isMax}");
        }

        return string.Join("\n", lines);
    }

    /// <summary>
    /// Play marks this member through GetGameDiamond and Snapshot asks for it through
    /// IsGetGameDiamond, so both must use the same one for the flag to be compared.
    /// </summary>
    internal enum SampleGame
    {
        Other = 3,
    }
}
