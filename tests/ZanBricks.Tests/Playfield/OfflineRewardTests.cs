/*
 * Checks the coins offered for time spent away. Leaving the game, by losing focus or by quitting,
 * stores the moment in seconds as text; starting or coming back compares it with the clock and may
 * open the reward panel. The tests either write that stored moment before the game starts or move
 * the test clock between leaving and returning. The main panel game is the way in, and the offline
 * panel is reached through the ZanUIManager instance.
 */
using System.Globalization;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Rewards;
using ZanBricks.Shell;
using ZanBricks.Tests.Screens.MainPanel;
using ZanBricks.Tests.Screens.Rewards;

namespace ZanBricks.Tests.Playfield;

public sealed class OfflineRewardTests
{
    /// <summary>
    /// Uses the game's own conversion, so expected moments have the same whole seconds as the
    /// stored ones.
    /// </summary>
    private static long Seconds(DateTimeOffset at) => Util.DateTime2SecondTime(at.UtcDateTime);

    /// <summary>A save at <paramref name="level"/> whose player left <paramref name="secondsAway"/> before the game starts.</summary>
    private static MemoryKeyValueStore LeftAgo(int level, long secondsAway)
    {
        var prefs = new MemoryKeyValueStore();
        prefs.SetInt(UConst.Key_CurLevel, level);
        // Counted back from the test start time and written with the invariant culture, as the
        // tests expect of the game's own note.
        prefs.SetString(UConst.Key_OfflineBeginTime, (Seconds(TestGame.Start) - secondsAway).ToString(CultureInfo.InvariantCulture));
        return prefs;
    }

    /// <summary>
    /// Minutes are (seconds away - 600) / 60, rounded down and held at 300. So 4200 seconds give 60
    /// and 719 give 1. At exactly 600 nothing is offered, while 601 opens the panel with 0 minutes.
    /// At level 1 nothing is offered however long the absence; null stands for no panel.
    /// </summary>
    [Theory]
    [InlineData(5, 70 * 60, 60)]
    [InlineData(5, 9 * 60, null)]
    [InlineData(5, 600, null)]
    [InlineData(5, 601, 0)]
    [InlineData(5, 600 + 119, 1)]
    [InlineData(5, (5 * 3600) + (10 * 60), 300)]
    [InlineData(5, 10 * 3600, 300)]
    [InlineData(1, 10 * 3600, null)]
    public void The_start_offers_the_minutes_beyond_ten_away_up_to_five_hours(int level, long secondsAway, int? minutes)
    {
        using var game = new MainPanelGame(LeftAgo(level, secondsAway));
        var panel = ZanUIManager.Instance.offlineRewardPanel!;

        Assert.Equal(minutes.HasValue, panel.IsShow());
        if (minutes is { } m)
        {
            // The reward is the power of all balls times the minutes offered, not the minutes
            // away.
            var reward = game.Data.GetAllBallPower() * m;
            Assert.Equal(m + "min", panel.timeItem!.valueText!.Content);
            Assert.Equal(reward.ToString(), panel.rewardItem!.valueText!.Content);
            Assert.Equal(("Welcome Back!", "Time away", "Coins earned"), (panel.titleText!.Content, panel.timeItem.keyText!.Content, panel.rewardItem.keyText!.Content));
        }
    }

    [Theory]
    [InlineData(nameof(ZanOfflineRewardPanel.getBtn), true)]
    [InlineData(nameof(ZanOfflineRewardPanel.closeBtn1), false)]
    [InlineData(nameof(ZanOfflineRewardPanel.closeBGBtn), false)]
    public void Taking_pays_the_coins_and_closing_gives_them_up(string control, bool pays)
    {
        using var game = new MainPanelGame(LeftAgo(5, 70 * 60));
        // The coin totals are compared exactly, so the field must earn nothing between here and
        // the check.
        game.QuietField();
        var panel = ZanUIManager.Instance.offlineRewardPanel!;
        // Read before the click, since a click on the take button changes the total.
        var expected = pays ? game.Data.countC + panel.Reward : game.Data.countC;

        switch (control)
        {
            case nameof(ZanOfflineRewardPanel.getBtn):
                game.Click(panel.getBtn);
                break;
            case nameof(ZanOfflineRewardPanel.closeBtn1):
                game.Click(panel.closeBtn1);
                break;
            default:
                game.ClickBeside(panel.closeBGBtn);
                break;
        }

        Assert.False(panel.IsShow());
        Assert.Equal(expected.ToString(), game.Data.countC.ToString());
        Assert.Contains(UConst.Sound_Button1, game.SoundsSinceClick());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_notes_the_moment_and_coming_back_after_more_than_ten_minutes_offers_the_time(bool byPause)
    {
        var prefs = new MemoryKeyValueStore();
        prefs.SetInt(UConst.Key_CurLevel, 5);
        using var game = new MainPanelGame(prefs);
        var panel = ZanUIManager.Instance.offlineRewardPanel!;
        Assert.False(panel.IsShow());
        var runtime = game.Game.Runtime;

        if (byPause)
        {
            // A pause may come before the loss of focus; in both cases the moment must be stored
            // once focus is gone.
            runtime.Pause(true);
        }

        runtime.Focus(false);
        Assert.Equal(Seconds(game.Game.Game.WallClock.GetUtcNow()).ToString(CultureInfo.InvariantCulture), prefs.GetString(UConst.Key_OfflineBeginTime, ""));

        // Nine minutes are under the limit, so the return only leaves a line in the log.
        game.Game.Game.WallClock.Advance(TimeSpan.FromMinutes(9));
        runtime.Focus(true);
        Assert.False(panel.IsShow());
        Assert.Contains(runtime.Log.Recent, l => l.Contains("离线时间小于540S", StringComparison.Ordinal));

        // Leaving again replaces the stored moment, so only the next 70 minutes count: 70 - 10 =
        // 60. Counted from the first leave they would be 79 - 10 = 69.
        runtime.Focus(false);
        game.Game.Game.WallClock.Advance(TimeSpan.FromMinutes(70));
        runtime.Pause(false);
        runtime.Focus(true);
        Assert.True(panel.IsShow());
        Assert.Equal("60min", panel.timeItem!.valueText!.Content);
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    public void A_missing_or_unreadable_leave_time_offers_nothing(string stored)
    {
        var prefs = new MemoryKeyValueStore();
        prefs.SetInt(UConst.Key_CurLevel, 5);
        prefs.SetString(UConst.Key_OfflineBeginTime, stored);
        using var game = new MainPanelGame(prefs);

        Assert.False(ZanUIManager.Instance.offlineRewardPanel!.IsShow());
        // A missing time is normal and stays quiet; only text that is there but cannot be read is
        // logged as an error.
        Assert.Equal(stored.Length > 0, game.Game.Runtime.Log.Recent.Any(l => l.StartsWith("[ERROR] stored leave time", StringComparison.Ordinal)));
    }

    [Fact]
    public void Quitting_notes_the_moment()
    {
        // The store is made outside the game so that it can still be read once the game is gone.
        var prefs = new MemoryKeyValueStore();
        var game = new MainPanelGame(prefs);
        // Taken before Dispose, which is the quitting under test and therefore called by hand
        // instead of through a using.
        var now = Seconds(game.Game.Game.WallClock.GetUtcNow());
        game.Dispose();
        Assert.Equal(now.ToString(CultureInfo.InvariantCulture), prefs.GetString(UConst.Key_OfflineBeginTime, ""));
    }
}
