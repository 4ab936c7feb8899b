/*
 * Shows that the list's mask blocks input as well as drawing: the same button on the last row
 * ignores a press while out of view and takes it after ScrollIntoView.
 */
using ZanBricks.Progress;

namespace ZanBricks.Tests.Screens.BallPanel;

public sealed class BallListScrollTests
{
    [Fact]
    public void A_row_below_the_fold_takes_clicks_once_scrolled_into_view()
    {
        using var shop = new BallShopGame(p =>
        {
            // Coins for any upgrade and every kind unlocked, so the last row is active and only
            // its position can stop the press.
            BallShopGame.Coins(p, "1aa");
            foreach (var kind in Enum.GetValues<BallType>())
            {
                p.SetInt(UConst.BallUnlockedKey(kind), 1);
                p.SetInt(UConst.BallCountKey(kind), 1);
            }
        });
        var panel = shop.Open();
        var last = panel.ballItemList[^1];
        Assert.True(last.GameObject.ActiveSelf);
        var bud = last.ballUserData!;

        // Out of view the mask keeps the press from the button.
        shop.Click(last.powerItem!.btn);
        Assert.Equal(1, bud.powerLevel);

        panel.ScrollIntoView(last);
        shop.Click(last.powerItem.btn);
        Assert.Equal(2, bud.powerLevel);

        // The first row has now left the view in its turn and must work again after scrolling
        // back.
        panel.ScrollIntoView(panel.ballItemList[0]);
        shop.Click(panel.ballItemList[0].powerItem!.btn);
        Assert.Equal(2, panel.ballItemList[0].ballUserData!.powerLevel);
    }
}
