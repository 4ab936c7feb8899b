using System.Globalization;
using System.Numerics;
using System.Text.Json;
using ZanBricks.Diagnostics;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// Clicks quicker than a frame in the real window, through the X server: a press and its release that
/// reach the game between two frames, and several clicks in a row, each count.
/// </summary>
public sealed class WindowQuickTapTests : IDisposable
{
    private const string HookLine = "Input: mouse presses are heard as the window system delivers them";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Theory]
    [InlineData("mousedown 1 mouseup 1", 1)]
    [InlineData("click --repeat 5 --delay 1 1", 5)]
    public void Quick_clicks_on_a_brick_in_the_window_each_tap_it(string gesture, int taps)
    {
        using (var prefs = SqliteKeyValueStore.Open(folder.Path, new GameLog()))
        {
            prefs.SetInt(UConst.Key_CurLevel, WindowClickTests.SturdyLevel);
        }

        var (result, state) = PlayAndSend(WindowClickTests.BrickInTheOpen(), gesture);

        var tapLines = result.Error.Split('\n').Count(line => line.Contains("on tap : ", StringComparison.Ordinal));
        Assert.True(tapLines == taps, $"{tapLines} taps for '{gesture}': " + result.Error[^Math.Min(3000, result.Error.Length)..]);
        Assert.Equal(taps, state.Sounds.GetValueOrDefault("ClickBrick"));
    }

    [Trait("Category", "Slow")]
    [Fact]
    public void A_press_and_release_between_two_frames_on_the_ball_button_opens_the_ball_shop()
    {
        var (_, state) = PlayAndSend(WindowClickTests.BallButton(), "mousedown 1 mouseup 1");

        Assert.Contains(nameof(ZanBallPanel), state.ShownPanels);
        Assert.Equal(1, state.Sounds.GetValueOrDefault("Button1"));
    }

    /// <summary>
    /// Starts the game, waits until its window is up and hears presses as they come, puts the pointer at
    /// <paramref name="at"/> and sends <paramref name="gesture"/> (xdotool's words) in one go, then reads the
    /// report the game writes when its time is up.
    /// </summary>
    private (GameProcess.Result Result, GameReport.Snapshot State) PlayAndSend(Vector2 at, string gesture)
    {
        WindowPointer.Require();
        Consent.GivenIn(folder.Path);
        var report = folder.File("report.json");
        using var game = GameProcess.Start("--seconds", "6", "--no-audio", "--data-dir", folder.Path, "--report", report);
        var window = WindowPointer.WaitForWindow(game, TimeSpan.FromSeconds(60));
        Assert.True(game.WaitForLog(HookLine, TimeSpan.FromSeconds(5)), "the window's input does not hear presses as they come");

        var x = ((int)MathF.Round(at.X * WindowPointer.WindowScale)).ToString(CultureInfo.InvariantCulture);
        var y = ((int)MathF.Round(at.Y * WindowPointer.WindowScale)).ToString(CultureInfo.InvariantCulture);
        var sent = WindowPointer.Tool(["windowraise", window, "mousemove", "--window", window, x, y, .. gesture.Split(' ')]);
        Assert.True(sent.ExitCode == 0, "xdotool: " + sent.Error);

        var result = game.Finish();
        Assert.True(result.ExitCode == 0, result.Error);
        return (result, JsonSerializer.Deserialize<GameReport.Snapshot>(File.ReadAllText(report))!);
    }
}
