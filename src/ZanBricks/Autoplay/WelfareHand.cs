using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Welfare;

namespace ZanBricks.Autoplay;

/// <summary>
/// The welfare screen: every step of the advert ladder as soon as it is reached, and the two daily
/// advert offers, one advert a visit, until none is left today.
/// </summary>
public sealed class WelfareHand(Finger finger) : ScreenHand(finger)
{
    private readonly AdvertAsks asks = new();
    private int leftSeen;

    private static ZanDataManager Data => ZanDataManager.Instance;

    private static ShopUserData Shop => Data.shopUserData;

    private static ZanWelfarePanel? Panel => ZanUIManager.Instance.welfarePanel;

    private static int OffersLeft => Shop.todayDiamondCount + Shop.todayCardCount;

    public override bool IsOpen => Panel?.IsShow() == true;

    protected override Button? OpenButton => ZanUIManager.Instance.mainPanel?.welfareBtn;

    /// <summary>A step of the ladder reached today and not taken yet.</summary>
    public static bool StepReady(ZanDataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var shop = data.shopUserData;
        return data.adRewardDBList.Any(r => shop.todayWatchAdCount >= r.adcount && !shop.IsGetAdCountReward(r.id));
    }

    public override bool Worth(double now) => StepReady(Data) || (OffersLeft > 0 && !asks.Resting(now));

    public override void Work(double now)
    {
        var panel = Panel!;
        var paid = OffersLeft < leftSeen;
        leftSeen = OffersLeft;
        if (paid)
        {
            // One offer a visit, so the adverts of the day spread out between the other screens.
            asks.Paid();
            Close(panel.btnClose, now);
            return;
        }

        if (asks.Waiting(now))
        {
            return;
        }

        if (panel.rewardItemList.FirstOrDefault(r => r.getBtn is { Interactable: true, GameObject.ActiveInHierarchy: true }) is { } step)
        {
            Reach(step.getBtn);
            return;
        }

        var offer = new[] { panel.diamondItem, panel.cardItem }.FirstOrDefault(o => o is { Left: > 0, adBtn.GameObject.ActiveInHierarchy: true });
        if (offer is not null && asks.Ask(now))
        {
            Press(offer.adBtn);
            return;
        }

        Close(panel.btnClose, now);
    }
}
