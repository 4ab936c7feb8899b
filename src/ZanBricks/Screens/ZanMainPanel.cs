/*
 * Drives the display over the playfield and times the boss fight. UpdateLevelId sets the caption
 * and, for a boss, starts a countdown that calls itself again every second through Invoke. The
 * fight ends here either when the time runs out, which shows the failure result until
 * HideBossResult closes it, or through ExitBoss, which skips the result. Both tell ZanGamePlay of
 * the failure and have it recycle the bricks. Separately, ShowLevelCompleteReward pays the level's
 * coins and shows a banner for a short time.
 */
using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens;

/// <summary>
/// The screen over the playfield: balances, the level caption, the level-complete banner, the boss
/// overlay with its countdown and exit, and the failure result. The navigation buttons and the
/// advert offers are added by the screens they open.
/// </summary>
public sealed class ZanMainPanel : BasePanelUI
{
    public const int BossSeconds = 60;
    public const float LevelRewardSeconds = 1.5f;

    public Text? coinCountText;
    public Text? diamondCoundText;
    public Text? levelText;
    public Image? boostsPowerAdMark;
    public Image? boostsBrickCashADMark;
    public GameObject? levelCompleteRewardRoot;
    public Text? levelCompleteRewardText;
    public bool isBoss;
    public GameObject? bossRoot;
    public Text? bossCDText;
    public Text? exitBossText;
    public Button? exitBossBtn;
    /// <summary>
    /// Holds the number to be shown at the next tick, since UpdateBossCDText lowers it right after
    /// showing it.
    /// </summary>
    public int bossLevelTime;
    public GameObject? resultRoot;
    public Text? resultText;
    public Text? resultOkText;
    public Button? resultCloseBtn1;
    public Button? resultCloseBg;
    public Button? resultCloseOk;

    private bool wired;

    private static ZanDataManager Data => ZanDataManager.Instance;

    private static Localization Texts => Localization.Instance;

    /// <summary>
    /// BtnEvent adds listeners, and running it twice would make one press act twice, so the flag
    /// lets it through only once from here.
    /// </summary>
    protected override void Start()
    {
        if (!wired)
        {
            wired = true;
            BtnEvent();
        }
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        exitBossBtn?.OnClick.AddListener(ExitBoss);
        foreach (var close in new[] { resultCloseBg, resultCloseBtn1, resultCloseOk })
        {
            close?.OnClick.AddListener(() =>
            {
                HideBossResult();
                SoundManager.Instance.PlayAudio("Button1", false, 1f);
            });
        }
    }

    public override void Show()
    {
        base.Show();
        UpdateCoin();
        UpdateDiamond();
        UpdateText();
    }

    public void UpdateCoin() => SetText(coinCountText, Data.countC.ToString());

    public void UpdateDiamond() => SetText(diamondCoundText, Data.countD.ToString());

    public void UpdateText()
    {
        SetText(exitBossText, Texts.GetString("adv_exit"));
        SetText(resultText, Texts.GetString("adv_failed"));
        SetText(resultOkText, Texts.GetString("btnOK"));
    }

    /// <summary>Advances the advert offers by one second; the offers come with the advert screens.</summary>
    public void AdRewardUpdate()
    {
    }

    public void UpdateLevelId(bool isB)
    {
        isBoss = isB;
        if (isB)
        {
            SetText(levelText, Texts.GetFormatString("mainAdvLayer", Data.bossLevelId));
            UpdateBossRoot();
        }
        else
        {
            SetText(levelText, string.Format(CultureInfo.InvariantCulture, "Level:{0}", Data.levelId));
        }
    }

    /// <summary>
    /// While isBoss is set, each call puts the countdown back to 60 and starts ticking, so this is
    /// more than a refresh of the overlay. With isBoss cleared it only hides the overlay.
    /// </summary>
    public void UpdateBossRoot()
    {
        bossRoot?.SetActive(isBoss);
        if (isBoss)
        {
            bossLevelTime = BossSeconds;
            UpdateBossCDText();
        }
    }

