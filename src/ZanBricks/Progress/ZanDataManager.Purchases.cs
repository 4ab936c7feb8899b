namespace ZanBricks.Progress;

/// <summary>
/// Purchases: the price and what it bought reach the save as one write, so a game stopped at any
/// moment keeps both or neither, never the item with the coins still in the purse.
/// </summary>
public sealed partial class ZanDataManager
{
    /// <summary>
    /// When the player has <paramref name="cost"/> coins, spends them and runs
    /// <paramref name="purchase"/> (which makes its own writes: a ball, a level); false, with the
    /// "noCoin" tip when <paramref name="showTip"/>, when they do not suffice.
    /// </summary>
    public bool BuyWithCoin(BigAmount cost, bool showTip, Action purchase) =>
        Buy(() => UseCoin(cost, showTip), purchase);

    /// <summary>Like <see cref="BuyWithCoin"/>, paid in diamonds.</summary>
    public bool BuyWithDiamond(int cost, bool showTip, Action purchase) =>
        Buy(() => UseDiamond(cost, showTip), purchase);

    /// <summary>Like <see cref="BuyWithCoin"/>, paid in speed cards.</summary>
    public bool BuyWithSpeedCard(int count, bool showTip, Action purchase) =>
        Buy(() => UseSpeedCardCount(count, showTip), purchase);

    private bool Buy(Func<bool> pay, Action purchase)
    {
        var coins = countC;
        var diamonds = countD;
        var speedCards = speedCardCount;
        var paid = false;
        try
        {
            Prefs.Batch(() =>
            {
                paid = pay();
                if (paid)
                {
                    purchase();

                    // What the purchase paid out (an exchange pays coins) goes with it, not after the throttle.
                    WriteUnsaved(true);
                }
            });
        }
        catch
        {
            // The save is back as it was before the purchase; so is the purse the player sees.
            countC = coins;
            countD = diamonds;
            speedCardCount = speedCards;
            Event_CoinChange();
            Event_DiamondChange();
            throw;
        }

        return paid;
    }
}
