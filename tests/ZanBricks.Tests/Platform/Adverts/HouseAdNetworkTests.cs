/*
 * Checks the house advert network through its whole cycle of load, show, countdown, reward and
 * close, in each of its modes. NetworkGame supplies the network, runs game time in quarter-second
 * frames and keeps two records: Heard for the notifications and View.Told for what the view was
 * asked to display. A placement must be loaded and given its time before it can be shown, which
 * Loaded does for the tests that start from a ready advert. Most checks look at the end of Heard,
 * since the load has already written its own entries there.
 */
using ZanBricks.Platform.Adverts;

namespace ZanBricks.Tests.Platform.Adverts;

public sealed class HouseAdNetworkTests
{
    private static readonly Dictionary<string, string> NoExtras = [];

    [Theory]
    [InlineData(HouseNetworkMode.Normal, true, "SourceAttempt reward-1|BiddingAttempt reward-1|BiddingFilled reward-1|SourceFilled reward-1|Loaded reward-1")]
    [InlineData(HouseNetworkMode.ShowFails, true, "SourceAttempt reward-1|BiddingAttempt reward-1|BiddingFilled reward-1|SourceFilled reward-1|Loaded reward-1")]
    [InlineData(HouseNetworkMode.LoadFails, false, "SourceAttempt reward-1|BiddingAttempt reward-1|BiddingFailed reward-1 load_failed|SourceLoadFailed reward-1 load_failed|LoadFailed reward-1 load_failed")]
    [InlineData(HouseNetworkMode.NeverReady, false, "SourceAttempt reward-1|BiddingAttempt reward-1")]
    public void A_load_ends_after_its_game_time_as_the_mode_says(HouseNetworkMode mode, bool ready, string heard)
    {
        using var game = new NetworkGame(mode, loadSeconds: 2);
        game.Network.RewardedVideo.Load(NetworkGame.Placement, NoExtras);

        // Nothing is told inside the call, and the advert is not there before its time.
        Assert.Empty(game.Heard);
        // The load takes 2 seconds, so at 1.75 it must still be under way; the further 60 give
        // NeverReady ample time to prove that it stays silent.
        game.Run(1.75);
        Assert.False(game.Network.RewardedVideo.IsReady(NetworkGame.Placement));

        game.Run(60);
        Assert.Equal(ready, game.Network.RewardedVideo.IsReady(NetworkGame.Placement));
        Assert.Equal(heard, string.Join('|', game.Heard));
    }

