using ZanBricks.Engine.Core;

namespace ZanBricks.Services;

/// <summary>
/// The one gateway to the advert networks. On the desktop no network is wired in yet, so asking it
/// to pre-load a rewarded video only notes the request; screens may call it freely.
/// </summary>
public sealed class SDKManagerV2 : Singleton<SDKManagerV2>
{
    /// <summary>Reward-video pre-loads asked for since start; a pre-load is fire-and-forget.</summary>
    public int LoadRequests { get; private set; }

    /// <summary>Starts loading the next rewarded video on the serving network, if any.</summary>
    public void LoadRewardVideo()
    {
        LoadRequests++;
        Log.Info("load reward video: no advert network on this build");
    }

    protected override void Awake() => GameObject.DontDestroyOnLoad();
}
