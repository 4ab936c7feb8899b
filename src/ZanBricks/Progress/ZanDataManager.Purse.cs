using System.Globalization;
using ZanBricks.Shell;

namespace ZanBricks.Progress;

public sealed partial class ZanDataManager
{
    /// <summary>Coins and diamonds change many times a second; they are written at most this often.</summary>
    public const float SaveInterval = 6f;

    private const string CoinTipFormat = "<color=" + Palette.CoinHex + ">{0}+{1}</color>";
    private const string DiamondTipFormat = "<color=" + Palette.Rewards.DiamondHex + ">{0}+{1}</color>";
    private const string SpeedCardTipFormat = "{0}+{1}";

    /// <summary>How far past the end of the window a catch-up write is scheduled, so the window has surely passed.</summary>
    private const float FlushMargin = 0.05f;

    private bool coinUnsaved;
    private bool diamondUnsaved;
    private bool flushScheduled;

    // Made once: a method group handed to Invoke is a new delegate every time.
    private Action? flushCall;
    private float flushDue;

    private float GameTime => (float)Clock.Time;

    public void AddCoin(int count, bool showTip)
    {
        countC += count;
        Event_CoinChange();
        SaveCoin(false);
        if (showTip)
        {
            ShowTip(CoinTipFormat, RewardType.Coin, count.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void AddCoin(BigAmount cc, bool showTip)
    {
        countC += cc;
        Event_CoinChange();
        SaveCoin(false);
        if (showTip)
        {
            ShowTip(CoinTipFormat, RewardType.Coin, cc.ToString());
        }
    }

    /// <summary>
    /// Spends <paramref name="coinCount"/> when the player has that much; never goes below zero. The
    /// new balance is written at once, so no restart gives spent coins back. A purchase goes through
    /// <see cref="BuyWithCoin"/>, which writes what was bought in the same write.
    /// </summary>
    public bool UseCoin(BigAmount coinCount, bool showTip)
    {
        if (countC >= coinCount)
        {
            Log.Info($"coins spent: {coinCount}");
            countC -= coinCount;
            SaveCoin(true);
            Event_CoinChange();
            return true;
        }

        if (showTip)
        {
            ProgressMessages.ShowFlyTip(this, ProgressMessages.Text(ProgressTextKeys.noCoin));
        }

        return false;
    }

    /// <summary>
    /// Writes the coins when <paramref name="now"/> or when the last write is more than
    /// <see cref="SaveInterval"/> seconds ago. A change held back is written as soon as the window
    /// has passed, even if no other change comes, so a killed game loses at most that window.
    /// </summary>
    public void SaveCoin(bool now)
    {
        var time = GameTime;
        if (now || time - time_saveCoin > SaveInterval)
        {
            var text = countC.ToStoredText();
            Log.Info($"coins saved: {text}");
            Prefs.SetString(UConst.Key_Coin, text);
            time_saveCoin = time;
            coinUnsaved = false;
        }
        else
        {
            coinUnsaved = true;
            ScheduleFlush();
        }
    }

    public void Event_CoinChange()
    {
        UI.MainPanelUpdateCoin();
        UI.BallPanelCoinChangeEvent();
    }

    public void AddDiamond(int dCount, bool showTip)
    {
        countD += dCount;
        Event_DiamondChange();
        SaveDiamond(false);
        if (showTip)
        {
            ShowTip(DiamondTipFormat, RewardType.Diamond, dCount.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Like <see cref="UseCoin"/>, for the diamonds; a purchase goes through <see cref="BuyWithDiamond"/>.</summary>
    public bool UseDiamond(int dCount, bool showTip)
    {
        // Measured by what is left, not by the balance as a double: a balance that has been in the
        // thousands is off by a rounding (fifty diamonds as 49.999…), which the difference settles.
        var left = countD - dCount;
        if (left >= BigAmount.Zero)
        {
            Log.Info($"diamonds spent: {dCount}");
            countD = left;
            Event_DiamondChange();
            SaveDiamond(true);
            return true;
        }

        if (showTip)
        {
            ProgressMessages.ShowFlyTip(this, ProgressMessages.Text(ProgressTextKeys.noDiamond));
        }

        return false;
    }

    /// <summary>Like <see cref="SaveCoin"/>, for the diamonds.</summary>
    public void SaveDiamond(bool now)
    {
        var time = GameTime;
        if (now || time - time_saveDaimond > SaveInterval)
        {
            var text = countD.ToStoredText();
            Log.Info($"diamonds saved: {text}");
            Prefs.SetString(UConst.Key_Diamond, text);
            time_saveDaimond = time;
            diamondUnsaved = false;
        }
        else
        {
            diamondUnsaved = true;
            ScheduleFlush();
        }
    }

    public void Event_DiamondChange() => UI.MainPanelUpdateDiamond();

    public void AddSpeedCardCount(int sCount, bool showTip)
    {
        speedCardCount += sCount;
        Prefs.SetInt(UConst.Key_SpeedCard, speedCardCount);
        if (showTip)
        {
            ShowTip(SpeedCardTipFormat, RewardType.Card, sCount.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Spends speed cards, written at once; a purchase goes through <see cref="BuyWithSpeedCard"/>.</summary>
    public bool UseSpeedCardCount(int sCount, bool showTip)
    {
        if (speedCardCount >= sCount)
        {
            Log.Info($"speed cards spent: {sCount}");
            speedCardCount -= sCount;
            Prefs.SetInt(UConst.Key_SpeedCard, speedCardCount);
            return true;
        }

        if (showTip)
        {
            ProgressMessages.ShowFlyTip(this, ProgressMessages.Text(ProgressTextKeys.noSpeedCard));
        }

        return false;
    }

    public void UpdateLevelId(int lid)
    {
        levelId = lid;
        Prefs.SetInt(UConst.Key_CurLevel, levelId);
    }

    public void UpdateBossLevelId(int id)
    {
        bossLevelId = id;
        Prefs.SetInt(UConst.Key_BossLevel, bossLevelId);
    }

    private void ShowTip(string format, RewardType kind, string amount) =>
        ProgressMessages.ShowFlyTip(this, string.Format(CultureInfo.InvariantCulture, format, ZanUtil.Instance.GetRewardName(kind), amount));

    /// <summary>One pending call, at the end of the earliest window still holding back a change.</summary>
    private void ScheduleFlush()
    {
        var due = float.MaxValue;
        if (coinUnsaved)
        {
            due = Math.Min(due, time_saveCoin + SaveInterval);
        }

        if (diamondUnsaved)
        {
            due = Math.Min(due, time_saveDaimond + SaveInterval);
        }

        if (flushScheduled)
        {
            if (flushDue <= due)
            {
                return;
            }

            CancelInvoke(flushCall ??= FlushUnsaved);
        }

        flushScheduled = true;
        flushDue = due;
        Invoke(flushCall ??= FlushUnsaved, Math.Max(due - GameTime, 0f) + FlushMargin);
    }

    private void FlushUnsaved()
    {
        flushScheduled = false;
        WriteUnsaved(false);
    }

    /// <summary>The amounts still held back by the throttle; with <paramref name="now"/> regardless of the window.</summary>
    private void WriteUnsaved(bool now)
    {
        if (coinUnsaved)
        {
            SaveCoin(now);
        }

        if (diamondUnsaved)
        {
            SaveDiamond(now);
        }
    }
}
