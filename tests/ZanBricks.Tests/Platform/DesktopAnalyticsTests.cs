/*
 * Runs DesktopAnalytics on a plain GameLog and reads log.Recent back, so the log lines are the
 * evidence of what was reported. One test starts it with a key and a channel and inspects the
 * single line that results. The other makes its reports without calling Start and compares the
 * whole list, so order counts as well as wording.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Platform.Analytics;

namespace ZanBricks.Tests.Platform;

public class DesktopAnalyticsTests
{
    [Fact]
    public void It_starts_with_the_channel_and_never_writes_the_key()
    {
        var log = new GameLog();
        var analytics = new DesktopAnalytics(log);

        analytics.Start("5f3c9e-secret-app-key", "TapTap");

        Assert.True(analytics.IsStarted);
        Assert.Equal("TapTap", analytics.Channel);
        var line = Assert.Single(log.Recent);
        Assert.Contains("TapTap", line, StringComparison.Ordinal);
        Assert.DoesNotContain("secret", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_report_goes_to_the_log_in_the_order_it_was_made()
    {
        var log = new GameLog();
        var analytics = new DesktopAnalytics(log);

        analytics.StartLevel("7");
        analytics.FinishLevel("7");
        analytics.FailLevel("8");
        analytics.PageBegin("settings");
        analytics.PageEnd("settings");
        analytics.PlayerLevel(12);
        analytics.Event("share");
        analytics.Event("advert", "support");
        // The entries go in as kind, then count, but the expected line has count first: the order
        // of insertion must not show in the log.
        analytics.Event("buy", new Dictionary<string, string> { ["kind"] = "Sniper", ["count"] = "2" });

        Assert.Equal(
            [
                "level start 7", "level finish 7", "level fail 8", "page begin settings", "page end settings",
                "player level 12", "event share", "event advert (support)", "event buy {count=2, kind=Sniper}",
            ],
            log.Recent.Select(l => l.Replace("[INFO] analytics: ", "", StringComparison.Ordinal)));
    }
}
