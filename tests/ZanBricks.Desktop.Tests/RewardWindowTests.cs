/*
 * Finds the gift button's position in a headless run, clicks that point in a real game process,
 * and judges the outcome from the JSON report the process writes when it quits. The headless game
 * is disposed before the process starts, and the two share no save. Consent is stored in the data
 * folder beforehand.
 */
using System.Numerics;
using System.Text.Json;
using ZanBricks.Diagnostics;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Screens.Rewards;

namespace ZanBricks.Desktop.Tests;

/// <summary>A reward panel opened by a click in the real window, read back from the game's quit report.</summary>
public sealed class RewardWindowTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void A_click_on_the_gift_button_in_the_window_opens_todays_gift_and_pays_nothing_by_itself()
    {
        WindowPointer.Require();
        var gift = GiftButton();
        var report = folder.File("report.json");
        Consent.GivenIn(folder.Path);

        using var game = GameProcess.Start("--seconds", "6", "--no-audio", "--data-dir", folder.Path, "--report", report);
        var window = WindowPointer.WaitForWindow(game, TimeSpan.FromSeconds(60));
        WindowPointer.Click(window, gift);
        // The process stops by itself after six seconds, so a late click would otherwise show up
        // as a misleading failure in the report.
        Assert.False(game.HasExited, "the game ended before the click was sent");
        var result = game.Finish();

        Assert.True(result.ExitCode == 0, result.Error);
        var state = JsonSerializer.Deserialize<GameReport.Snapshot>(File.ReadAllText(report))!;
        Assert.Contains(nameof(ZanDailyGiftPanel), state.ShownPanels);
        Assert.Equal(1, state.Sounds.GetValueOrDefault("Button1"));
        // A report with no rewards at all counts as nothing paid, as does one that lacks this
        // source.
        Assert.False(state.Rewards?.ContainsKey(nameof(RewardSource.DailyGift)) ?? false);
    }

    /// <summary>The centre of the main panel's gift button, from the same scene run headless.</summary>
    private static Vector2 GiftButton()
    {
        using var game = new FieldGame();
        game.Host.RunFrames(3);
        var button = ZanUIManager.Instance.mainPanel!.dailyRewardBtn!;
        // Checked here so that a hidden button fails with its own message and not as a click that
        // did nothing.
        Assert.True(button.GameObject.ActiveInHierarchy, "a fresh save has no gift to take");
        return button.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
    }
}
