/*
 * Plays through the ball shop as a player would: unlocking, buying, upgrading and removing balls,
 * and running into each limit. A test writes the starting coins and levels into the save, opens
 * the panel, clicks real buttons, and compares the stored ball data, the purse, the balls on the
 * field, the row texts and the tips shown. Refusals matter as much as purchases: a refused press
 * must leave coins and counts alone, and whether it shows a tip depends on the button.
 */
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Screens.BallPanel;

public sealed class BallPanelTests
{
    [Fact]
    public void A_fresh_player_sees_the_starter_row_and_exactly_one_locked_row()
    {
        using var shop = new BallShopGame();
        var panel = shop.Open();

        // A row exists for every kind from the start. Rows beyond the next one to unlock are
        // inactive rather than absent, which is why the visible ones are counted separately.
        Assert.Equal(shop.Data.ballUserDataList.Count, panel.ballItemList.Count);
        var visible = shop.VisibleRows.ToList();
        Assert.Equal(2, visible.Count);
        var basic = shop.Row(BallType.Basic);
        Assert.True(basic.activeRoot!.ActiveSelf);
        Assert.False(basic.lockRoot!.ActiveSelf);
        Assert.Equal("Basic", basic.ballNameText!.Content);

        var next = visible[1];
        // The next row on offer is found by id, so the ids in the ball table have to follow the
        // unlock order without gaps.
        Assert.Equal(shop.Data.maxUnlockBallId + 1, next.ballUserData!.dbData.id);
        Assert.True(next.lockRoot!.ActiveSelf);
        Assert.False(next.activeRoot!.ActiveSelf);
        Assert.Equal(next.ballUserData.unLockBallCost.ToString(), next.unLockCostText!.Content);
        Assert.Equal("Unlock", next.lockTipText!.Content);
        Assert.Equal("(1/30)", panel.ballCountText!.Content);
        Assert.Equal("0", panel.speedCardCountText!.Content);
        Assert.Equal("Balls", panel.titleText!.Content);
    }

    [Fact]
    public void Unlocking_puts_the_new_kind_on_the_field_and_brings_up_the_next_one()
    {
        using var shop = new BallShopGame(p => BallShopGame.Coins(p, "1K"));
        shop.Open();
        var splash = shop.Row(BallType.Splash);
        // Taken before the click, so that the exact price can be checked afterwards.
        var coins = shop.Data.countC;

        shop.Click(splash.unLockBtn);

        Assert.True(splash.ballUserData!.isUnLock);
        // The unlock brings one ball with it, on the field as well as in the data, which is why
        // the total goes from (1/30) to (2/30).
        Assert.Equal(1, shop.BallsOnField(BallType.Splash));
        Assert.Equal(1, splash.ballUserData.ballCount);
        Assert.True(splash.activeRoot!.ActiveSelf);
        Assert.False(splash.lockRoot!.ActiveSelf);
        Assert.Equal("(2/30)", shop.Panel.ballCountText!.Content);
        Assert.Equal(coins - splash.ballUserData.unLockBallCost, shop.Data.countC);
        var sniper = shop.Row(BallType.Sniper);
        Assert.True(sniper.GameObject.ActiveSelf);
        Assert.True(sniper.lockRoot!.ActiveSelf);
        // Basic, Splash and the newly offered Sniper; later kinds stay hidden until their turn.
        Assert.Equal(3, shop.VisibleRows.Count());
    }

    [Fact]
    public void Unlocking_without_the_coins_says_so_and_changes_nothing()
    {
        using var shop = new BallShopGame(p => BallShopGame.Coins(p, "1"));
        shop.Open();
        var splash = shop.Row(BallType.Splash);
        // Guards the setup: if the table's price fell to one coin, the refusal below would no
        // longer be tested.
        Assert.True(splash.ballUserData!.unLockBallCost > shop.Data.countC);

        shop.Click(splash.unLockBtn);

        Assert.False(splash.ballUserData!.isUnLock);
        Assert.Equal(0, shop.BallsOnField(BallType.Splash));
        // Compared as a double to six decimals, since this amount was read from text and not
        // computed in the test.
        Assert.Equal(1, shop.Data.countC.ToDouble(), 6);
        Assert.Equal([shop.Text("noCoin")], shop.Tips());
        // The next kind must not be offered while this one is still locked.
        Assert.False(shop.Row(BallType.Sniper).GameObject.ActiveSelf);
    }

