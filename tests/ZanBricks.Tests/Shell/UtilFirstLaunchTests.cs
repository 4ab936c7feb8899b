/*
 * Checks the two first-launch questions, once per day and once per installation. Both answers come
 * from integers kept in the key-value store, and asking also writes them, so a second call with
 * the same store gets a different answer. Each test therefore uses its own in-memory store and
 * depends on the order of its calls.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.Timing;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public class UtilFirstLaunchTests
{
    [Fact]
    public void First_launch_today_is_true_once_per_day()
    {
        var prefs = new MemoryKeyValueStore();
        var morning = new DateTime(2024, 5, 10, 8, 0, 0);

        Assert.True(Util.IsTodayFirstEnterGame(prefs, morning));
        // 08:00 plus 15 hours is 23:00 on the same date, so elapsed time does not matter, only the
        // calendar day.
        Assert.False(Util.IsTodayFirstEnterGame(prefs, morning.AddHours(15)));
        Assert.True(Util.IsTodayFirstEnterGame(prefs, morning.AddDays(1)));
        Assert.False(Util.IsTodayFirstEnterGame(prefs, morning.AddDays(1).AddMinutes(1)));

        // The stored date is that of the latest launch, 11 May, not of the first one.
        Assert.Equal(2024, prefs.GetInt("lastEnterYear"));
        Assert.Equal(5, prefs.GetInt("lastEnterMonth"));
        Assert.Equal(11, prefs.GetInt("lastEnterDay"));
    }

    /// <summary>
    /// Each case changes one part of 10 May 2024 and leaves the other two equal, so leaving any
    /// part out of the comparison fails one case.
    /// </summary>
    [Theory]
    [InlineData(2023, 5, 10)]
    [InlineData(2024, 4, 10)]
    [InlineData(2024, 5, 9)]
    public void A_stored_date_differing_in_any_part_is_another_day(int year, int month, int day)
    {
        var prefs = new MemoryKeyValueStore();
        prefs.SetInt("lastEnterYear", year);
        prefs.SetInt("lastEnterMonth", month);
        prefs.SetInt("lastEnterDay", day);

        Assert.True(Util.IsTodayFirstEnterGame(prefs, new DateTime(2024, 5, 10)));
    }

    [Fact]
    public void First_launch_today_reads_the_clock_local_date()
    {
        var prefs = new MemoryKeyValueStore();
        var plus8 = TimeZoneInfo.CreateCustomTimeZone("Test+8", TimeSpan.FromHours(8), "Test+8", "Test+8");
        // 20:00 UTC on 10 May is 04:00 on 11 May at +8, so the stored day 11 shows that the local
        // date was used.
        var clock = new SimulatedTimeProvider(new DateTimeOffset(2024, 5, 10, 20, 0, 0, TimeSpan.Zero), plus8);

        Assert.True(Util.IsTodayFirstEnterGame(prefs, clock));
        Assert.Equal(11, prefs.GetInt("lastEnterDay"));
        Assert.False(Util.IsTodayFirstEnterGame(prefs, clock));
    }

    [Fact]
    public void First_launch_of_the_installation_is_true_only_once()
    {
        var prefs = new MemoryKeyValueStore();

        Assert.True(Util.IsFirstEnterGame(prefs));
        Assert.False(Util.IsFirstEnterGame(prefs));
        Assert.False(Util.IsFirstEnterGame(prefs));
        // The value remains 1 after three calls, so later calls do not count launches.
        Assert.Equal(1, prefs.GetInt("IsFirstEnterGame"));
    }

    /// <summary>
    /// Zero and negative values count as never launched; a positive one means the game has been
    /// entered before.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, true)]
    [InlineData(3, false)]
    public void First_launch_of_the_installation_follows_the_stored_count(int stored, bool expected)
    {
        var prefs = new MemoryKeyValueStore();
        prefs.SetInt("IsFirstEnterGame", stored);

        Assert.Equal(expected, Util.IsFirstEnterGame(prefs));
    }
}
