using ZanBricks.Diagnostics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Adverts;
using ZanBricks.Playfield;
using ZanBricks.Services;
using ZanBricks.Services.Adverts;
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

        Assert.True(game.Host.RunUntil(() => paid == 1, 30), "the advert did not pay");
        Click(game, overlay.closeButton!);
        game.Host.RunFor(5);

        Assert.Equal(1, paid);
        Assert.False(overlay.IsShowing);
        Assert.Equal(new AdvertsSection(1, 1, 0, 0), Report(game).Adverts);
    }

    [Fact]
    public void With_a_network_that_is_never_ready_the_gateway_answers_with_the_tip_and_pays_nothing()
    {
        var never = BuildSettings.Desktop with { adverts = new HouseNetworkSettings { mode = HouseNetworkMode.NeverReady } };
        using var game = new FieldGame(new TestGameOptions(), buildSettings: never);
        SDKManagerV2.Instance.LoadRewardVideo();
        game.Host.RunFor(30);
        var paid = 0;
        ZanGameManager.Instance.ShowRewardAd(() => paid++);
        game.Host.RunFrames(2);

        Assert.Contains("Ad is not ready", game.Runtime.FindObjectsOfType<MessageTipUI>().Where(t => t.IsShow()).Select(t => t.content!.Content));
        game.Host.RunFor(60);
        Assert.Equal(0, paid);
        Assert.Equal(new AdvertsSection(1, 0, 0, 1), Report(game).Adverts);
    }

    private static GameReport.Snapshot Report(FieldGame game)
    {
        using var current = game.Runtime.MakeCurrent();
        return new GameObject("Report").AddComponent<GameReport>().Take();
    }

    private static void Click(FieldGame game, Button button)
    {
        game.Input.PressPointer(button.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center);
        game.Host.RunFrames(1);
        game.Input.ReleasePointer();
        game.Host.RunFrames(1);
    }
}
