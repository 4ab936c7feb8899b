/*
 * Tests the game driver's reactions to focus, pause and reward adverts. The first two tests send
 * focus and pause events through the runtime and read the log or the saved purse. The advert tests
 * swap in small doubles through the static Instance of the advert manager or the interface
 * manager, call ShowRewardAd, and compare what was paid with what was counted.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Services;

namespace ZanBricks.Tests.Playfield;

public sealed class DriverTests
{
    /// <summary>
    /// The regular tick is logged with the error tag, so these lines are heartbeats and not
    /// failures.
    /// </summary>
    private static int Heartbeats(FieldGame game) =>
        game.Runtime.Log.Recent.Count(l => l.StartsWith("[ERROR] IntervalEvent ", StringComparison.Ordinal));

    [Fact]
    public void Regaining_focus_again_and_again_keeps_one_heartbeat_a_second()
    {
        using var game = new FieldGame(frameDelta: 0.25f);
        for (var i = 0; i < 3; i++)
        {
            game.Runtime.Focus(false);
            game.Runtime.Focus(true);
        }

        var before = Heartbeats(game);
        game.Host.RunFor(10);
        // Ten seconds hold ten ticks, or eleven when one falls on the edge. If each of the three
        // regains had started another heartbeat beside the first, there would be about forty.
        Assert.InRange(Heartbeats(game) - before, 10, 11);
    }

    [Fact]
    public void Only_a_real_pause_writes_the_purse()
    {
        using var game = new FieldGame();
        // The coins change in memory only, so the stored text differs from the purse until
        // something saves it.
        game.Data.AddCoin(123, false);
        // Pause(false) reports a return from a pause and must not save.
        game.Runtime.Pause(false);
        Assert.NotEqual(game.Data.countC.ToStoredText(), game.Prefs.GetString(UConst.Key_Coin, ""));
        game.Runtime.Pause(true);
        Assert.Equal(game.Data.countC.ToStoredText(), game.Prefs.GetString(UConst.Key_Coin, ""));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_is_paid_only_when_earned_and_counted_as_one_advert(bool videoCompletes)
    {
        using var game = new FieldGame();
        var driver = ZanGameManager.Instance;
        var shop = game.Data.shopUserData;
        var adverts = Install(videoCompletes);
        var today = shop.todayWatchAdCount;
        var paid = 0;
        driver.ShowRewardAd(() => paid++);
        var expected = videoCompletes ? 1 : 0;
        Assert.Equal(expected, paid);
        // A new video is loaded only after one has been completed; an abandoned one leads to no
        // payment, load or count.
        Assert.Equal(expected, adverts.loads);
        Assert.Equal(today + expected, shop.todayWatchAdCount);
    }

    [Fact]
    public void The_thank_you_letter_stands_in_and_restarts_the_count()
    {
        using var game = new FieldGame();
        var driver = ZanGameManager.Instance;
        var shop = game.Data.shopUserData;
        // Adds adverts until the shop itself says the letter is due, so the threshold is not
        // repeated here. The loop ends only if AddWatchAdCount eventually makes IsSkipAd true.
        while (!shop.IsSkipAd())
        {
            shop.AddWatchAdCount(1);
        }

        Assert.True(shop.IsSkipAd());
        // These videos never complete, so a payment can come only from the letter.
        var adverts = Install(completes: false);
        ZanUIManager.Instance = new GameObject("Letter").AddComponent<LetterTakenAtOnce>();
        var today = shop.todayWatchAdCount;
        var paid = 0;

        driver.ShowRewardAd(() => paid++);
        // The letter pays once, sets the running count back to 0, adds one to today's count and
        // shows no video.
        Assert.Equal((1, 0, today + 1, 0), (paid, shop.curWatchAdCount, shop.todayWatchAdCount, adverts.videos));

        // With the count restarted, the next request goes to a video again.
        driver.ShowRewardAd(() => paid++);
        Assert.Equal(1, adverts.videos);
    }

    [Fact]
    public void Without_an_advert_network_nothing_is_paid()
    {
        using var game = new FieldGame();
        var paid = false;
        // No advert manager is installed here, and the call must return without paying or
        // throwing.
        ZanGameManager.Instance.ShowRewardAd(() => paid = true);
        Assert.False(paid);
    }

    /// <summary>
    /// Puts the double where ShowRewardAd finds its advert manager. Call it after the FieldGame is
    /// made, as the tests do, since it creates an object in the running game.
    /// </summary>
    private static Adverts Install(bool completes)
    {
        var adverts = new GameObject("Adverts").AddComponent<Adverts>();
        adverts.completes = completes;
        SDKManagerV2.Instance = adverts;
        return adverts;
    }

    /// <summary>An advert network whose videos complete when told to.</summary>
    private sealed class Adverts : SDKManagerV2
    {
        public bool completes;
        public int videos;
        public int loads;

        public override void ShowRewardVideo(Action onReward, bool useOwnLetter)
        {
            videos++;
            if (completes)
            {
                onReward();
            }
        }

        public override void LoadRewardVideo() => loads++;
    }

    private sealed class LetterTakenAtOnce : ZanUIManager
    {
        /// <summary>
        /// Takes the letter within the call, so the test needs neither a click nor a frame.
        /// </summary>
        public override void ShowThanks(Action onTake) => onTake();
    }
}
