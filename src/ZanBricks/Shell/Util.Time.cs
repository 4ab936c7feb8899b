using System.Globalization;

namespace ZanBricks.Shell;

/// <summary>
/// The game's shared toolbox: time texts and stamps, collection and text helpers, distances,
/// files and outside links. Everything that depends on the running game (clock, save, log,
/// resources) is passed in, so the helpers serve any number of games side by side.
/// </summary>
public static partial class Util
{
    private const long TicksPerSecond = 10_000_000;

    /// <summary>The number in decimal with at least two digits: 5 gives "05", 123 gives "123".</summary>
    public static string NumFormatting(int num) => num.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>
    /// A duration as "mm:ss", or "hh:mm:ss" from one hour on (hours are not capped at 99).
    /// A negative duration shows as "00:00": a countdown that overshot has simply run out.
    /// </summary>
    public static string GetStringByTime(int sec)
    {
        sec = Math.Max(sec, 0);
        var minutesAndSeconds = NumFormatting(sec % 3600 / 60) + ":" + NumFormatting(sec % 60);
        return sec < 3600 ? minutesAndSeconds : NumFormatting(sec / 3600) + ":" + minutesAndSeconds;
    }

    /// <summary>Whole seconds since the start of year 1 on the clock value's own ticks, truncated.</summary>
    public static long DateTime2SecondTime(DateTime dt) => dt.Ticks / TicksPerSecond;

    /// <summary>
    /// Milliseconds from 1970-01-01 00:00 UTC to <paramref name="date"/>, rounded. A UTC value is
    /// taken as it is; any other is read as a wall-clock time in <paramref name="localZone"/>.
    /// </summary>
    public static long DateTime2Mesc(DateTime date, TimeZoneInfo localZone)
    {
        ArgumentNullException.ThrowIfNull(localZone);
        var utc = ToUtc(date, localZone);
        var milliseconds = (utc - DateTime.UnixEpoch).TotalMilliseconds;
        return (long)Math.Round(milliseconds, MidpointRounding.AwayFromZero);
    }

    /// <summary>
    /// The local time in <paramref name="localZone"/> that is <paramref name="t"/> milliseconds after
    /// 1970-01-01 00:00 UTC. A stamp beyond the calendar's range gives its first or last moment
    /// instead of failing, so a damaged stored stamp cannot stop the game.
    /// </summary>
    public static DateTime Msec2DateTime(long t, TimeZoneInfo localZone)
    {
        ArgumentNullException.ThrowIfNull(localZone);
        var minMilliseconds = (DateTime.MinValue - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
        var maxMilliseconds = (DateTime.MaxValue - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
        var utc = DateTime.UnixEpoch.AddMilliseconds(Math.Clamp(t, minMilliseconds, maxMilliseconds));
        return TimeZoneInfo.ConvertTimeFromUtc(utc, localZone);
    }

    /// <summary><see cref="Msec2DateTime(long, TimeZoneInfo)"/> in the clock's local zone.</summary>
    public static DateTime Msec2DateTime(long t, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        return Msec2DateTime(t, clock.LocalTimeZone);
    }

    /// <summary>Whether <paramref name="today"/> is on or after the given date.</summary>
    public static bool DateTimeLimit(int year, int month, int day, DateTime today) =>
        (today.Year, today.Month, today.Day).CompareTo((year, month, day)) >= 0;

    /// <summary><see cref="DateTimeLimit(int, int, int, DateTime)"/> for the clock's local today.</summary>
    public static bool DateTimeLimit(int year, int month, int day, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        return DateTimeLimit(year, month, day, clock.GetLocalNow().DateTime);
    }

    private static DateTime ToUtc(DateTime date, TimeZoneInfo localZone)
    {
        if (date.Kind == DateTimeKind.Utc)
        {
            return date;
        }

        // GetUtcOffset never throws, not even for a wall time skipped by a clock change.
        var wallTime = DateTime.SpecifyKind(date, DateTimeKind.Unspecified);
        var utcTicks = wallTime.Ticks - localZone.GetUtcOffset(wallTime).Ticks;
        return new DateTime(Math.Clamp(utcTicks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
