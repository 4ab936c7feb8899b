/*
 * Tests the adapter between the facade and the advert network: loading, the moment of reward, the
 * not-ready tip, start-up and interstitials. The host's frames advance the time, and results are
 * read from the overlay, the paid count and the event log. A reward needs a load, a request and
 * enough running time for the network to report it; the close button comes after that. Where only
 * one call's lines matter, the log is cleared just before it.
 */
using ZanBricks.Platform.Adverts;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Services;

public sealed class TopOnAdapterTests
{
    [Fact]
    public void The_callback_runs_when_the_network_reports_the_reward_not_when_the_advert_closes()
    {
        using var game = new AdvertGame();
        game.Preload();
        Assert.Equal("advert", game.Request());
        // Stops at the last second of the countdown, where nothing may have been paid yet.
        Assert.True(game.Game.Host.RunUntil(() => game.Overlay.Showing!.SecondsLeft == 1, 30));
        Assert.Equal(0, game.Paid);

        Assert.True(game.Game.Host.RunUntil(() => game.Paid == 1, 5), "the reward did not pay");
        // Payment while the overlay is still up ties the reward to the network's report and not to
        // the close.
        Assert.True(game.Overlay.IsShowing, "the reward came only with the close");
        // Leaves the finished advert open for a while, then closes it: the count must stay at 1,
        // so neither waiting nor closing pays again.
        game.Game.Host.RunFor(20);
        game.Click(game.Overlay.closeButton);

        Assert.Equal(1, game.Paid);
        Assert.False(game.Overlay.IsShowing);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_load_is_asked_of_the_network_only_while_no_advert_is_ready(bool ready, bool loads)
    {
        using var game = new AdvertGame();
        if (ready)
        {
            game.Preload();
        }

        // The preload writes the same load line, so without clearing, the ready case would appear
        // to load again.
        game.Game.ClearEvents();
        game.Facade.LoadRewardVideo();

        Assert.Equal(loads, game.Game.Events.Contains("LoadRewardVideo-----------------------"));
        // The readiness is logged either way, and a bool joins the text as "True" or "False",
        // matching the log's capital letter.
        Assert.Contains("ShowRewardVideo isready : " + ready, game.Game.Events);
    }

    /// <summary>
    /// Simplified and traditional Chinese share one text; Japanese, which has none of its own here,
    /// gets the English tip.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "广告加载中......")]
    [InlineData(SystemLanguage.ChineseTraditional, "广告加载中......")]
    [InlineData(SystemLanguage.English, "Ad is not ready")]
    [InlineData(SystemLanguage.Japanese, "Ad is not ready")]
    public void The_not_ready_tip_speaks_the_interface_language(SystemLanguage language, string tip)
    {
        using var game = new AdvertGame(language: language);
        game.Game.ClearEvents();
        game.Request();

        Assert.Equal([tip], game.VisibleTips());
        // The request starts exactly one load along with the tip.
        Assert.Single(game.Game.Events, e => e == "LoadRewardVideo-----------------------");
    }

    [Fact]
    public void The_start_logs_its_identifiers_but_never_the_application_key_and_sets_up_the_network()
    {
        using var game = new AdvertGame(BuildSettings.Desktop with { main = new BuildMainSwitches { isDebug = true } });
        game.Game.Host.RunFrames(2);
        var record = game.Facade.SdkData;
        var topOn = game.Facade.topOnSDK!;

        // Makes sure there is a real key to look for, or the search below would mean nothing.
        Assert.NotEmpty(record.topOnAndroidAppKey);
        Assert.DoesNotContain(game.Game.Runtime.Log.Recent, line => line.Contains(record.topOnAndroidAppKey, StringComparison.Ordinal));
        var lines = game.Game.Events;
        Assert.Equal("TopOnSDK   Instance = this;", lines.First(l => l.StartsWith("TopOnSDK", StringComparison.Ordinal)));
        // Anchors the block that follows: the next five lines are read by offset, so a line logged
        // in between would break them. The two callback lines are only looked for, wherever they
        // stand.
        var first = lines.FindIndex(l => l.StartsWith("TopOn appId : ", StringComparison.Ordinal));
        Assert.Equal($"TopOn appId : {record.topOnAndroidAppId}  interId : {record.topOnAndroidInterPlacementId}  rewardVideoId : {record.topOnAndroidRewardVideoPlacementId}", lines[first]);
        Assert.StartsWith("Developer Version of the runtime: ", lines[first + 1]);
        Assert.Equal("Developer init sdk", lines[first + 2]);
        Assert.Equal(" Developer Screen size : {1080, 1920}", lines[first + 3]);
        Assert.Equal("Developer DataConsent: Unknown", lines[first + 4]);
        Assert.Equal("Developer isEUTrafic: False", lines[first + 5]);
        Assert.Contains("Developer callback didGetUserLocation(): Elsewhere", lines);
        Assert.Contains("Developer Develop callback SDK initSuccess   ----------------------", lines);

        var network = game.Network;
        Assert.Equal(("None", true, record.topOnAndroidAppId), (network.Channel, network.DebugLog, network.AppId));
        Assert.NotEmpty(network.SubChannel);
        Assert.Single(network.CustomData);
        Assert.Equal(record.topOnAndroidRewardVideoPlacementId, topOn.rewardVideo!.placementId);
        Assert.Equal(record.topOnAndroidInterPlacementId, topOn.inter!.placementId);
        Assert.Equal(("Default", "Default"), (topOn.rewardVideo.scenarioId, topOn.inter.scenarioId));
    }

    [Theory]
    [InlineData(HouseNetworkMode.LoadFails, "Developer rewarded video load failed: house-reward-main", "code load_failed message")]
    [InlineData(HouseNetworkMode.ShowFails, "Developer rewarded video video failed: house-reward-main", "code show_failed message")]
    public void A_failed_load_or_show_is_only_logged_with_its_code(HouseNetworkMode mode, string start, string error)
    {
        using var game = new AdvertGame(BuildSettings.Desktop with { adverts = new HouseNetworkSettings { mode = mode } });
        game.Facade.LoadRewardVideo();
        game.Game.Host.RunFor(5);
        // With LoadFails no advert is ready at this point; with ShowFails the load succeeds and
        // this request triggers the failure. The same steps therefore serve both modes.
        game.Request();
        game.Game.Host.RunFor(10);

        var lines = game.Game.Events.Where(e => e.StartsWith(start, StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so this is what proves the failure was logged at
        // all.
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Contains(error, line));
        Assert.Equal(0, game.Paid);
        Assert.False(game.Overlay.IsShowing);
    }

    [Fact]
    public void Interstitials_load_only_when_none_is_ready_and_show_without_a_reward()
    {
        using var game = new AdvertGame();
        game.Facade.LoadInterAd();
        game.Game.Host.RunFor(5);
        game.Game.ClearEvents();
        // The first load has made an advert ready, so this call may log only the request and the
        // readiness; a second load would add lines and fail the exact comparison.
        game.Facade.LoadInterAd();
        game.Game.Host.RunFor(5);
        Assert.Equal(["load inter ad", "ad house-inter-main isReady True"], game.Game.Events);

        game.Facade.ShowInterAd();
        game.Game.Host.RunFor(10);
        Assert.True(game.Overlay.IsShowing);
        // Null stands for a hidden countdown; the text is there so that a failure says what went
        // wrong.
        Assert.Null(game.Overlay.countdownRoot!.ActiveSelf ? "the countdown shows" : null);
        game.Click(game.Overlay.closeButton);
        Assert.Contains(game.Game.Events, e => e.StartsWith("Developer interstitial closed: house-inter-main", StringComparison.Ordinal));
    }
}
