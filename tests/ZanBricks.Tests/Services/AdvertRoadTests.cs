/*
 * Requests rewarded adverts through ZanGameManager.ShowRewardAd in a running FieldGame and follows
 * each request to its end: a paid advert, a tip, or the thank-you letter. A test first has
 * SDKManagerV2 load an advert and lets game time pass, then makes the request and presses the
 * controls through Click. The callback given to the gateway counts the payments. Report then takes
 * a snapshot, so the reported counters are held against what the player saw.
 */
using ZanBricks.Diagnostics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Adverts;
using ZanBricks.Playfield;
using ZanBricks.Services;
using ZanBricks.Services.Adverts;
using ZanBricks.Services.Dialogs;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Services;

/// <summary>The game driver's advert gateway in the real main scene, over the real facade, adapter and network.</summary>
public sealed class AdvertRoadTests
{
    [Fact]
    public void An_advert_asked_through_the_gateway_shows_counts_down_pays_once_and_is_reported()
    {
        using var game = new FieldGame(new TestGameOptions());
        SDKManagerV2.Instance.LoadRewardVideo();
        game.Host.RunFor(3);
        var paid = 0;
        ZanGameManager.Instance.ShowRewardAd(() => paid++);
        game.Host.RunFrames(1);
        var overlay = game.Runtime.FindObjectOfType<HouseAdvertOverlay>()!;
        Assert.True(overlay.IsShowing);

        // The reward falls due while the overlay is still open, so the payment is awaited before
        // the close button is pressed.
        Assert.True(game.Host.RunUntil(() => paid == 1, 30), "the advert did not pay");
        Click(game, overlay.closeButton!);
        // Time runs on after closing so that a second payment, if one came, would be caught by the
        // count below.
        game.Host.RunFor(5);

        Assert.Equal(1, paid);
        Assert.False(overlay.IsShowing);
        // One request and one advert shown; the other tests move the third counter with a letter
        // and the fourth with a request that found nothing ready.
        Assert.Equal(new AdvertsSection(1, 1, 0, 0), Report(game).Adverts);
    }

    [Fact]
    public void With_a_network_that_is_never_ready_the_gateway_answers_with_the_tip_and_pays_nothing()
    {
        var never = BuildSettings.Desktop with { adverts = new HouseNetworkSettings { mode = HouseNetworkMode.NeverReady } };
        using var game = new FieldGame(new TestGameOptions(), buildSettings: never);
        SDKManagerV2.Instance.LoadRewardVideo();
        // Ten times the wait that is enough in the other tests, so a missing advert comes from the
        // NeverReady mode and not from a short wait.
        game.Host.RunFor(30);
        var paid = 0;
        ZanGameManager.Instance.ShowRewardAd(() => paid++);
        game.Host.RunFrames(2);

        Assert.Contains("Ad is not ready", game.Runtime.FindObjectsOfType<MessageTipUI>().Where(t => t.IsShow()).Select(t => t.content!.Content));
        game.Host.RunFor(60);
        Assert.Equal(0, paid);
        Assert.Equal(new AdvertsSection(1, 0, 0, 1), Report(game).Adverts);
    }

    /// <summary>The real letter comes after two watched adverts; only its reward button pays, and either way the next request is an advert again.</summary>
    [Theory]
    [InlineData(nameof(ThanksUI.getRewardBtn), 3)]
    [InlineData(nameof(ThanksUI.closeBtn), 2)]
    public void Two_watched_adverts_then_the_letter_which_pays_only_when_its_reward_is_taken(string control, int paid)
    {
        using var game = new FieldGame(new TestGameOptions());
        var rewards = 0;
        var overlay = game.Runtime.FindObjectOfType<HouseAdvertOverlay>()!;
        for (var watched = 1; watched <= 2; watched++)
        {
            // Each round loads again before asking, and the loop counter doubles as the reward
            // total expected so far.
            SDKManagerV2.Instance.LoadRewardVideo();
            game.Host.RunFor(3);
            ZanGameManager.Instance.ShowRewardAd(() => rewards++);
            Assert.True(game.Host.RunUntil(() => rewards == watched, 30), $"advert {watched} did not pay");
            Click(game, overlay.closeButton!);
        }

        game.Host.RunFor(3);
        ZanGameManager.Instance.ShowRewardAd(() => rewards++);
        game.Host.RunFrames(1);
        var letter = UIManager.Instance.thanksUI!;
        Assert.True(letter.IsShow(), "the third request brought no letter");
        Assert.False(overlay.IsShowing);
        // The count of shown adverts is back at zero once the letter is up, which is why the
        // request after it brings an advert again.
        Assert.Equal(0, SDKManagerV2.Instance.curShowAdCount);

        Click(game, control == nameof(ThanksUI.getRewardBtn) ? letter.getRewardBtn! : letter.closeBtn!);
        game.Host.RunFor(5);

        Assert.False(letter.IsShow());
        Assert.Equal(paid, rewards);
        // Taken before the fourth request: two adverts and one letter make three. The numbers are
        // the same for both buttons, so taking the letter's reward does not count as another
        // advert.
        Assert.Equal(new AdvertsSection(3, 2, 1, 0), Report(game).Adverts);
        ZanGameManager.Instance.ShowRewardAd(() => rewards++);
        game.Host.RunFrames(1);
        Assert.True(overlay.IsShowing, "the request after the letter was no advert");
    }

    private static GameReport.Snapshot Report(FieldGame game)
    {
        // The new GameObject is given no runtime, so this game's runtime has to be the current one
        // while the report is made.
        using var current = game.Runtime.MakeCurrent();
        return new GameObject("Report").AddComponent<GameReport>().Take();
    }

    private static void Click(FieldGame game, Button button)
    {
        // Press and release are a frame apart, so the interface sees the pointer go down before it
        // comes up.
        game.Input.PressPointer(button.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center);
        game.Host.RunFrames(1);
        game.Input.ReleasePointer();
        game.Host.RunFrames(1);
    }
}
