using ZanBricks.Engine.Core;

namespace ZanBricks.Services;

public partial class SDKManagerV2
{
    private bool started;

    /// <summary>
    /// Starts the services the build is made with, in a fixed order, each on its own object that
    /// stays inactive until then. A launch starts them once; a second call is noted and ignored.
    /// </summary>
    public void InitSdk()
    {
        if (started)
        {
            Log.Info("sdk manager v2 is already started");
            return;
        }

        started = true;
        Log.Info("初始化 sdk manager v2");
        if (TopOn)
        {
            Activate(topOnSDK, nameof(TopOn))?.InitTopOn();
        }

        if (HYKB)
        {
            Activate(hykbSDK, nameof(HYKB))?.InitSDK();
        }

        if (Game4399)
        {
            Log.Info("call init 4399  0");
            Activate(game4399SDK, nameof(Game4399))?.InitSDK();
        }

        if (TapTap)
        {
            Activate(tapSDK, nameof(TapTap))?.InitTap();
        }

        if (Admob)
        {
            Activate(admobSDK, nameof(Admob))?.InitAdmob(AdmobTest);
        }

        if (tapAdn)
        {
            Activate(tapAdnSDK, nameof(tapAdn))?.InitId();
        }
    }

    /// <summary>The same as <see cref="InitSdk"/>.</summary>
    public void InitSDKManager() => InitSdk();

    private T? Activate<T>(T? adapter, string service)
        where T : Component
    {
        if (adapter is null)
        {
            Log.Failure($"the build starts {service}, but the game has no adapter for it");
            return null;
        }

        adapter.GameObject.SetActive(true);
        return adapter;
    }
}
