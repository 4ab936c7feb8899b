using ZanBricks.Platform.Adverts;

namespace ZanBricks.Services.TopOn;

/// <summary>
/// The rewarded-video placement. The callback of the last show runs when the network reports the
/// reward, not when the advert closes; an advert closed before its reward runs nothing. The callback
/// is kept after it runs, until the next show replaces it.
/// </summary>
public sealed class TopOnRewardVideo() : TopOnPlacement(BuiltInPlacementId)
{
    /// <summary>The placement the adapter starts with; its start puts in the configured one.</summary>
    public const string BuiltInPlacementId = "house-reward-builtin";

    public Action? rewardCallBack;

    protected override HouseAdPlacements? Placements => network?.RewardedVideo;

    public void LoadRewardVideo()
    {
        Placements?.Load(placementId, new Dictionary<string, string>());
        Log.Info("LoadRewardVideo-----------------------");
    }

    public bool IsReady()
    {
        var ready = Placements?.IsReady(placementId) ?? false;
        Log.Info("ShowRewardVideo isready : " + ready);
        return ready;
    }

    public void ShowRewardVideo(Action callBack)
    {
        rewardCallBack = callBack;
        Placements?.Show(placementId, scenarioId);
        Log.Info("ShowRewardVideo");
    }

    protected override void OnAdEvent(AdEvent notification)
    {
        if (notification.Kind == AdEventKind.Rewarded)
        {
            Log.Info($"Developer onReward------->{notification.Info.ToJson()}");
            rewardCallBack?.Invoke();
            return;
        }

        if (Log.Enabled)
        {
            Log.Info(TopOnEventLine.For("rewarded video", notification));
        }
    }
}
