using ZanBricks.Engine.Diagnostics;
using RaylibApi = Raylib_cs.Raylib;

namespace ZanBricks.Desktop.Raylib;

/// <summary>Puts the open window where the last run left it, and keeps where it is when it closes.</summary>
internal static class RememberedWindow
{
    public static void Restore(string? file, GameLog log)
    {
        if (file is null || WindowPlacement.Read(file, log) is not { } saved)
        {
            return;
        }

        var placed = saved.ClampTo(CurrentScreen());
        RaylibApi.SetWindowSize(placed.Width, placed.Height);
        RaylibApi.SetWindowPosition(placed.X, placed.Y);
    }

    public static void Remember(string? file, GameLog log)
    {
        // A minimised window's place says nothing of where the player wants it.
        if (file is null || RaylibApi.IsWindowMinimized())
        {
            return;
        }

        var position = RaylibApi.GetWindowPosition();
        new WindowPlacement((int)position.X, (int)position.Y, RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight()).Write(file, log);
    }

    private static WindowPlacement CurrentScreen()
    {
        var monitor = RaylibApi.GetCurrentMonitor();
        var origin = RaylibApi.GetMonitorPosition(monitor);
        return new WindowPlacement((int)origin.X, (int)origin.Y, RaylibApi.GetMonitorWidth(monitor), RaylibApi.GetMonitorHeight(monitor));
    }
}
