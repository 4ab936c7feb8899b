using ZanBricks.Engine.Core;

namespace ZanBricks.Services;

/// <summary>
/// The one gateway to the advert networks and the place that starts the services a build is made
/// with. Between the game and the networks it puts one rule of its own: with <see cref="useThanks"/>,
/// after <see cref="thankShowAdCount"/> completed adverts the next request opens the thank-you letter
/// instead, which pays without an advert. Which services run is the build's choice (the switches
/// below, from the build settings); the TopOn adapter is the only one that serves adverts. The
/// operations of a concern live in partial files beside this one. A test may put a stand-in in its
/// place through <see cref="Singleton{T}.Instance"/>.
/// </summary>
public partial class SDKManagerV2 : Singleton<SDKManagerV2>
{
    public bool useThanks;

    /// <summary>Completed adverts after which the next request shows the letter.</summary>
    public int thankShowAdCount = 2;

    /// <summary>Completed adverts since the last letter; kept for the run only.</summary>
    public int curShowAdCount;

    public TopOn.TopOnSDK? topOnSDK;
    public Hykb.HykbSDK? hykbSDK;
    public TapTap.TapSDK? tapSDK;
    public Wrappers.AdmobSDK? admobSDK;
    public TapTap.TapAdn? tapAdnSDK;
    public Wrappers.Game4399SDK? game4399SDK;

    public bool TopOn;
    public bool HYKB;
    public bool Game4399;
    public bool TapTap;
    public bool Admob;
    public bool tapAdn;
    public bool AdmobTest;

    /// <summary>What the advert road did this run.</summary>
    public readonly AdvertTally tally = new();

    private SDKDataV2? sdkData;

    /// <summary>The build's service record, loaded on first use and kept.</summary>
    public SDKDataV2 SdkData => sdkData ??= SDKDataV2.Load(Runtime.Resources, Log);

    /// <summary>Adds one to the completed adverts since the last letter.</summary>
    public void AddRewardVideoCount() => curShowAdCount++;

    /// <summary>Puts <paramref name="obj"/> under the facade's object, so it lives as long.</summary>
    public void SetParent(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        obj.SetParent(GameObject);
    }

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad();
    }
}
