/*
 * Covers how the ball shop looks and closes: button tints, ball icons, the language of the
 * information card and the closing controls. Each test builds its own BallShopGame from a prepared
 * save, opens the list and drives it with simulated clicks, then reads colours, texts and
 * visibility from the real screen objects. The information and prestige panels open on top of the
 * list, so their tests also depend on the list staying open beneath them.
 */
using ZanBricks.Engine.Drawing;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Screens.BallPanel;

public sealed class BallPanelLookTests
{
    [Fact]
    public void Tints_follow_the_coins_while_the_panel_is_open()
    {
        using var shop = new BallShopGame(p => BallShopGame.Coins(p, "0"));
        var panel = shop.Open();
        var basic = shop.Row(BallType.Basic);
        var splash = shop.Row(BallType.Splash);
        var (count, speed, power) = (basic.countItem!, basic.speedItem!, basic.powerItem!);
        // A function and not a stored array, so each call reads the colours as they are now. It
        // covers the three upgrade cells of Basic and the unlock row of Splash.
        Color[] Tints() =>
        [
            count.btnImage!.Color, count.costText!.Color, speed.btnImage!.Color, power.btnImage!.Color,
            splash.unlockBtnImage!.Color, splash.unLockCostText!.Color, splash.lockTipText!.Color,
        ];
        Assert.All(Tints(), c => Assert.Equal(Palette.BallShop.White, c));

        shop.Data.AddCoin(new BigAmount(20, 1), false);
        Assert.All(Tints(), c => Assert.Equal(Palette.BallShop.Green, c));
        Assert.True(splash.canUnlock);
        Assert.True(power.canUpgrade);

        // Left with the unlock's price: the unlock stays green, the dearer cells go white.
        Assert.True(shop.Data.UseCoin(shop.Data.countC, false));
        // The purse was emptied first, so it now holds exactly the unlock price. Green here shows
        // that having just enough counts as enough.
        shop.Data.AddCoin(splash.ballUserData!.unLockBallCost, false);
        Assert.Equal(Palette.BallShop.Green, splash.unlockBtnImage!.Color);
        Assert.Equal(Palette.BallShop.White, speed.btnImage!.Color);
        Assert.Equal(Palette.BallShop.White, power.btnImage!.Color);

        Assert.True(shop.Data.UseCoin(shop.Data.countC, false));
        // White must be reached before the panel is hidden; otherwise the last check could not
        // tell a missed update from an unchanged colour.
        Assert.Equal(Palette.BallShop.White, splash.unlockBtnImage!.Color);
        panel.Hide();
        // The same amount that turned everything green above has no effect on a hidden panel.
        shop.Data.AddCoin(new BigAmount(20, 1), false);
        Assert.Equal(Palette.BallShop.White, splash.unlockBtnImage!.Color);
    }

    [Theory]
    [InlineData(BallType.Basic, true)]
    [InlineData(BallType.Splash, false)]
    public void Only_the_starter_ball_is_tinted_yellow(BallType kind, bool yellow)
    {
        using var shop = new BallShopGame(p => p.SetInt(UConst.BallUnlockedKey(BallType.Splash), 1));
        shop.Open();
        var row = shop.Row(kind);
        var expected = yellow ? Palette.BallShop.Yellow : Color.White;

        // The other kinds use plain white, which leaves the sprite's own colours unchanged, and
        // the information card must use the same tint as the row.
        Assert.Equal(expected, row.ballIcon!.Color);
        Assert.NotNull(row.ballIcon.Sprite);
        shop.Click(row.ballBtn);
        Assert.Equal(expected, shop.Info.ballIcon!.Color);
    }

