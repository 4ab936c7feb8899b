/*
 * Decides which start and failure events a show raises; only RewardedVideo counts down and pays.
 */
namespace ZanBricks.Platform.Adverts;

public enum AdFormat
{
    RewardedVideo,
    Interstitial,
}
