using System.Numerics;
using Raylib_cs;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Drawing;
using RaylibApi = Raylib_cs.Raylib;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Runs a game in a real window: a resizable portrait window showing the fixed virtual screen
/// letterboxed, drawn at the window's own size, in real time at the frame rate the game asks. Minimising pauses the game (pause and focus lost) and it does not
/// advance until restored; closing the window, a quit request or the time limit ends it.
/// </summary>
internal sealed class WindowHost : IDisposable, IScreenCapture
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Logged once the first frame is on screen: from then on the window takes clicks.</summary>
    public const string FirstFrameLine = "Window: first frame shown";

    // A frame longer than this (a stall, a debugger) counts as this long, so the game never leaps.
    private const float MaxFrameSeconds = 0.25f;

    // Game time is a float sum of frame times; this much short of the limit counts as reaching it.
    private const double TimeTolerance = 1e-3;

    private readonly RaylibRenderer renderer;
    private readonly FrameOverlay overlay = new();
    private readonly int virtualWidth;
    private readonly int virtualHeight;
    private string? pendingCapture;
    private bool capturedOk;

    private readonly RaylibAudioDevice? audio;
    private readonly string? placementFile;
    private readonly GameLog log;

    // placementFile keeps the window's size and place between runs; null forgets them.
    public WindowHost(Vector2 virtualSize, string title, RaylibAudioDevice? audio, GameLog log, string? placementFile = null)
    {
        this.audio = audio;
        this.log = log;
        this.placementFile = placementFile;
        renderer = new RaylibRenderer(warn: log.Error);
        virtualWidth = (int)virtualSize.X;
        virtualHeight = (int)virtualSize.Y;
        RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
        RaylibApi.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        SoftwareRasteriser.LimitThreads();
        RaylibApi.InitWindow(DefaultWidth, DefaultHeight, title);
        RaylibApi.SetExitKey(KeyboardKey.Null);
        RememberedWindow.Restore(placementFile, log);

        // The loop paces itself (see Run), so that the time a frame costs can be told from the wait.
        RaylibApi.SetTargetFPS(0);
        Input = new RaylibInput(CurrentLetterbox, log);
    }

    public RaylibInput Input { get; }

    /// <summary>Frames drawn and time spent, for the report.</summary>
    public WindowMeter Meter { get; } = new();

    /// <summary>The next shown frame goes to <paramref name="path"/> as a PNG.</summary>
    public bool RequestCapture(string path)
    {
        pendingCapture = path;
        return true;
    }

    /// <summary>Window size in pixels.</summary>
    public (int Width, int Height) ScreenSize => (RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());

    /// <summary>Runs until the window closes, the game asks to quit, or <paramref name="seconds"/> of game time pass.</summary>
    public void Run(GameRuntime game, double? seconds, string? finalScreenshot)
    {
        var minimised = false;
        var shownOne = false;
        while (!game.QuitRequested && !RaylibApi.WindowShouldClose())
        {
            var frameStart = RaylibApi.GetTime();
            if (TrackMinimised(game, ref minimised))
            {
                RaylibApi.PollInputEvents();
                RaylibApi.WaitTime(0.05);
                continue;
            }

            var delta = Math.Min(RaylibApi.GetFrameTime(), MaxFrameSeconds);
            if (seconds is { } limit)
            {
                delta = (float)Math.Clamp(limit - game.Clock.Time, 0, delta);
            }

            game.Step(delta);

            // Music streams are fed between frames; without this they stop after their first buffer.
            audio?.Update();
            var timeUp = seconds is { } end && game.Clock.Time >= end - TimeTolerance;
            if (timeUp && finalScreenshot is not null)
            {
                pendingCapture = finalScreenshot;
            }

            ShowFrame(game);
            game.Log.Flush();
            Meter.CountFrame();
            if (!shownOne)
            {
                shownOne = true;
                game.Log.Info(FirstFrameLine);
            }

            var busy = RaylibApi.GetTime() - frameStart;
            Meter.Times.Add(busy);
            overlay.Update((float)busy);
            if (timeUp)
            {
                break;
            }

            if (game.TargetFrameRate > 0 && busy < 1.0 / game.TargetFrameRate)
            {
                RaylibApi.WaitTime((1.0 / game.TargetFrameRate) - busy);
            }
        }

        game.Log.Info($"Window: {Meter.Frames} frames, frame time {Meter.Times.Describe()}");
        game.Shutdown();
    }

    /// <summary>True while the window is minimised; sends pause and focus once on each change.</summary>
    private static bool TrackMinimised(GameRuntime game, ref bool minimised)
    {
        var now = RaylibApi.IsWindowMinimized();
        if (now != minimised)
        {
            minimised = now;
            game.Pause(now);
            game.Focus(!now);
        }

        return now;
    }

    private void ShowFrame(GameRuntime game)
    {
        RaylibApi.BeginDrawing();
        renderer.BeginFrame(CurrentLetterbox());
        game.Draw(renderer);
        renderer.EndFrame();
        overlay.Draw();

        if (pendingCapture is { } path)
        {
            // Read the frame before it is swapped away, once the batched draws have reached it.
            pendingCapture = null;
            Rlgl.DrawRenderBatchActive();
            capturedOk = SaveWindow(path, game);
        }

        RaylibApi.EndDrawing();
    }

    /// <summary>Whether the last capture was written.</summary>
    public bool LastCaptureSucceeded => capturedOk;

    private static bool SaveWindow(string path, GameRuntime game)
    {
        var image = RaylibApi.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            var ok = RaylibApi.ExportImage(image, path);
            if (ok)
            {
                game.Log.Info($"Screenshot written to {path}");
            }
            else
            {
                game.Log.Failure($"The screenshot could not be written to {path}");
            }

            return ok;
        }
        finally
        {
            RaylibApi.UnloadImage(image);
        }
    }

    private Letterbox CurrentLetterbox() =>
        new(virtualWidth, virtualHeight, RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());

    public void Dispose()
    {
        RememberedWindow.Remember(placementFile, log);
        renderer.Dispose();
        RaylibApi.CloseWindow();
    }
}
