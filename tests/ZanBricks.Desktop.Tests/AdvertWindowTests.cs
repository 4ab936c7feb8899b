/*
 * Drives the built game in a real window with key presses and clicks, and follows it by the lines
 * it logs. The tests first run the same scene headless in this process to learn where to click,
 * then start the game on a data folder of their own. They wait for the log line that shows one
 * step is done before they send the next input, since an early click would meet a panel that is
 * not there yet. At the end they terminate the game and check its exit code and the JSON report,
 * and for the coin offer the save as well.
 */
using System.Numerics;
using System.Text.Json;
using ZanBricks.Diagnostics;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Screens.Rewards;
using ZanBricks.Services;
using ZanBricks.Services.Adverts;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// A rewarded advert in the real window: asked through the game driver's gateway (the debug build's
/// advert key) or by the main screen's coin offer, counted down on screen, and closed with a click
/// on its close control.
/// </summary>
public sealed class AdvertWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The first offer comes up on the 101st heartbeat, and the window beats once a real second.
    private static readonly TimeSpan FirstOfferPatience = TimeSpan.FromMinutes(5);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void An_advert_asked_in_the_window_counts_down_pays_and_closes_with_a_click_on_its_control()
    {
        WindowPointer.Require();
        // Worked out headless before the game starts, so the advert's time on screen is not spent
        // on finding its close control.
        var close = CloseControl();
        var report = folder.File("report.json");
        Consent.GivenIn(folder.Path);
        using var game = GameProcess.Start("--no-audio", "--data-dir", folder.Path, "--report", report);
        var window = WindowPointer.WaitForWindow(game, Patience);

        // The first request finds nothing loaded unless something loaded before it: then it loads one.
        WindowPointer.Key(window, "a");
        Assert.True(game.WaitForLog("ShowRewardVideo isready : ", Patience), "the advert key asked for nothing");
        // With a zero wait this only looks whether the advert is up already. If it is not, the
        // first key press went into loading one, and a second press is needed once the load is
        // logged.
        if (!game.WaitForLog(HouseAdvertOverlay.LogPrefix + " shown: ", TimeSpan.Zero))
        {
            Assert.True(game.WaitForLog("Developer rewarded video loaded: ", Patience), "no advert was loaded");
            WindowPointer.Key(window, "a");
        }

        Assert.True(game.WaitForLog(HouseAdvertOverlay.LogPrefix + " shown: ", Patience), "no advert came on screen");
        Assert.True(game.WaitForLog(HouseAdvertOverlay.LogPrefix + ": 3 s to the reward", Patience), "the countdown did not run");
        // The reward has to be logged before the click, so the click is checked for closing the
        // advert and not for earning the payment.
        Assert.True(game.WaitForLog(AdvertDeveloperKey.RewardLine, Patience), "the advert did not pay");
        WindowPointer.Click(window, close);
        Assert.True(game.WaitForLog(HouseAdvertOverlay.LogPrefix + " closed", Patience), "the close control did not close the advert");
        game.Terminate();
        var result = game.Finish();

        Assert.True(result.ExitCode == 0, result.Error);
        // Exactly one reward line in the whole run: closing the advert must not pay a second time.
        Assert.Single(result.Error.Split('\n'), line => line.Contains(AdvertDeveloperKey.RewardLine, StringComparison.Ordinal));
        var adverts = JsonSerializer.Deserialize<GameReport.Snapshot>(File.ReadAllText(report))!.Adverts!;
        // One advert watched to its end, and no letter shown in place of one.
        Assert.Equal((1, 0), (adverts.CompletedAdverts, adverts.LettersShown));
    }

    [Trait("Category", "Slow")]
    [Theory]
    [InlineData("normal")]
    [InlineData("never-ready")]
    public void The_coin_offer_taken_by_clicks_pays_after_its_advert_and_goes_and_without_an_advert_says_so_and_pays_nothing(string mode)
    {
        WindowPointer.Require();
        var at = CoinOfferPlaces();
        var close = CloseControl();
        var settings = folder.File("settings.json");
        // Doubled braces stand for single ones in an interpolated string, so "normal" writes {
        // "adverts": { "mode": "normal" } }.
        File.WriteAllText(settings, $"{{ \"adverts\": {{ \"mode\": \"{mode}\" }} }}");
        var data = folder.File("game");
        Directory.CreateDirectory(data);
        Consent.GivenIn(data);
        // The block closes the store before the game's process opens the same save. The level must
        // be the one CoinOfferPlaces uses, because the coins expected below are read from that
        // headless scene.
        using (var prefs = SqliteKeyValueStore.Open(data, new GameLog()))
        {
            prefs.SetInt(UConst.Key_CurLevel, WindowClickTests.SturdyLevel);
        }

        var report = folder.File("report.json");
        // The 900 seconds leave room for the waits below: at most 300 for the offer and seven of
        // 60 for the rest, 720 in all.
        using var game = GameProcess.Start("--seconds", "900", "--no-audio", "--lang", "English", "--data-dir", data, "--build-settings", settings, "--report", report);
        var window = WindowPointer.WaitForWindow(game, Patience);

        Assert.True(game.WaitForLog(ZanMainPanel.OfferUpLine + RewardType.Coin, FirstOfferPatience), "the coin offer did not come up");
        var advertComes = mode == "normal";
        if (advertComes)
        {
            // The offer asks the network for an advert as it comes up; a click before it is loaded would be told to wait.
            Assert.True(game.WaitForLog("Developer rewarded video loaded: ", Patience), "no advert was loaded");
        }

        // The panel must be logged as shown before its advert button is clicked, as that button's
        // place means nothing until then.
        ClickAndWait(game, window, at.Offer, "panel shown: " + nameof(ZanAdRewardPanel));
        WindowPointer.Click(window, at.Watch);
        if (advertComes)
        {
            Assert.True(game.WaitForLog(HouseAdvertOverlay.LogPrefix + " shown: ", Patience), "no advert came on screen");
            Assert.True(game.WaitForLog(HouseAdvertOverlay.LogPrefix + ": 3 s to the reward", Patience), "the countdown did not run");
            // The offer counts as taken while the advert is still up; closing it comes after, as a
            // step of its own.
            Assert.True(game.WaitForLog(ZanMainPanel.OfferTakenLine + RewardType.Coin, Patience), "the advert's reward did not take the offer");
            ClickAndWait(game, window, close, HouseAdvertOverlay.LogPrefix + " closed");
        }
        else
        {
            // Waiting for the tip makes sure the game has handled the click before it is
            // terminated; otherwise the "pays nothing" checks could pass merely because nothing
            // had happened yet.
            Assert.True(game.WaitForLog(UIManager.FlyTipShownLine + "Ad is not ready", Patience), "no \"not ready\" tip");
        }

        game.Terminate();
        var result = game.Finish();

        Assert.True(result.ExitCode == 0, result.Error);
        var state = JsonSerializer.Deserialize<GameReport.Snapshot>(File.ReadAllText(report))!;
        // The save keeps coins as text in a stored form, so it is parsed and turned back into the
        // report's form before the two are compared.
        Assert.True(BigAmount.TryParseStored(SaveFile.ReadKeys(Path.Combine(data, "save.db"))[UConst.Key_Coin], out var saved));
        Assert.Equal(state.Coins, saved.ToString());
        if (advertComes)
        {
            // The offer's own total is compared exactly: one payment, of the amount the headless
            // panel showed.
            Assert.Equal(new RewardTotal(1, at.Coins.ToString(), 0, 0), state.Rewards!["Offer"]);
            // Only a lower bound, because the saved coins need not come from the offer alone.
            Assert.True(saved >= at.Coins, $"{saved} coins saved, the offer alone paid {at.Coins}");
            Assert.Equal(new AdvertsSection(1, 1, 0, 0), state.Adverts);
            Assert.DoesNotContain(nameof(ZanAdRewardPanel), state.ShownPanels);
        }
        else
        {
            // A refused offer leaves no entry at all under "Offer", rather than an entry of zeros.
            Assert.False(state.Rewards!.ContainsKey("Offer"));
            Assert.Equal(new AdvertsSection(1, 0, 0, 1), state.Adverts);
            // Without an advert the panel stays open, whereas a paid offer takes it off the
            // screen.
            Assert.Contains(nameof(ZanAdRewardPanel), state.ShownPanels);
            Assert.DoesNotContain(ZanMainPanel.OfferTakenLine, result.Error, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Clicks once and waits for the line that proves the click arrived. The failure message names
    /// both the line and the point, which tells a misplaced click from a slow game.
    /// </summary>
    private static void ClickAndWait(GameProcess.Running game, string window, Vector2 at, string line)
    {
        WindowPointer.Click(window, at);
        Assert.True(game.WaitForLog(line, Patience), $"no \"{line}\" after a click at {at}");
    }

    /// <summary>
    /// The centres of the coin offer and of its panel's advert button, and what the offer pays at the
    /// test's level, from the same scene run headless.
    /// </summary>
    private static (Vector2 Offer, Vector2 Watch, BigAmount Coins) CoinOfferPlaces()
    {
        var prefs = new MemoryKeyValueStore();
        prefs.SetInt(UConst.Key_CurLevel, WindowClickTests.SturdyLevel);
        using var game = new FieldGame(prefs: prefs);
        var ui = ZanUIManager.Instance;
        // The offer button is brought up directly instead of by waiting for its heartbeat, and the
        // panel is then shown for coins, which also sets the amount returned below.
        ui.mainPanel!.ShowAdRewardBtn();
        var panel = ui.adRewardPanel!;
        panel.Show(RewardType.Coin);
        // A frame runs between showing the panel and reading the rectangles.
        game.Host.RunFrames(1);
        Vector2 Centre(Button button) => button.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
        // An inactive button would still give a centre, but a click there in the window would hit
        // nothing useful, so the scene is checked first.
        Assert.True(ui.mainPanel.adCoinBtn!.GameObject.ActiveInHierarchy);
        return (Centre(ui.mainPanel.adCoinBtn), Centre(panel.adBtn!), panel.rewardBigNumber);
    }

    /// <summary>The centre of the advert's close control on the virtual screen, from the same scene run headless.</summary>
    private static Vector2 CloseControl()
    {
        using var game = new FieldGame();
        // The advert is asked for first and given five game seconds to load; only then is it
        // shown. The empty callback will do, as this run needs the overlay's layout and not a
        // reward.
        SDKManagerV2.Instance.LoadRewardVideo();
        game.Host.RunFor(5);
        SDKManagerV2.Instance.ShowRewardVideo(() => { }, notUseThanks: true);
        game.Host.RunFrames(2);
        var overlay = game.Runtime.FindObjectOfType<HouseAdvertOverlay>()!;
        // Guards the position returned below: it counts only if the overlay is really up after the
        // two frames.
        Assert.True(overlay.IsShowing);
        return overlay.closeButton!.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
    }
}
