/*
 * Checks what depends on the calendar day or the game clock: the day text, the daily gift, the
 * advert and welfare counters, the chain of timed rewards and the red dots that announce them.
 * Daily values are stored next to the text of their day, and a restart on another day resets them.
 * Timed rewards store the local second at which they come due, and their ready flag changes only
 * when a check runs. That is why the tests move the clock first and then call the check.
 */
using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Progress;

public class DailyCountersTests
{
    /// <summary>
    /// A fixed offset without daylight saving, so results don't depend on the time zone of the
    /// machine.
    /// </summary>
    private static readonly TimeZoneInfo PlusEight = TimeZoneInfo.CreateCustomTimeZone("Test+8", TimeSpan.FromHours(8), "Test+8", "Test+8");

    /// <summary>
    /// The default of 10:00 keeps dates well away from midnight, so adding whole days changes just
    /// the date.
    /// </summary>
    private static DateTimeOffset Utc(int year, int month, int day, int hour = 10) => new(year, month, day, hour, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Without leading zeros 16 January and 6 November 2026 would both read 2026116, and 12 January
    /// and 2 November 2024 would both read 2024112. Such pairs are listed to show that each day has
    /// its own text.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 5, "20240305")]
    [InlineData(2024, 11, 12, "20241112")]
    [InlineData(2024, 1, 12, "20240112")]
    [InlineData(2024, 11, 2, "20241102")]
    [InlineData(2026, 12, 6, "20261206")]
    [InlineData(2026, 1, 16, "20260116")]
    [InlineData(2026, 11, 6, "20261106")]
    public void The_day_text_runs_year_month_and_day_together_with_leading_zeros(int year, int month, int day, string expected) =>
        Assert.Equal(expected, ZanUtil.DayString(new DateTime(year, month, day, 23, 59, 0)));

    [Fact]
    public void Today_is_the_local_date_of_the_game_clock()
    {
        // 20:00 UTC on 1 March is already 2 March at UTC+8.
        using var game = new ProgressGame(start: Utc(2026, 3, 1, 20), zone: PlusEight);

        Assert.Equal("20260302", ZanUtil.Instance.GetTodayStr());
        Assert.Equal("20260302", game.Prefs.GetString("shopT"));
    }

    [Theory]
    [InlineData(2026, 1, 16, false)]
    [InlineData(2026, 11, 6, true)]
    [InlineData(2026, 1, 17, true)]
    public void The_daily_gift_taken_on_16_January_is_refused_on_that_day_only(int year, int month, int day, bool canTake)
    {
        using var game = new ProgressGame(start: Utc(2026, 1, 16));
        Assert.True(game.Data.canGetDailyReward);
        game.Data.GetDailyReward();
        Assert.False(game.Data.canGetDailyReward);

        // Restart takes a span, so the target date is given as its distance from 16 January; the
        // first row restarts with no time passed.
        using var next = game.Restart(Utc(year, month, day) - Utc(2026, 1, 16));

        Assert.Equal(canTake, next.Data.canGetDailyReward);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(294, true)] // 6 November, which shared 16 January's day text in earlier builds
    public void Welfare_counters_are_kept_through_the_day_and_reset_on_a_new_one(int daysLater, bool reset)
    {
        using var game = new ProgressGame(start: Utc(2026, 1, 16));
        var shop = game.Data.shopUserData;
        // Three calls make a count of 3 although this one passes 5, so the argument is not the
        // amount added.
        shop.AddWatchAdCount(5);
        shop.AddWatchAdCount(1);
        shop.AddWatchAdCount(1);
        shop.UseTodayDiamondCount(2);
        shop.UseTodayCardCount(1);
        // Index 1 is the row with id 2. Claiming it gives one speed card and lowers the skip count
        // from 100 to 3.
        shop.GetAdReward(game.Data.adRewardDBList[1]);
        Assert.Equal(3, shop.todayWatchAdCount);
        Assert.Equal(1, game.Data.speedCardCount);

        using var next = game.Restart(TimeSpan.FromDays(daysLater));

        var again = next.Data.shopUserData;
        // On the same day 2 of 20 diamond uses and 1 of 20 card uses are gone. A new day restores
        // both, clears the adverts watched and sets the skip count back to 100.
        Assert.Equal(reset ? (0, 20, 20, 100) : (3, 18, 19, 3), (again.todayWatchAdCount, again.todayDiamondCount, again.todayCardCount, again.skipAdCount));
        Assert.Equal(!reset, again.IsGetAdCountReward(2));
        Assert.False(again.IsGetAdCountReward(1));
        // An id without a row answers false, the same as a row not claimed yet.
        Assert.False(again.IsGetAdCountReward(99));
        Assert.Equal(reset ? -1 : 1, next.Prefs.GetInt("shopadR2g"));
    }

    [Fact]
    public void After_claiming_a_row_with_watch_count_3_every_fourth_advert_is_skipped()
    {
        using var game = new ProgressGame();
        var shop = game.Data.shopUserData;
        shop.GetAdReward(game.Data.adRewardDBList[1]);
        var skipped = new List<bool>();
        for (var request = 0; request < 8; request++)
        {
            var skip = shop.IsSkipAd();
            skipped.Add(skip);
            // The advert is counted before the reset below. With the order turned round the
            // running count would start again at 1 instead of 0, and every third request after the
            // first skip would be skipped instead of every fourth.
            shop.AddWatchAdCount(1);
            if (skip)
            {
                shop.ResetCurWatchAdCount();
            }
        }

        Assert.Equal([false, false, false, true, false, false, false, true], skipped);
        // The day's total is separate from the running count, so the resets don't lower it and
        // skipped adverts are included.
        Assert.Equal(8, shop.todayWatchAdCount);
    }

    [Fact]
    public void Without_a_claimed_row_no_advert_is_skipped_in_practice()
    {
        using var game = new ProgressGame();
        var shop = game.Data.shopUserData;
        // One short of the starting skip count of 100.
        for (var i = 0; i < 99; i++)
        {
            shop.AddWatchAdCount(1);
        }

        Assert.False(shop.IsSkipAd());
        // Only a lower number takes effect here: 200 leaves the 100 in place, while the claimed
        // row with 3 replaced it in the test above.
        shop.UpdateSkipAdCount(200);
        Assert.Equal(100, shop.skipAdCount);
    }

    [Fact]
    public void The_timed_chain_pays_each_step_and_makes_the_next_wait_its_minutes_in_local_seconds()
    {
        using var game = new ProgressGame(zone: PlusEight);
        var chain = game.Data.timeRewardData;
        Assert.True(chain.canGetReward);

        chain.GetReward();

        Assert.Equal("1.52K", game.Data.countC.ToString());
        Assert.Equal([$"<color=#FFC945>{ProgressMessages.Text("resourceCoin")}+1.5K</color>"], game.Tips);
        Assert.Equal((2, false), (chain.curId, chain.canGetReward));
        var localStart = new DateTime(2026, 3, 1, 16, 0, 0);
        // The wait of the second step is 5 minutes, added to the local time of 16:00, not to UTC.
        // The value is stored as text in whole seconds.
        var due = Util.DateTime2SecondTime(localStart) + 300;
        Assert.Equal(due, chain.getRewardTime);
        Assert.Equal(due.ToString(CultureInfo.InvariantCulture), game.Prefs.GetString("timeRNextR"));

        // At 299 seconds the reward is still closed and at exactly 300 it opens, so the due second
        // itself counts as ready.
        game.WallClock.Advance(TimeSpan.FromSeconds(299));
        chain.CheckCanGetReward();
        Assert.False(chain.canGetReward);
        game.WallClock.Advance(TimeSpan.FromSeconds(1));
        chain.CheckCanGetReward();
        Assert.True(chain.canGetReward);

        using var next = game.Restart();
        Assert.Equal((2, due, true), (next.Data.timeRewardData.curId, next.Data.timeRewardData.getRewardTime, next.Data.timeRewardData.canGetReward));
    }

    [Fact]
    public void A_chain_past_its_last_step_stops_until_the_next_day()
    {
        using var game = new ProgressGame();
        var chain = game.Data.timeRewardData;
        chain.GetReward();
        game.WallClock.Advance(TimeSpan.FromMinutes(5));
        chain.CheckCanGetReward();
        chain.GetReward();
        Assert.Equal("60.00", game.Data.countD.ToString());

        game.WallClock.Advance(TimeSpan.FromHours(3));
        chain.CheckCanGetReward();
        // The chain has two steps, so after the second claim the current id is 3 and has no row.
        // Later claims must then do nothing: the balance and the id stay the same.
        Assert.Null(chain.curRewardData);
        Assert.False(chain.canGetReward);
        chain.GetReward();
        Assert.Equal(("60.00", 3), (game.Data.countD.ToString(), chain.curId));

        using var sameDay = game.Restart();
        Assert.False(sameDay.Data.timeRewardData.canGetReward);

        // A new day puts the chain back to step 1, which is ready at once.
        using var nextDay = sameDay.Restart(TimeSpan.FromDays(1));
        Assert.Equal((1, true), (nextDay.Data.timeRewardData.curId, nextDay.Data.timeRewardData.canGetReward));
    }

    [Fact]
    public void The_bonus_dot_shows_while_an_earned_ladder_reward_is_not_taken()
    {
        using var game = new ProgressGame();
        // The manager is reached through a static instance, so the dot object has to be attached
        // after this test's game is built.
        var dots = ZanRedPointManager.Instance;
        dots.bonusRedP = new GameObject("bonus dot");
        var shop = game.Data.shopUserData;
        for (var i = 0; i < 3; i++)
        {
            shop.AddWatchAdCount(1);
        }

        Assert.True(dots.bonusRedP.ActiveSelf);

        shop.GetAdReward(game.Data.adRewardDBList[0]);
        dots.UpdateShopRedPoint();
        // Three adverts earn both of the first two rows, so claiming one still leaves something to
        // collect. The claim doesn't refresh the dot in this test; the explicit update does.
        Assert.True(dots.bonusRedP.ActiveSelf);

        shop.GetAdReward(game.Data.adRewardDBList[1]);
        dots.UpdateShopRedPoint();
        Assert.False(dots.bonusRedP.ActiveSelf);
    }

    [Fact]
    public void A_timed_reward_that_comes_due_shows_its_dot_one_heartbeat_after_it_is_seen_ready()
    {
        using var game = new ProgressGame();
        var dots = ZanRedPointManager.Instance;
        dots.timeRewardRedP = new GameObject("timed dot");
        // Hidden first, so that the dot seen after one second must have been switched on by the
        // heartbeat.
        dots.timeRewardRedP.SetActive(false);
        game.Host.RunFor(1);
        Assert.True(dots.timeRewardRedP.ActiveSelf);

        game.Data.timeRewardData.GetReward();
        dots.InitTimeRewardRedPoint();
        Assert.False(dots.timeRewardRedP.ActiveSelf);

        game.WallClock.Advance(TimeSpan.FromMinutes(5));
        // This check finds the reward due but leaves the dot hidden; the next one shows it. A
        // change that refreshed the ready flag before setting the dot would show it one heartbeat
        // earlier and fail here.
        dots.CheckTimeRewardRedPoint();
        Assert.False(dots.timeRewardRedP.ActiveSelf);
        dots.CheckTimeRewardRedPoint();
        Assert.True(dots.timeRewardRedP.ActiveSelf);
    }
}