    [Fact]
    public void A_second_load_while_one_is_under_way_or_ready_starts_nothing_new()
    {
        using var game = new NetworkGame(loadSeconds: 2);
        game.Network.RewardedVideo.Load(NetworkGame.Placement, NoExtras);
        game.Run(1);
        game.Network.RewardedVideo.Load(NetworkGame.Placement, NoExtras);
        // Now 2.25 seconds after the first load but only 1.25 after the second: being ready proves
        // that the second call did not restart the timer.
        game.Run(1.25);
        Assert.True(game.Network.RewardedVideo.IsReady(NetworkGame.Placement));
        game.Network.RewardedVideo.Load(NetworkGame.Placement, NoExtras);
        game.Run(5);

        Assert.Single(game.Heard, h => h.StartsWith("SourceAttempt", StringComparison.Ordinal));
        Assert.Single(game.Heard, h => h.StartsWith("Loaded", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rewarded_advert_counts_down_pays_at_zero_and_closes_when_told()
    {
        using var game = Loaded(countdownSeconds: 3);
        game.Network.RewardedVideo.Show(NetworkGame.Placement, "Default");
        game.Run(0.25);
        Assert.Equal(["open"], game.View.Told);
        Assert.Equal("VideoStarted reward-1", game.Heard[^1]);

        // At 2.75 seconds of the 3 nothing may be paid; the next half second crosses zero. The
        // view is told "2" and "1" but not the starting 3.
        game.Run(2.5);
        Assert.DoesNotContain("Rewarded reward-1", game.Heard);
        game.Run(0.5);
        Assert.Equal(["open", "2", "1", "earned"], game.View.Told);
        // The last three entries skip those of the load and fix the order: the video ends before
        // the reward is given.
        Assert.Equal(["VideoStarted reward-1", "VideoEnded reward-1", "Rewarded reward-1"], game.Heard[^3..]);

        // The advert stays until the player closes it; it is then used up.
        game.Run(30);
        Assert.NotNull(game.View.Open);
        game.View.Open.Close();
        game.Run(0.25);
        Assert.Equal("shut", game.View.Told[^1]);
        Assert.Equal("Closed reward-1", game.Heard[^1]);
        Assert.False(game.Network.RewardedVideo.IsReady(NetworkGame.Placement));
    }

    [Fact]
    public void An_advert_closed_before_its_countdown_ends_never_pays()
    {
        using var game = Loaded();
        game.Network.RewardedVideo.Show(NetworkGame.Placement, "Default");
        // The countdown is 5 seconds by default, so closing after 2 is early. The 30 seconds that
        // follow pass its end and would reveal a late payment.
        game.Run(2);
        game.View.Open!.Close();
        game.Run(30);

        Assert.Equal("Closed reward-1", game.Heard[^1]);
        Assert.DoesNotContain("Rewarded reward-1", game.Heard);
        Assert.DoesNotContain("earned", game.View.Told);
    }

    [Theory]
    [InlineData(false, false, "VideoFailed reward-1 no_advert")]
    [InlineData(true, true, "VideoFailed reward-1 busy")]
    public void A_show_without_a_ready_advert_or_over_another_one_fails(bool load, bool another, string heard)
    {
        using var game = load ? Loaded() : new NetworkGame();
        // An interstitial already on screen makes the network busy, although the rewarded advert
        // itself is loaded and ready.
        if (another)
        {
            game.Network.Interstitial.Load("inter-1", NoExtras);
            game.Run(2);
            game.Network.Interstitial.Show("inter-1", "Default");
            game.Run(0.25);
        }

        game.Network.RewardedVideo.Show(NetworkGame.Placement, "Default");
        game.Run(0.25);

        Assert.Equal(heard, game.Heard[^1]);
        // With another advert up, the one "open" is the interstitial's; a second would mean that
        // the refused advert had opened as well.
        Assert.Equal(another ? 1 : 0, game.View.Told.Count(t => t == "open"));
    }

    [Fact]
    public void With_failing_shows_a_ready_advert_is_used_up_and_nothing_opens()
    {
        using var game = Loaded(HouseNetworkMode.ShowFails);
        game.Network.RewardedVideo.Show(NetworkGame.Placement, "Default");
        game.Run(10);

        // The failed show still consumes the advert, so a new load is needed before the next
        // attempt.
        Assert.Equal("VideoFailed reward-1 show_failed", game.Heard[^1]);
        Assert.Empty(game.View.Told);
        Assert.False(game.Network.RewardedVideo.IsReady(NetworkGame.Placement));
    }

    [Fact]
    public void An_interstitial_shows_with_no_countdown_and_never_rewards()
    {
        using var game = new NetworkGame();
        game.Network.Interstitial.Load("inter-1", NoExtras);
        game.Run(2);
        game.Network.Interstitial.Show("inter-1", "Default");
        // Longer than the default countdown of 5 seconds, yet the view hears only "open" and
        // "shut", with no numbers and no "earned".
        game.Run(10);
        game.View.Open!.Close();
        game.Run(0.25);

        Assert.Equal(["inter Shown inter-1", "inter Closed inter-1"], game.Heard[^2..]);
        Assert.DoesNotContain(game.Heard, h => h.Contains("Rewarded", StringComparison.Ordinal));
        Assert.Equal(["open", "shut"], game.View.Told);
    }

    [Theory]
    [InlineData("app", "key", "succeeded")]
    [InlineData("app", "", "failed")]
    [InlineData("", "key", "failed")]
    public void The_start_answers_a_frame_later_and_a_failed_start_still_serves_adverts(string appId, string appKey, string answer)
    {
        using var game = new NetworkGame();
        var listener = new InitAnswer();
        game.Network.Init(appId, appKey, listener);
        // The answer must not arrive inside Init, so a caller can finish its own setup first; one
        // frame later it is there.
        Assert.Null(listener.Answer);
        game.Run(0.25);
        Assert.Equal(answer, listener.Answer);

        // Runs for all three rows, so loading must not depend on the start having succeeded.
        game.Network.RewardedVideo.Load(NetworkGame.Placement, NoExtras);
        game.Run(2);
        Assert.True(game.Network.RewardedVideo.IsReady(NetworkGame.Placement));
    }

    private static NetworkGame Loaded(HouseNetworkMode mode = HouseNetworkMode.Normal, double countdownSeconds = 5)
    {
        var game = new NetworkGame(mode, countdownSeconds: countdownSeconds);
        game.Network.RewardedVideo.Load(NetworkGame.Placement, NoExtras);
        // Enough for the default load time of 1.5 seconds. The check after it makes a broken load
        // fail here and not later as a puzzling show error.
        game.Run(2);
        Assert.True(game.Network.RewardedVideo.IsReady(NetworkGame.Placement));
        return game;
    }

    private sealed class InitAnswer : IAdInitListener
    {
        /// <summary>
        /// Null means that no answer has come yet. The failure message is dropped, so the tests
        /// compare only the outcome.
        /// </summary>
        public string? Answer { get; private set; }

        public void InitSucceeded() => Answer = "succeeded";

        public void InitFailed(string message) => Answer = "failed";
    }
}
