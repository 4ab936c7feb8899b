using System.Globalization;
using ZanBricks.Screens;

namespace ZanBricks.Services;

public partial class SDKManagerV2
{
    /// <summary>
    /// Asks for a rewarded video; <paramref name="callback"/> runs once the reward is earned, and a
    /// request that does not end in a reward never runs it. Unless <paramref name="notUseThanks"/>,
    /// the letter takes the advert's place when its turn has come.
    /// </summary>
    public virtual void ShowRewardVideo(Action callback, bool notUseThanks)
    {
        ArgumentNullException.ThrowIfNull(callback);
        tally.rewardedRequests++;
        Log.Info(Counts("curShowAdCount : {0}  thankShowAdCount : {1}"));
        if (!notUseThanks && useThanks && curShowAdCount >= thankShowAdCount)
        {
            curShowAdCount = 0;
            Log.Info(Counts("reset curShowAdCount : {0}  thankShowAdCount : {1}"));
            tally.lettersShown++;
            ZanUIManager.Instance.ShowThanks(callback);
            return;
        }

        // The caller is paid before the advert counts towards the next letter.
        void Completed()
        {
            callback();
            AddRewardVideoCount();
            tally.completedAdverts++;
        }

        if (Admob)
        {
            admobSDK?.ShowRewardVideo(Completed);
        }
        else if (TopOn)
        {
            topOnSDK?.ShowRewardVideo(Completed);
        }
        else if (tapAdn)
        {
            tapAdnSDK?.ShowRewardVideoAd(Completed);
        }
    }

    /// <summary>Starts loading a rewarded video on the serving network; nothing when one is ready or no network serves.</summary>
    public virtual void LoadRewardVideo()
    {
        if (Admob)
        {
            if (admobSDK is not null && !admobSDK.IsRewardVideoReady())
            {
                admobSDK.LoadRewardVideo();
            }
        }
        else if (TopOn)
        {
            topOnSDK?.LoadRewardVideo();
        }
        else if (tapAdn)
        {
            tapAdnSDK?.LoadRewardVideo();
        }
    }

    private string Counts(string format) => string.Format(CultureInfo.InvariantCulture, format, curShowAdCount, thankShowAdCount);
}
