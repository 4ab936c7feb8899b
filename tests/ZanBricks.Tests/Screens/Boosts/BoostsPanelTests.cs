/*
 * Exercises the boosts screen: trading diamonds for coins, the two timed boosts started by an
 * advert, and the studio's games that pay diamonds when installed. Each test builds a
 * BallShopGame, opens the screen through Open by its main-scene button, presses real buttons and
 * compares labels, colours and stored progress. The game clock stands still after the build, so
 * amounts move only through the presses, and the countdown test has to start the clock itself
 * before RunUntil can get anywhere.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Platform.Android;
using ZanBricks.Platform.Links;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Boosts;
using ZanBricks.Services.Promotion;
using ZanBricks.Shell;
using ZanBricks.Tests.Screens.BallPanel;
using ZanBricks.Tests.Screens.CardPanel;
using ZanBricks.Tests.Screens.Rewards;

namespace ZanBricks.Tests.Screens.Boosts;

public sealed class BoostsPanelTests
{
    /// <summary>
    /// Goes through the main scene's own button instead of showing the panel directly, and asserts
    /// that it opened, so a later failure is about the panel's content.
    /// </summary>
    private static ZanBoostsPanel Open(BallShopGame shop)
    {
        shop.Click(ZanUIManager.Instance.mainPanel!.boostsBtn);
        var panel = ZanUIManager.Instance.boostsPanel!;
        Assert.True(panel.IsShow());
        return panel;
    }

    private static void Trades(IKeyValueStore prefs, int done) => prefs.SetInt(UConst.Key_BoostsDiamond2Coin, done);

    /// <summary>
    /// The price is 2 × (done + 1) with a ceiling of 50: 23 trades done give 48, 24 give 50, and 40
    /// still give 50. The coins follow 10 × 1.2^done: one trade done gives 12, and 40 give about
    /// 14697.7, which is shown cut to 14.69K, not rounded up.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "10.00")]
    [InlineData(1, 4, "12.00")]
    [InlineData(23, 48, "662.47")]
    [InlineData(24, 50, "794.97")]
    [InlineData(40, 50, "14.69K")]
    public void A_trade_costs_two_diamonds_more_each_time_up_to_fifty_and_pays_a_fifth_more_coins(int done, int price, string coins)
    {
        using var shop = new BallShopGame(p =>
        {
            Trades(p, done);
            CardSave.Diamonds(p, 100);
        });
        var panel = Open(shop);
        Assert.Equal($"Trade #{done + 1}: get {coins} coins", panel.diamond2GoldTitle!.Content);
        Assert.Equal((price.ToString(System.Globalization.CultureInfo.InvariantCulture), Palette.Boosts.Affordable), (panel.diamondCountText!.Content, panel.diamondCountText.Color));
        // The payment is measured as a difference, so the coins the game starts with do not enter
        // into it.
        var before = shop.Data.countC;

        shop.Click(panel.diamond2CoinBtn);

        Assert.Equal(100 - price, shop.Data.countD.ToDouble());
        Assert.Equal(coins, (shop.Data.countC - before).ToString());
        Assert.Equal([$"Coins+{coins}"], shop.Tips().Select(Plain));
        Assert.Equal(done + 1, shop.Field.Prefs.GetInt(UConst.Key_BoostsDiamond2Coin));
        // Trades are numbered from 1 and one more is now done, hence + 2. The title has to move on
        // without the screen being reopened.
        Assert.StartsWith($"Trade #{done + 2}: ", panel.diamond2GoldTitle.Content, StringComparison.Ordinal);
    }

    [Fact]
    public void A_trade_the_diamonds_do_not_cover_is_priced_in_red_and_changes_nothing()
    {
        using var shop = new BallShopGame(p =>
        {
            // With one trade done the price is 2 × (1 + 1) = 4, so the 3 diamonds below are one
            // short.
            Trades(p, 1);
            CardSave.Diamonds(p, 3);
        });
        var panel = Open(shop);
        Assert.Equal(("4", Palette.Boosts.TooDear), (panel.diamondCountText!.Content, panel.diamondCountText.Color));
        var coins = shop.Data.countC;

        shop.Click(panel.diamond2CoinBtn);

        Assert.Equal([shop.Text("noDiamond")], shop.Tips());
        Assert.Equal((3d, coins, 1), (shop.Data.countD.ToDouble(), shop.Data.countC, shop.Data.boostsDiamond2CoinIndex));

        // Diamonds gained while the screen is open turn the price green.
        shop.Data.AddDiamond(1, false);
        // 3 + 1 equals the price of 4, so holding exactly the price counts as affordable.
        Assert.Equal(Palette.Boosts.Affordable, panel.diamondCountText.Color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boost_started_on_the_open_screen_counts_down_from_five_minutes_and_its_button_returns_at_zero(bool power)
    {
        using var shop = new BallShopGame();
        StandInAdverts.Install(completes: true);
        var panel = Open(shop);
        // Picks the controls of the boost under test, so that one body covers both and the
        // assertions below can also check that the other boost stays off.
        var (button, buttonRoot, countdownRoot, countdown) = power
            ? (panel.powerAdBtn, panel.powerBtnRoot!, panel.powerCDRoot!, panel.powerCDText!)
            : (panel.brickCashAdBtn, panel.bcBtnRoot!, panel.bcCDRoot!, panel.bcCDText!);
        Assert.Equal((true, false), (buttonRoot.ActiveSelf, countdownRoot.ActiveSelf));
        var basic = shop.Data.ballUserDataList[0];
        var ballPower = basic.ballPower;

        shop.Click(button);

        // The clock is still stopped, so the text is exactly the full five minutes however many
        // frames the click took.
        Assert.Equal((false, true, "05:00"), (buttonRoot.ActiveSelf, countdownRoot.ActiveSelf, countdown.Content));
        // Only the started boost may act: power doubles the ball's power and leaves the brick cash
        // multiplier at 1, while brick cash sets that multiplier to 2 and leaves the power alone.
        Assert.Equal(power ? ballPower * 2 : ballPower, basic.ballPower);
        Assert.Equal(power ? 1 : 2, shop.Data.boostsBrickCashMulti);

        // BallShopGame sets the time scale to 0; without this line the countdown would stay at
        // 05:00 and RunUntil would fail.
        shop.Field.Runtime.Clock.TimeScale = 1f;
        int Left() => power ? shop.Data.boostsPowerCDTime : shop.Data.boostsBrickCashCDTime;
        RunUntil(shop, () => Left() == 150);
        Assert.Equal(("02:30", false), (countdown.Content, buttonRoot.ActiveSelf));
        RunUntil(shop, () => Left() == 0);

        Assert.Equal((true, false), (buttonRoot.ActiveSelf, countdownRoot.ActiveSelf));
        Assert.Equal((ballPower, 1), (basic.ballPower, shop.Data.boostsBrickCashMulti));
    }

    [Fact]
    public void An_advert_that_does_not_complete_starts_no_boost()
    {
        using var shop = new BallShopGame();
        var adverts = StandInAdverts.Install(completes: false);
        var panel = Open(shop);

        shop.Click(panel.powerAdBtn);
        shop.Click(panel.brickCashAdBtn);

        Assert.Equal(2, adverts.videos);
        Assert.Equal((0, 0), (shop.Data.boostsPowerCDTime, shop.Data.boostsBrickCashCDTime));
        Assert.Equal((true, true), (panel.powerBtnRoot!.ActiveSelf, panel.bcBtnRoot!.ActiveSelf));
        Assert.Equal(1, adverts.loads);
    }

    /// <summary>
    /// The games and the extra tip are separate rules: GooglePlay shows the games without the tip,
    /// while None behaves like TapTap and shows both.
    /// </summary>
    [Theory]
    [InlineData(EChannelType.Game4399, false, false)]
    [InlineData(EChannelType.AppleStore, false, false)]
    [InlineData(EChannelType.TapTap, true, true)]
    [InlineData(EChannelType.GooglePlay, true, false)]
    [InlineData(EChannelType.None, true, true)]
    public void The_studio_games_show_except_where_the_store_forbids_it(EChannelType channel, bool shown, bool tapTip)
    {
        using var shop = new BallShopGame();
        // Set once the game is built but before the screen opens, so the panel has to go by the
        // channel as it stands at that point.
        Main.Instance.channelType = channel;

        var panel = Open(shop);

        var items = new[] { panel.game2Diamond1!, panel.game2Diamond2!, panel.game2Diamond3! };
        Assert.All(items, i => Assert.Equal(shown, i.GameObject.ActiveInHierarchy));
        Assert.Equal(shown, panel.gamesCaption!.GameObject.ActiveInHierarchy);
        if (shown)
        {
            Assert.Equal([EGameType.StarFarm, EGameType.MoonlightFishing, EGameType.RocketCourier], items.Select(i => i.GameType));
            Assert.Equal(["Star Farm", "Moonlight Fishing", "Rocket Courier"], items.Select(i => i.gameNameText!.Content));
            Assert.All(items, i => Assert.NotNull(i.icon!.Sprite));
            Assert.All(items, i => Assert.Equal(tapTip, i.tapPlayTip!.Content.Length > 0));
        }
    }

    [Fact]
    public void An_installed_game_pays_a_hundred_diamonds_once_and_one_not_installed_opens_its_store_page()
    {
        // Starting from zero diamonds makes the balance equal to the reward. The data folder
        // belongs to this game alone, because the next line writes the installed package list into
        // it.
        using var shop = new BallShopGame(p => CardSave.Diamonds(p, 0), dataFolder: true);
        File.WriteAllText(Path.Combine(shop.Field.Runtime.DataFolder, InstalledPackages.FileName), "com.vorngame.starfarm\n");
        Main.Instance.channelType = EChannelType.TapTap;
        var panel = Open(shop);
        var (installed, missing) = (panel.game2Diamond1!, panel.game2Diamond2!);
        Assert.Equal(("Installed", true, false, "Claim"), (installed.stateTipText!.Content, installed.installImage!.ActiveSelf, installed.unInstallImage!.ActiveSelf, installed.actionBtnText!.Content));
        Assert.Equal(("Not installed", false, true, "Free Download"), (missing.stateTipText!.Content, missing.installImage!.ActiveSelf, missing.unInstallImage!.ActiveSelf, missing.actionBtnText!.Content));

        shop.Click(installed.actionBtn);
        Assert.Equal(100, shop.Data.countD.ToDouble());
        Assert.Equal("Claimed", installed.actionBtnText.Content);
        Assert.True(shop.Data.IsGetGameDiamond(EGameType.StarFarm));

        // The second press must pay nothing and only say so, which is why the balance stays at 100
        // and the second tip reads Claimed.
        shop.Click(installed.actionBtn);
        Assert.Equal(100, shop.Data.countD.ToDouble());
        Assert.Equal(["Diamonds+100", "Claimed"], shop.Tips().Select(Plain));

        var opener = (RecordingUrlOpener)Main.Instance.Opener;
        shop.Click(missing.actionBtn);
        // Single also proves that the two presses on the installed game opened no page.
        Assert.Equal(Main.Instance.GetVornGameData(EGameType.MoonlightFishing)!.StorePage(EChannelType.TapTap, false), Assert.Single(opener.Opened).OriginalString);
        Assert.Equal(100, shop.Data.countD.ToDouble());

        // Paid once per save: the next opening still says so.
        shop.Click(panel.btnClose);
        Open(shop);
        Assert.Equal("Claimed", panel.game2Diamond1!.actionBtnText!.Content);
    }

    /// <summary>
    /// Strips markup such as colour tags, so a tip can be compared by its words alone.
    /// </summary>
    private static string Plain(string tip) => System.Text.RegularExpressions.Regex.Replace(tip, "<[^>]+>", "");

    /// <summary>
    /// Steps one frame at a time and tests the condition before each, so a whole-second value such
    /// as 150 is not jumped over. The limit of 10,000 frames turns a countdown that never arrives
    /// into a failed test instead of an endless loop.
    /// </summary>
    private static void RunUntil(BallShopGame shop, Func<bool> done)
    {
        for (var frame = 0; frame < 10_000 && !done(); frame++)
        {
            shop.Field.Host.RunFrames(1);
        }

        // Asked again because the loop also ends when the frame limit is reached.
        Assert.True(done(), "the boost never got there");
    }
}
