/*
 * Drives the daily gift panel by clicks and checks the diamonds, the panel and the main panel's
 * gift button after each way out. Open presses that button and hands back the panel it raised. The
 * advert tests install StandInAdverts once the game exists, and its completes flag decides whether
 * a video pays. Balances are compared with one read just before the click, so the starting purse
 * does not matter.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Rewards;
using ZanBricks.Tests.Screens.MainPanel;

namespace ZanBricks.Tests.Screens.Rewards;

public sealed class DailyGiftPanelTests
{
    private static ZanDailyGiftPanel Open(MainPanelGame game)
    {
        game.Click(game.Panel.dailyRewardBtn);
        var gift = ZanUIManager.Instance.dailyGiftPanel!;
        Assert.True(gift.IsShow());
        return gift;
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 100)]
    public void The_gift_is_taken_once_a_day_plain_or_doubled_by_an_advert(bool withAdvert, int diamonds)
    {
        // Three games in turn use this one store, so each later game starts from what the earlier
        // one saved.
        var prefs = new MemoryKeyValueStore();
        using (var game = new MainPanelGame(prefs))
        {
            // Installed before the panel opens, because opening it is what takes loads from 0 to
            // 1.
            var adverts = StandInAdverts.Install(completes: true);
            var gift = Open(game);
            Assert.Equal(1, adverts.loads);
            Assert.Equal(("+50", "+100"), (gift.getCountText!.Content, gift.adCountText!.Content));
            var before = game.Data.countD.ToDouble();

            game.Click(withAdvert ? gift.adBtn : gift.getBtn);

            Assert.Equal(before + diamonds, game.Data.countD.ToDouble());
            Assert.Equal(withAdvert ? 1 : 0, adverts.videos);
            Assert.False(gift.IsShow());
            Assert.False(game.Panel.dailyRewardBtn!.GameObject.ActiveSelf);

            // A second take the same day, however it is asked for, pays nothing.
            gift.Show();
            game.Click(gift.getBtn);
            Assert.Equal(before + diamonds, game.Data.countD.ToDouble());
        }

        using (var sameDay = new MainPanelGame(prefs))
        {
            Assert.False(sameDay.Panel.dailyRewardBtn!.GameObject.ActiveSelf);
        }

        // Moving the stored day back to the eve of the test clock's start makes the gift due again
        // without touching the clock.
        prefs.SetString(UConst.Key_DailyRewardTime, ZanUtil.DayString(TestGame.Start.AddDays(-1).DateTime));
        using var nextDay = new MainPanelGame(prefs);
        Assert.True(nextDay.Panel.dailyRewardBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_advert_that_is_not_earned_pays_nothing_and_leaves_the_gift_to_take()
    {
        using var game = new MainPanelGame();
        StandInAdverts.Install(completes: false);
        var gift = Open(game);
        var before = game.Data.countD.ToDouble();

        game.Click(gift.adBtn);

        Assert.True(gift.IsShow());
        Assert.Equal(before, game.Data.countD.ToDouble());
        Assert.True(game.Data.canGetDailyReward);
        // The unearned video has not used up the day's gift, so the plain button still pays its
        // 50.
        game.Click(gift.getBtn);
        Assert.Equal(before + 50, game.Data.countD.ToDouble());
    }

    [Theory]
    [InlineData(nameof(ZanDailyGiftPanel.btnClose))]
    [InlineData(nameof(ZanDailyGiftPanel.bgClose))]
    public void Closing_leaves_the_gift_for_later(string control)
    {
        using var game = new MainPanelGame();
        var gift = Open(game);
        var before = game.Data.countD.ToDouble();

        if (control == nameof(ZanDailyGiftPanel.btnClose))
        {
            game.Click(gift.btnClose);
        }
        else
        {
            game.ClickBeside(gift.bgClose);
        }

        Assert.False(gift.IsShow());
        Assert.Equal(before, game.Data.countD.ToDouble());
        Assert.True(game.Panel.dailyRewardBtn!.GameObject.ActiveSelf);
    }
}
