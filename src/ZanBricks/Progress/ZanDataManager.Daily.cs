using System.Globalization;

namespace ZanBricks.Progress;

public sealed partial class ZanDataManager
{
    /// <summary>Coins the first diamond-to-coin exchange pays.</summary>
    public const int Diamond2CoinFirstCount = 10;

    /// <summary>Exchanges after which the diamond price stops growing.</summary>
    private const int Diamond2CoinPriceSteps = 25;

    private const int Diamond2CoinMaxPrice = 50;

    private const long MillisecondsPerSecond = 1000;

    /// <summary>Seconds the power boost has left; 0 when it is not running.</summary>
    public int boostsPowerCDTime { get; private set; }

    /// <summary>Unix milliseconds of the power boost's end.</summary>
    public long boostsPowerCDEndTimeLong { get; private set; }

    /// <summary>Seconds the brick-cash boost has left; 0 when it is not running.</summary>
    public int boostsBrickCashCDTime { get; private set; }

    /// <summary>Unix milliseconds of the brick-cash boost's end.</summary>
    public long boostsBrickCashCDEndTimeLong { get; private set; }

    /// <summary>What a destroyed brick's coins are multiplied by: 2 while the brick-cash boost runs.</summary>
    public int boostsBrickCashMulti { get; private set; } = 1;

    /// <summary>Diamond-to-coin exchanges made, ever.</summary>
    public int boostsDiamond2CoinIndex { get; private set; }

    /// <summary>Coins the next exchange pays.</summary>
    public BigAmount boostsDiamond2CoinCount { get; private set; }

    public void InitShopUserData()
    {
        shopUserData = new ShopUserData(this);
        shopUserData.InitShopUserData();
    }

    /// <summary>Today's gift is still to take unless it was taken today, or on a later day the clock was set back from.</summary>
    public void InitCanGetDailyReward() =>
        canGetDailyReward = IsNewDay(Prefs.GetString(UConst.Key_DailyRewardTime, ""));

    /// <summary>Marks today's gift as taken; the gift screen pays it.</summary>
    public void GetDailyReward()
    {
        Prefs.SetString(UConst.Key_DailyRewardTime, TodayStr());
        canGetDailyReward = false;
        UI.MainPanelUpdateDailyRewardBtn();
    }

    /// <summary>Starts the power boost: every ball hits twice as hard for its duration, across restarts.</summary>
    public void SaveBoostsPowerCDTime()
    {
        boostsPowerCDTime = UConst.Value_BoostsPowerDurTime;
        boostsPowerCDEndTimeLong = NowUnixMilliseconds() + (UConst.Value_BoostsPowerDurTime * MillisecondsPerSecond);
        Prefs.SetString(UConst.Key_BoostsPowerCD, boostsPowerCDEndTimeLong.ToString(CultureInfo.InvariantCulture));
        RenewAllBallPower();
        UI.MainPanelShowBoostsPowerMark(true);
    }

