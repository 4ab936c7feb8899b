using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Services;
using ZanBricks.Shell;

namespace ZanBricks.Screens.MainPanel;

/// <summary>
/// The three timed advert offers (coin, diamond, speed card). The driver's heartbeat moves them:
/// every 101 beats the next offer in turn comes up for 30 beats. They live in memory only, so
/// every launch starts with none up.
/// </summary>
public sealed partial class ZanMainPanel
{
    /// <summary>Beats an offer stays up.</summary>
    public const int OfferSeconds = 30;

    public Button? adDiamondBtn;
    public Text? adDiamondCdText;
    public Button? adCoinBtn;
    public Text? adCoinCdText;
    public Button? adCardBtn;
    public Text? adCardCdText;

    /// <summary>The log line of an offer coming up, before its kind; a script waits for it to take the offer.</summary>
    public const string OfferUpLine = "advert offer up: ";

    /// <summary>The log line of an offer taken, before its kind.</summary>
    public const string OfferTakenLine = "advert offer taken: ";

    /// <summary>Beats between two offers.</summary>
    public int nextTriggerAdCd = 100;

    /// <summary>Beats left of the coin offer; 0 or less, it is not up.</summary>
    public int adCoinCd { get; private set; }

    public int adDiamondCd { get; private set; }

    public int adCardCd { get; private set; }

    /// <summary>Beats left to the next offer.</summary>
    public int curTriggerAdCd { get; private set; } = 100;

    /// <summary>The next offer to come up: 0 coin, 1 diamond, 2 speed card.</summary>
    public int adRewardIndex { get; private set; }

    /// <summary>One heartbeat: maybe bring up the next offer, then count every offer down.</summary>
    public void AdRewardUpdate()
    {
        if (curTriggerAdCd <= 0)
        {
            curTriggerAdCd = nextTriggerAdCd;
            ShowAdRewardBtn();
        }
        else
        {
            curTriggerAdCd--;
        }

        adCoinCd = CountDown(adCoinBtn, adCoinCdText, adCoinCd);
        adDiamondCd = CountDown(adDiamondBtn, adDiamondCdText, adDiamondCd);
        adCardCd = CountDown(adCardBtn, adCardCdText, adCardCd);
    }

    /// <summary>
    /// Brings up the offer whose turn it is. A coin or diamond offer still up keeps its countdown;
    /// the card offer always starts again from the top.
    /// </summary>
    public void ShowAdRewardBtn()
    {
        switch (adRewardIndex)
        {
            case 0:
                if (adCoinCd <= 0)
                {
                    adCoinCd = BringUp(adCoinBtn, RewardType.Coin);
                }

                break;
            case 1:
                if (adDiamondCd <= 0)
                {
                    adDiamondCd = BringUp(adDiamondBtn, RewardType.Diamond);
                }

                break;
            default:
                adCardCd = BringUp(adCardBtn, RewardType.Card);
                break;
        }

        adRewardIndex = (adRewardIndex + 1) % 3;
        SDKManagerV2.Instance.LoadRewardVideo();
    }

    /// <summary>The offer of <paramref name="rt"/> was taken: it goes at once, and its next turn shows it again.</summary>
    public void HideAdRewardBtn(RewardType rt)
    {
        switch (rt)
        {
            case RewardType.Coin:
                adCoinCd = 0;
                adCoinBtn?.GameObject.SetActive(false);
                break;
            case RewardType.Card:
                adCardCd = 0;
                adCardBtn?.GameObject.SetActive(false);
                break;
            case RewardType.Diamond:
                adDiamondCd = 0;
                adDiamondBtn?.GameObject.SetActive(false);
                break;
            default:
                return;
        }

        Log.Info($"{OfferTakenLine}{rt}");
    }

    private int BringUp(Button? button, RewardType offer)
    {
        Log.Info($"{OfferUpLine}{offer}");
        if (button is not null)
        {
            button.GameObject.SetActive(true);
            button.GameObject.SetAsLastSibling();
        }

        return OfferSeconds;
    }

    private static int CountDown(Button? button, Text? countdown, int left)
    {
        if (left <= 0)
        {
            button?.GameObject.SetActive(false);
            return left;
        }

        LiveText.Show(countdown, left);
        return left - 1;
    }
}
