using System.Globalization;
using ZanBricks.Engine.Core;

namespace ZanBricks.Services.TapTap;

/// <summary>
/// The adapter for the store's own advert network. It is inert in this game: a rewarded video
/// routed here is never shown and its reward never comes, and its other operations do nothing.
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

    /// <summary>Kept, never run.</summary>
    public Action? rewardVideoCallBack;

    /// <summary>The thread the adapter was made on, the game loop's.</summary>
    public int mainThreadId;

    /// <summary>Copies the ids from the build's service record; the media key is a secret and is never logged.</summary>
    public void InitId()
    {
        var record = SDKDataV2.Load(Runtime.Resources, Log);
        clientId = record.tapClientId;
        mediaId = record.tapAdnMediaId;
        mediaName = record.appName;
        mediaKey = record.tapAdnMediaKey;
        rewardId = record.tapAdnRewardId;
        interId = record.tapAdnInterId;
        splashId = record.tapAdnSplashId;
    }

    public void Init() => InitId();

    public void ShowRewardVideoAd(Action? callBack) => rewardVideoCallBack = callBack;

    public void LoadRewardVideo()
    {
    }

    public void LoadInterstitialAd()
    {
    }

    public void PlayInterstitialAd()
    {
    }

    public void RequestPermission()
    {
    }

    public void ShowText(string content) =>
        Log.Info("TapAdn " + Runtime.WallClock.GetLocalNow().ToString("g", CultureInfo.InvariantCulture) + " " + content);

    protected override void Awake()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        Instance = this;
    }
}