    /// <summary>Starts the brick-cash boost: bricks pay twice the coins for its duration, across restarts.</summary>
    public void SaveBoostsBrickCashCDTime()
    {
        boostsBrickCashCDTime = UConst.Value_BoostsBrickCashDurTime;
        boostsBrickCashMulti = 2;
        UI.MainPanelShowBoostsBrickCashMark(true);
        boostsBrickCashCDEndTimeLong = NowUnixMilliseconds() + (UConst.Value_BoostsBrickCashDurTime * MillisecondsPerSecond);
        Prefs.SetString(UConst.Key_BoostsBrickCD, boostsBrickCashCDEndTimeLong.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>One second of the power boost, once a heartbeat; at 0 the doubling goes.</summary>
    public void ReduceBoostsPowerAdCDTime()
    {
        if (boostsPowerCDTime <= 0)
        {
            return;
        }

        boostsPowerCDTime--;
        UI.BoostsPanelUpdatePowerADCD();
        if (boostsPowerCDTime <= 0)
        {
            UI.MainPanelShowBoostsPowerMark(false);
            RenewAllBallPower();
        }
    }

    /// <summary>One second of the brick-cash boost, once a heartbeat; at 0 bricks pay single coins again.</summary>
    public void ReduceBoostsBrickCashADCDTime()
    {
        if (boostsBrickCashCDTime <= 0)
        {
            return;
        }

        boostsBrickCashCDTime--;
        UI.BoostsPanelUpdateBrickCashCD();
        if (boostsBrickCashCDTime <= 0)
        {
            UI.MainPanelShowBoostsBrickCashMark(false);
            boostsBrickCashMulti = 1;
        }
    }

    /// <summary>
    /// Recomputes both boosts from their stored end times, at start-up and on return to the game,
    /// so time away counts against them. A boost with less than a second left is over, and one
    /// never has more than its full duration left (the clock may have been set back).
    /// </summary>
    public void UpdateBoostsCDTime()
    {
        var now = NowUnixMilliseconds();
        var powerWasRunning = boostsPowerCDTime > 0;

        boostsPowerCDEndTimeLong = ReadEndTime(UConst.Key_BoostsPowerCD);
        boostsPowerCDTime = SecondsLeft(boostsPowerCDEndTimeLong, now, UConst.Value_BoostsPowerDurTime);
        UI.MainPanelShowBoostsPowerMark(boostsPowerCDTime > 0);

        boostsBrickCashCDEndTimeLong = ReadEndTime(UConst.Key_BoostsBrickCD);
        boostsBrickCashCDTime = SecondsLeft(boostsBrickCashCDEndTimeLong, now, UConst.Value_BoostsBrickCashDurTime);
        boostsBrickCashMulti = boostsBrickCashCDTime > 0 ? 2 : 1;
        UI.MainPanelShowBoostsBrickCashMark(boostsBrickCashCDTime > 0);

        // A boost that ended while the game was away must not leave the doubled powers behind.
        if (powerWasRunning != boostsPowerCDTime > 0)
        {
            RenewAllBallPower();
        }
    }

    public void InitBoostsDiamond2CoinIndex()
    {
        boostsDiamond2CoinIndex = ReadStoredInt(UConst.Key_BoostsDiamond2Coin, 0, 0, StoredLimits.MaxDiamond2CoinExchanges);
        var count = new BigAmount(Diamond2CoinFirstCount);
        for (var i = 0; i < boostsDiamond2CoinIndex; i++)
        {
            count *= UConst.Value_BoostsDiamond2CoinMulti;
        }

        boostsDiamond2CoinCount = count;
    }

    /// <summary>After an exchange: the next one pays 1.2 times as much.</summary>
    public void AddBoostsDiamond2CoinCount()
    {
        boostsDiamond2CoinIndex++;
        boostsDiamond2CoinCount *= UConst.Value_BoostsDiamond2CoinMulti;
        Prefs.SetInt(UConst.Key_BoostsDiamond2Coin, boostsDiamond2CoinIndex);
    }

    /// <summary>Diamonds the next exchange costs: 2, 4, 6 … 48, then 50 from the 25th exchange on.</summary>
    public int GetBoostsDiamond2CoinUseDiamondCount() =>
        boostsDiamond2CoinIndex + 1 < Diamond2CoinPriceSteps ? 2 * (boostsDiamond2CoinIndex + 1) : Diamond2CoinMaxPrice;

    private static int SecondsLeft(long end, long now, int duration)
    {
        if (end <= now)
        {
            return 0;
        }

        var seconds = (end - now) / MillisecondsPerSecond;
        return (int)Math.Min(seconds, duration);
    }

    /// <summary>A stored end time; empty or unreadable is no running boost.</summary>
    private long ReadEndTime(string key)
    {
        var text = Prefs.GetString(key, "");
        if (text.Length == 0)
        {
            return 0;
        }

        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var end))
        {
            return end;
        }

        Log.Failure($"stored boost end \"{text}\" ({key}) is not a time; the boost is over");
        return 0;
    }
}
