using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.VornToast;

/// <summary>
/// A short on-screen notice, shown over the game as a fly tip. There is one length, the short one,
/// whatever a caller asks for.
/// </summary>
public static class Toast
{
    /// <summary>Seconds a notice stays, long or not.</summary>
    public const float ShortSeconds = 2f;

    public static void ShowToast(string toastMsg, bool isLong)
    {
        _ = isLong;
        RunOnUIThread(() => GetActivity().ShowFlyTip(toastMsg ?? string.Empty, ShortSeconds));
    }

    /// <summary>What shows the notices of the game running on this thread.</summary>
    public static UIManager GetActivity() => UIManager.Instance;

    /// <summary>The game has one thread, so what must run on the interface's thread runs at once.</summary>
    public static void RunOnUIThread(Action runnable)
    {
        ArgumentNullException.ThrowIfNull(runnable);
        runnable();
    }
}
