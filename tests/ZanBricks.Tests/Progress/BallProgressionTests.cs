/*
 * Pins the numbers behind ball progression: speed, power, prices, card bonuses, prestige,
 * unlocking, capacity and the power boost. Tests seed a MemoryKeyValueStore with saved levels,
 * build a ProgressGame on it and read the ball data back. Where a value can be reached both by
 * loading a save and by upgrading during play, both routes are run and must agree. Several tests
 * also read the store afterwards, because a level that changes only in memory would be lost at the
 * next start.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class BallProgressionTests
{
    /// <summary>
    /// The tolerance is relative, one part in a billion, so that a price of 5 and one of 2684354560
    /// are judged alike. An expected zero leaves no tolerance and must match exactly.
    /// </summary>
    private static void AssertAmount(double expected, BigAmount actual) =>
        Assert.Equal(expected, actual.ToDouble(), Math.Abs(expected) * 1e-9);

    /// <summary>
    /// Seeds a save with whole-number entries before the game reads it. With no pairs it is an
    /// empty store, which is a new player's save.
    /// </summary>
    private static MemoryKeyValueStore Store(params (string Key, int Value)[] values)
    {
        var store = new MemoryKeyValueStore();
        foreach (var (key, value) in values)
        {
            store.SetInt(key, value);
        }

        return store;
    }

    // Basic loses 0.125 of its 0.5 gain per completed step of 4 levels; Sniper's step length is 0.
    [Theory]
    [InlineData(BallType.Basic, 1, 8)]
    [InlineData(BallType.Basic, 2, 8.5)]
    [InlineData(BallType.Basic, 3, 9)]
    [InlineData(BallType.Basic, 4, 9.375)]
    [InlineData(BallType.Basic, 5, 9.75)]
    [InlineData(BallType.Basic, 8, 10.75)]
    [InlineData(BallType.Sniper, 8, 11.5)]
    public void Speed_grows_per_level_the_same_whether_loaded_or_levelled(BallType kind, int level, float expected)
    {
        var key = UConst.BallSpeedLevelKey(kind);
        using var loaded = new ProgressGame(Store((key, level), (UConst.BallUnlockedKey(kind), 1)));
        using var levelled = new ProgressGame(Store((UConst.BallUnlockedKey(kind), 1)));
        // The levelled ball starts at level 1 because its save holds only the unlock entry. The
        // loop below therefore upgrades level − 1 times, and not at all for the level 1 case.
        var ball = levelled.Data.GetBallUserData(kind)!;
        for (var i = 1; i < level; i++)
        {
            ball.SpeedUpgrade();
        }

        foreach (var b in new[] { loaded.Data.GetBallUserData(kind)!, ball })
        {
            Assert.Equal(level, b.speedLevel);
            // For Basic, level 4 completes the first step of 4, so its gain is 0.5 − 0.125 = 0.375
            // and 9 becomes 9.375. Level 8 completes the second and gains only 0.25, from 10.5 to
            // 10.75.
            Assert.Equal(expected, b.uiBallSpeed);
            // The field speed is 0.6 of the shown one. The comparison is exact, so the expected
            // value has to be computed in float too.
            Assert.Equal(expected * 0.6f, b.ballSpeed);
            // The square is stored beside the speed, so it must be refreshed whenever the speed
            // changes.
            Assert.Equal(b.ballSpeed * b.ballSpeed, b.ballSpeedSqr);
        }

        // The default of 1 covers the level 1 case, where no upgrade has written the key.
        Assert.Equal(level, levelled.Prefs.GetInt(key, 1));
    }

    // Basic gets 10 more at every 5th power level; Sniper's step length of 0 never adds it.
    [Theory]
    [InlineData(BallType.Basic, 1, 1)]
    [InlineData(BallType.Basic, 4, 4)]
    [InlineData(BallType.Basic, 5, 15)]
    [InlineData(BallType.Basic, 6, 16)]
    [InlineData(BallType.Basic, 10, 30)]
    [InlineData(BallType.Basic, 11, 31)]
    [InlineData(BallType.Sniper, 10, 10)]
    public void Power_grows_per_level_the_same_whether_loaded_or_levelled(BallType kind, int level, double expected)
    {
        var key = UConst.BallPowerLevelKey(kind);
        using var loaded = new ProgressGame(Store((key, level), (UConst.BallUnlockedKey(kind), 1)));
        using var levelled = new ProgressGame(Store((UConst.BallUnlockedKey(kind), 1)));
        var ball = levelled.Data.GetBallUserData(kind)!;
        for (var i = 1; i < level; i++)
        {
            ball.PowerUpgrade();
        }

        // Basic starts at 1 and gains 1 a level, with 10 extra on reaching 5 and 10: 4 becomes 15
        // at level 5, and 19 becomes 30 at level 10.
        AssertAmount(expected, loaded.Data.GetBallUserData(kind)!.ballPower);
        AssertAmount(expected, ball.ballPower);
        Assert.Equal(level, levelled.Prefs.GetInt(key, 1));
    }

    // Speed: 5 × 2^(level − 1). Power: 8 × 1.5^level, one step more. A new ball: 10 × 2^owned.
    [Theory]
    [InlineData(1, 1, 1, 5, 12, 20)]
    [InlineData(4, 2, 3, 40, 18, 80)]
    [InlineData(2, 3, 0, 10, 27, 10)]
    [InlineData(30, 20, 12, 2684354560, 26602.053840637207, 40960)]
    public void Prices_grow_with_the_level_or_the_balls_owned(int speedLevel, int powerLevel, int balls, double speedCost, double powerCost, double newBallCost)
    {
        // The keys are spelled out here instead of coming from UConst, so renaming a key, which
        // would orphan existing saves, fails the test.
        using var game = new ProgressGame(Store(("ballSL0", speedLevel), ("ballPl0", powerLevel), ("ballC0", balls)));
        var basic = game.Data.GetBallUserData(BallType.Basic)!;

        AssertAmount(speedCost, basic.speedUpgradeCost);
        AssertAmount(powerCost, basic.powerUpgradeCost);
        AssertAmount(newBallCost, basic.newBallCost);
    }

    /// <summary>
    /// Each step checks the price it should move. Speed goes from 5 to 10, power from 12 to 18, and
    /// a new ball from 20 to 40 and back to 20 when the ball is removed.
    /// </summary>
    [Fact]
    public void Upgrades_and_purchases_move_only_their_own_price()
    {
        using var game = new ProgressGame();
        var basic = game.Data.GetBallUserData(BallType.Basic)!;

        basic.SpeedUpgrade();
        AssertAmount(10, basic.speedUpgradeCost);
        basic.PowerUpgrade();
        AssertAmount(18, basic.powerUpgradeCost);
        basic.AddBallCount();
        AssertAmount(40, basic.newBallCost);
        // Adding a ball raises both the kind's own count and the manager's total.
        Assert.Equal((2, 2), (basic.ballCount, game.Data.curBallCount));
        basic.ReduceBallCount();
        AssertAmount(20, basic.newBallCost);

        // The caller lowers the manager's count itself when it removes a ball.
        Assert.Equal((1, 2), (basic.ballCount, game.Data.curBallCount));
        // All three changes have reached the store, including the lowered ball count.
        Assert.Equal((2, 2, 1), (game.Prefs.GetInt("ballSL0"), game.Prefs.GetInt("ballPl0"), game.Prefs.GetInt("ballC0")));
    }

    /// <summary>
    /// Each row differs from the plain 8, 1, 5, 12, 20 only where its card acts: 5 × 0.75 = 3.75,
    /// 12 × 0.5 = 6, 20 × 0.75 = 15. BrickCash changes none of them. The Balance speed is written
    /// as a float product because it is compared without tolerance.
    /// </summary>
    public static TheoryData<CardType, float, double, double, double, double> CardBonuses() => new()
    {
        // equipped card, shown speed, power, speed price, power price, new-ball price of a fresh Basic
        { CardType.BallSpeed, 10f, 1, 5, 12, 20 },
        { CardType.BallPower, 8f, 1.5, 5, 12, 20 },
        { CardType.Balance, 8f * (1f - 0.2f), 1.5, 5, 12, 20 },
        { CardType.SpeedUpgradeCost, 8f, 1, 3.75, 12, 20 },
        { CardType.PowerUpgradeCost, 8f, 1, 5, 6, 20 },
        { CardType.NewBallCost, 8f, 1, 5, 12, 15 },
        { CardType.BrickCash, 8f, 1, 5, 12, 20 },
    };

    [Theory]
    [MemberData(nameof(CardBonuses))]
    public void An_equipped_card_changes_its_own_number_whether_loaded_or_equipped_during_play(CardType card, float speed, double power, double speedCost, double powerCost, double newBallCost)
    {
        // An equipped card is saved from both sides: the card's own use flag and slot, and the
        // slot's card type. The three entries have to agree.
        var stored = Store((UConst.CardUseKey(card), 1), (UConst.CardPosKey(card), 0), (UConst.CardPosTypeKey(0), (int)card));
        using var loaded = new ProgressGame(stored);
        using var equipped = new ProgressGame();
        var cud = equipped.Data.GetCardUserData(card)!;
        cud.UseCard(true, 0);

        foreach (var data in new[] { loaded.Data, equipped.Data })
        {
            var basic = data.GetBallUserData(BallType.Basic)!;
            Assert.Equal(speed, basic.uiBallSpeed);
            AssertAmount(power, basic.ballPower);
            AssertAmount(speedCost, basic.speedUpgradeCost);
            AssertAmount(powerCost, basic.powerUpgradeCost);
            AssertAmount(newBallCost, basic.newBallCost);
            Assert.Equal(card, data.GetPosCardType(0));
        }

        // Taking the card off has to restore the plain numbers, with no trace of the bonus left in
        // the speed or the prices.
        cud.UseCard(false, 0);
        var plain = equipped.Data.GetBallUserData(BallType.Basic)!;
        Assert.Equal(8f, plain.uiBallSpeed);
        AssertAmount(1, plain.ballPower);
        AssertAmount(5, plain.speedUpgradeCost);
        AssertAmount(12, plain.powerUpgradeCost);
        AssertAmount(20, plain.newBallCost);
        Assert.Equal(CardType.None, equipped.Data.GetPosCardType(0));
    }

    /// <summary>
    /// Balance is the card with two effects, +0.5 power and −0.2 speed, held in separate fields.
    /// Clearing just one would leave a lasting bonus or penalty.
    /// </summary>
    [Fact]
    public void Taking_the_balance_card_off_clears_both_of_its_bonuses()
    {
        using var game = new ProgressGame();
        var balance = game.Data.GetCardUserData(CardType.Balance)!;
        balance.UseCard(true, 0);
        Assert.Equal((0.5f, 0.2f), (game.Data.cardAddData.balance_PowerAdd, game.Data.cardAddData.balance_SpeedReduce));

        balance.UseCard(false, 0);

        Assert.Equal((0f, 0f), (game.Data.cardAddData.balance_PowerAdd, game.Data.cardAddData.balance_SpeedReduce));
    }

    [Theory]
    [InlineData(1, 0.9, 2)]
    [InlineData(2, 0.81, 4)]
    public void A_prestige_slows_the_ball_and_multiplies_its_power(int prestiges, double speedFactor, double powerFactor)
    {
        using var game = new ProgressGame(Store(("ballSL0", 3), ("ballPl0", 5)));
        var basic = game.Data.GetBallUserData(BallType.Basic)!;
        // Taken before the prestiges, since they must leave the upgrade price alone.
        var speedCost = basic.speedUpgradeCost;

        for (var i = 0; i < prestiges; i++)
        {
            basic.SpeedUp();
        }

        // Speed level 3 shows 9 and power level 5 gives 15. One prestige makes them 8.1 and 30,
        // two make them 7.29 and 60.
        Assert.Equal(9 * speedFactor, basic.uiBallSpeed, 5);
        AssertAmount(15 * powerFactor, basic.ballPower);
        // Levels stay as they were; the prestige count has a save entry of its own.
        Assert.Equal((3, 5, prestiges), (basic.speedLevel, basic.powerLevel, game.Prefs.GetInt("ballSrL0")));
        Assert.Equal(speedCost, basic.speedUpgradeCost);

        // The restarted game rebuilds speed and power from the saved levels and prestige count.
        // The match is exact, so loading must give the same result as prestiging during play.
        using var next = game.Restart();
        Assert.Equal(basic.uiBallSpeed, next.Data.GetBallUserData(BallType.Basic)!.uiBallSpeed);
        Assert.Equal(basic.ballPower, next.Data.GetBallUserData(BallType.Basic)!.ballPower);
    }

    /// <summary>
    /// One upgrade from 97 reaches 98, still below the top; one from 98 reaches 99 and sets the
    /// flag. The power flag is separate and stays off.
    /// </summary>
    [Theory]
    [InlineData(97, false)]
    [InlineData(98, true)]
    public void The_speed_level_tops_out_at_99(int from, bool maxAfterOneMore)
    {
        using var game = new ProgressGame(Store(("ballSL0", from)));
        var basic = game.Data.GetBallUserData(BallType.Basic)!;
        Assert.False(basic.isSpeedLevelMax);

        basic.SpeedUpgrade();

        Assert.Equal(maxAfterOneMore, basic.isSpeedLevelMax);
        Assert.False(basic.isPowerLevelMax);
    }

    [Fact]
    public void A_locked_kind_knows_only_its_unlock_price_until_it_is_unlocked()
    {
        using var game = new ProgressGame();
        var poison = game.Data.GetBallUserData(BallType.Poison)!;
        AssertAmount(2000, poison.unLockBallCost);
        Assert.Equal(BigAmount.Zero, poison.ballPower);

        poison.UnLockBall();

        // Unlocking gives no ball: the count stays 0 and the first one has to be bought at 1000.
        Assert.Equal((true, 0, 3), (poison.isUnLock, poison.ballCount, game.Data.maxUnlockBallId));
        AssertAmount(4, poison.ballPower);
        AssertAmount(1000, poison.newBallCost);
        Assert.Equal(1, game.Prefs.GetInt("ballUL3"));
    }

    [Fact]
    public void Total_power_counts_each_unlocked_kind_once_whatever_its_ball_count()
    {
        using var game = new ProgressGame(Store(("ballC0", 5), ("ballUL3", 1), ("ballPl3", 5)));

        // Basic adds 1 despite its five balls, and the kind stored under number 3 adds 18 at power
        // level 5 although it has none.
        AssertAmount(1 + 18, game.Data.GetAllBallPower());
        // The stored total must match the one the method returns.
        Assert.Equal(game.Data.allBallPower, game.Data.GetAllBallPower());
        Assert.Equal(5, game.Data.curBallCount);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 33)]
    public void Ball_capacity_is_30_plus_the_rounded_up_capacity_card(bool withCard, int capacity)
    {
        // Thirty balls fill the plain capacity exactly, so whether one more fits depends on the
        // card alone.
        using var game = new ProgressGame(Store(("ballC0", 30)));
        if (withCard)
        {
            game.Data.GetCardUserData(CardType.MaxBalls)!.UseCard(true, 0);
        }

        Assert.Equal(capacity, game.Data.maxBallCount);
        Assert.Equal(withCard, game.Data.CanAddNewBall());
    }

    [Fact]
    public void Ending_a_power_boost_halves_every_power_again()
    {
        using var game = new ProgressGame(Store(("ballUL2", 1)));
        game.Data.SaveBoostsPowerCDTime();
        // Only the first two kinds are checked, as a locked kind has no power to double.
        Assert.All(game.Data.ballUserDataList.Take(2), b => AssertAmount(2, b.ballPower));

        // The countdown drops one unit a call, so this runs the boost to its end, where the powers
        // go from 2 back to 1.
        for (var i = 0; i < UConst.Value_BoostsPowerDurTime; i++)
        {
            game.Data.ReduceBoostsPowerAdCDTime();
        }

        Assert.Equal(0, game.Data.boostsPowerCDTime);
        Assert.All(game.Data.ballUserDataList.Take(2), b => AssertAmount(1, b.ballPower));
    }
}
