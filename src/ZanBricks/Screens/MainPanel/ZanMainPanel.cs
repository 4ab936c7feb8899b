using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.MainPanel;

/// <summary>
/// The screen over the playfield for the whole game: balances, the level caption, the buttons that
/// open every other screen, the three timed advert offers, the level-complete banner, and the boss
/// overlay with its countdown and failure result. The partial files hold the buttons, the offers
/// and the boss level.
/// </summary>
public sealed partial class ZanMainPanel : BasePanelUI
{
    public const float LevelRewardSeconds = 1.5f;

    /// <summary>The banner pops in from this scale over <see cref="BannerPopSeconds"/>.</summary>
    public const float BannerPopFrom = 0.6f;

    public const float BannerPopSeconds = 0.25f;

    public Text? coinCountText;
    public Text? diamondCoundText;
    public Text? levelText;

    /// <summary>Under the level caption: the share of the level's bricks destroyed, or a boss's hit points left.</summary>
    public Image? levelProgressBar;

    /// <summary>The diamond counter's picture, where diamond bricks' diamonds fly to.</summary>
    public RectTransform? diamondIcon;

    /// <summary>The layer over the field and under the panels where payments fly.</summary>
    public RectTransform? flightLayer;

    public Button? ballBtn;
    public Button? cardBtn;
    public Button? advBtn;
    public Button? rebornBtn;
    public Button? welfareBtn;
    public Button? setBtn;
    public Button? timeRewardBtn;
    public Button? boostsBtn;
    public Button? dailyRewardBtn;

    public Text? ballText;
    public Text? cardText;
    public Text? advText;
    public Text? shopText;
    public Text? rebornText;

    /// <summary>The boosts button's caption; the boosts screen's title names it.</summary>
    public Text? boostsText;

    public Image? boostsPowerAdMark;
    public Image? boostsBrickCashADMark;
    public GameObject? levelCompleteRewardRoot;
    public Text? levelCompleteRewardText;

    private static ZanDataManager Data => ZanDataManager.Instance;

    private static Localization Texts => Localization.Instance;

    // The main panel is the game's ground; with only it up, Escape asks before quitting.
    public override bool IsOpenForEscape => false;

    protected override bool Moves => false;

    public override void Show()
    {
        base.Show();
        UpdateCoin();
        UpdateDiamond();
        UpdateText();
        UpdateDailyRewardBtn();
    }

    public void UpdateCoin() => LiveText.Show(coinCountText, Data.countC);

    public void UpdateDiamond() => LiveText.Show(diamondCoundText, Data.countD);

    public void UpdateText()
    {
        SetText(ballText, Texts.GetString(LocalizationKeys.btn_ball));
        SetText(cardText, Texts.GetString(LocalizationKeys.btn_card));
        SetText(advText, Texts.GetString(LocalizationKeys.btn_adv));
        SetText(rebornText, Texts.GetString(LocalizationKeys.btnReborn));
        SetText(shopText, Texts.GetString(LocalizationKeys.btn_shop));
        SetText(boostsText, Texts.GetString(LocalizationKeys.boostsTitle));
        SetText(exitBossText, Texts.GetString(LocalizationKeys.adv_exit));
        SetText(resultText, Texts.GetString(LocalizationKeys.adv_failed));
        SetText(resultOkText, Texts.GetString(LocalizationKeys.btnOK));
    }

    /// <summary>The gift button is there only while today's gift is still to take.</summary>
    public void UpdateDailyRewardBtn() => dailyRewardBtn?.GameObject.SetActive(Data.canGetDailyReward);

    public void UpdateLevelId(bool isB)
    {
        isBoss = isB;
        if (isB)
        {
            SetText(levelText, Texts.GetFormatString(LocalizationKeys.mainAdvLayer, Data.bossLevelId));
            UpdateBossRoot();
        }
        else
        {
            // The plain caption is the same in every language.
            LiveText.Show(levelText, Data.levelId, "Level:");
        }
    }

    public void ShowLevelCompleteReward(BigAmount rewardCount)
    {
        var bonus = Data.cardAddData.stageBonus;
        BigAmount paid;
        if (bonus > 0)
        {
            SetText(levelCompleteRewardText, Texts.GetFormatString(LocalizationKeys.levelReward1, rewardCount.ToString(), (rewardCount * bonus).ToString()));
            paid = rewardCount * (bonus + 1);
            SetLineSpacing(1f);
        }
        else
        {
            // One line only: wider spacing keeps it as tall as the two-line text.
            SetText(levelCompleteRewardText, Texts.GetFormatString(LocalizationKeys.levelReward2, rewardCount.ToString()));
            paid = rewardCount;
            SetLineSpacing(1.38f);
        }

        levelCompleteRewardRoot?.SetActive(true);
        PopBanner();
        Data.AddCoin(paid, true);
        CancelInvoke(HideLevelCompleteReward);
        Invoke(HideLevelCompleteReward, LevelRewardSeconds);
    }

    public void HideLevelCompleteReward() => levelCompleteRewardRoot?.SetActive(false);

    /// <summary>Fills the level bar to <paramref name="share"/> (0 to 1), in the boss colour during a boss level.</summary>
    public void UpdateLevelBar(float share, bool boss)
    {
        if (levelProgressBar is not null)
        {
            levelProgressBar.FillAmount = share;
            levelProgressBar.Color = boss ? Palette.Feedback.BossBar : Palette.Kit.Primary;
        }
    }

    private void PopBanner()
    {
        if (levelCompleteRewardRoot?.GetComponent<RectTransform>() is not { } banner)
        {
            return;
        }

        levelCompleteRewardRoot.KillTweens();
        banner.DisplayScale = new Vector2(BannerPopFrom);
        levelCompleteRewardRoot.TweenValue(BannerPopFrom, 1f, BannerPopSeconds, s => banner.DisplayScale = new Vector2(s)).SetEase(Ease.OutBack);
    }

    public void ShowBoostsPowerMark(bool show) => boostsPowerAdMark?.GameObject.SetActive(show);

    public void ShowBoostsBrickCashMark(bool show) => boostsBrickCashADMark?.GameObject.SetActive(show);

    private void SetLineSpacing(float spacing)
    {
        if (levelCompleteRewardText is not null)
        {
            levelCompleteRewardText.LineSpacing = spacing;
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
