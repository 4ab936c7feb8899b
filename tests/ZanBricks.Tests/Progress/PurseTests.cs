/*
 * Tests the purse of coins, diamonds and speed cards: what it holds, which tips it shows and when
 * it reaches the save. Each test starts its own ProgressGame on an in-memory store, with 25 coins
 * and 50 diamonds that have not been stored yet. Time moves only through Host.RunFor on the
 * simulated clock, in quarter-second frames, so the throttled coin and diamond saves can be
 * checked to the second. A stored balance of null means that nothing has been written so far.
 */
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class PurseTests
{
    /// <summary>
    /// Expected tips are looked up by key, so rewording a message does not break these tests.
    /// </summary>
    private static string Text(string key) => ProgressMessages.Text(key);

    [Fact]
    public void Gains_announce_the_reward_name_and_the_amount_in_its_colour()
    {
        using var game = new ProgressGame();

        game.Data.AddCoin(120, true);
        game.Data.AddCoin(new BigAmount(1.5, 1), true);
        game.Data.AddCoin(7, false);
        game.Data.AddDiamond(30, true);
        game.Data.AddSpeedCardCount(2, true);

        // Four tips for five gains, since the 7 coins were added with the tip flag off. Coins and
        // diamonds are wrapped in a colour, the speed card text is not.
        Assert.Equal(
            [
                $"<color=#FFC945>{Text("resourceCoin")}+120</color>",
                $"<color=#FFC945>{Text("resourceCoin")}+1.5K</color>",
                $"<color=#9900FF>{Text("resourceDiamond")}+30</color>",
                $"{Text("resoucreCard")}+2",
            ],
            game.Tips);
        // 25 + 120 + 1500 + 7 = 1652 coins, shown as 1.65K; BigAmount(1.5, 1) is 1.5 thousand.
        // Diamonds are 50 + 30 = 80.
        Assert.Equal(("1.65K", "80.00", 2), (game.Data.countC.ToString(), game.Data.countD.ToString(), game.Data.speedCardCount));
    }

    /// <summary>
    /// Against the starting 25 coins: a price of exactly 25 is paid, and 25.01 is refused with the
    /// balance untouched.
    /// </summary>
    [Theory]
    [InlineData(25, true, "0.00")]
    [InlineData(24.5, true, "0.50")]
    [InlineData(25.01, false, "25.00")]
    public void Spending_coins_never_goes_below_zero(double price, bool paid, string left)
    {
        using var game = new ProgressGame();

        Assert.Equal(paid, game.Data.UseCoin(new BigAmount(price), true));
        Assert.Equal(left, game.Data.countC.ToString());
        Assert.Equal(paid ? [] : [Text("noCoin")], game.Tips);
    }

    [Theory]
    [InlineData(4, 5, false, false, "4.00")]
    [InlineData(4, 5, true, false, "4.00")]
    [InlineData(5, 5, true, true, "0.00")]
    public void Spending_diamonds_needs_the_diamonds_and_shows_the_shortage_only_when_asked(int held, int price, bool showTip, bool paid, string left)
    {
        using var game = new ProgressGame();
        // Spends the starting 50 down to the amount the case wants, without a tip: 46 go to leave
        // 4.
        game.Data.UseDiamond(50 - held, false);

        Assert.Equal(paid, game.Data.UseDiamond(price, showTip));
        Assert.Equal(left, game.Data.countD.ToString());
        // A tip appears only when the purchase was refused and the caller asked for it; the 4
        // against 5 cases differ in that flag alone.
        Assert.Equal(!paid && showTip ? [Text("noDiamond")] : [], game.Tips);
    }

    // A balance that has been in the thousands is held as 1.98K and the like, not exactly.
    [Theory]
    [InlineData(1000, 50)]
    [InlineData(1000, 2)]
    [InlineData(1980, 45)]
    [InlineData(1200, 30)]
    public void Diamonds_spent_down_to_nothing_pay_every_purchase_and_leave_zero(int held, int price)
    {
        using var game = new ProgressGame();
        game.Data.AddDiamond(held - 50, false);

        // Every price divides its balance evenly, 1980 / 45 = 44 purchases for example, so the
        // loop ends at exactly nothing. A case that did not divide would be refused on its last
        // round.
        for (var spent = 0; spent < held; spent += price)
        {
            Assert.True(game.Data.UseDiamond(price, true), $"refused with {game.Data.countD} left");
        }

        // Compared with Zero itself and not only by its text, because a tiny remainder from
        // rounding could also show as 0.00.
        Assert.Equal(BigAmount.Zero, game.Data.countD);
        // The test runs no frames, so the stored 0 shows that this last spend was written without
        // waiting for the save window.
        Assert.Equal(("0.00", "0"), (game.Data.countD.ToString(), game.StoredDiamonds));
        Assert.False(game.Data.UseDiamond(1, true));
        Assert.Equal([Text("noDiamond")], game.Tips);
    }

    /// <summary>
    /// Unlike coin gains, the card count is in the store straight after the call with no time run.
    /// In the refused case the stored 2 comes from the gain that set it up.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true, 0)]
    [InlineData(2, 3, false, 2)]
    public void Speed_cards_are_spent_and_written_at_once(int held, int use, bool paid, int left)
    {
        using var game = new ProgressGame();
        game.Data.AddSpeedCardCount(held, false);

        Assert.Equal(paid, game.Data.UseSpeedCardCount(use, true));
        Assert.Equal(left, game.Data.speedCardCount);
        Assert.Equal(left, game.Prefs.GetInt("scc"));
        Assert.Equal(paid ? [] : [Text("noSpeedCard")], game.Tips);
    }

    /// <summary>
    /// After 7 quiet seconds the first gain is stored at once as 25 + 10 = 35. The second falls
    /// inside the window that write opened: it is still held back 5.5 seconds after the first gain
    /// and is stored as 40 by 6.5 seconds.
    /// </summary>
    [Fact]
    public void Two_coin_gains_two_seconds_apart_are_written_once_the_window_has_passed()
    {
        using var game = new ProgressGame();
        game.Host.RunFor(7);

        game.Data.AddCoin(10, false);
        Assert.Equal("35", game.StoredCoins);

        game.Host.RunFor(2);
        game.Data.AddCoin(5, false);
        Assert.Equal("35", game.StoredCoins);

        game.Host.RunFor(3.5);
        Assert.Equal("35", game.StoredCoins);

        game.Host.RunFor(1);
        Assert.Equal("40", game.StoredCoins);
    }

    /// <summary>
    /// Eight gains of one over 2 seconds make 33 coins and 58 diamonds, none of it stored yet.
    /// Nothing changes during the next 6.5 seconds, so the write has to come from the running
    /// frames and not from another gain.
    /// </summary>
    [Fact]
    public void A_burst_followed_by_silence_is_written_without_a_further_change()
    {
        using var game = new ProgressGame();
        for (var i = 0; i < 8; i++)
        {
            game.Data.AddCoin(1, false);
            game.Data.AddDiamond(1, false);
            game.Host.RunFor(0.25);
        }

        Assert.Null(game.StoredCoins);
        Assert.Null(game.StoredDiamonds);

        game.Host.RunFor(6.5);

        Assert.Equal(("33", "58"), (game.StoredCoins, game.StoredDiamonds));
    }

    [Fact]
    public void Pausing_writes_both_balances_at_once()
    {
        using var game = new ProgressGame();
        game.Data.AddCoin(10, false);
        game.Data.AddDiamond(2, false);

        // Passing true skips the wait; no time has passed since the gains. ProgressGame.Restart
        // makes the same two calls for a clean quit.
        game.Data.SaveCoin(true);
        game.Data.SaveDiamond(true);

        Assert.Equal(("35", "52"), (game.StoredCoins, game.StoredDiamonds));
    }

    /// <summary>
    /// Runs 200 frames, 50 seconds, and after each one asks how old the oldest change is that a
    /// kill at that moment would lose. Coins come for 3 seconds out of every 10 and diamonds for
    /// 0.75 out of every 12.5, so bursts and gaps fall differently for the two.
    /// </summary>
    [Fact]
    public void A_killed_game_never_loses_more_than_the_save_window_of_coins_or_diamonds()
    {
        using var game = new ProgressGame();
        var history = new List<(double Time, string Coins, string Diamonds)>();
        var worstCoins = 0.0;
        var worstDiamonds = 0.0;
        for (var frame = 0; frame < 200; frame++)
        {
            // Gains come in bursts with quiet gaps, the pattern that a write-on-change throttle leaves unsaved.
            if (frame % 40 < 12)
            {
                game.Data.AddCoin(1, false);
            }

            if (frame % 50 < 3)
            {
                game.Data.AddDiamond(1, false);
            }

            game.Host.RunFor(ProgressGame.FrameDelta);
            var now = game.Runtime.Clock.Time;
            history.Add((now, game.Data.countC.ToStoredText(), game.Data.countD.ToStoredText()));
            // Until something is stored, a restart would bring back the starting balance, hence
            // the fallbacks of 25 and 50.
            worstCoins = Math.Max(worstCoins, now - FirstUnsavedChange(history, h => h.Coins, game.StoredCoins ?? "25"));
            worstDiamonds = Math.Max(worstDiamonds, now - FirstUnsavedChange(history, h => h.Diamonds, game.StoredDiamonds ?? "50"));
        }

        // One frame is added because saving is only noticed at frame steps, so a write can land up
        // to one frame after the interval ends.
        var bound = ZanDataManager.SaveInterval + ProgressGame.FrameDelta;
        Assert.InRange(worstCoins, 0, bound);
        Assert.InRange(worstDiamonds, 0, bound);
    }

    /// <summary>
    /// When the oldest change a restart would not bring back was made: changes of loop step k are
    /// made at the time recorded after step k - 1, so nothing is lost when the last step's value is stored.
    /// </summary>
    private static double FirstUnsavedChange(List<(double Time, string Coins, string Diamonds)> history, Func<(double Time, string Coins, string Diamonds), string> value, string stored)
    {
        // The last match is the newest moment the save still agrees with, so the loss starts
        // there. This relies on balances that only rise, since a value that came back later would
        // hide a loss. With no match the loss counts from time 0: after the first frame the purse
        // has 26, the save stands for 25, and the result is 0.
        var last = history.FindLastIndex(h => value(h) == stored);
        return last < 0 ? 0 : history[last].Time;
    }
}
