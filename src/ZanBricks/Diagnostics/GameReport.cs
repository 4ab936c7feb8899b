using System.Text.Json;
using ZanBricks.Engine.Core;
using ZanBricks.Progress;
using ZanBricks.Screens.Rewards;
using ZanBricks.Services;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Diagnostics;

/// <summary>
/// Writes where the game stands when it quits — the panels on screen, the effects played, the level,
/// the balances and what the advert road did — so a script or a test that drove the real window can
/// check what its clicks did.
/// </summary>
public sealed class GameReport : Component
{
    public string? file;

    public IRunMeter? meter;

    /// <summary>
    /// Where the game stands. Each concern with figures of its own (the advert road; the rewards paid,
    /// by source, go beside it) is one section record, after the general figures.
    /// </summary>
    public sealed record Snapshot(
        int Level,
        string Coins,
        string Diamonds,
        int Balls,
        IReadOnlyList<string> ShownPanels,
        IReadOnlyDictionary<string, int> Sounds,
        long? Frames = null,
        double? WallSeconds = null,
        double? CpuSeconds = null,
        IReadOnlyDictionary<string, RewardTotal>? Rewards = null,
        AdvertsSection? Adverts = null)
    {
        /// <summary>The window's frame times, busy time only: the median and the 99th percentile, in milliseconds.</summary>
        public double? FrameMillisecondsMedian { get; init; }

        public double? FrameMillisecondsP99 { get; init; }
    }

    public Snapshot Take()
    {
        var data = ZanDataManager.Instance;
        var shown = Runtime.FindObjectsOfType<BasePanelUI>(includeInactive: true)
            .Where(p => p.IsShow())
            .Select(p => p.GetType().Name)
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        var sounds = new SortedDictionary<string, int>(SoundManager.Instance.PlayedCounts.ToDictionary(), StringComparer.Ordinal);
        return new Snapshot(data.levelId, data.countC.ToString(), data.countD.ToString(), data.curBallCount, shown, sounds, meter?.Frames, meter?.WallSeconds, meter?.CpuSeconds)
        {
            // What the reward panels paid, by source (Offer, DailyGift, Timed, Offline, Boss).
            Rewards = RewardLedger.Instance.Totals(),
            Adverts = AdvertsSection.From(SDKManagerV2.Instance.tally),
            FrameMillisecondsMedian = meter?.FrameMillisecondsMedian,
            FrameMillisecondsP99 = meter?.FrameMillisecondsP99,
        };
    }

    protected override void OnApplicationQuit()
    {
        if (file is null)
        {
            return;
        }

        try
        {
            File.WriteAllText(file, JsonSerializer.Serialize(Take(), new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Failure($"report not written to {file}: {e.Message}");
        }
    }
}
