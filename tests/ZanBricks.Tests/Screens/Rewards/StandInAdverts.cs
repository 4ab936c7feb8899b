/*
 * Stands in for the advert service, counting videos and loads, and rewarding within the call or
 * not at all. Install replaces the static Instance, so it has to run before the action whose
 * adverts a test wants to count.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Services;

namespace ZanBricks.Tests.Screens.Rewards;

/// <summary>An advert network whose videos are earned, or never come, as the test says.</summary>
internal sealed class StandInAdverts : SDKManagerV2
{
    public bool completes;
    public int videos;
    public int loads;

    public static StandInAdverts Install(bool completes)
    {
        var adverts = new GameObject("StandInAdverts").AddComponent<StandInAdverts>();
        adverts.completes = completes;
        Instance = adverts;
        return adverts;
    }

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
