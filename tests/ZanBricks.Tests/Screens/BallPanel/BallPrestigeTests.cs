/*
 * Checks how a row of the ball list swaps its speed cell for the prestige cell and back, by
 * clicking through the real scene that BallShopGame builds. The save is written first, through
 * SpeedNineteen, because the game starts from it; then the list is opened and its cells are
 * pressed. The swap is expected at speed level 20, and at 40 once one prestige is done. A prestige
 * costs one speed card, and holding it is checked both when the cell is pressed and again on the
 * confirm.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Screens.BallPanel;

public sealed class BallPrestigeTests
{
    /// <summary>
    /// Runs on the store before the game is built. A test that needs another speed level writes the
    /// same key again after this call, since the last write wins.
    /// </summary>
    private static void SpeedNineteen(IKeyValueStore prefs, int speedCards)
    {
        BallShopGame.Coins(prefs, BallShopGame.Plenty);
        prefs.SetInt(UConst.BallSpeedLevelKey(BallType.Basic), 19);
        prefs.SetInt(UConst.Key_SpeedCard, speedCards);
    }

    [Fact]
    public void The_20th_speed_level_brings_the_prestige_cell_and_the_prestige_brings_the_speed_cell_back()
    {
        using var shop = new BallShopGame(p => SpeedNineteen(p, 1));
        shop.Open();
        var basic = shop.Row(BallType.Basic);
        var bud = basic.ballUserData!;

        shop.Click(basic.speedItem!.btn);
        Assert.Equal(20, bud.speedLevel);
        Assert.False(basic.speedItem.GameObject.ActiveSelf);
        Assert.True(basic.speedUpItem!.GameObject.ActiveSelf);
        Assert.Equal("Lv 0>1", basic.speedUpItem.valueText!.Content);
        Assert.Equal("1", basic.speedUpItem.cardCount!.Content);
        Assert.Equal(Palette.BallShop.Green, basic.speedUpItem.btnImage!.Color);

        shop.Click(basic.speedUpItem.actionBtn);
        var prestige = shop.Prestige;
        Assert.True(prestige.IsShow());
        // Both are read before the confirm, because it changes them: the last assertion compares
        // the row with twice this earlier power.
        var speed = bud.uiBallSpeed;
        var power = bud.ballPower;
        Assert.Equal($"Speed -10%: {speed:0.00} > {speed * 0.9f:0.00}", prestige.speedText!.Content);
        Assert.Equal($"Power x2: {power} > {power * 2}", prestige.powerText!.Content);
        Assert.Equal("Basic Prestige Lv0 > Lv1", prestige.speedUpLevelText!.Content);

        shop.Click(prestige.actionBtn);
        Assert.False(prestige.IsShow());
        Assert.Equal(1, bud.speedRebornLevel);
        Assert.Equal(0, shop.Data.speedCardCount);
        Assert.Equal("0", shop.Panel.speedCardCountText!.Content);
        Assert.True(basic.speedItem.GameObject.ActiveSelf);
        Assert.False(basic.speedUpItem.GameObject.ActiveSelf);
        // The prestige keeps the level at 20 and raises only the prestige count, which is what
        // gives the speed cell back.
        Assert.Equal("Speed Lv20", basic.speedItem.levelText!.Content);
        Assert.Equal((power * 2).ToString(), basic.powerItem!.valueText!.Content);
    }

    [Fact]
    public void Without_a_speed_card_the_prestige_cell_only_says_so()
    {
        using var shop = new BallShopGame(p =>
        {
            SpeedNineteen(p, 0);
            p.SetInt(UConst.BallSpeedLevelKey(BallType.Basic), 20);
        });
        shop.Open();
        var cell = shop.Row(BallType.Basic).speedUpItem!;
        // White stands for the missing card, where the test with one card in hand expects green;
        // the cell itself shows either way.
        Assert.Equal(Palette.BallShop.White, cell.btnImage!.Color);
        Assert.Equal(Palette.BallShop.White, cell.cardCount!.Color);

        shop.Click(cell.actionBtn);

        Assert.False(shop.Prestige.IsShow());
        Assert.Equal([shop.Text("noSpeedCard")], shop.Tips());
    }

    [Fact]
    public void A_confirm_without_a_speed_card_keeps_the_panel_open_and_says_so()
    {
        using var shop = new BallShopGame(p =>
        {
            SpeedNineteen(p, 1);
            p.SetInt(UConst.BallSpeedLevelKey(BallType.Basic), 20);
        });
        shop.Open();
        var basic = shop.Row(BallType.Basic);
        shop.Click(basic.speedUpItem!.actionBtn);
        Assert.True(shop.Prestige.IsShow());

        // The card went elsewhere while the confirmation was up.
        Assert.True(shop.Data.UseSpeedCardCount(1, false));
        // The panel was opened while a card was held, so only a second check on the confirm can
        // stop this press.
        shop.Click(shop.Prestige.actionBtn);

        Assert.True(shop.Prestige.IsShow());
        Assert.Equal(0, basic.ballUserData!.speedRebornLevel);
        Assert.Equal([shop.Text("noSpeedCard")], shop.Tips());
        Assert.True(basic.speedUpItem.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_second_prestige_is_due_at_level_40_not_before()
    {
        using var shop = new BallShopGame(p =>
        {
            SpeedNineteen(p, 0);
            // One click takes 39 to 40, which is 20 × (1 + 1) with one prestige done. Having no
            // speed card does not matter, as that blocks the prestige and not the cell.
            p.SetInt(UConst.BallSpeedLevelKey(BallType.Basic), 39);
            p.SetInt(UConst.BallSpeedRebornLevelKey(BallType.Basic), 1);
        });
        shop.Open();
        var basic = shop.Row(BallType.Basic);
        Assert.True(basic.speedItem!.GameObject.ActiveSelf);

        shop.Click(basic.speedItem.btn);

        Assert.True(basic.speedUpItem!.GameObject.ActiveSelf);
        Assert.Equal("Lv 1>2", basic.speedUpItem.valueText!.Content);
    }
}