    [Fact]
    public void The_last_free_place_can_be_bought_and_then_the_limit_is_told()
    {
        using var shop = new BallShopGame(p =>
        {
            BallShopGame.Coins(p, BallShopGame.Plenty);
            // One below the capacity of 30, so a single purchase is possible and the next one hits
            // the limit.
            p.SetInt(UConst.BallCountKey(BallType.Basic), 29);
        });
        shop.Open();
        var basic = shop.Row(BallType.Basic);
        var splash = shop.Row(BallType.Splash);
        Assert.Equal(Palette.BallShop.Green, basic.countItem!.btnImage!.Color);
        Assert.Equal(Palette.BallShop.Green, splash.unlockBtnImage!.Color);

        shop.Click(basic.countItem!.btn);
        Assert.Equal(30, basic.ballUserData!.ballCount);

        // At the limit, with coins to spare, the two buttons that can only tell of the limit look unaffordable.
        Assert.Equal(Palette.BallShop.White, basic.countItem.btnImage.Color);
        Assert.Equal(Palette.BallShop.White, basic.countItem.costText!.Color);
        Assert.Equal(Palette.BallShop.White, splash.unlockBtnImage.Color);
        // The flag follows the coins alone and stays true at the limit, while the colour also
        // takes the limit into account. Neither can be derived from the other.
        Assert.True(basic.countItem.canUpgrade);
        Assert.Equal(30, shop.BallsOnField(BallType.Basic));
        Assert.Equal("(30/30)", shop.Panel.ballCountText!.Content);
        Assert.Equal("30", basic.countItem.valueText!.Content);
        Assert.Empty(shop.Tips());

        // Read after the successful purchase, so the two refused presses can be shown to cost
        // nothing.
        var coins = shop.Data.countC;
        shop.Click(basic.countItem.btn);
        shop.Click(shop.Row(BallType.Splash).unLockBtn);
        Assert.Equal(30, basic.ballUserData.ballCount);
        Assert.False(shop.Row(BallType.Splash).ballUserData!.isUnLock);
        Assert.Equal(coins, shop.Data.countC);
        // One tip for each press, and the same text from both buttons: the unlock is refused for
        // the full field, not for the price.
        Assert.Equal([shop.Text("maxBallTip"), shop.Text("maxBallTip")], shop.Tips());
    }

    /// <summary>
    /// Unlike the unlock button, which answers with the "noCoin" tip, an upgrade cell that is too
    /// dear does nothing at all when pressed.
    /// </summary>
    [Theory]
    [InlineData(BallLevelUpType.Count)]
    [InlineData(BallLevelUpType.Speed)]
    [InlineData(BallLevelUpType.Power)]
    public void A_cell_the_coins_do_not_cover_stays_silent(BallLevelUpType type)
    {
        using var shop = new BallShopGame(p => BallShopGame.Coins(p, "1"));
        shop.Open();
        var basic = shop.Row(BallType.Basic);
        var cell = type switch
        {
            BallLevelUpType.Count => basic.countItem!,
            BallLevelUpType.Speed => basic.speedItem!,
            _ => basic.powerItem!,
        };
        var bud = basic.ballUserData!;
        // All three values are kept, so a press that raised the wrong one would be noticed too.
        var before = (bud.ballCount, bud.speedLevel, bud.powerLevel);

        shop.Click(cell.btn);

        Assert.False(cell.canUpgrade);
        Assert.Equal(before, (bud.ballCount, bud.speedLevel, bud.powerLevel));
        Assert.Equal(1, shop.Data.countC.ToDouble(), 6);
        Assert.Empty(shop.Tips());
    }

