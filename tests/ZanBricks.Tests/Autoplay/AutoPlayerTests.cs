/*
 * Plays the auto-player on the shop, once over a long run from a fresh game and once from a save
 * where nothing but the shop has work. The long run judges pace: when a second kind of ball
 * arrives and how long coins lie idle. The short one follows the shop panel as it opens and
 * closes. NoRewardDue prepares the quiet save and is shared with the economy tests, so a new kind
 * of reward has to be switched off there too.
 */
using ZanBricks.Progress;
using ZanBricks.Screens;
using AutoPlayerComponent = ZanBricks.Autoplay.AutoPlayer;

namespace ZanBricks.Tests.Autoplay;

public sealed class AutoPlayerTests
{
    [Trait("Category", "Slow")]
    [Fact]
    public void The_first_quarter_hour_unlocks_a_kind_early_and_never_leaves_the_coins_idle_for_long()
    {
        using var game = new FieldGame(frameDelta: 0.1f, autoplay: true);
        var player = game.Runtime.FindObjectOfType<AutoPlayerComponent>()!;
        var splash = game.Data.ballUserDataList.Single(b => b.dbData.balltype == BallType.Splash);

        game.Host.RunFor(180);
        Assert.True(splash.isUnLock, "no second kind after three minutes");
        Assert.True(game.Play.ballList.Count(b => b.Kind == BallType.Splash) >= 1);

        // Together with the first 180 seconds this makes 900, the quarter hour.
        game.Host.RunFor(720);
        Assert.InRange(player.LongestWait, 0, 600);
        Assert.True(game.Data.curBallCount >= 3, "balls " + game.Data.curBallCount);
        // Room must remain for one ball of each locked kind: with a maximum of 20 and 3 kinds
        // locked, at most 17 balls may be out.
        Assert.True(game.Data.curBallCount + game.Data.ballUserDataList.Count(b => !b.isUnLock) <= game.Data.maxBallCount);
    }

    [Fact]
    public void Presses_go_through_the_interface_and_the_shop_is_closed_when_nothing_is_worth_buying()
    {
        var prefs = new Engine.Storage.MemoryKeyValueStore();
        prefs.SetString(UConst.Key_Coin, "0");
        NoRewardDue(prefs);
        using var game = new FieldGame(frameDelta: 0.1f, prefs: prefs, autoplay: true);
        var shop = ZanUIManager.Instance.ballPanel!;

        game.Host.RunFor(2);
        Assert.False(shop.IsShow());

        // Until now the shop stayed shut for want of coins; this sum is what gives it something to
        // sell.
        game.Data.AddCoin(new BigAmount(1, 1), false);
        Assert.True(game.Host.RunUntil(shop.IsShow, 2), "the shop did not open");
        Assert.True(game.Host.RunUntil(() => !shop.IsShow(), 30), "the shop did not close");
        Assert.True(game.Data.ballUserDataList[0].powerLevel > 1 || game.Data.ballUserDataList[0].speedLevel > 1 || game.Data.curBallCount > 1);
    }

    /// <summary>
    /// Today's gift taken, the next timed reward a day away, both boosts running, today's welfare
    /// offers used up and no diamonds, so only the shop has anything to press.
    /// </summary>
    internal static void NoRewardDue(Engine.Storage.IKeyValueStore prefs)
    {
        // Every date comes from the test clock's start and not from the real day, so the save
        // matches the game's own today.
        var today = ZanUtil.DayString(TestGame.Start.UtcDateTime);
        prefs.SetString(UConst.Key_DailyRewardTime, today);
        prefs.SetString(UConst.Key_TimeRewardDay, today);
        prefs.SetInt(UConst.Key_TimeRewardId, 2);
        prefs.SetString(UConst.Key_TimeRewardNextTime, ZanBricks.Shell.Util.DateTime2SecondTime(TestGame.Start.UtcDateTime.AddDays(1)).ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Boost ends are stored in milliseconds, unlike the timed reward above, which is stored in
        // seconds. Both boosts share the power boost's duration.
        var boostsEnd = TestGame.Start.AddSeconds(UConst.Value_BoostsPowerDurTime).ToUnixTimeMilliseconds().ToString(System.Globalization.CultureInfo.InvariantCulture);
        prefs.SetString(UConst.Key_BoostsPowerCD, boostsEnd);
        prefs.SetString(UConst.Key_BoostsBrickCD, boostsEnd);
        prefs.SetString(UConst.Key_ShopTime, today);
        prefs.SetInt(UConst.Key_ShopDiamondCount, 0);
        prefs.SetInt(UConst.Key_ShopCardCount, 0);
        prefs.SetString(UConst.Key_Diamond, "0");
    }
}
