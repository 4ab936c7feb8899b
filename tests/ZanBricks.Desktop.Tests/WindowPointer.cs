using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using ZanBricks.Desktop.Raylib;
using ZanBricks.Services.Hykb;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// Clicks in the game's window through the X server, with xdotool, the way a mouse would: the event
/// goes through the window system, Raylib and the game's input like any other.
/// </summary>
internal static class WindowPointer
{
    /// <summary>The window's size when the game opens it: the 1080 × 1920 screen at half scale.</summary>
    public const float WindowScale = 0.5f;

    // Searches for the window after its first frame: one is enough unless the X server lags behind.
    private const int WindowSearches = 50;

    /// <summary>Fails the test, saying what is missing, without an X display and xdotool.</summary>
    public static void Require()
    {
        Prerequisite.Display();
        var probe = Tool("--version");
        Assert.True(probe.ExitCode == 0, "xdotool is needed to click in the game's window (tools/install-prerequisites.sh installs it): " + probe.Error);
    }

    /// <summary>Waits until the game has shown its first frame and returns its window's X id.</summary>
    public static string WaitForWindow(GameProcess.Running game, TimeSpan timeout)
    {
        Assert.True(game.WaitForLog(WindowHost.FirstFrameLine, timeout), "the game showed no frame");

        // A game that opens on its splash takes clicks meant for the main scene once that is in.
        if (game.WaitForLog(HYKBManager.StartLine, TimeSpan.Zero))
        {
            Assert.True(game.WaitForLog(HYKBManager.MainSceneInLine, timeout), "the main scene did not come in after the splash");
        }

        for (var search = 0; search < WindowSearches && !game.HasExited; search++)
        {
            var found = Tool("search", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture));
            var id = found.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (found.ExitCode == 0 && id is not null)
            {
                return id.Trim();
            }
        }

        throw new TimeoutException($"the game's window was not found in {WindowSearches} searches after its first frame");
    }

    /// <summary>Presses and releases the left button over a point of the virtual screen (pixels, y down).</summary>
    public static void Click(string window, Vector2 virtualPoint)
    {
        var x = ((int)MathF.Round(virtualPoint.X * WindowScale)).ToString(CultureInfo.InvariantCulture);
        var y = ((int)MathF.Round(virtualPoint.Y * WindowScale)).ToString(CultureInfo.InvariantCulture);
        // Held for a few frames, as a person's click is; clicks quicker than a frame have tests of their own.
        var result = Tool("windowraise", window, "mousemove", "--window", window, x, y, "sleep", "0.2", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
        Assert.True(result.ExitCode == 0, "xdotool: " + result.Error);
    }

    /// <summary>Gives the window the keyboard and types one key (an X key name: "a", "Escape"), pressed and released.</summary>
    public static void Key(string window, string key)
    {
        var result = Tool("windowraise", window, "windowfocus", "--sync", window, "sleep", "0.1", "keydown", key, "sleep", "0.2", "keyup", key);
        Assert.True(result.ExitCode == 0, "xdotool: " + result.Error);
    }

    /// <summary>
    /// Presses the left button over the first point, moves through the others in small steps with the
    /// button held, as a hand drags, and lets go over the last.
    /// </summary>
    public static void Drag(string window, IReadOnlyList<Vector2> virtualPoints, int stepsBetween = 4)
    {
        var (x, y) = WindowPixel(virtualPoints[0]);
        List<string> args = ["windowraise", window, "mousemove", "--window", window, x, y, "sleep", "0.2", "mousedown", "1"];
        for (var i = 1; i < virtualPoints.Count; i++)
        {
            for (var step = 1; step <= stepsBetween; step++)
            {
                (x, y) = WindowPixel(Vector2.Lerp(virtualPoints[i - 1], virtualPoints[i], step / (float)stepsBetween));
                args.AddRange(["mousemove", "--window", window, x, y, "sleep", "0.03"]);
            }
        }

        args.AddRange(["sleep", "0.2", "mouseup", "1"]);
        var result = Tool([.. args]);
        Assert.True(result.ExitCode == 0, "xdotool: " + result.Error);
    }

    private static (string X, string Y) WindowPixel(Vector2 virtualPoint) =>
        (((int)MathF.Round(virtualPoint.X * WindowScale)).ToString(CultureInfo.InvariantCulture),
         ((int)MathF.Round(virtualPoint.Y * WindowScale)).ToString(CultureInfo.InvariantCulture));

    public static GameProcess.Result Tool(params string[] args) => Run("xdotool", args);

    /// <summary>Runs a helper program of the X server's (xdotool, xclip) to its end; one that hangs for two minutes is ended and reported.</summary>
    public static GameProcess.Result Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program)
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
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            {
                process.Kill();
                return new GameProcess.Result(-1, "", $"{program} did not finish in two minutes");
            }

            return new GameProcess.Result(process.ExitCode, output.Result, error.Result);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return new GameProcess.Result(-1, "", e.Message);
        }
    }
}
