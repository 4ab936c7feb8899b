using ZanBricks.Engine.Core;

namespace ZanBricks.Shell;

/// <summary>Notes at start whether this is the installation's first launch and the first launch today.</summary>
public sealed class LaunchRecord : Component
{
    public bool FirstLaunch { get; private set; }

    public bool FirstLaunchToday { get; private set; }

    protected override void Start()
    {
        FirstLaunch = Util.IsFirstEnterGame(Runtime.Prefs);
        FirstLaunchToday = Util.IsTodayFirstEnterGame(Runtime.Prefs, Runtime.WallClock);
        Log.Info($"Launch: first ever {FirstLaunch}, first today {FirstLaunchToday}");
    }
}
