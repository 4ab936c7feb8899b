using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Shell;

public static partial class Util
{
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
}
