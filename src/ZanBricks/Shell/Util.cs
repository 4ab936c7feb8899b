using System.Globalization;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Shell;

/// <summary>
/// The game's shared toolbox: here time texts and stamps, the first launch of a day, text and
/// collection helpers; scene objects, the device and outside links in the other parts. Everything that depends on the running game (clock, save, log,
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
        Span<char> text = stackalloc char[TimeTextLength];
        return text[..WriteTime(sec, text)].ToString();
    }

    /// <summary>The most characters <see cref="WriteTime"/> writes.</summary>
    public const int TimeTextLength = 16;

    /// <summary>
    /// <see cref="GetStringByTime"/> written into <paramref name="text"/> (at least
    /// <see cref="TimeTextLength"/> long); returns the length. Countdowns on screen show it without a new string.
    /// </summary>
    public static int WriteTime(int sec, Span<char> text)
    {
        sec = Math.Max(sec, 0);
        var length = 0;
        if (sec >= 3600)
        {
            length = WriteTwoDigits(sec / 3600, text, length);
            text[length++] = ':';
        }

        length = WriteTwoDigits(sec % 3600 / 60, text, length);
        text[length++] = ':';
        return WriteTwoDigits(sec % 60, text, length);
    }

    private static int WriteTwoDigits(int value, Span<char> text, int at)
    {
        value.TryFormat(text[at..], out var written, "D2", CultureInfo.InvariantCulture);
        return at + written;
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

    /// <summary>
    /// True on the first call of each local day, and then remembers the day so that every later
    /// call on the same day is false.
    /// </summary>
    public static bool IsTodayFirstEnterGame(IKeyValueStore prefs, DateTime localNow)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        if (prefs.GetInt(UConst.Key_LastEnterYear) == localNow.Year
            && prefs.GetInt(UConst.Key_LastEnterMonth) == localNow.Month
            && prefs.GetInt(UConst.Key_LastEnterDay) == localNow.Day)
        {
            return false;
        }

        prefs.SetInt(UConst.Key_LastEnterYear, localNow.Year);
        prefs.SetInt(UConst.Key_LastEnterMonth, localNow.Month);
        prefs.SetInt(UConst.Key_LastEnterDay, localNow.Day);
        return true;
    }

    /// <summary><see cref="IsTodayFirstEnterGame(IKeyValueStore, DateTime)"/> for the clock's local now.</summary>
    public static bool IsTodayFirstEnterGame(IKeyValueStore prefs, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        return IsTodayFirstEnterGame(prefs, clock.GetLocalNow().DateTime);
    }

    /// <summary>True on the very first call of the installation, false ever after.</summary>
    public static bool IsFirstEnterGame(IKeyValueStore prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        if (prefs.GetInt(UConst.Key_IsFirstEnterGame) > 0)
        {
            return false;
        }

        prefs.SetInt(UConst.Key_IsFirstEnterGame, 1);
        return true;
    }

    private static readonly char[] LineBreaks = ['\r', '\n'];

    /// <summary>
    /// Each text as a decimal int, in order; null for a missing list. A text that is not a whole
    /// number in the int range counts as 0, so one bad table cell keeps its place in the list
    /// instead of shifting the rest.
    /// </summary>
    public static List<int>? ConventStringList2IntList(IEnumerable<string?>? list) =>
        list?.Select(ParseIntOrZero).ToList();

    /// <summary>
    /// The text split at <paramref name="sign"/> with every part read as by
    /// <see cref="ConventStringList2IntList"/>. A missing or empty text gives an empty list.
    /// </summary>
    public static List<int> ConventString2IntBySplitSign(string? text, char sign) =>
        string.IsNullOrEmpty(text) ? [] : ConventStringList2IntList(text.Split(sign))!;

    /// <summary>
    /// The table of "key = value" lines: key and value are the text before the first and second
    /// "=", trimmed; anything after a second "=" is ignored, a later key overwrites an earlier one,
    /// and lines without "=" are skipped.
    /// </summary>
    public static Dictionary<string, string> String2Map(IEnumerable<string?>? lines)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        if (lines is null)
        {
            return map;
        }

        foreach (var line in lines)
        {
            var parts = line?.Split('=');
            if (parts is { Length: >= 2 })
            {
                map[parts[0].Trim()] = parts[1].Trim();
            }
        }

        return map;
    }

    /// <summary>
    /// The <see cref="String2Map"/> table of a packaged text asset, split at CR and LF. A missing
    /// asset gives an empty table; an unreadable one does too, with an error line.
    /// </summary>
    public static Dictionary<string, string> GetDicFromText(ResourceLoader resources, string path, GameLog? log = null)
    {
        ArgumentNullException.ThrowIfNull(resources);
        string? text;
        try
        {
            text = resources.LoadText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Cannot read text asset {path}: {e.Message}");
            text = null;
        }

        return String2Map(text?.Split(LineBreaks));
    }

    private static int ParseIntOrZero(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>A uniformly chosen element, or the type's default for a missing or empty array.</summary>
    public static T? GetRandomValueInArray<T>(T[]? array, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        return array is null || array.Length == 0 ? default : array[random.Next(array.Length)];
    }

    /// <summary>Whether <paramref name="val"/> is in <paramref name="list"/>; false when either is missing.</summary>
    public static bool IsTExistTList<T>(T? val, IEnumerable<T>? list) =>
        val is not null && list is not null && list.Contains(val);

    public static bool IsIntExistArray(int val, int[]? array) => array is not null && array.Contains(val);

    public static bool IsIntExistIntList(int val, IEnumerable<int>? list) => list is not null && list.Contains(val);
}
