/*
 * Runs the boss level's clock and its two ways of ending on this panel. UpdateBossRoot starts the
 * clock, and UpdateBossCDText then reschedules itself each second until time runs out and the
 * result appears. Closing that result, or leaving early through ExitBoss, stops the timers and
 * clears isBoss.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.MainPanel;

/// <summary>The boss level on the main panel: the 60-second countdown, the exit and the failure result.</summary>
public sealed partial class ZanMainPanel
{
    public const int BossSeconds = UConst.Value_BossLevelTime;

    public bool isBoss;
    public GameObject? bossRoot;
    public Text? bossCDText;
    public Text? exitBossText;
    public Button? exitBossBtn;
    public int bossLevelTime;

    // Made once: the countdown asks for its next second every second.
    private Action? bossTick;
    public GameObject? resultRoot;
    public Text? resultText;
    public Text? resultOkText;
    public Button? resultCloseBtn1;
    public Button? resultCloseBg;
    public Button? resultCloseOk;

    public void UpdateBossRoot()
    {
        bossRoot?.SetActive(isBoss);
        if (isBoss)
        {
            bossLevelTime = BossSeconds;
            UpdateBossCDText();
        }
    }

    public void UpdateBossCDText()
    {
        if (bossLevelTime <= 0)
        {
            ZanGamePlay.Instance.BossLevelFailed();
            ShowBossResultFailed();
            return;
        }

        // Shown before it is lowered: 60 appears at once, 1 after 59 seconds, and the call at 60
        // seconds fails the level, so zero is never displayed.
        LiveText.ShowTime(bossCDText, bossLevelTime);
        bossLevelTime--;
        Invoke(bossTick ??= UpdateBossCDText, 1f);
    }

    public void ShowBossResultFailed()
    {
        resultRoot?.SetActive(true);
        SoundManager.Instance.PlayAudio(UConst.Sound_Lose, false, 1f);
    }

    public void HideBossResult()
    {
        CancelInvoke();
        Log.Info("关闭 boss 结束界面");

        // The cancel above also dropped the banner's own hide.
        HideLevelCompleteReward();
        resultRoot?.SetActive(false);
        // Cleared before UpdateBossRoot, which would otherwise start a new countdown instead of
        // hiding the overlay.
        isBoss = false;
        UpdateBossRoot();
        ZanGamePlay.Instance.BossLevelFailedRecyleBrick();
    }

    private void ExitBoss()
    {
        bossRoot?.SetActive(false);
        isBoss = false;
        // Without this the pending tick would run on to zero and show the failure result after the
        // player had left.
        CancelInvoke();
        ZanGamePlay.Instance.BossLevelFailed();
        ZanGamePlay.Instance.BossLevelFailedRecyleBrick();
    }
}
