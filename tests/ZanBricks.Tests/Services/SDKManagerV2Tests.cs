/*
 * Checks how the advert facade answers a reward request, with an advert, a letter or nothing, and
 * how it counts the adverts completed. The tests choose the service switches, preload an advert,
 * make the request, then either watch the advert to its end or take the letter. Paid tells how
 * often the caller was rewarded, and curShowAdCount how far the facade is towards the next letter.
 * Without the preload a request answers "none", so the order of these calls matters.
 */
using ZanBricks.Shell;

namespace ZanBricks.Tests.Services;

public sealed class SDKManagerV2Tests
{
    /// <summary>
    /// Each request is made with an advert ready; an advert is watched to its end and closed, a letter
    /// is taken. What came, one word a request, and the facade's count afterwards.
    /// </summary>
    [Theory]
    [InlineData("two adverts, then the letter", true, 2, false, 3, "advert advert letter", 0)]
    [InlineData("the letter starts the count again", true, 2, false, 6, "advert advert letter advert advert letter", 0)]
    [InlineData("a request that may not use the letter", true, 2, true, 3, "advert advert advert", 3)]
    [InlineData("a letter every time", true, 0, false, 3, "letter letter letter", 0)]
    [InlineData("no letters in this build", false, 2, false, 3, "advert advert advert", 3)]
    [InlineData("a letter after every advert", true, 1, false, 4, "advert letter advert letter", 0)]
    public void Completed_requests_follow_the_thank_you_rhythm(string because, bool useThanks, int thankShowAdCount, bool notUseThanks, int requests, string came, int count)
    {
        using var game = new AdvertGame(BuildSettings.Desktop with { sdkManager = new BuildServiceSwitches { useThanks = useThanks, thankShowAdCount = thankShowAdCount } });
        var seen = new List<string>();
        for (var i = 0; i < requests; i++)
        {
            // Needed in every round, as a request without a ready advert would answer "none" and
            // break the expected sequence.
            game.Preload();
            var what = game.Request(notUseThanks);
            seen.Add(what);
            if (what == "advert")
            {
                game.WatchToTheEnd();
            }
            else if (what == "letter")
            {
                game.Letters.Take();
            }
        }

        // With a threshold of 2, two adverts raise the count to 1 and 2, the third request finds 2
        // and brings a letter, and the count returns to 0. A threshold of 0 is met from the start,
        // so every request is a letter. Where letters are off or refused, the count climbs on to
        // 3.
        Assert.True(came == string.Join(' ', seen), because);
        Assert.Equal(count, game.Facade.curShowAdCount);
        // A letter pays as an advert does, so the payments equal the requests whatever the mix.
        Assert.Equal(requests, game.Paid);
        Assert.Equal(seen.Count(s => s == "advert"), game.Facade.tally.completedAdverts);
        Assert.Equal(seen.Count(s => s == "letter"), game.Facade.tally.lettersShown);
    }

    /// <summary>
    /// The reward callback itself reads the count: it still sees 0, and only after the advert has
    /// finished is the count 1. A callback that reads the count therefore sees the value from
    /// before its own advert.
    /// </summary>
    [Fact]
    public void The_caller_is_paid_before_the_advert_counts()
    {
        using var game = new AdvertGame();
        game.Preload();
        // A value the count does not take here, so a callback that never ran would fail the first
        // assertion.
        var countWhenPaid = -1;
        game.Facade.ShowRewardVideo(() => countWhenPaid = game.Facade.curShowAdCount, false);
        game.WatchToTheEnd();

        Assert.Equal(0, countWhenPaid);
        Assert.Equal(1, game.Facade.curShowAdCount);
    }

    [Fact]
    public void An_advert_skipped_before_its_reward_pays_nothing_and_does_not_count()
    {
        using var game = new AdvertGame();
        game.Preload();
        Assert.Equal("advert", game.Request());
        game.Game.Host.RunFor(2);
        game.Click(game.Overlay.closeButton);
        // Leaves time for a late reward to arrive, so the zeros below mean it was forfeited and
        // not just delayed.
        game.Game.Host.RunFor(10);

        Assert.Equal(0, game.Paid);
        Assert.Equal(0, game.Facade.curShowAdCount);
        Assert.False(game.Overlay.IsShowing);

        // Still two adverts to go before a letter.
        game.Preload();
        Assert.Equal("advert", game.Request());
    }

