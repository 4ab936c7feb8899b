using ZanBricks.Engine.Core;

namespace ZanBricks.Services;

/// <summary>
/// The one gateway to the advert networks. No network is wired in on the desktop yet: each entry
/// below is the one the advert part fills in, and until then gives the answer of a build without a
/// network — a rewarded video is never shown, so its reward never comes, and a pre-load only notes
/// the request. Screens may call it freely; a test puts a stand-in in its place through
/// <see cref="Singleton{T}.Instance"/>.
/// </summary>
public class SDKManagerV2 : Singleton<SDKManagerV2>
{
    /// <summary>
    /// Shows a rewarded video and runs <paramref name="onReward"/> once the player has earned it; a
    /// video that is not ready, closed early or fails never runs it. <paramref name="useOwnLetter"/>
    /// lets the gateway put in its own thank-you letter on its own count.
    /// </summary>
    public virtual void ShowRewardVideo(Action onReward, bool useOwnLetter) =>
        Log.Info("no advert network; the rewarded video is not shown");

    /// <summary>Starts loading the next rewarded video on the serving network, if any; fire-and-forget.</summary>
    public virtual void LoadRewardVideo() => Log.Info("load reward video: no advert network on this build");

    protected override void Awake() => GameObject.DontDestroyOnLoad();
}
