using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Progress;
using ZanBricks.Screens;

namespace ZanBricks.Playfield;

/// <summary>
/// Keeps the balls earning while the player is away: it notes the moment the player leaves (focus
/// lost, pause, quit) and, on the way back (start-up, focus regained), offers what they earned in
/// the time beyond ten minutes away, five hours at the most.
/// </summary>
public sealed class ZanOfflineRewardManager : Singleton<ZanOfflineRewardManager>
{
    /// <summary>Seconds away that earn nothing; only the time beyond counts.</summary>
    public int MinRewardTime = 600;

    /// <summary>The most seconds that count.</summary>
    public int MaxRewardTime = 18000;

    /// <summary>The moment the player left, in whole local seconds since year 1.</summary>
    public long offlineBeginTime;

    private static ZanDataManager Data => ZanDataManager.Instance;

    public void SetOfflineRewardBeginTime()
    {
        offlineBeginTime = Data.NowLocalSeconds();
        Log.Info("offline begin time : " + offlineBeginTime.ToString(CultureInfo.InvariantCulture));
        Runtime.Prefs.SetString(UConst.Key_OfflineBeginTime, offlineBeginTime.ToString(CultureInfo.InvariantCulture));
    }

    public void CheckOfflineReward()
    {
        if (!ZanGameManager.Instance.init)
        {
            Log.Info("游戏数据还没初始化");
            return;
        }

        Log.Info("当前卡牌对离线收益的影响：" + Data.cardAddData.offlineReward.ToString(CultureInfo.InvariantCulture));
        if (Data.levelId < 2)
        {
            return;
        }

        var stored = Runtime.Prefs.GetString(UConst.Key_OfflineBeginTime, "");
        if (stored.Length == 0)
        {
            return;
        }

        if (!long.TryParse(stored, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var begin))
        {
            Log.Error($"stored leave time \"{stored}\" ({UConst.Key_OfflineBeginTime}) is not a time; no offline reward");
            return;
        }

        offlineBeginTime = begin;
        var elapsed = Data.NowLocalSeconds() - offlineBeginTime;
        if (elapsed > MinRewardTime)
        {
            var rewardTime = Math.Min(elapsed - MinRewardTime, MaxRewardTime);
            ZanUIManager.Instance.offlineRewardPanel?.Show(rewardTime);
        }
        else
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "离线时间小于{0}S", elapsed));
        }
    }

    protected override void Awake() => Instance = this;

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            CheckOfflineReward();
        }
        else
        {
            SetOfflineRewardBeginTime();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SetOfflineRewardBeginTime();
        }
    }

    protected override void OnApplicationQuit() => SetOfflineRewardBeginTime();
}
