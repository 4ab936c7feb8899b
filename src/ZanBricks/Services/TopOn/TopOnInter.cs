/*
 * Loads, checks and shows the interstitial through the network's placements, using the ids that
 * TopOnPlacement holds. The base class subscribes to notifications in Start, so the network must
 * be set before then for them to arrive, whereas loading and showing look it up on every call.
 */
using System.Globalization;
using ZanBricks.Platform.Adverts;

namespace ZanBricks.Services.TopOn;

/// <summary>The interstitial placement; its notifications are only logged.</summary>
public sealed class TopOnInter() : TopOnPlacement(BuiltInPlacementId)
{
    /// <summary>The placement the adapter starts with; its start puts in the configured one.</summary>
    public const string BuiltInPlacementId = "house-inter-builtin";

    private static readonly Dictionary<string, string> LoadSettings = new() { ["UseRewardedVideoAsInterstitial"] = "0" };

    protected override HouseAdPlacements? Placements => network?.Interstitial;

    public void LoadInter() => Placements?.Load(placementId, LoadSettings);

    public bool IsReady()
    {
        // Without a network the answer is false, and TopOnSDK.LoadInter then asks for a load that
        // does nothing.
        var ready = Placements?.IsReady(placementId) ?? false;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "ad {0} isReady {1}", placementId, ready));
        return ready;
    }

    public void ShowInter() => Placements?.Show(placementId, scenarioId);

    protected override void OnAdEvent(AdEvent notification)
    {
        // Checked first so that the line and its JSON are not built when logging is off.
        if (Log.Enabled)
        {
            Log.Info(TopOnEventLine.For("interstitial", notification));
        }
    }
}