    /// <summary>
    /// Shows the time, lowers it and books the next tick. The first call shows 60 at once, the one
    /// 59 seconds later shows 1, and the one at 60 seconds finds 0 and fails the level, so 0 itself
    /// is not shown. The failing call books nothing more, which ends the chain.
    /// </summary>
    public void UpdateBossCDText()
    {
        if (bossLevelTime <= 0)
        {
            ZanGamePlay.Instance.BossLevelFailed();
            ShowBossResultFailed();
            return;
        }

        SetText(bossCDText, Util.GetStringByTime(bossLevelTime));
        bossLevelTime--;
        Invoke(UpdateBossCDText, 1f);
    }

    public void ShowBossResultFailed()
    {
        resultRoot?.SetActive(true);
        SoundManager.Instance.PlayAudio("Lose", false, 1f);
    }

    public void HideBossResult()
    {
        // This drops every pending call, the one that would hide the reward banner included, so
        // the banner is hidden directly below.
        CancelInvoke();
        Log.Info("关闭 boss 结束界面");
        HideLevelCompleteReward();
        resultRoot?.SetActive(false);
        // Cleared before UpdateBossRoot, which would otherwise start a new countdown instead of
        // hiding the overlay.
        isBoss = false;
        UpdateBossRoot();
        ZanGamePlay.Instance.BossLevelFailedRecyleBrick();
    }

    /// <summary>
    /// Pays the coins as well as showing them, so it must be called once per finished level. The
    /// bonus is a multiple of the reward: 100 coins with a bonus of 2 show as 100 and 200 and pay
    /// 100 * 3 = 300, while without a bonus 100 is shown and paid.
    /// </summary>
    public void ShowLevelCompleteReward(BigAmount rewardCount)
    {
        var bonus = Data.cardAddData.stageBonus;
        BigAmount paid;
        if (bonus > 0)
        {
            SetText(levelCompleteRewardText, Texts.GetFormatString("levelReward1", rewardCount.ToString(), (rewardCount * bonus).ToString()));
            paid = rewardCount * (bonus + 1);
            // Both branches set the spacing, because the label is reused and would keep the value
            // of the banner before.
            SetLineSpacing(1f);
        }
        else
        {
            SetText(levelCompleteRewardText, Texts.GetFormatString("levelReward2", rewardCount.ToString()));
            paid = rewardCount;
            SetLineSpacing(1.38f);
        }

        levelCompleteRewardRoot?.SetActive(true);
        Data.AddCoin(paid, true);
        // A hide still pending from an earlier banner would cut this one short, so it is dropped
        // first. Only that call is named, which leaves a running boss countdown alone.
        CancelInvoke(HideLevelCompleteReward);
        Invoke(HideLevelCompleteReward, LevelRewardSeconds);
    }

    public void HideLevelCompleteReward() => levelCompleteRewardRoot?.SetActive(false);

    public void ShowBoostsPowerMark(bool show)
    {
        if (boostsPowerAdMark is not null)
        {
            boostsPowerAdMark.GameObject.SetActive(show);
        }
    }

    public void ShowBoostsBrickCashMark(bool show)
    {
        if (boostsBrickCashADMark is not null)
        {
            boostsBrickCashADMark.GameObject.SetActive(show);
        }
    }

    /// <summary>
    /// Leaving early counts as a failure. The pending tick is cancelled so that the countdown
    /// cannot report a second one, and the bricks are recycled at once, as there is no result for
    /// the player to close first.
    /// </summary>
    private void ExitBoss()
    {
        SoundManager.Instance.PlayAudio("Button1", false, 1f);
        bossRoot?.SetActive(false);
        isBoss = false;
        CancelInvoke();
        ZanGamePlay.Instance.BossLevelFailed();
        ZanGamePlay.Instance.BossLevelFailedRecyleBrick();
    }

    private void SetLineSpacing(float spacing)
    {
        if (levelCompleteRewardText is not null)
        {
            levelCompleteRewardText.LineSpacing = spacing;
        }
    }

    /// <summary>
    /// A label that was not assigned is skipped, so the updates above need no checks of their own.
    /// </summary>
    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
