using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Progress;
using ZanBricks.Screens;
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

    /// <summary>The advert facade, the thank-you letter and the offline reward, once they exist.</summary>
    public DriverServices services = new();

    private static ZanDataManager Data => ZanDataManager.Instance;

    protected override void Start()
    {
        ZanUtil.Instance.Init();
        Data.InitBaseData();
        Data.InitPlayerData();
        ZanUIManager.Instance.Init();
        ZanGamePlay.Instance.InitGamePlay();
        init = true;
        services.checkOfflineReward?.Invoke();
        SoundManager.Instance.PlayMusic("BGM", true, 0.83f);
        CancelInvoke();
        IntervalEvent();
    }

    public void IntervalEvent()
    {
        Log.Error("IntervalEvent " + Clock.Time.ToString(CultureInfo.InvariantCulture));
        ZanRedPointManager.Instance.CheckTimeRewardRedPoint();
        ZanUIManager.Instance.mainPanel?.AdRewardUpdate();
        Data.ReduceBoostsBrickCashADCDTime();
        Data.ReduceBoostsPowerAdCDTime();
        Invoke(IntervalEvent, interval);
    }

    public void ShowRewardAd(Action cb)
    {
        var shop = Data.shopUserData;
        if (shop.IsSkipAd())
        {
            if (services.showThanks is not { } thanks)
            {
                Log.Info("no thank-you letter yet; the reward waits");
                return;
            }

            thanks(() =>
            {
                shop.AddWatchAdCount(1);
                shop.ResetCurWatchAdCount();
                cb();
            });
            return;
        }

        if (services.showRewardVideo is not { } show)
        {
            Log.Info("no advert network; the rewarded video is not shown");
            return;
        }

        show(
            () =>
            {
                services.loadRewardVideo?.Invoke();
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
