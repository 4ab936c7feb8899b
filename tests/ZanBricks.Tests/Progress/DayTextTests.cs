/*
 * Pins down how a stored day text decides whether a new day has begun, first on
 * ZanUtil.IsDayBefore alone and then through whole game starts. Claiming the daily gift writes the
 * current day to the store, and the next start compares that text with its own clock. The
 * multi-start tests chain Restart calls, each moving the clock relative to the game before it.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class DayTextTests
{
    /// <summary>
    /// Ten in the morning leaves room to move the clock by five hours and stay on the same date.
    /// </summary>
    private static DateTimeOffset Utc(int year, int month, int day) => new(year, month, day, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The answer is false just when the text is a valid date of eight plain digits that is today
    /// or later. Text that cannot be read that way counts as an earlier day, so "202735" gives true
    /// even on 5 March 2027. The time of 23:59 must have no effect.
    /// </summary>
    [Theory]
    [InlineData("20270115", 2027, 1, 15, false)]
    [InlineData("20270114", 2027, 1, 15, true)]
    [InlineData("20261231", 2027, 1, 1, true)]
    [InlineData("20270116", 2027, 1, 15, false)] // the clock was set back
    [InlineData("20271115", 2027, 11, 15, false)] // earlier builds wrote this day the same way
    [InlineData("2027115", 2027, 1, 15, true)] // unpadded: 15 January or 5 November
    [InlineData("2027115", 2027, 11, 5, true)]
    [InlineData("202735", 2027, 3, 5, true)]
    [InlineData("", 2027, 1, 15, true)]
    [InlineData("20271301", 2027, 1, 15, true)]
    [InlineData("2027-01-15", 2027, 1, 15, true)]
    [InlineData("２０２７０１１５", 2027, 1, 15, true)]
    public void A_stored_day_is_a_new_day_only_when_it_is_a_readable_date_before_today_or_cannot_be_placed(string stored, int year, int month, int day, bool before) =>
        Assert.Equal(before, ZanUtil.IsDayBefore(stored, new DateTime(year, month, day, 23, 59, 0)));

    [Fact]
    public void A_gift_taken_on_15_January_is_offered_again_on_5_November()
    {
        using var game = new ProgressGame(start: Utc(2027, 1, 15));
        game.Data.GetDailyReward();
        // The padding matters: without it 15 January and 5 November would both be written as
        // "2027115", and the November gift would look already taken.
        Assert.Equal("20270115", game.Prefs.GetString(UConst.Key_DailyRewardTime));

        using var sameDay = game.Restart(TimeSpan.FromHours(5));
        Assert.False(sameDay.Data.canGetDailyReward);

        // Restart takes a span, not a date, so the distance is measured from the clock of the game
        // that is being restarted.
        using var november = sameDay.Restart(Utc(2027, 11, 5) - sameDay.WallClock.GetUtcNow());
        Assert.True(november.Data.canGetDailyReward);
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(11, 5)]
    public void An_unpadded_day_from_an_earlier_build_offers_the_gift_once(int month, int day)
    {
        var save = new MemoryKeyValueStore();
        save.SetString(UConst.Key_DailyRewardTime, "2027115");

        using var game = new ProgressGame(save, start: Utc(2027, month, day));
        Assert.True(game.Data.canGetDailyReward);
        // Claiming replaces the ambiguous text with the padded form, which is why the next start
        // no longer offers the gift.
        game.Data.GetDailyReward();

        using var next = game.Restart();
        Assert.False(next.Data.canGetDailyReward);
    }

    [Fact]
    public void A_clock_set_back_a_day_keeps_the_counters_and_does_not_pay_the_gift_again_until_the_next_real_day()
    {
        using var game = new ProgressGame(start: Utc(2027, 1, 16));
        var data = game.Data;
        data.GetDailyReward();
        data.shopUserData.AddWatchAdCount(1);
        data.shopUserData.UseTodayDiamondCount(3);
        data.timeRewardData.GetReward();

        using var setBack = game.Restart(TimeSpan.FromDays(-1));
        // One advert watched, 20 - 3 = 17 claims left, and the timed reward moved from step 1 to
        // step 2. The stored day, 16 January, lies ahead of the clock, so nothing is reset.
        Assert.Equal((false, 1, 17, 2), Daily(setBack.Data));
        // The later day must stay in the store. If the start on the 15th overwrote it, returning
        // to the 16th would count as a new day and pay again.
        Assert.Equal("20270116", setBack.Prefs.GetString(UConst.Key_ShopTime));

        using var sameDay = setBack.Restart(TimeSpan.FromDays(1));
        Assert.Equal((false, 1, 17, 2), Daily(sameDay.Data));

        using var nextDay = sameDay.Restart(TimeSpan.FromDays(1));
        // The 17th is later than the stored day, so the gift returns and the three counters go
        // back to their starting values.
        Assert.Equal((true, 0, 20, 1), Daily(nextDay.Data));
        Assert.Equal("20270117", nextDay.Prefs.GetString(UConst.Key_ShopTime));
    }

    private static (bool Gift, int Adverts, int DiamondClaims, int TimedStep) Daily(ZanDataManager d) =>
        (d.canGetDailyReward, d.shopUserData.todayWatchAdCount, d.shopUserData.todayDiamondCount, d.timeRewardData.curId);
}
