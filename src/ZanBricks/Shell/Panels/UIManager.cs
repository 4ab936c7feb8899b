using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Services.Dialogs;
using ZanBricks.Services.GiftCode;

namespace ZanBricks.Shell.Panels;

/// <summary>
/// The application-wide pop-ups: the shared message box, the queue of fly tips and the loading
/// panel; it also picks the interface's reference resolution and loads game icons. It registers
/// itself when created and survives scene loads.
/// </summary>
public sealed class UIManager : Singleton<UIManager>
{
    public const string IconFolder = "UI/Art/ICON/";

    /// <summary>The log line of a fly tip put on the screen, before its text.</summary>
    public const string FlyTipShownLine = "fly tip shown: ";

    /// <summary>Seconds between the starts of two queued fly tips.</summary>
    public const float FlyTipStagger = 0.3f;

    // Made once: a burst of tips comes back after every stagger.
    private Action? flyTipCall;

    public int screenBig = 1920;
    public int screenSmall = 1080;
    public Canvas? canvasScaler;
    public GameObject? rootCanvas;
    public MessageBoxUI? messageBoxUI;

    /// <summary>The template fly-tip instances are copied from; never shown itself.</summary>
    public MessageTipUI? messageTipUI;

    /// <summary>The thank-you letter that stands in for an advert now and then.</summary>
    public ThanksUI? thanksUI;
    public LoadingPanel? loadingPanel;

    /// <summary>The gift-code panel the settings screen opens.</summary>
    public GiftCodeUI? giftCodeUI;

    /// <summary>Idle fly-tip instances, ready for reuse.</summary>
    public List<MessageTipUI> messageTipList = [];

    /// <summary>Waiting fly tips, oldest first.</summary>
    public List<FlyTipData> tipDataQueue = [];

    public bool isShowFlyTip;

    /// <summary>The pages of the studio's carousel.</summary>
    public AdsPanelData[] adsDataArray = AdsPanelData.StudioPages("StarFarm", PublisherLinks.Placeholder.PromotedGamePage, StudioLinks.Placeholder.PlayerGroupInvite);

    private bool reportedMissingTemplate;

    /// <summary>Fly-tip instances made so far; they are reused and never destroyed.</summary>
    public int FlyTipInstanceCount { get; private set; }

    public void ShowOneBtnBox(string content, string? btnText, BasePanelUI.BtnEventCallBack? callBack) =>
        messageBoxUI?.ShowMessageOneBtn(content, callBack, btnText);

    public void ShowTwoBtnBox(string content, string? okText, string? cancelText, BasePanelUI.BtnEventCallBack? okCallBack, BasePanelUI.BtnEventCallBack? cancelCallBack) =>
        messageBoxUI?.ShowMessageTwoBtn(content, okText, cancelText, okCallBack, cancelCallBack);

    /// <summary>Queues a tip; a burst shows staggered, in order, and nothing is ever dropped.</summary>
    public void ShowFlyTip(string tip, float durTime)
    {
        tipDataQueue.Add(new FlyTipData(tip, durTime));
        if (!isShowFlyTip)
        {
            ShowFlyTipRepeat();
        }
    }

    /// <summary>Starts the next waiting tip and comes back after the stagger; stops when none waits.</summary>
    public void ShowFlyTipRepeat()
    {
        if (tipDataQueue.Count == 0)
        {
            isShowFlyTip = false;
            return;
        }

        isShowFlyTip = true;
        var entry = tipDataQueue[0];
        tipDataQueue.RemoveAt(0);
        Show(entry);
        Invoke(flyTipCall ??= ShowFlyTipRepeat, FlyTipStagger);
    }

    // Apart from ShowFlyTipRepeat: the tip the hide callback holds would otherwise be captured at
    // every call, the last one that finds the queue empty included.
    private void Show(FlyTipData entry)
    {
        var instance = TakeTipInstance();
        if (instance is not null)
        {
            instance.ShowTip(entry.tip, () => messageTipList.Add(instance), entry.duration);
            instance.GameObject.SetAsLastSibling();
            Log.Info($"{FlyTipShownLine}{entry.tip}");
        }
    }

    /// <summary>The picture "UI/Art/ICON/" + name, or null with an error line when there is none.</summary>
    public Texture? GetGameIcon(string _iconName)
    {
        var texture = Runtime.Resources.FindFile(IconFolder + _iconName, [".png"]) is null
            ? null
            : Runtime.Textures.Load(IconFolder + _iconName);
        if (texture is null)
        {
            Log.Error("获取ICON 失败，icon名字 ： " + _iconName);
        }

        return texture;
    }

    /// <summary>The manager's own rectangle, for the background fitter; null with an error line when it has none.</summary>
    public RectTransform? GetManagerRecttransform()
    {
        var rect = GameObject.GetComponent<RectTransform>();
        if (rect is null)
        {
            Log.Error("GetManagerRecttransform is null");
        }

        return rect;
    }

    /// <summary>Portrait screens get the portrait reference resolution; landscape and square ones the other.</summary>
    public static Vector2 ReferenceResolutionFor(Vector2 screen, int big, int small) =>
        screen.X < screen.Y ? new Vector2(small, big) : new Vector2(big, small);

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad();
    }

    protected override void Start()
    {
        if (canvasScaler is not null)
        {
            canvasScaler.ReferenceResolution = ReferenceResolutionFor(Runtime.ScreenSize, screenBig, screenSmall);
        }
    }

    private MessageTipUI? TakeTipInstance()
    {
        if (messageTipList.Count > 0)
        {
            var idle = messageTipList[0];
            messageTipList.RemoveAt(0);
            return idle;
        }

        if (messageTipUI is null || rootCanvas is null)
        {
            if (!reportedMissingTemplate)
            {
                reportedMissingTemplate = true;
                Log.Error("No fly-tip template; tips are not shown.");
            }

            return null;
        }

        FlyTipInstanceCount++;
        return Util.CreateItem(messageTipUI, rootCanvas);
    }
}
