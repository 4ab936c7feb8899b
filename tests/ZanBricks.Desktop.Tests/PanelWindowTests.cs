/*
 * Drives the real window through a fixed tour of the panels with pointer clicks, then checks the
 * report and the save. Buttons first runs the same scene headless in this process to learn where
 * each button lies. The purse is seeded before the game starts, and ClickAndWait ties every click
 * to a log line, so a step begins only when the one before has taken effect. The report and the
 * save are read after the process has ended.
 */
using System.Numerics;
using System.Text.Json;
using ZanBricks.Diagnostics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Boosts;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Screens.Welfare;

namespace ZanBricks.Desktop.Tests;

/// <summary>The card, welfare, boosts and boss screens opened by clicks in the real window, one card bought and one trade made with diamonds.</summary>
public sealed class PanelWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void The_card_welfare_boosts_and_boss_screens_open_from_the_main_screen_and_a_card_is_bought()
    {
        WindowPointer.Require();
        Consent.GivenIn(folder.Path);
        // The block closes the store before the game process opens the same database, so the
        // seeded values are on disk by then.
        using (var prefs = SqliteKeyValueStore.Open(folder.Path, new GameLog()))
        {
            prefs.SetString(UConst.Key_Diamond, "120");
            prefs.SetInt(UConst.Key_CurLevel, WindowClickTests.SturdyLevel);
        }

        Consent.GivenIn(folder.Path);

        var at = Buttons();
        var report = folder.File("report.json");
        using var game = GameProcess.Start("--seconds", "600", "--no-audio", "--data-dir", folder.Path, "--report", report);
        var window = WindowPointer.WaitForWindow(game, Patience);

        ClickAndWait(game, window, at.Cards, "panel shown: " + nameof(ZanCardPanel));
        // Drawing one card costs 50 of the 120 diamonds and leaves 70.
        ClickAndWait(game, window, at.DrawOne, "diamonds spent: 50");
        // Waits for the second line of this kind, so a single earlier one cannot be taken for the
        // effect of this click.
        ClickAndWait(game, window, at.ResultOk, "初始化底部item " + CardType.BallSpeed, occurrences: 2);
        ClickAndWait(game, window, at.CardsClose, "panel hidden: " + nameof(ZanCardPanel));
        ClickAndWait(game, window, at.Welfare, "panel shown: " + nameof(ZanWelfarePanel));
        ClickAndWait(game, window, at.WelfareClose, "panel hidden: " + nameof(ZanWelfarePanel));
        ClickAndWait(game, window, at.Boosts, "panel shown: " + nameof(ZanBoostsPanel));
        // The trade takes 2 more diamonds, from 70 down to 68.
        ClickAndWait(game, window, at.Trade, "diamonds spent: 2");
        ClickAndWait(game, window, at.BoostsClose, "panel hidden: " + nameof(ZanBoostsPanel));
        ClickAndWait(game, window, at.Bosses, "panel shown: " + nameof(ZanAdvPanel));
        // Ends the run well before its 600 seconds; the exit status must still be 0.
        game.Terminate();

        var result = game.Finish();
        Assert.True(result.ExitCode == 0, result.Error);
        // Filters out the main panel and the tip, so the list must hold the boss screen alone: a
        // panel that logged its closing but still counted as shown would fail here.
        var state = JsonSerializer.Deserialize<GameReport.Snapshot>(File.ReadAllText(report))!;
        // The trade's fly tip may still be on the screen.
        Assert.Equal([nameof(ZanAdvPanel)], state.ShownPanels.Where(p => p is not ("ZanMainPanel" or "MessageTipUI")));
        // 120 - 50 - 2, written with two decimals as the report gives it.
        Assert.Equal("68.00", state.Diamonds);
        Assert.Equal("1", SaveFile.ReadKeys(folder.File("save.db"))[UConst.Key_TotalCardCount]);
    }

    /// <summary>
    /// Clicks and then blocks until the line has appeared the given number of times. Without the
    /// wait, the next click could land before its panel is open, or while the last one still covers
    /// the button.
    /// </summary>
    private static void ClickAndWait(GameProcess.Running game, string window, Vector2 at, string line, int occurrences = 1)
    {
        WindowPointer.Click(window, at);
        Assert.True(game.WaitForLog(line, Patience, occurrences), $"no \"{line}\" after a click at {at}");
    }

    /// <summary>Where the buttons are, from the same scene run headless with each screen shown.</summary>
    private static (Vector2 Cards, Vector2 DrawOne, Vector2 ResultOk, Vector2 CardsClose, Vector2 Welfare, Vector2 WelfareClose, Vector2 Boosts, Vector2 Trade, Vector2 BoostsClose, Vector2 Bosses) Buttons()
    {
        using var game = new FieldGame();
        game.Host.RunFrames(3);
        var ui = ZanUIManager.Instance;
        var main = ui.mainPanel!;
        var cards = ui.cardPanel!;
        cards.Show();
        // Activates the card result directly, so its OK button can be located without drawing a
        // card.
        cards.getCardTip!.tipRoot!.SetActive(true);
        ui.welfarePanel!.Show();
        ui.boostsPanel!.Show();
        // One more frame after showing the panels lets their layout settle before the rectangles
        // are read.
        game.Host.RunFrames(1);
        // A button that is not assigned in the scene makes this throw, so the test stops before
        // any game process is started.
        Vector2 Centre(Component? button) => button!.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
        return (Centre(main.cardBtn), Centre(cards.oneCardBtn), Centre(cards.getCardTip.okBtn), Centre(cards.btnClose),
            Centre(main.welfareBtn), Centre(ui.welfarePanel.btnClose), Centre(main.boostsBtn), Centre(ui.boostsPanel.diamond2CoinBtn), Centre(ui.boostsPanel.btnClose), Centre(main.advBtn));
    }
}
