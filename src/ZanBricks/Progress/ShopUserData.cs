using ZanBricks.Engine.Storage;

namespace ZanBricks.Progress;

/// <summary>
/// The welfare counters of one day: adverts watched, the diamond and speed-card claims left, and
/// which advert-count rewards were taken. A new day (a stored day before today) resets them at start-up. It
/// also counts the adverts watched in this run toward serving one with a thank-you letter instead.
/// </summary>
public sealed class ShopUserData
{
    /// <summary>Adverts in a row before one may be skipped, until a ladder reward lowers it.</summary>
    public const int DefaultSkipAdCount = 100;

    private readonly ZanDataManager owner;
    private readonly Dictionary<int, bool> claimed = [];

    public ShopUserData(ZanDataManager owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        this.owner = owner;
    }

    public int todayWatchAdCount { get; private set; }

    public int todayDiamondCount { get; private set; } = UConst.Value_ShopDiamondTotalTime;

    public int todayCardCount { get; private set; } = UConst.Value_ShopCardTotalTime;

    public int skipAdCount { get; private set; } = DefaultSkipAdCount;

    /// <summary>Adverts watched since the last skip, in this run only.</summary>
    public int curWatchAdCount { get; private set; }

    /// <summary>The day text the counters belong to.</summary>
    public string yymmdd { get; private set; } = "";

    /// <summary>Advert-count reward row id → taken today.</summary>
    public IReadOnlyDictionary<int, bool> getAdRewardDic => claimed;

    private IKeyValueStore Prefs => owner.Prefs;

    public void InitShopUserData()
    {
        var today = owner.TodayStr();
        yymmdd = Prefs.GetString(UConst.Key_ShopTime, "");
        claimed.Clear();
        skipAdCount = DefaultSkipAdCount;
        if (owner.IsNewDay(yymmdd))
        {
            yymmdd = today;
            Prefs.SetString(UConst.Key_ShopTime, today);
            UpdateTodayWatchAdCount(true);
            UpdateTodayDiamondCount(true);
            UpdateTodayCardCount(true);
            foreach (var row in owner.adRewardDBList)
            {
                Prefs.SetInt(UConst.ShopAdRewardGotKey(row.id), UConst.FlagNo);
                claimed[row.id] = false;
            }

            return;
        }

        // The same day, or a later one the clock was set back from: the counters stay.
        todayWatchAdCount = owner.ReadStoredInt(UConst.Key_ShopWatchAdCount, 0, 0, StoredLimits.MaxWatchAdsPerDay);
        todayDiamondCount = owner.ReadStoredInt(UConst.Key_ShopDiamondCount, UConst.Value_ShopDiamondTotalTime, 0, UConst.Value_ShopDiamondTotalTime);
        todayCardCount = owner.ReadStoredInt(UConst.Key_ShopCardCount, UConst.Value_ShopCardTotalTime, 0, UConst.Value_ShopCardTotalTime);
        foreach (var row in owner.adRewardDBList)
        {
            var got = Prefs.GetInt(UConst.ShopAdRewardGotKey(row.id), UConst.FlagNo) > 0;
            claimed[row.id] = got;
            if (got)
            {
                UpdateSkipAdCount(row.watchcount);
            }
        }
    }

    /// <summary>One more advert watched, whatever <paramref name="count"/> says.</summary>
    public void AddWatchAdCount(int count)
    {
        _ = count;
        todayWatchAdCount++;
        curWatchAdCount++;
        Prefs.SetInt(UConst.Key_ShopWatchAdCount, todayWatchAdCount);
        owner.UI.WelfarePanelUpdateRewardItems();
        ZanRedPointManager.Instance.UpdateShopRedPoint();
    }

    public bool IsSkipAd() => curWatchAdCount >= skipAdCount;

    public void ResetCurWatchAdCount() => curWatchAdCount = 0;

    public void UpdateSkipAdCount(int skipCount)
    {
        if (skipCount < skipAdCount)
        {
            skipAdCount = skipCount;
        }
    }

    /// <summary>Pays an advert-count reward with its tip and marks it taken for today.</summary>
    public void GetAdReward(ShopAdRewardData sard)
    {
        ArgumentNullException.ThrowIfNull(sard);
        switch (sard.rewardtype)
        {
            case RewardType.Card:
                owner.AddSpeedCardCount(sard.rewardcount, true);
                break;
            case RewardType.Diamond:
                owner.AddDiamond(sard.rewardcount, true);
                break;
            default:
                break;
        }

        if (claimed.ContainsKey(sard.id))
        {
            claimed[sard.id] = true;
            Prefs.SetInt(UConst.ShopAdRewardGotKey(sard.id), UConst.FlagYes);
            UpdateSkipAdCount(sard.watchcount);
        }
    }

    public bool IsGetAdCountReward(int id) => claimed.TryGetValue(id, out var got) && got;

    public void UseTodayDiamondCount(int count)
    {
        todayDiamondCount -= count;
        UpdateTodayDiamondCount(false);
    }

    public void UseTodayCardCount(int count)
    {
        todayCardCount -= count;
        UpdateTodayCardCount(false);
    }

    public void UpdateTodayWatchAdCount(bool reset)
    {
        if (reset)
        {
            todayWatchAdCount = 0;
        }

        Prefs.SetInt(UConst.Key_ShopWatchAdCount, todayWatchAdCount);
    }

    public void UpdateTodayDiamondCount(bool reset)
    {
        if (reset)
        {
            todayDiamondCount = UConst.Value_ShopDiamondTotalTime;
        }

        Prefs.SetInt(UConst.Key_ShopDiamondCount, todayDiamondCount);
    }

    public void UpdateTodayCardCount(bool reset)
    {
        if (reset)
        {
            todayCardCount = UConst.Value_ShopCardTotalTime;
        }

        Prefs.SetInt(UConst.Key_ShopCardCount, todayCardCount);
    }
}
