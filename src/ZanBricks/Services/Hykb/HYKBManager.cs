using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Scenes;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Video;
using ZanBricks.Services.Network;
using ZanBricks.Shell;
using ZanBricks.Shell.VornEvent;

namespace ZanBricks.Services.Hykb;

/// <summary>
/// The launch scene's manager: loads the main scene in the background, plays the splash and lets the
/// main scene in when the splash ends — or, if it cannot play or never ends, after
/// <see cref="splashTimeout"/> seconds. It lives on into the main scene and carries the HYKB store's
/// version check, its key redemption and the device identifier file. Its concerns live in partial
/// files beside this one.
/// </summary>
public sealed partial class HYKBManager : Singleton<HYKBManager>
{
    public const string ActivityKeyPath = "/hykb/admincdkey/codesapi.php";
    public const string CheckUpdatePath = "/hykb/gave/api/ApiGameActionV2.php";
    public const string LogicFinishEvent = "HYKB_LogicFinish";

    /// <summary>Logged when the splash reaches its end, played through or skipped.</summary>
    public const string SplashEndLine = "the splash ended";

    /// <summary>The launch scene's first line.</summary>
    public const string StartLine = "start main";

    /// <summary>Logged when the main scene has replaced the launch scene; from then on input reaches it.</summary>
    public const string MainSceneInLine = "the main scene is in";

    public bool isDebug = true;
    public Image? bgImage;
    public GameObject? uiRoot;

    /// <summary>This game's entry of the studio catalogue, the key of the per-game HYKB values.</summary>
    public string gameType = "";
    public string activityKeyUrl = "";
    public string checkUpdateUrl = "";
    public string videoUrl = "";
    public string mainScene = "";
    public Action? useActivityKeySuccessCallBack;
    public SceneLoadOperation? gameScene;
    public VideoPlayer? videoPlayer;
    public string fileDir = "/vorngame";
    public string txtDir = "/vorn.txt";
    public string uniqueId = "";
    public bool isInit;

    /// <summary>The root of the shared storage the identifier file lives under; empty when the machine has none.</summary>
    public string sharedStorageRoot = "";

    /// <summary>Seconds after the launch at which the main scene comes in even if the splash has not ended.</summary>
    public float splashTimeout = 6f;

    /// <summary>A development run: the version check runs at start-up and redemptions send the test device.</summary>
    public bool inEditor;

    private bool mainSceneReleased;

    /// <summary>The services' addresses from the build's settings.</summary>
    public void InitUrls()
    {
        var settings = NetworkServices.Instance.settings.hykb;
        activityKeyUrl = settings.activityKeyHost.TrimEnd('/') + ActivityKeyPath;
        checkUpdateUrl = settings.checkUpdateHost.TrimEnd('/') + CheckUpdatePath;
    }

    /// <summary>HYKB start-up, once: without a network the overlay goes at once.</summary>
    public void Init(bool networkAvailable)
    {
        if (isInit)
        {
            return;
        }

        videoPlayer?.GameObject.SetActive(false);
        if (!networkAvailable)
        {
            HideUIRoot();
            Log.Info("当前设备无网络，直接进游戏");
            return;
        }

        if (inEditor)
        {
            StartTask(CheckUpdate);
        }

        isInit = true;
    }

    public void HideUIRoot()
    {
        uiRoot?.SetActive(false);
        Log.Info("hide ui root");
        EventManager.Instance.PushEvent(LogicFinishEvent, this, null);
    }

    public void HideHYKBUIRoot() => uiRoot?.SetActive(false);

    /// <summary>Opens the game's page in the HYKB store, through the host application's bridge.</summary>
    public void OpenOnHYKBApp(string gameId)
    {
        Log.Info("call OpenOnHYKB");
        Main.Instance.androidApp?.OpenOnHYKB(gameId);
    }

    public void PlayVideo()
    {
        if (videoPlayer is null)
        {
            Log.Error("no video player; the splash is skipped");
            LoadMainScene();
            return;
        }

        videoPlayer.GameObject.SetActive(true);
        videoPlayer.loopPointReached += OnVideoEnd;
        videoPlayer.errorReceived += OnVideoError;
        videoPlayer.Play();
    }

    /// <summary>Plays the movie <see cref="videoUrl"/> full screen; on the desktop that is the splash's own player.</summary>
    public void PlayMovie()
    {
        Log.Info("开始播放视频");
        videoPlayer?.Play();
        Log.Info("视频播放结束");
    }

    public void LoadMainScene()
    {
        if (mainSceneReleased)
        {
            return;
        }

        mainSceneReleased = true;
        Log.Info("-----------切场景: " + Seconds());
        if (gameScene is not null)
        {
            gameScene.AllowSceneActivation = true;
        }
    }

    public static string GetHYKBGameId(string game) => "";

    public static string GetHYKBGameUrl(string game) => "";

    public static string GetHYKBForumUrl(string game) => "";

    public static string GetHYKBGameSecure(string game) => "";

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad();
        Log.Info(StartLine);
        InitUrls();
    }

    protected override void Start()
    {
        Log.Info("-----------开始异步加载场景: " + Seconds());
        if (!string.IsNullOrEmpty(mainScene))
        {
            gameScene = Runtime.Scenes.LoadSceneAsync(mainScene);
            gameScene.AllowSceneActivation = false;
            gameScene.Completed += _ => Log.Info(MainSceneInLine);
        }

        Log.Info("-----------开始播放视频: " + Seconds());
        PlayVideo();
        InitTextFileDir();
        Invoke(OnSplashTimeout, splashTimeout);
    }

    private void OnVideoEnd(VideoPlayer player)
    {
        Log.Info(SplashEndLine);
        bgImage?.Color = Color.White;
        LoadMainScene();
    }

    private void OnVideoError(VideoPlayer player, string problem) =>
        Log.Error("the splash cannot play (" + problem + "); the game goes on after " + splashTimeout + " s");

    private void OnSplashTimeout()
    {
        if (!mainSceneReleased)
        {
            Log.Info("the splash did not end; the game goes on");
            LoadMainScene();
        }
    }

    private string Seconds() => Clock.Time.ToString("0.###", CultureInfo.InvariantCulture);
}
