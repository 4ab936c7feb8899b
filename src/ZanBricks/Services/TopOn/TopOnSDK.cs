using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Platform.Adverts;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.TopOn;

/// <summary>
/// The TopOn adapter: it starts the advert network with the build's identifiers and offers the
/// advert facade its load and show. It is the only adapter that serves adverts. The application key
/// is handed to the network and never written to the log.
/// </summary>
public sealed class TopOnSDK : Singleton<TopOnSDK>
{
    public const string DefaultScenario = "Default";

    /// <summary>The tip of a request while no advert is ready, by interface language.</summary>
    public const string NotReadyTipChinese = "广告加载中......";
    public const string NotReadyTipEnglish = "Ad is not ready";
    public const float NotReadyTipSeconds = 2f;

    // Test values of the publisher's own choosing, as the network's sub-channel and custom data.
    private const string TestSubChannel = "zb-desktop-test";
    private static readonly Dictionary<string, string> TestCustomData = new() { ["zb_test_key"] = "zb_test_value" };

    public string appId = "";
    public string appKey = "";
    public string interId = "";
    public string rewardVideoId = "";
    public string scenarioId = DefaultScenario;
    public TopOnInter? inter;
    public TopOnRewardVideo? rewardVideo;

    /// <summary>The advert network the adapter talks to.</summary>
    public HouseAdNetwork? network;

    /// <summary>The channel the build was detected on, which the network is told.</summary>
    public EChannelType channelType = EChannelType.None;

    /// <summary>The build's debug switch, which also switches the network's own log.</summary>
    public bool isDebug;

    public void InitId()
    {
        var record = SDKManagerV2.Instance.SdkData;
        appId = record.topOnAndroidAppId;
        appKey = record.topOnAndroidAppKey;
        interId = record.topOnAndroidInterPlacementId;
        rewardVideoId = record.topOnAndroidRewardVideoPlacementId;
        Log.Info($"TopOn appId : {appId}  interId : {interId}  rewardVideoId : {rewardVideoId}");
    }

    /// <summary>Starts the network: identifiers, channel, consent, region, listeners, then the placements.</summary>
    public void InitTopOn()
    {
        InitId();
        var screen = Runtime.ScreenSize;
        Log.Info("Developer Version of the runtime: " + EngineVersion);
        Log.Info("Developer init sdk");
        Log.Info(string.Create(CultureInfo.InvariantCulture, $" Developer Screen size : {{{screen.X}, {screen.Y}}}"));
        if (network is null)
        {
            Log.Failure("TopOn has no advert network to start");
            return;
        }

        network.SetChannel(channelType.ToString());
        network.SetSubChannel(TestSubChannel);
        network.SetCustomData(TestCustomData);
        network.SetLogDebug(isDebug);
        Log.Info("Developer DataConsent: " + network.GetConsentLevel());
        Log.Info("Developer isEUTrafic: " + network.IsEuTraffic());
        network.RequestUserRegion(OnUserRegion);
        network.SetDownloadListener(new TopOnDownloadListener(Log));
        network.Init(appId, appKey, new TopOnInitListener(Log));
        InitInter();
        InitRewardVideo();
    }

    public void InitRewardVideo() => rewardVideo?.Init(rewardVideoId, scenarioId);

    public void InitInter() => inter?.Init(interId, scenarioId);

    /// <summary>Loads a rewarded video unless one is ready.</summary>
    public void LoadRewardVideo()
    {
        if (rewardVideo is not null && !rewardVideo.IsReady())
        {
            rewardVideo.LoadRewardVideo();
        }
    }

    /// <summary>
    /// Shows the ready advert with <paramref name="callBack"/>; with none ready it starts a load, tells
    /// the player in a tip, and drops <paramref name="callBack"/>: this request will never pay.
    /// </summary>
    public void ShowRewardVideo(Action callBack)
    {
        if (rewardVideo is not null && rewardVideo.IsReady())
        {
            rewardVideo.ShowRewardVideo(callBack);
            return;
        }

        LoadRewardVideo();
        SDKManagerV2.Instance.tally.notReadyAnswers++;
        UIManager.Instance.ShowFlyTip(Localization.Instance.IsChinese() ? NotReadyTipChinese : NotReadyTipEnglish, NotReadyTipSeconds);
    }

    public void LoadInter()
    {
        if (inter is not null && !inter.IsReady())
        {
            inter.LoadInter();
        }
    }

    public void ShowInter() => inter?.ShowInter();

    protected override void Awake()
    {
        Instance = this;
        Log.Info("TopOnSDK   Instance = this;");
    }

    private static string EngineVersion => typeof(GameObject).Assembly.GetName().Version?.ToString() ?? "0";

    private void OnUserRegion(UserRegion region)
    {
        Log.Info("Developer callback didGetUserLocation(): " + region);
        if (region == UserRegion.EuropeanUnion && network?.GetConsentLevel() == ConsentLevel.Unknown)
        {
            network.ShowConsentDialog();
        }
    }
}
