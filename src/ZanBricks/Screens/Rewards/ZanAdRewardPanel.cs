/*
 * Offers one reward for watching an advert and pays it through RewardLedger. Show(RewardType) is
 * the way in: it stores the kind, works out the amount, then colours and fills the panel before
 * making it visible. The button set up in BtnEvent runs GetReward, which pays in the advert's
 * callback, hides the matching offer on the main panel and closes this one. The texts, images and
 * buttons are nullable, and a missing one is skipped.
 */
using System.Globalization;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Rewards;

/// <summary>
/// The reward behind one of the main panel's advert offers: 150 diamonds, 2 speed cards or a coin
/// amount that grows with the balls' power, paid after a watched advert. Its buttons play no sound.
/// </summary>
public sealed class ZanAdRewardPanel : BasePanelUI
{
    public const int DiamondReward = 150;
    public const int SpeedCardReward = 2;

    /// <summary>Seconds of every ball's power the coin offer pays.</summary>
    public const int CoinPowerSeconds = 1800;

    /// <summary>
    /// Holds the amount for diamonds and speed cards, while rewardBigNumber holds it for coins.
    /// UpdateRewardCount sets only the one that fits the kind and the other keeps its old value, so
    /// check rewardType before reading either.
    /// </summary>
    public int rewardCount;
    public BigAmount rewardBigNumber;

    public Color diamondColor = Palette.Diamond;
    public Color diamondBgColor = Palette.RewardPanels.DiamondBg;
    public Color coinColor = Palette.Coin;
    public Color coinBgColor = Palette.RewardPanels.CoinBg;
    public Color cardColor = Palette.Rewards.Card;
    public Color cardBgColor = Palette.RewardPanels.CardBg;

    public Text? titleText;
    public Text? contentText;
    public Image? rewardIcon;
    public Text? countText;
    public Button? adBtn;
    public Text? adBtnText;
    public Button? closeBg;
    public Button? closeButton;
    public Image? outLineImage;
    public Image? bgImage;
    public Image? btnImage;
    public Image? closeImage;

    /// <summary>The glow behind the picture, in the offer's main colour.</summary>
    public Image? iconHalo;

    private RewardType rewardType;

    public RewardType RewardType => rewardType;

    public void Show(RewardType rt)
    {
        // The order matters: the amount depends on the kind, and UpdateIconAndCount prints the
        // amount that UpdateRewardCount has just set.
        rewardType = rt;
        UpdateRewardCount();
        UpdatePanelColor();
        UpdateIconAndCount();
        RewardPanelParts.Caption(adBtnText, LocalizationKeys.adRewardWatch);
        RewardPanelParts.Caption(contentText, LocalizationKeys.adRewardContent);
        Show();
    }

    /// <summary>The amount, fixed when the panel opens; from level 100 on coins grow by a tenfold per hundred levels.</summary>
    public void UpdateRewardCount()
    {
        var data = ZanDataManager.Instance;
        switch (rewardType)
        {
            case RewardType.Diamond:
                rewardCount = DiamondReward;
                break;
            case RewardType.Card:
                rewardCount = SpeedCardReward;
                break;
            case RewardType.Coin:
                // Half an hour of the balls' combined power: a power of 10 gives 18,000 coins
                // before the level factor.
                rewardBigNumber = data.GetAllBallPower() * CoinPowerSeconds;
                // The factor is the level's hundreds times ten: level 99 has none, level 100 pays
                // ×10 and level 200 pays ×20, so it grows by steps of ten and does not compound.
                if (data.levelId >= 100)
                {
                    rewardBigNumber = rewardBigNumber * (data.levelId / 100) * 10;
                }

                break;
            default:
                break;
        }
    }

    public void UpdatePanelColor()
    {
        var (main, background) = rewardType switch
        {
            RewardType.Diamond => (diamondColor, diamondBgColor),
            RewardType.Coin => (coinColor, coinBgColor),
            _ => (cardColor, cardBgColor),
        };
        foreach (var image in new[] { outLineImage, btnImage, iconHalo })
        {
            if (image is not null)
            {
                // Only the hue changes and the image keeps its own alpha; otherwise a faint glow,
                // such as the one RewardPanelLook.Halo makes at 0.22, would turn solid.
                image.Color = main with { A = image.Color.A };
            }
        }

        if (bgImage is not null)
        {
            bgImage.Color = background;
        }
    }

    public void UpdateIconAndCount()
    {
        // No tint image is passed, because UpdatePanelColor has already coloured the glow.
        ZanRewardItem.ShowPicture(rewardIcon, null, rewardType);
        var amount = rewardType == RewardType.Coin ? rewardBigNumber.ToString() : rewardCount.ToString(CultureInfo.InvariantCulture);
        RewardPanelParts.Set(countText, "+" + amount);
        // A kind without its own case gets the coin title here but the card colours in
        // UpdatePanelColor, so a new kind needs a case in both.
        RewardPanelParts.Caption(titleText, rewardType switch
        {
            RewardType.Diamond => LocalizationKeys.adRewardTitle_D,
            RewardType.Card => LocalizationKeys.adRewardTitle_C2,
            _ => LocalizationKeys.adRewardTitle_C,
        });
    }

    /// <summary>Asks for the advert; the reward, counted as it was when asked, is paid only once it is earned.</summary>
    public void GetReward()
    {
        // The callback runs later, and another Show could change the fields by then; the local
        // copies keep the payment to what was on offer at the press.
        var (type, count, coins) = (rewardType, rewardCount, rewardBigNumber);
        ZanGameManager.Instance.ShowRewardAd(() =>
        {
            var ledger = RewardLedger.Instance;
            switch (type)
            {
                case RewardType.Diamond:
                    ledger.PayDiamonds(RewardSource.Offer, count);
                    break;
                case RewardType.Card:
                    ledger.PaySpeedCards(RewardSource.Offer, count);
                    break;
                case RewardType.Coin:
                    ledger.PayCoins(RewardSource.Offer, coins);
                    break;
                default:
                    break;
            }

            // Uses the copied kind too, so the offer that disappears is the one just paid.
            ZanUIManager.Instance.mainPanel?.HideAdRewardBtn(type);
            Hide();
        });
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        // Listeners add up: a second call to BtnEvent would make one press ask for the advert
        // twice.
        adBtn?.OnClick.AddListener(GetReward);
        closeBg?.OnClick.AddListener(() => Hide());
        closeButton?.OnClick.AddListener(() => Hide());
    }
}
