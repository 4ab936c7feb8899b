namespace ZanBricks.Services;

public partial class SDKManagerV2
{
    /// <summary>Pre-loads an interstitial on the serving network. Nothing in the game asks for one yet.</summary>
    public void LoadInterAd()
    {
        Log.Info("load inter ad");
        if (Admob)
        {
            admobSDK?.LoadInterAd();
        }
        else if (TopOn)
        {
            topOnSDK?.LoadInter();
        }
        else if (tapAdn)
        {
            tapAdnSDK?.LoadInterstitialAd();
        }
    }

    /// <summary>Shows an interstitial; a build with only the TapTap advert network shows nothing.</summary>
    public void ShowInterAd()
    {
        if (Admob)
        {
            admobSDK?.ShowInterAd();
        }
        else if (TopOn)
        {
            topOnSDK?.ShowInter();
        }
    }
}
