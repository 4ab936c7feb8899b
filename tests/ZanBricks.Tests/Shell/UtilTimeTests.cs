/*
 * Checks time formatting, the conversions between DateTime and Unix milliseconds, and a date
 * limit. The conversions take the time zone as an argument, so the tests pass their own zones and
 * do not depend on the machine. DateTime2Mesc and Msec2DateTime must undo each other within one
 * zone.
 */
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public class UtilTimeTests
{
    /// <summary>
    /// Custom zones made this way have a fixed offset and no daylight saving, so the expected
    /// stamps hold for any date.
    /// </summary>
    private static readonly TimeZoneInfo Plus8 =
        TimeZoneInfo.CreateCustomTimeZone("Test+8", TimeSpan.FromHours(8), "Test+8", "Test+8");

    private static readonly TimeZoneInfo Minus5 =
        TimeZoneInfo.CreateCustomTimeZone("Test-5", TimeSpan.FromHours(-5), "Test-5", "Test-5");

    /// <summary>
    /// Two digits is a minimum width, not a limit: 100 is not cut.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(5, "05")]
    [InlineData(7, "07")]
    [InlineData(12, "12")]
    [InlineData(100, "100")]
    [InlineData(123, "123")]
    public void NumFormatting_pads_to_two_digits(int num, string expected) =>
        Assert.Equal(expected, Util.NumFormatting(num));

    /// <summary>
    /// The hour part appears from 3600 seconds on and is not wrapped into days, so 360000 gives 100
    /// hours. Negative times show as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(61, "01:01")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(86399, "23:59:59")]
    [InlineData(360000, "100:00:00")]
    [InlineData(-5, "00:00")]
    public void GetStringByTime_switches_to_hours_from_one_hour(int sec, string expected) =>
        Assert.Equal(expected, Util.GetStringByTime(sec));

    /// <summary>
    /// One second is 10,000,000 ticks, counted from year 1 and not from 1970. The fraction is cut
    /// off, so 19,999,999 ticks still give 1.
    /// </summary>
    [Theory]
    [InlineData(0L, 0L)]
    [InlineData(9_999_999L, 0L)]
    [InlineData(10_000_000L, 1L)]
    [InlineData(19_999_999L, 1L)]
    [InlineData(638_396_640_000_000_000L, 63_839_664_000L)]
    public void DateTime2SecondTime_truncates_ticks_to_seconds(long ticks, long expected) =>
        Assert.Equal(expected, Util.DateTime2SecondTime(new DateTime(ticks)));

    /// <summary>
    /// A date without a kind is wall time in the given zone: noon is 04:00 UTC at +8 and 17:00 UTC
    /// at -5, so the stamps differ by 13 hours, or 46,800,000 ms. A date marked Utc ignores the
    /// zone, and dates before 1970 give negative stamps.
    /// </summary>
    public static TheoryData<DateTime, TimeZoneInfo, long> UnixStamps => new()
    {
        { new DateTime(1970, 1, 1, 8, 0, 0), Plus8, 0L },
        { new DateTime(2024, 3, 1, 12, 0, 0), Plus8, 1_709_265_600_000L },
        { new DateTime(2024, 3, 1, 12, 0, 0), Minus5, 1_709_312_400_000L },
        { new DateTime(2024, 3, 1, 4, 0, 0, DateTimeKind.Utc), Minus5, 1_709_265_600_000L },
        { new DateTime(1969, 12, 31, 23, 59, 59, DateTimeKind.Utc), Plus8, -1_000L },
    };

    [Theory]
    [MemberData(nameof(UnixStamps))]
    public void DateTime2Mesc_counts_milliseconds_since_1970_utc(DateTime date, TimeZoneInfo zone, long expected) =>
        Assert.Equal(expected, Util.DateTime2Mesc(date, zone));

    /// <summary>
    /// One millisecond is 10,000 ticks. 25,000 ticks are 2.5 ms and must give 3, which rules out
    /// the .NET default of rounding halves to even.
    /// </summary>
    [Theory]
    [InlineData(14_999L, 1L)]
    [InlineData(15_000L, 2L)]
    [InlineData(25_000L, 3L)]
    public void DateTime2Mesc_rounds_to_whole_milliseconds(long ticksAfterEpoch, long expected)
    {
        var date = DateTime.UnixEpoch.AddTicks(ticksAfterEpoch);
        Assert.Equal(expected, Util.DateTime2Mesc(date, Plus8));
    }

    [Fact]
    public void Msec2DateTime_gives_the_local_wall_time()
    {
        Assert.Equal(new DateTime(2024, 3, 1, 12, 0, 0), Util.Msec2DateTime(1_709_265_600_000L, Plus8));
        // 04:00 UTC less five hours falls on the previous day, which is 29 February in a leap
        // year.
        Assert.Equal(new DateTime(2024, 2, 29, 23, 0, 0), Util.Msec2DateTime(1_709_265_600_000L, Minus5));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(1_709_265_600_123L)]
    [InlineData(-86_400_000L)]
    public void Unix_milliseconds_round_trip_through_local_time(long stamp)
    {
        foreach (var zone in new[] { Plus8, Minus5 })
        {
            // The local time must not come back marked as Utc, because DateTime2Mesc would then
            // ignore the zone and miss the stamp by its offset.
            Assert.Equal(stamp, Util.DateTime2Mesc(Util.Msec2DateTime(stamp, zone), zone));
        }
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    public void Msec2DateTime_keeps_a_stamp_beyond_the_calendar_inside_it(long stamp)
    {
        // A DateTime ends at year 9999, far short of these stamps, so the call has to limit them
        // instead of throwing, also once the zone offset is applied.
        var local = Util.Msec2DateTime(stamp, Plus8);
        Assert.InRange(local, DateTime.MinValue, DateTime.MaxValue);
    }

    /// <summary>
    /// True when the given date is on or before the date of the last argument, the same day
    /// included. 30 April passes although 30 is more than 10, because the month decides before the
    /// day is looked at.
    /// </summary>
    [Theory]
    [InlineData(2024, 5, 10, true)]
    [InlineData(2024, 5, 11, false)]
    [InlineData(2024, 4, 30, true)]
    [InlineData(2024, 6, 1, false)]
    [InlineData(2023, 12, 31, true)]
    [InlineData(2025, 1, 1, false)]
    public void DateTimeLimit_compares_year_then_month_then_day(int year, int month, int day, bool expected) =>
        Assert.Equal(expected, Util.DateTimeLimit(year, month, day, new DateTime(2024, 5, 10, 23, 59, 0)));
}
