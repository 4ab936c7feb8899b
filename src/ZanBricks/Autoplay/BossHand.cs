using System.Globalization;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Welfare;

namespace ZanBricks.Autoplay;

/// <summary>
/// The boss list: the current boss is attacked when the balls can beat it in time, and a failure's
/// result is closed. "Can beat it" is a guess from the squad's strength (every kind's power times
/// its balls and speed) and a damage rate per unit of strength that every fight corrects: a win
/// measures it from the time it took, a failure from the hit points left. The hit points are the
/// whole boss level's: the boss and the field's bricks of its layout.
/// </summary>
public sealed class BossHand(Finger finger, GameLog? log = null) : ScreenHand(finger)
{
    /// <summary>Damage per second per unit of strength before the first fight tells: about what the first fights show.</summary>
    public const double FirstRate = 0.1;

    /// <summary>The guessed damage must beat the boss level's hit points by this much.</summary>
    public const double Margin = 1.15;

    /// <summary>Game seconds after a failure before the next try.</summary>
    public const double AfterFailure = 120;

    private Fight? fight;
    private double nextTry;

    /// <summary>Damage per second per unit of strength, as the last fights showed it.</summary>
    public double Rate { get; private set; } = FirstRate;

    /// <summary>Boss levels won by the auto-player in this run.</summary>
    public int Won { get; private set; }

    private static ZanDataManager Data => ZanDataManager.Instance;

    private static ZanAdvPanel? Panel => ZanUIManager.Instance.advPanel;

    private static bool FailureShown => ZanUIManager.Instance.mainPanel?.resultRoot is { ActiveInHierarchy: true };

    public override bool IsOpen => Panel?.IsShow() == true || FailureShown;

    protected override Button? OpenButton => ZanUIManager.Instance.mainPanel?.advBtn;

    /// <summary>The squad's strength: every kind's power times its balls and its speed.</summary>
    public static double Strength(ZanDataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return data.ballUserDataList.Where(b => b.isUnLock).Sum(b => b.ballPower.ToDouble() * b.ballCount * b.uiBallSpeed);
    }

    public override bool Worth(double now)
    {
        // A power boost that would end during the fight halves the squad half-way: wait for the next one.
        var boost = Data.boostsPowerCDTime;
        if (now < nextTry || Data.levelId < UConst.Value_BossOpenLevelId || ZanGamePlay.Instance.isBossLevel || fight is not null
            || (boost > 0 && boost < UConst.Value_BossLevelTime))
        {
            return false;
        }

        return Data.GetBossRewardData(Data.bossLevelId) is { } boss && Rate * Strength(Data) * UConst.Value_BossLevelTime >= HitPoints(boss) * Margin;
    }

    /// <summary>What the next boss level takes to clear: the boss, and the field's bricks its layout holds at today's level.</summary>
    public static double HitPoints(AdvBossData boss)
    {
        ArgumentNullException.ThrowIfNull(boss);
        var play = ZanGamePlay.Instance;
        var layout = Data.GetBossLevelData(play.tempBossLevelDataId);
        var bricks = layout is null ? 0.0
            : (layout.oneBricksIndexList.Count * play.oneHp.ToDouble()) + (layout.twoBricksIndexList.Count * play.twoHp.ToDouble());
        return (boss.bossHp.ToDouble() * Math.Max(layout?.bossBricksIndexList.Count ?? 1, 1)) + bricks;
    }

    /// <summary>Watches a fight under way: its end teaches the damage rate. Called at every step, before anything is pressed.</summary>
    public void Watch(double now)
    {
        if (fight is not { } f)
        {
            return;
        }

        if (ZanUIManager.Instance.getRewardPanel?.IsShow() == true)
        {
            Won++;
            Learn(f, f.HitPoints / Math.Max(now - f.Start, 1.0));
        }
        else if (FailureShown)
        {
            // A fight lost by a hair (a last brick the balls took long to find) says little against the
            // guess: it falls at most by the share of hit points left.
            var left = ZanGamePlay.Instance.bricksList.Sum(b => b.curBrickHp.ToDouble());
            var dealt = Math.Clamp(f.HitPoints - left, 0.0, f.HitPoints);
            var guess = Rate * (f.HitPoints > 0 ? dealt / f.HitPoints : 0.0);
            Learn(f, dealt / UConst.Value_BossLevelTime);
            Rate = Math.Max(Rate, guess);
            nextTry = now + AfterFailure;
        }
        else if (!ZanGamePlay.Instance.isBossLevel && now - f.Start > AdvertAsks.Patience)
        {
            // The press started nothing, or the fight was given up.
            fight = null;
        }
    }

    public override void Work(double now)
    {
        if (FailureShown)
        {
            Press(ZanUIManager.Instance.mainPanel!.resultCloseOk);
            return;
        }

        var panel = Panel!;
        var attack = panel.itemList.FirstOrDefault(r => r.Day == Data.bossLevelId && r.lockMark is { ActiveSelf: false })?.advBtn;
        if (fight is null && Data.GetBossRewardData(Data.bossLevelId) is { } boss && attack is not null)
        {
            var pressing = Finger.Shows(attack);
            if (Reach(attack))
            {
                if (pressing)
                {
                    fight = new Fight(now, HitPoints(boss), Strength(Data));
                }

                return;
            }
        }

        Close(panel.btnClose, now);
    }

    private void Learn(Fight f, double damagePerSecond)
    {
        log?.Info(string.Format(
            CultureInfo.InvariantCulture,
            "autoplay: boss {0} {1} at level {2}: {3:0} hit points, strength {4:0}, {5:0.#} damage a second",
            Data.bossLevelId,
            ZanUIManager.Instance.getRewardPanel?.IsShow() == true ? "won" : "lost",
            Data.levelId,
            f.HitPoints,
            f.Strength,
            damagePerSecond));
        fight = null;
        if (f.Strength > 0)
        {
            Rate = damagePerSecond / f.Strength;
        }
    }

    private sealed record Fight(double Start, double HitPoints, double Strength);
}