    [Fact]
    public void A_request_with_no_advert_ready_shows_the_tip_starts_a_load_and_never_pays_even_once_it_is_loaded()
    {
        using var game = new AdvertGame();
        Assert.Equal("none", game.Request());

        Assert.Equal(["Ad is not ready"], game.VisibleTips());
        Assert.Equal(1, game.Facade.tally.notReadyAnswers);
        // The only load here is the one the failed request started, since the test never preloads.
        Assert.True(game.Game.Host.RunUntil(() => game.Facade.topOnSDK!.rewardVideo!.IsReady(), 30), "the request started no load");
        // The advert is ready by now; more time shows that the earlier request was dropped and not
        // queued to play later.
        game.Game.Host.RunFor(30);
        Assert.Equal(0, game.Paid);
        Assert.False(game.Overlay.IsShowing);
        Assert.Equal(0, game.Facade.curShowAdCount);
    }

    /// <summary>
    /// A request completes in none of these routings. The third row has both TopOn and AdMob
    /// switched on and still gets nothing, which shows that AdMob is chosen ahead of TopOn.
    /// </summary>
    [Theory]
    [InlineData("only the TapTap advert network", false, false, true)]
    [InlineData("only AdMob", false, true, false)]
    [InlineData("AdMob before TopOn", true, true, false)]
    [InlineData("no advert network", false, false, false)]
    public void Requests_routed_to_an_inert_network_never_complete(string because, bool topOn, bool admob, bool tapAdn)
    {
        using var game = new AdvertGame(BuildSettings.Desktop with { sdkManager = new BuildServiceSwitches { TopOn = topOn, Admob = admob, tapAdn = tapAdn } });
        // Three rounds of load, wait, request and wait, so neither a slow load nor a repeated
        // request can explain the missing advert.
        for (var i = 0; i < 3; i++)
        {
            game.Facade.LoadRewardVideo();
            game.Game.Host.RunFor(10);
            Assert.True(game.Request() == "none", because);
            game.Game.Host.RunFor(30);
        }

        Assert.True(game.Paid == 0, because);
        Assert.Equal(0, game.Facade.curShowAdCount);
        // These routes stay silent, unlike TopOn, which shows a tip when its advert is not ready.
        Assert.Empty(game.VisibleTips());
    }

    [Fact]
    public void The_services_start_once_in_their_order_and_each_adapter_wakes_only_with_its_switch()
    {
        var all = new BuildServiceSwitches { TopOn = true, HYKB = true, Game4399 = true, TapTap = true, Admob = false, tapAdn = true };
        using var game = new AdvertGame(BuildSettings.Desktop with { sdkManager = all });
        // The services were already started while the game was being built, so this call may add
        // only the "already started" line.
        game.Facade.InitSdk();

        // The filter keeps duplicates and log order, so the comparison below proves both the
        // sequence and that each line was written once.
        var started = game.Game.Events.Where(e => e is "初始化 sdk manager v2" or "Developer init sdk" or "INIT FCM SDK-------------------" or "call init 4399  0" or "Init Tap --------------1" or "sdk manager v2 is already started").ToList();
        Assert.Equal(["初始化 sdk manager v2", "Developer init sdk", "INIT FCM SDK-------------------", "call init 4399  0", "Init Tap --------------1", "sdk manager v2 is already started"], started);
        // The game object's active state mirrors the switch: tapAdn is on and Admob is off in the
        // settings above.
        Assert.True(game.Facade.tapAdnSDK!.GameObject.ActiveSelf);
        Assert.False(game.Facade.admobSDK!.GameObject.ActiveSelf);
        Assert.Equal(game.Facade.SdkData.game4399Id, game.Facade.game4399SDK!.gameKey);
        Assert.Equal(game.Facade.SdkData.tapAdnMediaKey, game.Facade.tapAdnSDK.mediaKey);
    }
}
