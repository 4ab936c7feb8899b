using ZanBricks.Engine.Core;
using ZanBricks.Platform.Android;
using ZanBricks.Platform.Links;
using ZanBricks.Platform.Network;
using ZanBricks.Services;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Shell;

/// <summary>
/// The application bootstrap and the holder of build-level facts: which game and channel this is,
/// the package and version, the debug switch, the studio's catalogue, and the place that opens store
/// pages and documents. When created it asks for its frame rate and learns the channel from the host
/// application; when started it keeps the installation's identifier and starts the services, but
/// only with a network. Its concerns live in partial files beside this one.
/// </summary>
public sealed partial class Main : Singleton<Main>
{
    /// <summary>An idle game needs no more, and every frame drawn costs the player's battery.</summary>
    public const int m_targetFrameRate = 30;

    // The build's facts, desktop values until the build settings fill them in.
    public bool isDebug;
    public string identifier = "com.vorngame.zanbricks";
    public int curVersion = 1;

    /// <summary>The installation's identifier, kept in the save.</summary>
    public string utid = "";

    /// <summary>The channel the package was built for, as the host application reports it.</summary>
    public EChannelType channelType = EChannelType.None;

    /// <summary>Launches counted by <see cref="SetEnterGameNumber"/>.</summary>
    public int enterGameNumber;

    /// <summary>The host application's bridge; without one the game runs as off the phone and keeps <see cref="channelType"/>.</summary>
    public IAndroidApp? androidApp;

    /// <summary>Whether the machine has a network; the system's own answer unless the scene puts another in.</summary>
    public INetworkStatus? network;

    /// <summary>Opens store pages and documents; the system browser unless the scene puts another in.</summary>
    public IUrlOpener? urlOpener;

    /// <summary>The studio's community and developer pages.</summary>
    public StudioLinks studioLinks = StudioLinks.Placeholder;

    /// <summary>The publisher's documents and pages.</summary>
    public PublisherLinks publisherLinks = PublisherLinks.Placeholder;

    public int EnterGameNumber => enterGameNumber;

    public IUrlOpener Opener => urlOpener ??= new SystemBrowserUrlOpener(Log);

    private INetworkStatus Network => network ??= new SystemNetworkStatus(Log);

    protected override void Awake()
    {
        Log.Info("当前游戏：" + CurrentGameEnglishName + " 当前渠道：" + channelType);

        // The log's switch follows isDebug where the host opens the log, before any scene exists.
        Runtime.TargetFrameRate = m_targetFrameRate;
        GetChannel();
        GameObject.DontDestroyOnLoad();
    }

    protected override void Start()
    {
        Log.Error("main start");
        InitUtid();
        KeepScreenOn();
        if (Network.IsConnected())
        {
            StartServices();
            return;
        }

        ShowNoNetworkBox();
    }

    /// <summary>This game's Chinese name, as its catalogue row gives it.</summary>
    public string CurrentGameChineseName => "赞砖弹球";

    /// <summary>This game's name for players of other languages.</summary>
    public string CurrentGameEnglishName => "ZanBricks";

    /// <summary>Where the services of the build start, once per launch and only with a network.</summary>
    private void StartServices()
    {
        Log.Info("network found: starting the services");
        _ = SDKManagerV2.Instance;
    }

    // The window library has no call that holds off the screen saver, so the system's setting stays.
    private void KeepScreenOn() => Log.Info("the display may dim or sleep as the system is set: the window cannot keep it awake");

    private void ShowNoNetworkBox()
    {
        var chinese = Localization.IsChineseLanguage(Localization.Instance.deviceLanguage);
        var text = chinese ? NoNetworkChinese : NoNetworkEnglish;
        Log.Error("no network: the services do not start; the player reads: " + text);
        UIManager.Instance.ShowOneBtnBox(
            text,
            chinese ? "好的" : "OK",
            () =>
            {
                Log.Info("no network: the player leaves the game");
                Runtime.Quit();
            });
    }

    public const string NoNetworkChinese = "网络连接失败,请检查网络后重试!!!";
    public const string NoNetworkEnglish = "Network connection failed,Please check the network and try again!";
}
