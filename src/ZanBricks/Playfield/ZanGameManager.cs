using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Services;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Playfield;

/// <summary>
/// Brings the game up in its fixed order, beats once a second, saves the purse on pause and quit,
/// and is the one gateway for rewarded videos.
/// </summary>
public sealed class ZanGameManager : Singleton<ZanGameManager>
{
    public bool init;
    public float interval = 1f;

    // Made once: a method group turned into a delegate each second would be new garbage each second.
    private Action? intervalCall;

    private static ZanDataManager Data => ZanDataManager.Instance;

    protected override void Start()
    {
        ZanUtil.Instance.Init();
        Data.InitBaseData();
        Data.InitPlayerData();
        ZanUIManager.Instance.Init();
        ZanGamePlay.Instance.InitGamePlay();
        init = true;
        ZanOfflineRewardManager.Instance.CheckOfflineReward();
        SoundManager.Instance.PlayMusic("BGM", true, 0.83f);
        CancelInvoke();
        IntervalEvent();
    }

    public void IntervalEvent()
    {
        // Once a second for the whole run: a player's quiet log should not cost a new line each time.
        if (Log.Enabled)
        {
            Log.Error("IntervalEvent " + Clock.Time.ToString(CultureInfo.InvariantCulture));
        }

        ZanRedPointManager.Instance.CheckTimeRewardRedPoint();
        ZanUIManager.Instance.mainPanel?.AdRewardUpdate();
        Data.ReduceBoostsBrickCashADCDTime();
        Data.ReduceBoostsPowerAdCDTime();
        Invoke(intervalCall ??= IntervalEvent, interval);
    }

    public void ShowRewardAd(Action cb)
    {
        var shop = Data.shopUserData;
        if (shop.IsSkipAd())
        {
            SDKManagerV2.Instance.tally.lettersShown++;
            ZanUIManager.Instance.ShowThanks(() =>
            {
                shop.AddWatchAdCount(1);
                shop.ResetCurWatchAdCount();
                cb();
            });
            return;
        }

        var adverts = SDKManagerV2.Instance;
        adverts.ShowRewardVideo(
            () =>
            {
                adverts.LoadRewardVideo();
                shop.AddWatchAdCount(1);
                cb();
            },
            false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && Data.playerDataInit)
        {
            Data.SaveCoin(true);
            Data.SaveDiamond(true);
            Log.Info("paused: coins and diamonds saved");
        }
    }

    protected override void OnApplicationQuit()
    {
        if (Data.playerDataInit)
        {
            Data.SaveCoin(true);
            Data.SaveDiamond(true);
            Log.Info("quit: coins and diamonds saved");
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
        {
            return;
        }

        if (!Data.playerDataInit)
        {
            Log.Error("初始化获得焦点，不用执行此方法");
            return;
        }

        CancelInvoke();
        IntervalEvent();
        Data.UpdateBoostsCDTime();
    }
}
