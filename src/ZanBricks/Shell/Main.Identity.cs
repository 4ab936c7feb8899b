using System.Globalization;
using ZanBricks.Progress;

namespace ZanBricks.Shell;

// The installation's identifier and the launch counter.
public sealed partial class Main
{
    private static readonly long UnixEpochTicks = new DateTime(1970, 1, 1).Ticks;

    /// <summary>Reads the installation's identifier, making and storing one the first time.</summary>
    public void InitUtid()
    {
        utid = Runtime.Prefs.GetString(UConst.Key_UserTimeId, "");
        if (string.IsNullOrEmpty(utid))
        {
            NewUtid();
        }

        Log.Info("utid : " + utid);
    }

    /// <summary>Replaces the identifier with a new one, as when the player switches account.</summary>
    public void ResetUtid()
    {
        NewUtid();
        Log.Info("utid : " + utid);
    }

    /// <summary>Counts this launch in the save and keeps the new count.</summary>
    public void SetEnterGameNumber()
    {
        var stored = Math.Max(0, Runtime.Prefs.GetInt(UConst.Key_EnterGameNumber, 0));
        enterGameNumber = stored == int.MaxValue ? stored : stored + 1;
        Runtime.Prefs.SetInt(UConst.Key_EnterGameNumber, enterGameNumber);
    }

    /// <summary>Milliseconds from 1970-01-01 00:00 to <paramref name="localNow"/>, both read on the local clock.</summary>
    public static long LocalMilliseconds(DateTime localNow) => (localNow.Ticks - UnixEpochTicks) / TimeSpan.TicksPerMillisecond;

    /// <summary>The identifier: the milliseconds, then the random part, both without leading zeros.</summary>
    public static string MakeUtid(long milliseconds, int random) =>
        milliseconds.ToString(CultureInfo.InvariantCulture) + random.ToString(CultureInfo.InvariantCulture);

    private void NewUtid()
    {
        var milliseconds = LocalMilliseconds(Runtime.WallClock.GetLocalNow().DateTime);
        Log.Info("当前毫秒时间戳：" + milliseconds.ToString(CultureInfo.InvariantCulture));
        utid = MakeUtid(milliseconds, Runtime.Random.Next(1000));
        Runtime.Prefs.SetString(UConst.Key_UserTimeId, utid);
    }
}
