using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Boosts;

namespace ZanBricks.Autoplay;

/// <summary>
/// The boosts screen: each boost that is off is started with an advert, and diamonds nothing better
/// is worth (no card left to draw, no slot wanted) go on the coin trade.
/// </summary>
public sealed class BoostHand(Finger finger) : ScreenHand(finger)
{
    private readonly AdvertAsks asks = new();
    private int runningAtAsk;

    private static ZanDataManager Data => ZanDataManager.Instance;

    private static ZanBoostsPanel? Panel => ZanUIManager.Instance.boostsPanel;

    public override bool IsOpen => Panel?.IsShow() == true;

    protected override Button? OpenButton => ZanUIManager.Instance.mainPanel?.boostsBtn;

    /// <summary>Boosts running, 0 to 2.</summary>
    public static int Running => (Data.boostsPowerCDTime > 0 ? 1 : 0) + (Data.boostsBrickCashCDTime > 0 ? 1 : 0);

    /// <summary>The trade is where diamonds go when there is no card to draw and no slot to buy.</summary>
    public static bool TradeWorth(ZanDataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return data.cardPoolList.Count == 0 && !CardChoice.SlotWanted(data) && data.countD.ToDouble() >= data.GetBoostsDiamond2CoinUseDiamondCount();
    }

    public override bool Worth(double now) => (Running < 2 && !asks.Resting(now)) || TradeWorth(Data);

    public override void Work(double now)
    {
        var panel = Panel!;
        if (Running > runningAtAsk)
        {
            asks.Paid();
            runningAtAsk = Running;
        }

        if (asks.Waiting(now))
        {
            return;
        }

        var off = panel.powerBtnRoot is { ActiveSelf: true } ? panel.powerAdBtn
            : panel.bcBtnRoot is { ActiveSelf: true } ? panel.brickCashAdBtn
            : null;
        if (off is not null && asks.Ask(now))
        {
            runningAtAsk = Running;
            Press(off);
            return;
        }

        if (TradeWorth(Data))
        {
            Press(panel.diamond2CoinBtn);
            return;
        }

        Close(panel.btnClose, now);
    }
}
