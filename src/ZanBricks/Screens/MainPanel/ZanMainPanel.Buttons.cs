/*
 * Connects the main panel's buttons to their actions through Wire, which skips a null button and
 * plays the click sound before the action. Most actions open a screen held by ZanUIManager; where
 * that screen is null, the press makes only the sound. The boss button goes through OpenBosses,
 * which may answer with a tip instead.
 */
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.MainPanel;

/// <summary>What the main panel's buttons do. Every press clicks first, except the result's closers.</summary>
public sealed partial class ZanMainPanel
{
    private static ZanUIManager UI => ZanUIManager.Instance;

    /// <summary>
    /// The lambdas look up their screen at the moment of the press, so a screen may be created
    /// after this has run.
    /// </summary>
    public override void BtnEvent()
    {
        base.BtnEvent();

        // A screen that is not in the game yet answers "coming soon"; each line is its screen's entry.
        Wire(dailyRewardBtn, () => UI.dailyGiftPanel?.Show());
        Wire(ballBtn, () => UI.ballPanel?.Show());
        Wire(cardBtn, () => UI.cardPanel?.Show());
        Wire(advBtn, OpenBosses);
        Wire(rebornBtn, () => FlyTip(Texts.GetString(LocalizationKeys.rebornDevTip)));
        Wire(welfareBtn, () => UI.welfarePanel?.Show());
        Wire(setBtn, () => UI.setPanel?.Show());
        Wire(boostsBtn, () => UI.boostsPanel?.Show());
        Wire(timeRewardBtn, () => UI.timeRewardPanel?.Show());
        Wire(adDiamondBtn, () => UI.adRewardPanel?.Show(RewardType.Diamond));
        Wire(adCoinBtn, () => UI.adRewardPanel?.Show(RewardType.Coin));
        Wire(adCardBtn, () => UI.adRewardPanel?.Show(RewardType.Card));
        Wire(exitBossBtn, ExitBoss);

        // All three closers do the same work, and skip Wire because the result must be hidden
        // before the click sounds.
        foreach (var close in new[] { resultCloseBg, resultCloseBtn1, resultCloseOk })
        {
            close?.OnClick.AddListener(() =>
            {
                HideBossResult();
                Click();
            });
        }
    }

    /// <summary>Boss levels open at level 20, and one runs at a time.</summary>
    private void OpenBosses()
    {
        // The tip names the same constant that is tested, so the level told to the player always
        // matches the gate: 19 gets the tip, 20 passes.
        if (Data.levelId < UConst.Value_BossOpenLevelId)
        {
            FlyTip(Texts.GetFormatString(LocalizationKeys.bossOpenTip, UConst.Value_BossOpenLevelId));
        }
        else if (ZanGamePlay.Instance.isBossLevel)
        {
            FlyTip(Texts.GetString(LocalizationKeys.bossing));
        }
        else
        {
            UI.advPanel?.Show();
        }
    }

    private static void Wire(Button? button, Action action) =>
        button?.OnClick.AddListener(() =>
        {
            Click();
            action();
        });

    private static void Click() => SoundManager.Instance.PlayAudio(UConst.Sound_Button1, false, 1f);

    private static void FlyTip(string text) => UIManager.Instance.ShowFlyTip(text, ZanUIManager.FlyTipSeconds);
}
