/*
 * Assembles the service objects and connects them, but starts none of them. Build copies the
 * build's switches onto the facade and hangs every adapter under it, whether or not its switch is
 * on. SDKManagerV2.InitSdk later wakes and initialises only the adapters whose switch is set, so
 * Build has to run before it.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Platform.Adverts;
using ZanBricks.Services.Adverts;
using ZanBricks.Services.Hykb;
using ZanBricks.Services.TapTap;
using ZanBricks.Services.TopOn;
using ZanBricks.Services.Wrappers;
using ZanBricks.Shell;

namespace ZanBricks.Services;

/// <summary>
/// Builds the service objects of a build: the advert facade with one object per service adapter,
/// each inactive until its service starts, and the desktop advert network with its overlay. They
/// survive scene loads.
/// </summary>
public static class ServiceObjects
{
    public static SDKManagerV2 Build(BuildSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        new GameObject("BuildSettings").AddComponent<BuildSettingsHolder>().settings = settings;

        var network = new GameObject("HouseAdNetwork").AddComponent<HouseAdNetwork>();
        network.settings = settings.adverts;
        network.view = HouseAdvertOverlayLook.Build();
        network.source = new CatalogueAdvert();

        var facade = new GameObject("SDKManagerV2").AddComponent<SDKManagerV2>();
        var switches = settings.sdkManager;
        // InitSdk acts on these switches once, while advert calls read them each time, trying
        // Admob, then TopOn, then tapAdn: with Admob and TopOn both on, a rewarded video goes to
        // Admob.
        facade.TopOn = switches.TopOn;
        facade.HYKB = switches.HYKB;
        facade.Game4399 = switches.Game4399;
        facade.TapTap = switches.TapTap;
        facade.Admob = switches.Admob;
        facade.tapAdn = switches.tapAdn;
        facade.AdmobTest = switches.AdmobTest;
        facade.useThanks = switches.useThanks;
        facade.thankShowAdCount = switches.thankShowAdCount;

        facade.topOnSDK = BuildTopOn(facade, network, settings.main.isDebug);
        facade.hykbSDK = Adapter<HykbSDK>(facade, nameof(HykbSDK));
        facade.game4399SDK = Adapter<Game4399SDK>(facade, nameof(Game4399SDK));
        facade.tapSDK = Adapter<TapSDK>(facade, nameof(TapSDK));
        facade.admobSDK = Adapter<AdmobSDK>(facade, nameof(AdmobSDK));
        facade.tapAdnSDK = Adapter<TapAdn>(facade, nameof(TapAdn));

        if (settings.main.isDebug)
        {
            new GameObject("AdvertDeveloperKey").AddComponent<AdvertDeveloperKey>();
        }

        return facade;
    }

    /// <summary>
    /// The adapter and its two advert components share one network and one object, so activating
    /// that object once wakes all three.
    /// </summary>
    private static TopOnSDK BuildTopOn(SDKManagerV2 facade, HouseAdNetwork network, bool isDebug)
    {
        var topOn = Adapter<TopOnSDK>(facade, nameof(TopOnSDK));
        topOn.network = network;
        topOn.isDebug = isDebug;
        topOn.rewardVideo = topOn.GameObject.AddComponent<TopOnRewardVideo>();
        topOn.rewardVideo.network = network;
        topOn.inter = topOn.GameObject.AddComponent<TopOnInter>();
        topOn.inter.network = network;
        return topOn;
    }

    /// <summary>An adapter on an object of its own under the facade, asleep until its service starts.</summary>
    private static T Adapter<T>(SDKManagerV2 facade, string name)
        where T : Component, new()
    {
        var holder = new GameObject(name, facade.GameObject);
        // The object is put to sleep before the component is added, so the adapter joins an object
        // that is already inactive; InitSdk's Activate call turns it on.
        holder.SetActive(false);
        return holder.AddComponent<T>();
    }
}