    /// <summary>
    /// Both stored Chinese names lead to the same Chinese texts.
    /// </summary>
    [Theory]
    [InlineData(Localization.EnglishStoredName, false)]
    [InlineData(Localization.ChineseStoredName, true)]
    [InlineData(Localization.ChineseTraditionalStoredName, true)]
    public void The_information_card_describes_the_ball_in_the_players_language(string language, bool chinese)
    {
        using var shop = new BallShopGame(language: language);
        shop.Open();
        var basic = shop.Row(BallType.Basic);
        var row = basic.ballUserData!.dbData;

        shop.Click(basic.ballBtn);

        var info = shop.Info;
        Assert.True(info.IsShow());
        Assert.Equal(chinese ? row.balldesc : row.balldesen, info.ballDesc!.Content);
        Assert.Equal(chinese ? "黄球" : "Basic", info.ballName!.Content);
        Assert.Equal(shop.Text("binfo_speed"), info.speedItem!.keyText!.Content);
        // With two decimals, as the shop's speed cell shows it.
        Assert.Equal(basic.speedItem!.valueText!.Content, info.speedItem.valueText!.Content);
        Assert.Matches(@"^\d+\.\d\d$", info.speedItem.valueText.Content);
        Assert.Equal("1", info.countItem!.valueText!.Content);
        // The basic ball's card has no damage entry, so that line is switched off rather than
        // shown empty.
        Assert.False(info.damageItem!.GameObject.ActiveSelf);
        Assert.Contains("[INFO] 打开详情ball", shop.Field.Runtime.Log.Recent);
    }

    public static TheoryData<string> ClosingControls => ["list background", "list cross", "info background", "info cross", "prestige background", "prestige cross"];

    [Theory]
    [MemberData(nameof(ClosingControls))]
    public void Every_closing_control_closes_its_own_panel_only(string control)
    {
        using var shop = new BallShopGame(p =>
        {
            // Speed level 20 and one speed card put the row in the state where its speedUpItem
            // button opens the prestige panel.
            p.SetInt(UConst.BallSpeedLevelKey(BallType.Basic), 20);
            p.SetInt(UConst.Key_SpeedCard, 1);
        });
        var panel = shop.Open();
        var basic = shop.Row(BallType.Basic);
        if (control.StartsWith("info", StringComparison.Ordinal))
        {
            shop.Click(basic.ballBtn);
        }
        else if (control.StartsWith("prestige", StringComparison.Ordinal))
        {
            shop.Click(basic.speedUpItem!.actionBtn);
        }

        // Pairs the button with a check on the panel it belongs to. The cast in the first arm
        // fixes the tuple's type, so the other arms can name IsShow directly.
        var (button, isOpen) = control switch
        {
            "list background" => (panel.bgCloseBtn, (Func<bool>)panel.IsShow),
            "list cross" => (panel.btnClose, panel.IsShow),
            "info background" => (shop.Info.closeBg, shop.Info.IsShow),
            "info cross" => (shop.Info.closeBtn1, shop.Info.IsShow),
            "prestige background" => (shop.Prestige.bgCloseBtn, shop.Prestige.IsShow),
            _ => (shop.Prestige.closeBtn, shop.Prestige.IsShow),
        };
        // Without this, a panel that never opened would pass as closed.
        Assert.True(isOpen());

        // A background is pressed at a point near the top of the screen and not through its
        // button, because the panel drawn over it covers part of it.
        if (control.EndsWith("background", StringComparison.Ordinal))
        {
            // Above every sheet and card: only the dim is there.
            shop.ClickAt(new System.Numerics.Vector2(540f, 40f));
        }
        else
        {
            shop.Click(button);
        }

        Assert.False(isOpen());
        // Closing the information or prestige panel must leave the list open; only the two "list"
        // controls close it.
        Assert.Equal(!control.StartsWith("list", StringComparison.Ordinal), panel.IsShow());
    }

    [Fact]
    public void A_press_on_the_sheet_itself_leaves_the_list_open()
    {
        using var shop = new BallShopGame();
        var panel = shop.Open();

        var title = panel.titleText!.RectTransform.ScreenRect;
        // Two points on the sheet are tried: just inside the title's left edge at half its height,
        // and a spot far lower down. If the sheet let presses through, they would reach the
        // background button and close the list.
        shop.ClickAt(new System.Numerics.Vector2(title.X + 10f, title.Y + (title.Height / 2f)));
        shop.ClickAt(new System.Numerics.Vector2(540f, 1700f));

        Assert.True(panel.IsShow());
    }
}
