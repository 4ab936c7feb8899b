/*
 * Checks that analytics start without being asked, keep their key out of the log, and that a toast
 * appears as a short tip. The key test builds a bare game with only Main and UmengSDK, so that it
 * can set its own key before running frames; the others use the whole bootstrap.
 */
using ZanBricks.Scenes;
using ZanBricks.Services.VornToast;
using ZanBricks.Services.Wrappers;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Services;

public class ServiceWrapperTests
{
    /// <summary>
    /// A channel name that is not recognised falls back to None, and analytics still start.
    /// </summary>
    [Theory]
    [InlineData("TapTap", "TapTap")]
    [InlineData("nonsense", "None")]
    public void Analytics_start_by_themselves_with_the_detected_channel(string channel, string named)
    {
        using var game = new BootstrapGame(new GameLaunch { Channel = channel });

        var start = game.LogLines.IndexOf("start umeng init");
        Assert.True(start >= 0, "analytics did not start");
        // Read by offset from the start line, so the three lines must follow one another directly.
        Assert.StartsWith("analytics: started with no application key for channel " + named, game.LogLines[start + 1], StringComparison.Ordinal);
        Assert.Equal("finish umeng init", game.LogLines[start + 2]);
        Assert.Equal(named, UmengSDK.Instance.Analytics.Channel);
    }

    [Fact]
    public void The_analytics_key_never_reaches_the_log()
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        game.Create("Main").AddComponent<Main>();
        game.Create("UmengSDK").AddComponent<UmengSDK>().umAndroidKey = "9c1f-analytics-secret";

        game.Host.RunFrames(2);

        // Shows that the start really ran; otherwise a silent log would prove nothing.
        Assert.True(UmengSDK.Instance.Analytics.IsStarted);
        Assert.DoesNotContain(game.Runtime.Log.Recent, l => l.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void A_toast_is_a_short_notice_on_screen_whatever_length_is_asked()
    {
        using var game = new BootstrapGame();

        Toast.ShowToast("实名认证成功", isLong: true);
        // Checked half a second before the short duration ends and again half a second after it,
        // so a longer display for isLong would fail the second check.
        game.Host.RunFor(Toast.ShortSeconds - 0.5f);
        Assert.Equal(["实名认证成功"], game.VisibleTips());

        game.Host.RunFor(1f);
        Assert.Empty(game.VisibleTips());
    }
}
