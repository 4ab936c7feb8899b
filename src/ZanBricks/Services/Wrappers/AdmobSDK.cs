using ZanBricks.Engine.Core;

namespace ZanBricks.Services.Wrappers;

/// <summary>
/// The AdMob advert adapter. This game serves no AdMob adverts: every operation is accepted and does
/// nothing, nothing is ever ready, and a rewarded video routed here never pays.
/// </summary>
public sealed class AdmobSDK : Singleton<AdmobSDK>
{
    public bool admobTest;
    public Action? rewardVideoCallBack;

    public void InitAdmob(bool isTest)
    {
    }

    public bool IsInterAdReady() => false;

    public bool IsRewardVideoReady() => false;

    public void LoadRewardVideo() => Log.Info("Requesting Rewarded Ad.");

    /// <summary>Drops the callback: nothing is shown, so it never runs.</summary>
    public void ShowRewardVideo(Action callBack) => rewardVideoCallBack = null;

    public void LoadInterAd()
    {
    }

    public void ShowInterAd()
    {
    }

    protected override void Start() => Log.Info("init admob start");
}
