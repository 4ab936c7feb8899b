using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// Clicks in the game's window through the X server, with xdotool, the way a mouse would: the event
/// goes through the window system, Raylib and the game's input like any other.
/// </summary>
internal static class WindowPointer
{
    /// <summary>
    /// Tests that open game windows run one after another: windows open at the same place, and a
    /// click meant for one would land on another drawn over it.
    /// </summary>
    public const string Collection = "game windows";

    /// <summary>The window's size when the game opens it: the 1080 × 1920 screen at half scale.</summary>
    public const float WindowScale = 0.5f;

    public static bool Available => GameProcess.HasDisplay && Tool("--version").ExitCode == 0;

    /// <summary>Waits until the game's window is on screen and returns its X id.</summary>
    public static string WaitForWindow(GameProcess.Running game, TimeSpan timeout)
    {
        // The window maps before the scene runs; the launch line says the game is up and listening.
        Assert.True(game.WaitForLog("Launch: first ever", timeout), "the game did not start");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (waited.Elapsed < timeout && !game.HasExited)
        {
            var found = Tool("search", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture));
            var id = found.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (found.ExitCode == 0 && id is not null)
            {
                return id.Trim();
            }

            Thread.Sleep(100);
        }

        throw new TimeoutException("the game's window did not appear");
    }

    /// <summary>Presses and releases the left button over a point of the virtual screen (pixels, y down).</summary>
    public static void Click(string window, Vector2 virtualPoint)
    {
        var x = ((int)MathF.Round(virtualPoint.X * WindowScale)).ToString(CultureInfo.InvariantCulture);
        var y = ((int)MathF.Round(virtualPoint.Y * WindowScale)).ToString(CultureInfo.InvariantCulture);
        // Held for a few frames: a press and release inside one frame would never be seen as a press.
        var result = Tool("windowraise", window, "mousemove", "--window", window, x, y, "sleep", "0.2", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
        Assert.True(result.ExitCode == 0, "xdotool: " + result.Error);
    }

    public static GameProcess.Result Tool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            var error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return new GameProcess.Result(process.ExitCode, output, error);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return new GameProcess.Result(-1, "", e.Message);
        }
    }
}
