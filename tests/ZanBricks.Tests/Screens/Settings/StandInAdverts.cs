using ZanBricks.Services;

namespace ZanBricks.Tests.Screens.Settings;

/// <summary>The advert facade as a test wants it: a video completes or not, and every request and pre-load is counted.</summary>
internal sealed class StandInAdverts : SDKManagerV2
{
    public bool completes = true;

    public List<bool> Requests { get; } = [];

    public int Loads { get; private set; }

    public override void ShowRewardVideo(Action onReward, bool useOwnLetter)
    {
        Requests.Add(useOwnLetter);
        if (completes)
        {
            onReward();
        }
    }

    public override void LoadRewardVideo() => Loads++;
}
