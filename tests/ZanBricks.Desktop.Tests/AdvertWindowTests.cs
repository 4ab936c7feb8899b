using System.Numerics;
using System.Text.Json;
using ZanBricks.Diagnostics;
using ZanBricks.Engine.UI;
using ZanBricks.Services;
using ZanBricks.Services.Adverts;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// A rewarded advert in the real window: asked through the game driver's gateway (the debug build's
/// advert key), counted down on screen, and closed with a click on its close control.
/// </summary>
public sealed class AdvertWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void An_advert_asked_in_the_window_counts_down_pays_and_closes_with_a_click_on_its_control()
    {
        WindowPointer.Require();
        var close = CloseControl();
        var report = folder.File("report.json");
        Consent.GivenIn(folder.Path);
        using var game = GameProcess.Start("--no-audio", "--data-dir", folder.Path, "--report", report);
        var window = WindowPointer.WaitForWindow(game, Patience);

        // The first request finds nothing loaded unless something loaded before it: then it loads one.
        WindowPointer.Key(window, "a");
        Assert.True(game.WaitForLog("ShowRewardVideo isready : ", Patience), "the advert key asked for nothing");
        if (!game.WaitForLog(HouseAdvertOverlay.LogPrefix + " shown: ", TimeSpan.Zero))
        {
            Assert.True(game.WaitForLog("Developer rewarded video loaded: ", Patience), "no advert was loaded");
            WindowPointer.Key(window, "a");
        }

        Assert.True(game.WaitForLog(HouseAdvertOverlay.LogPrefix + " shown: ", Patience), "no advert came on screen");
        Assert.True(game.WaitForLog(HouseAdvertOverlay.LogPrefix + ": 3 s to the reward", Patience), "the countdown did not run");
        Assert.True(game.WaitForLog(AdvertDeveloperKey.RewardLine, Patience), "the advert did not pay");
        WindowPointer.Click(window, close);
        Assert.True(game.WaitForLog(HouseAdvertOverlay.LogPrefix + " closed", Patience), "the close control did not close the advert");
        game.Terminate();
        var result = game.Finish();

        Assert.True(result.ExitCode == 0, result.Error);
        Assert.Single(result.Error.Split('\n'), line => line.Contains(AdvertDeveloperKey.RewardLine, StringComparison.Ordinal));
        var adverts = JsonSerializer.Deserialize<GameReport.Snapshot>(File.ReadAllText(report))!.Adverts!;
        Assert.Equal((1, 0), (adverts.CompletedAdverts, adverts.LettersShown));
    }

    /// <summary>The centre of the advert's close control on the virtual screen, from the same scene run headless.</summary>
    private static Vector2 CloseControl()
    {
        using var game = new FieldGame();
        SDKManagerV2.Instance.LoadRewardVideo();
        game.Host.RunFor(5);
        SDKManagerV2.Instance.ShowRewardVideo(() => { }, notUseThanks: true);
        game.Host.RunFrames(2);
        var overlay = game.Runtime.FindObjectOfType<HouseAdvertOverlay>()!;
        Assert.True(overlay.IsShowing);
        return overlay.closeButton!.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
    }
}
