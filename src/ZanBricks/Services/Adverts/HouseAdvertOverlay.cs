using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Adverts;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Services.Adverts;

/// <summary>
/// Puts the house network's advert on screen, above every panel: the promoted game, the countdown
/// to the reward, and one close control. While the countdown runs the control reads "skip" and closes
/// without the reward; at zero it reads "close". The elements are built by <see cref="HouseAdvertOverlayLook"/>.
/// </summary>
public sealed class HouseAdvertOverlay : Component, IHouseAdvertView, IEscapeLayer
{
    public GameObject? root;
    public Image? icon;
    public Text? nameText;
    public Text? lineText;
    public Text? tagText;
    public Text? headerText;
    public Text? statusText;
    public Text? countdownText;
    public GameObject? countdownRoot;
    public CountdownRing? ring;
    public Image? progressFill;

    /// <summary>The one close control: a skip before the reward, a close after it. The auto-player presses it.</summary>
    public Button? closeButton;
    public Text? closeText;
    public Image? closeFill;
    public Button? playButton;
    public Text? playText;

    /// <summary>How the overlay's log lines begin: shown, each second of the countdown, the reward, closed.</summary>
    public const string LogPrefix = "house advert";

    private HouseAdvertShowing? showing;

    /// <summary>Whether an advert is on screen.</summary>
    public bool IsShowing => showing is not null;

    /// <summary>The advert on screen, or null.</summary>
    public HouseAdvertShowing? Showing => showing;

    public void Open(HouseAdvertShowing shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        showing = shown;
        var chinese = Localization.Instance.IsChinese();
        Set(tagText, HouseAdvertTexts.Tag(chinese));
        Set(headerText, HouseAdvertTexts.Header(chinese));
        Set(playText, HouseAdvertTexts.Play(chinese));
        Set(nameText, shown.Advert.Name);
        Set(lineText, shown.Advert.Line);
        if (icon is not null && !icon.SetSprite(shown.Advert.IconPath))
        {
            Log.Failure($"house advert: no picture {shown.Advert.IconPath} for {shown.Advert.Name}");
        }

        // Drawn and hit after everything else the game has, whatever was made since the last advert.
        GameObject.Root.SetAsLastSibling();
        root?.SetActive(true);
        Log.Info($"{LogPrefix} shown: {shown.Advert.Name}");
        Refresh(shown);
    }

    public void Refresh(HouseAdvertShowing shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        var chinese = Localization.Instance.IsChinese();
        var rewarded = shown.Format == AdFormat.RewardedVideo;
        var counting = rewarded && !shown.RewardEarned;
        countdownRoot?.SetActive(counting);
        Set(countdownText, shown.SecondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Set(statusText, !rewarded ? "" : counting ? HouseAdvertTexts.RewardIn(chinese, shown.SecondsLeft) : HouseAdvertTexts.RewardEarned(chinese));
        if (statusText is not null)
        {
            statusText.Color = counting ? Palette.Adverts.Muted : Palette.Adverts.Countdown;
        }

        Set(closeText, counting ? HouseAdvertTexts.Skip(chinese) : HouseAdvertTexts.Close(chinese));
        if (closeText is not null && closeFill is not null)
        {
            closeFill.Color = counting ? Palette.Adverts.Skip : Palette.Adverts.Close;
            closeText.Color = counting ? Palette.Adverts.Muted : Palette.Adverts.CloseText;
        }

        ShowProgress(shown.Progress);
        if (rewarded)
        {
            Log.Info(counting ? $"{LogPrefix}: {shown.SecondsLeft} s to the reward" : $"{LogPrefix}: reward earned");
        }
    }

    public bool IsOpenForEscape => IsShowing;

    /// <summary>Escape is the close control: a skip before the reward, a close after it.</summary>
    public void OnEscape() => closeButton?.Press();

    public void Shut()
    {
        showing = null;
        root?.SetActive(false);
        Log.Info($"{LogPrefix} closed");
    }

    protected override void Awake() => GameObject.DontDestroyOnLoad();

    protected override void Start()
    {
        closeButton?.OnClick.AddListener(() => Press(showing, s => s.Close()));
        playButton?.OnClick.AddListener(() => Press(showing, s => s.Click()));
    }

    protected override void Update()
    {
        if (showing is not null)
        {
            ShowProgress(showing.Progress);
        }
    }

    private static void Press(HouseAdvertShowing? shown, Action<HouseAdvertShowing> action)
    {
        if (shown is not null)
        {
            SoundManager.Instance.PlayAudio(UConst.Sound_Button1, false, 1f);
            action(shown);
        }
    }

    private void ShowProgress(float progress)
    {
        if (ring is not null)
        {
            ring.Progress = progress;
        }

        if (progressFill is not null)
        {
            progressFill.FillAmount = progress;
        }
    }

    private static void Set(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }
}
