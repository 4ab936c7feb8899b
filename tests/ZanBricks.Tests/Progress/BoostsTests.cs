/*
 * Checks the two timed boosts and the diamond-to-coin exchange through ProgressGame, which runs
 * the game data on a store and a wall clock the tests control. A boost is saved as the moment it
 * ends, so the seconds left can be worked out again after a restart or a jump of the clock, while
 * the heartbeat counts the same field down in between. The exchange saves only how often it was
 * used, and its price and payout follow from that number.
 */
using System.Globalization;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class BoostsTests
{
    private static long UnixMs(DateTimeOffset at) => at.ToUnixTimeMilliseconds();

    [Fact]
    public void A_boost_stores_its_end_in_unix_milliseconds()
    {
        using var game = new ProgressGame();

        game.Data.SaveBoostsPowerCDTime();
        game.Data.SaveBoostsBrickCashCDTime();

        // The test clock stands still unless it is moved, so the end is exactly 300 seconds after
        // the start.
        var end = UnixMs(ProgressGame.DefaultStart.AddSeconds(300));
        Assert.Equal(end.ToString(CultureInfo.InvariantCulture), game.Prefs.GetString("boostsPowerCD"));
        Assert.Equal(end.ToString(CultureInfo.InvariantCulture), game.Prefs.GetString("boostsBrickCD"));
        Assert.Equal((300, 300, 2), (game.Data.boostsPowerCDTime, game.Data.boostsBrickCashCDTime, game.Data.boostsBrickCashMulti));
    }

    // Started at 0 s; the game comes back this many seconds later.
    [Theory]
    [InlineData(200, 100, 2)]
    [InlineData(1, 299, 2)]
    [InlineData(299.5, 0, 1)]
    [InlineData(300, 0, 1)]
    [InlineData(4000, 0, 1)]
    public void Boosts_are_restored_from_their_stored_end_after_a_restart(double secondsLater, int left, int multiple)
    {
        using var game = new ProgressGame();
        game.Data.SaveBoostsPowerCDTime();
        game.Data.SaveBoostsBrickCashCDTime();

        // Remaining time is cut to whole seconds: after 299.5 s half a second is left, which
        // counts as 0, and the boost is already over.
        using var next = game.Restart(TimeSpan.FromSeconds(secondsLater));

        var d = next.Data;
        Assert.Equal((left, left, multiple), (d.boostsPowerCDTime, d.boostsBrickCashCDTime, d.boostsBrickCashMulti));
        // The basic ball's power is 1 without a boost, so its value equals the multiple. Both
        // boosts started together, which lets one column of test data serve for both.
        Assert.Equal((double)multiple, d.GetBallUserData(BallType.Basic)!.ballPower.ToDouble());
    }

    [Fact]
    public void A_boost_end_set_by_hand_100_seconds_ahead_shows_100_seconds_and_doubled_power()
    {
        var store = new MemoryKeyValueStore();
        // The value has to be in the store before the game is built, because the game reads it
        // while loading.
        store.SetString("boostsPowerCD", UnixMs(ProgressGame.DefaultStart.AddSeconds(100)).ToString(CultureInfo.InvariantCulture));

        using var game = new ProgressGame(store);

        Assert.Equal(100, game.Data.boostsPowerCDTime);
        Assert.Equal("2.00", game.Data.GetBallUserData(BallType.Basic)!.ballPower.ToString());
    }

    [Fact]
    public void A_boost_that_ran_out_while_the_game_was_away_is_over_on_return()
    {
        using var game = new ProgressGame();
        game.Data.SaveBoostsPowerCDTime();
        game.Data.SaveBoostsBrickCashCDTime();

        game.WallClock.Advance(TimeSpan.FromMinutes(10));
        // Works the seconds out again from the stored end without a restart, and must also undo
        // the multiple and the ball power, not just the counter.
        game.Data.UpdateBoostsCDTime();

        Assert.Equal((0, 0, 1), (game.Data.boostsPowerCDTime, game.Data.boostsBrickCashCDTime, game.Data.boostsBrickCashMulti));
        Assert.Equal("1.00", game.Data.GetBallUserData(BallType.Basic)!.ballPower.ToString());
    }

    [Fact]
    public void A_clock_set_back_never_gives_more_than_a_full_boost()
    {
        using var game = new ProgressGame();
        game.Data.SaveBoostsPowerCDTime();

        // Two days back puts the stored end 173,100 seconds ahead; the result is capped at the
        // full 300.
        game.WallClock.SetUtcNow(ProgressGame.DefaultStart.AddDays(-2));
        game.Data.UpdateBoostsCDTime();

        Assert.Equal(300, game.Data.boostsPowerCDTime);
    }

    [Fact]
    public void The_heartbeat_counts_a_boost_down_to_its_end()
    {
        using var game = new ProgressGame();
        game.Data.SaveBoostsBrickCashCDTime();

        // The clock doesn't move here: each call takes one second off by itself. After 299 calls 1
        // second is left and the multiple is still 2.
        for (var i = 0; i < 299; i++)
        {
            game.Data.ReduceBoostsBrickCashADCDTime();
        }

        Assert.Equal((1, 2), (game.Data.boostsBrickCashCDTime, game.Data.boostsBrickCashMulti));
        game.Data.ReduceBoostsBrickCashADCDTime();
        // One call more than needed, to show that the counter stops at 0 and doesn't go negative.
        game.Data.ReduceBoostsBrickCashADCDTime();
        Assert.Equal((0, 1), (game.Data.boostsBrickCashCDTime, game.Data.boostsBrickCashMulti));
    }

    /// <summary>
    /// The price is 2 plus 2 for each exchange made, with a ceiling of 50: 23 made gives 48, 24
    /// reaches 50, and 90 would give 182 but stays at 50.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    [InlineData(23, 48)]
    [InlineData(24, 50)]
    [InlineData(90, 50)]
    public void The_exchange_costs_two_more_diamonds_each_time_up_to_50(int exchangesMade, int price)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("boostsd2c", exchangesMade);

        using var game = new ProgressGame(store);

        Assert.Equal(price, game.Data.GetBoostsDiamond2CoinUseDiamondCount());
    }

    [Fact]
    public void Each_exchange_pays_1_2_times_the_last_and_is_remembered()
    {
        using var game = new ProgressGame();
        var amounts = new List<double>();
        for (var i = 0; i < 3; i++)
        {
            // Reads the payout before the exchange is counted, so the first entry is the starting
            // amount of 10.
            amounts.Add(game.Data.boostsDiamond2CoinCount.ToDouble());
            game.Data.AddBoostsDiamond2CoinCount();
        }

        Assert.Equal(10, amounts[0]);
        Assert.Equal(12, amounts[1], 5);
        Assert.Equal(14.4, amounts[2], 5);
        Assert.Equal(3, game.Prefs.GetInt("boostsd2c"));

        using var next = game.Restart();
        // Compared exactly, so the payout rebuilt from the stored count must match the running one
        // to the last bit.
        Assert.Equal(game.Data.boostsDiamond2CoinCount, next.Data.boostsDiamond2CoinCount);
        Assert.Equal(8, next.Data.GetBoostsDiamond2CoinUseDiamondCount());
    }
}