    [Fact]
    public void Speed_and_power_presses_spend_the_price_and_show_the_next_level()
    {
        using var shop = new BallShopGame(p => BallShopGame.Coins(p, "10K"));
        shop.Open();
        var basic = shop.Row(BallType.Basic);
        var bud = basic.ballUserData!;
        var coins = shop.Data.countC;
        // Each price is read just before its own press, because a purchase replaces it with the
        // price of the next level.
        var speedPrice = bud.speedUpgradeCost;

        shop.Click(basic.speedItem!.btn);
        var powerPrice = bud.powerUpgradeCost;
        shop.Click(basic.powerItem!.btn);

        // The two prices are the whole change in the purse, so nothing else may earn or cost coins
        // between the presses.
        Assert.Equal(coins - speedPrice - powerPrice, shop.Data.countC);
        Assert.Equal("Speed Lv2", basic.speedItem.levelText!.Content);
        Assert.Equal("Power Lv2", basic.powerItem.levelText!.Content);
        // After the purchase the cell must already show the price of the level after the one just
        // bought.
        Assert.Equal(bud.speedUpgradeCost.ToString(), basic.speedItem.costText!.Content);
        Assert.Equal(bud.ballPower.ToString(), basic.powerItem.valueText!.Content);
    }

    [Fact]
    public void Removing_the_last_ball_of_a_kind_hides_its_remove_button_and_the_last_ball_on_the_field_stays()
    {
        using var shop = new BallShopGame(p =>
        {
            // Two balls in total, one of each kind, so that one removal leads to the last-ball
            // case.
            p.SetInt(UConst.BallUnlockedKey(BallType.Splash), UConst.FlagYes);
            p.SetInt(UConst.BallCountKey(BallType.Splash), 1);
        });
        shop.Open();
        var basic = shop.Row(BallType.Basic);
        var splash = shop.Row(BallType.Splash);
        Assert.True(splash.deleteOneBallBtn!.GameObject.ActiveSelf);
        Assert.True(splash.deleteOneBallBtn.Interactable);
        Assert.Equal("Remove 1", splash.deleteOneBallText!.Content);
        var coins = shop.Data.countC;

        shop.Click(splash.deleteOneBallBtn);

        Assert.False(splash.deleteOneBallBtn.GameObject.ActiveSelf);
        Assert.Equal(0, shop.BallsOnField(BallType.Splash));
        Assert.Equal(0, splash.ballUserData!.ballCount);
        Assert.Equal("(1/30)", shop.Panel.ballCountText!.Content);
        Assert.Equal("0", splash.countItem!.valueText!.Content);
        // Removing a ball gives no coins back.
        Assert.Equal(coins, shop.Data.countC);

        // The basic ball is now the only one: its button stays, switched off, and says why when pressed.
        Assert.True(basic.deleteOneBallBtn!.GameObject.ActiveSelf);
        // Two different endings: a kind with no balls hides its button, while the only ball left
        // on the field keeps a visible button that is not interactable. The press still has to
        // reach it, or the tip would not appear.
        Assert.False(basic.deleteOneBallBtn.Interactable);
        shop.Click(basic.deleteOneBallBtn);
        Assert.Equal(1, shop.BallsOnField(BallType.Basic));
        Assert.Equal("(1/30)", shop.Panel.ballCountText!.Content);
        Assert.Contains(shop.Text("lastBallTip"), shop.Tips());
    }

    [Fact]
    public void A_speed_at_its_top_is_gray_shows_Max_and_tells_the_level_limit()
    {
        using var shop = new BallShopGame(p =>
        {
            BallShopGame.Coins(p, "1aa");
            // Level 99 and 4 rebirth levels are the highest values the loader accepts for these
            // keys, so no further speed step is left to sell.
            p.SetInt(UConst.BallSpeedLevelKey(BallType.Basic), 99);
            p.SetInt(UConst.BallSpeedRebornLevelKey(BallType.Basic), 4);
        });
        shop.Open();
        var speed = shop.Row(BallType.Basic).speedItem!;

        Assert.True(speed.GameObject.ActiveSelf);
        // The price part is hidden and "Max" takes its place, while the cell itself stays visible
        // and can be pressed.
        Assert.False(speed.resRoot!.ActiveSelf);
        Assert.Equal("Max", speed.maxText!.Content);
        Assert.Equal(Palette.BallShop.Gray, speed.btnImage!.Color);
        Assert.Equal(Palette.BallShop.Gray, speed.maxText.Color);

        shop.Click(speed.btn);
        Assert.Equal(99, speed.ballUserData!.speedLevel);
        // Coins are plentiful here, so the tip must come from the level limit; the level itself
        // stays at 99.
        Assert.Equal([shop.Text("maxLevelTip")], shop.Tips());
    }
}
