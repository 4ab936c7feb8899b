using System.Numerics;
using System.Text.Json;
using ZanBricks.Diagnostics;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.World;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.BallPanel;

namespace ZanBricks.Desktop.Tests;

/// <summary>Clicks in the real window, through the X server, and reads what they did from the game's quit report.</summary>
public sealed class WindowClickTests : IDisposable
{
    // At this level a brick has 300 hit points, so the starting ball cannot break it while the test aims.
    internal const int SturdyLevel = 50;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void A_click_on_a_brick_in_the_window_taps_it()
    {
        WindowPointer.Require();
        using (var prefs = SqliteKeyValueStore.Open(folder.Path, new GameLog()))
        {
            prefs.SetInt(UConst.Key_CurLevel, SturdyLevel);
        }

        var brick = BrickInTheOpen();

        var (result, state) = PlayAndClick(brick, "--seconds", "6", "--no-audio", "--data-dir", folder.Path);

        Assert.True(result.ExitCode == 0, result.Error);
        Assert.True(state.Sounds.GetValueOrDefault("ClickBrick") == 1, $"click at {brick}: " + result.Error[^Math.Min(3000, result.Error.Length)..]);
        Assert.Single(result.Error.Split('\n'), line => line.Contains("on tap : ", StringComparison.Ordinal));
    }

    [Trait("Category", "Slow")]
    [Fact]
    public void A_click_on_the_ball_button_in_the_window_opens_the_ball_shop()
    {
        WindowPointer.Require();
        var button = BallButton();
        var shot = folder.File("ball-shop.png");

        var (result, state) = PlayAndClick(button, "--seconds", "6", "--no-audio", "--data-dir", folder.Path, "--screenshot", shot);

        Assert.True(result.ExitCode == 0, result.Error);
        Assert.Contains(nameof(ZanBallPanel), state.ShownPanels);
        Assert.Equal(1, state.Sounds.GetValueOrDefault("Button1"));
        Assert.True(new FileInfo(shot).Length > 0);
    }

    /// <summary>The centre of the main panel's ball button, from the same scene run headless.</summary>
    internal static Vector2 BallButton()
    {
        using var game = new FieldGame();
        game.Host.RunFrames(3);
        var rect = ZanUIManager.Instance.mainPanel!.ballBtn!.GameObject.GetComponent<RectTransform>()!;
        return rect.ScreenRect.Center;
    }

    /// <summary>Where on the screen a brick of the first layout sits with no interface over it, found in the same scene run headless.</summary>
    internal static Vector2 BrickInTheOpen()
    {
        var prefs = new MemoryKeyValueStore();
        prefs.SetInt(UConst.Key_CurLevel, SturdyLevel);
        using var game = new FieldGame(prefs: prefs);
        game.Host.RunFrames(3);
        var centre = game.Runtime.ScreenSize / 2f;
        return game.Play.bricksList
            .Select(b => Camera.Main!.ToScreen(new Vector2(b.Transform.Position.X, b.Transform.Position.Y)))
            .Where(p => game.Runtime.EventSystem.HitTest(p) is null)
            .OrderBy(p => Vector2.Distance(p, centre))
            .First();
    }

    /// <summary>Starts the game with <paramref name="args"/>, clicks once at <paramref name="at"/>, and reads the report it writes at quit.</summary>
    private (GameProcess.Result Result, GameReport.Snapshot State) PlayAndClick(Vector2 at, params string[] args)
    {
        Consent.GivenIn(folder.Path);
        var report = folder.File("report.json");
        using var game = GameProcess.Start([.. args, "--report", report]);
        var window = WindowPointer.WaitForWindow(game, TimeSpan.FromSeconds(60));
        WindowPointer.Click(window, at);
        // The game ends by its time limit; a click sent after that would prove nothing.
        Assert.False(game.HasExited, "the game ended before the click was sent");
        var result = game.Finish();
        var state = JsonSerializer.Deserialize<GameReport.Snapshot>(File.ReadAllText(report))!;
        return (result, state);
    }
}
