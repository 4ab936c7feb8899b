using ZanBricks.Engine.Storage;

namespace ZanBricks.Shell;

public static partial class Util
{
    private const string LastEnterYearKey = "lastEnterYear";
    private const string LastEnterMonthKey = "lastEnterMonth";
    private const string LastEnterDayKey = "lastEnterDay";
    private const string FirstEnterGameKey = "IsFirstEnterGame";

    /// <summary>
    /// True on the first call of each local day, and then remembers the day so that every later
    /// call on the same day is false.
    /// </summary>
    public static bool IsTodayFirstEnterGame(IKeyValueStore prefs, DateTime localNow)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        if (prefs.GetInt(LastEnterYearKey) == localNow.Year
            && prefs.GetInt(LastEnterMonthKey) == localNow.Month
            && prefs.GetInt(LastEnterDayKey) == localNow.Day)
        {
            return false;
        }

        prefs.SetInt(LastEnterYearKey, localNow.Year);
        prefs.SetInt(LastEnterMonthKey, localNow.Month);
        prefs.SetInt(LastEnterDayKey, localNow.Day);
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
        if (prefs.GetInt(FirstEnterGameKey) > 0)
        {
            return false;
        }

        prefs.SetInt(FirstEnterGameKey, 1);
        return true;
    }
}
