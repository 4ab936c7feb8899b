/*
 * Runs one of the two daily advert offers on the welfare screen. Init fixes the kind and the
 * texts, and UpdateCount then shows either the button or the notice, depending on what is left. A
 * press goes to WatchAdvert, which asks for an advert and, in its callback, pays the reward, uses
 * up one offer and refreshes the count. The counts live in the shared shop data, not here.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Welfare;

/// <summary>One daily advert offer: 100 diamonds or one speed card per advert, 20 times a day.</summary>
public sealed class ZanWelfarePanelDailyItem : WiredComponent
{
    public const int DiamondsPerAdvert = UConst.Value_ShopDiamondCount;
    public const int CardsPerAdvert = UConst.Value_ShopCardCount;

    /// <summary><see cref="RewardType.Diamond"/> or <see cref="RewardType.Card"/>.</summary>
    public RewardType rewardType;
    public Text? titleText;
    public Text? countText;
    public Image? itemIcon;
    public Text? itemCount;
    public Button? adBtn;
    public Text? adBtnText;

    /// <summary>The notice that today's offers are all taken.</summary>
    public GameObject? getAllRewardTip;
    public Text? getAllRewardTipText;

    private static Localization Texts => Localization.Instance;

    private static ShopUserData Shop => ZanDataManager.Instance.shopUserData;

    /// <summary>Offers of this kind left today.</summary>
    public int Left => rewardType == RewardType.Card ? Shop.todayCardCount : Shop.todayDiamondCount;

    /// <summary>
    /// Any kind other than Card is treated as diamonds, here and in the rest of the class. The kind
    /// must be set before UpdateCount, which reads it through Left.
    /// </summary>
    public void Init(RewardType rt)
    {
        WireOnce();
        rewardType = rt;
        var card = rt == RewardType.Card;
        BallShopLook.SetText(titleText, Texts.GetString(card ? LocalizationKeys.reward_dc : LocalizationKeys.reward_dd));
        BallShopLook.SetText(itemCount, "x" + CardLook.Integer(card ? CardsPerAdvert : DiamondsPerAdvert));
        BallShopLook.SetText(adBtnText, Texts.GetString(LocalizationKeys.reward_get));
        BallShopLook.SetText(getAllRewardTipText, Texts.GetString(LocalizationKeys.reward_mt));

        UpdateCount();
    }

    /// <summary>Offers left out of the day's 20: green with the button while some are left, red with the notice after.</summary>
    public void UpdateCount()
    {
        // Read once, so that the text, its colour, the button and the notice agree. With 3 left of
        // 20 the line gets 3 and 20 and the button stays; with 0 the notice replaces it.
        var left = Left;
        if (countText is not null)
        {
            var perDay = rewardType == RewardType.Card ? UConst.Value_ShopCardTotalTime : UConst.Value_ShopDiamondTotalTime;
            countText.Content = Texts.GetFormatString(LocalizationKeys.reward_dcount, left, perDay);
            countText.Color = left > 0 ? Palette.Welfare.Left : Palette.Welfare.NoneLeft;
        }

        adBtn?.GameObject.SetActive(left > 0);
        getAllRewardTip?.SetActive(left <= 0);
    }

    protected override void Wire() => CardLook.OnClick(adBtn, WatchAdvert);

    private void WatchAdvert()
    {
        if (Left <= 0)
        {
            return;
        }

        // The kind is kept from the moment of the press, so the callback pays for the offer that
        // was pressed even if Init has since changed the field.
        var rt = rewardType;
        // Paying and counting happen only inside the callback, so an advert that never calls back
        // costs no offer.
        ZanGameManager.Instance.ShowRewardAd(() =>
        {
            var data = ZanDataManager.Instance;
            if (rt == RewardType.Card)
            {
                data.AddSpeedCardCount(CardsPerAdvert, true);
                data.shopUserData.UseTodayCardCount(1);
            }
            else
            {
                data.AddDiamond(DiamondsPerAdvert, true);
                data.shopUserData.UseTodayDiamondCount(1);
            }

            // Must come after the offer is used up, or the old number would stay on screen.
            UpdateCount();
        });
    }
}
