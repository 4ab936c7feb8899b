using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Services;
using ZanBricks.Services.Dialogs;
using ZanBricks.Services.GiftCode;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.Settings;

/// <summary>
/// Switches music, sound effects and ball trails, and leads to the gift codes, the video channel, a
/// voluntary support advert, the studio's carousel and the two documents. The switches' states belong
/// to the sound manager and the data manager; the panel only shows them.
/// </summary>
public sealed class ZanSettingPanel : BasePanelUI
{
    public const string SupportThanks = "感谢支持";
    public const string SupportThanksButton = "不用谢";

    /// <summary>Logged each time the panel opens, and after each switch its new state.</summary>
    public const string ShownLine = "settings: shown";

    public Button? btnClose;
    public Button? btnbgClose;
    public Button? musicBtn;
    public GameObject? musicMark;
    public Text? musicText;
    public Button? soundBtn;
    public GameObject? soundMark;
    public Text? soundText;
    public Button? effectBtn;
    public GameObject? effectMark;
    public Text? effectText;
    public Button? giftBtn;
    public Text? giftText;

    /// <summary>The store page of this game: wired, never shown.</summary>
    public Button? rateBtn;
    public Text? rateText;
    public Button? bilibiliBtn;
    public Text? bilibiliText;
    public Button? adBtn;
    public Text? adText;
    public Button? yhBtn;
    public Text? yhText;
    public Button? ysBtn;
    public Text? ysText;
    public Text? titleText;

    /// <summary>Opens the studio's carousel, while it has not been closed for good.</summary>
    public Button? moreGameBtn;
    public Text? moreGameText;
    public AdsPanel? adsPanel;

    private static SoundManager Sound => SoundManager.Instance;

    private static ZanDataManager Data => ZanDataManager.Instance;

    /// <summary>Gift codes are for the Chinese channels: the two international stores go without.</summary>
    public static bool HasGiftCodes(EChannelType channel) => channel is not (EChannelType.GooglePlay or EChannelType.AppleStore);

    public override void Init()
    {
        base.Init();
        var channel = Main.Instance.channelType;
        var gift = HasGiftCodes(channel);
        giftBtn?.GameObject.SetActive(gift);
        Log.Info($"settings: the gift-code button is {(gift ? "shown" : "hidden")} on channel {channel}");
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        btnClose?.OnClick.AddListener(CloseWithClick);
        btnbgClose?.OnClick.AddListener(CloseWithClick);
        musicBtn?.OnClick.AddListener(SwitchMusic);
        soundBtn?.OnClick.AddListener(SwitchSound);
        effectBtn?.OnClick.AddListener(SwitchTrails);

        giftBtn?.OnClick.AddListener(() => Press(() => UIManager.Instance.giftCodeUI?.Show(GiftCodeGrant.Pay)));
        rateBtn?.OnClick.AddListener(() => Press(OpenOwnStorePage));
        bilibiliBtn?.OnClick.AddListener(() => Press(() => Util.FollowBB(Main.Instance.Opener, Main.Instance.studioLinks)));
        adBtn?.OnClick.AddListener(WatchSupportAdvert);
        yhBtn?.OnClick.AddListener(() => Press(Main.Instance.OpenUserAgreement));
        ysBtn?.OnClick.AddListener(() => Press(Main.Instance.OpenPrivacy));
        moreGameBtn?.OnClick.AddListener(() => Press(() => Carousel?.ShowAds()));
        rateBtn?.GameObject.SetActive(false);
    }

    private static void OpenOwnStorePage()
    {
        var main = Main.Instance;
        main.curGameData = main.GetVornGameData(main.gameType);
        main.OpenGameOnMarket(main.curGameData, false);
    }

    public override void Show()
    {
        base.Show();
        UpdateText();
        UpdateMusicBtn();
        UpdateSoundBtn();
        UpdateEffectBtn();
        moreGameBtn?.GameObject.SetActive(Carousel is not null);
        SDKManagerV2.Instance.LoadRewardVideo();
        Log.Info(ShownLine);
    }

    public void UpdateText()
    {
        var texts = Localization.Instance;
        SetText(titleText, texts.GetString(LocalizationKeys.title_setting));
        SetText(musicText, texts.GetString(LocalizationKeys.btn_music));
        SetText(soundText, texts.GetString(LocalizationKeys.btn_sound));
        SetText(effectText, texts.GetString(LocalizationKeys.btn_effect));
        SetText(giftText, texts.GetString(LocalizationKeys.btn_giftcode));
        SetText(rateText, texts.GetString(LocalizationKeys.btn_rate));
        SetText(bilibiliText, texts.GetString(LocalizationKeys.btn_bili));
        SetText(adText, texts.GetString(LocalizationKeys.btn_support));
        SetText(yhText, texts.GetString(LocalizationKeys.userAgreement));
        SetText(ysText, texts.GetString(LocalizationKeys.privacy));
        SetText(moreGameText, texts.IsChinese() ? "更多游戏" : "More Games");
    }

    public void UpdateMusicBtn() => musicMark?.SetActive(Sound.MusicOpen);

    public void UpdateSoundBtn() => soundMark?.SetActive(Sound.SoundOpen);

    public void UpdateEffectBtn() => effectMark?.SetActive(Data.ballShowEffect);

    /// <summary>The line a switch logs when pressed, with the state it is in now.</summary>
    public static string SwitchLine(string name, bool on) => $"settings: {name} {(on ? "on" : "off")}";

    private AdsPanel? Carousel => adsPanel is { IsDestroyed: false } ? adsPanel : null;

    private void SwitchMusic()
    {
        if (Sound.MusicOpen)
        {
            Sound.StopMusic();
        }
        else
        {
            Sound.ResumeMusic();
        }

        UpdateMusicBtn();
        Log.Info(SwitchLine("music", Sound.MusicOpen));
        Click();
    }

    /// <summary>The click comes after the switch, so it is heard only when effects are now on.</summary>
    private void SwitchSound()
    {
        if (Sound.SoundOpen)
        {
            Sound.StopSound();
        }
        else
        {
            Sound.ResumeSound();
        }

        UpdateSoundBtn();
        Log.Info(SwitchLine("sound", Sound.SoundOpen));
        Click();
    }

    private void SwitchTrails()
    {
        Data.UpdateShowBallTrail(!Data.ballShowEffect);
        UpdateEffectBtn();
        Log.Info(SwitchLine("trails", Data.ballShowEffect));
        Click();
    }

    /// <summary>
    /// A rewarded video straight from the advert facade, not the game's gateway, so the gateway's own
    /// thank-you letter rule does not apply. A completed video counts as one advert watched; nothing
    /// else is paid.
    /// </summary>
    private void WatchSupportAdvert()
    {
        Click();
        SDKManagerV2.Instance.ShowRewardVideo(SupportAdvertWatched, false);
    }

    private void SupportAdvertWatched()
    {
        Data.shopUserData.AddWatchAdCount(1);
        UIManager.Instance.ShowOneBtnBox(SupportThanks, SupportThanksButton, () =>
        {
            Click();
            SDKManagerV2.Instance.LoadRewardVideo();
        });
    }

    private void CloseWithClick()
    {
        Click();
        Hide();
    }

    private static void Press(Action action)
    {
        Click();
        action();
    }

    private static void Click() => SoundManager.Instance.PlayAudio(UConst.Sound_Button1, false, 1f);

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
