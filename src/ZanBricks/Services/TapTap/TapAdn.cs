using ZanBricks.Engine.Core;

namespace ZanBricks.Services.TapTap;

/// <summary>
/// The TapTap advert-network adapter. It takes its identifiers and keeps the last rewarded callback,
/// but shows nothing: a rewarded video routed here never pays.
/// </summary>
public sealed class TapAdn : Singleton<TapAdn>
{
    public int mediaId;
    public string mediaName = "";
    public string mediaKey = "";
    public string clientId = "";
    public int rewardId;
    public int interId;
    public int splashId;
    public Action? rewardVideoCallBack;

    public void InitId()
    {
        var record = SDKManagerV2.Instance.SdkData;
        clientId = record.tapClientId;
        mediaId = record.tapAdnMediaId;
        mediaName = record.appName;
        mediaKey = record.tapAdnMediaKey;
        rewardId = record.tapAdnRewardId;
        interId = record.tapAdnInterId;
        splashId = record.tapAdnSplashId;
    }

    public void Init() => InitId();

    /// <summary>Keeps the callback; nothing is shown, so it never runs.</summary>
    public void ShowRewardVideoAd(Action callBack) => rewardVideoCallBack = callBack;

    public void LoadRewardVideo()
    {
    }

    public void LoadInterstitialAd()
    {
    }

    public void PlayInterstitialAd()
    {
    }

    protected override void Awake() => Instance = this;
}
