using System.Globalization;
using ZanBricks.Engine.Storage;

namespace ZanBricks.Progress;

/// <summary>
/// The day's chain of timed rewards: the next step, and the local second from which it can be
/// taken. The chain starts again at step 1 on a new day (seen at start-up) and stops when the
/// table has no next step.
/// </summary>
public sealed class GameTimeRewardUserData
{
    private const int SecondsPerMinute = 60;

    private readonly ZanDataManager owner;

    public GameTimeRewardUserData(ZanDataManager owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        this.owner = owner;
    }

    /// <summary>The day text of the chain.</summary>
    public string todayTimeStr { get; private set; } = "";

    /// <summary>Id of the next step in the timed-reward table.</summary>
    public int curId { get; private set; } = UConst.DefaultTimeRewardId;

    /// <summary>The next step's row; null past the last step.</summary>
    public TimeRewardDBData? curRewardData { get; private set; }

    /// <summary>Local seconds from which the next step can be taken.</summary>
    public long getRewardTime { get; private set; }

    public bool canGetReward { get; private set; }

    private IKeyValueStore Prefs => owner.Prefs;

    public void InitGameTimeRewardData()
    {
        canGetReward = false;
        var stored = Prefs.GetString(UConst.Key_TimeRewardDay, "");
        var today = GetTodayTimeStr();
        if (stored.Length == 0)
        {
            todayTimeStr = today;
            curId = ReadCurId();
            UpdateTodayTimeStr();
            UpdateCurId();
        }
        else if (!owner.IsNewDay(stored))
        {
            // Today, or a later day the clock was set back from: the chain goes on where it was.
            todayTimeStr = stored;
            curId = ReadCurId();
        }
        else
        {
            todayTimeStr = today;
            curId = UConst.DefaultTimeRewardId;
            UpdateTodayTimeStr();
            UpdateCurId();
        }

        curRewardData = owner.GetTimeRewardDB(curId);
        if (curRewardData is { needtime: <= 0 })
        {
            canGetReward = true;
        }
        else if (TryReadSeconds(Prefs.GetString(UConst.Key_TimeRewardNextTime, ""), out var next))
        {
            getRewardTime = next;
        }

        CheckCanGetReward();
    }

    /// <summary>Ready once the clock reaches the due second; never past the end of the chain.</summary>
    public void CheckCanGetReward() =>
        canGetReward = curRewardData is not null && owner.NowLocalSeconds() >= getRewardTime;

    /// <summary>Pays the step with its tip and moves to the next one, which is due its wait from now.</summary>
    public void GetReward()
    {
        var step = curRewardData;
        if (step is null)
        {
            return;
        }

        switch (step.rewardtype)
        {
            case RewardType.Coin:
                owner.AddCoin(TableAmount.Read(step.rewardcount), true);
                break;
            case RewardType.Diamond:
                owner.AddDiamond(TableAmount.ReadInt(step.rewardcount), true);
                break;
            default:
                break;
        }

        curId++;
        UpdateCurId();
        curRewardData = owner.GetTimeRewardDB(curId);
        if (curRewardData is not null)
        {
            getRewardTime = owner.NowLocalSeconds() + ((long)curRewardData.needtime * SecondsPerMinute);
            UpdateNextRewardTime();
        }

        canGetReward = false;
    }

    public string GetTodayTimeStr() => owner.TodayStr();

    public void UpdateTodayTimeStr() => Prefs.SetString(UConst.Key_TimeRewardDay, todayTimeStr);

    public void UpdateCurId() => Prefs.SetInt(UConst.Key_TimeRewardId, curId);

    public void UpdateNextRewardTime() =>
        Prefs.SetString(UConst.Key_TimeRewardNextTime, getRewardTime.ToString(CultureInfo.InvariantCulture));

    private int ReadCurId() =>
        owner.ReadStoredInt(UConst.Key_TimeRewardId, UConst.DefaultTimeRewardId, UConst.DefaultTimeRewardId, owner.LastTimeRewardId());

    /// <summary>A stored decimal second count; anything else counts as no stored time.</summary>
    internal static bool TryReadSeconds(string text, out long value) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
