using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Screens.Rewards;
using ZanBricks.Tests.Screens.MainPanel;

namespace ZanBricks.Tests.Screens.Rewards;

public sealed class AdRewardPanelTests
{
    /// <summary>The heartbeat at which each offer first comes up.</summary>
    private static int FirstBeat(RewardType offer) => offer switch
    {
        RewardType.Coin => 101,
        RewardType.Diamond => 202,
        _ => 303,
    };

    private static Button Offer(ZanMainPanel panel, RewardType offer) => offer switch
    {
        RewardType.Coin => panel.adCoinBtn!,
        RewardType.Diamond => panel.adDiamondBtn!,
        _ => panel.adCardBtn!,
    };

    /// <summary>
    /// Coins are compared as printed text, so two amounts are equal here when they read the same to
    /// the player.
    /// </summary>
    private static (string Coins, double Diamonds, int Cards) Purse(ZanDataManager data) =>
        (data.countC.ToString(), data.countD.ToDouble(), data.speedCardCount);

    [Theory]
    [InlineData(RewardType.Coin, true)]
    [InlineData(RewardType.Diamond, true)]
    [InlineData(RewardType.Card, true)]
    [InlineData(RewardType.Coin, false)]
    [InlineData(RewardType.Diamond, false)]
    [InlineData(RewardType.Card, false)]
    public void The_offer_pays_only_once_its_advert_is_earned_and_then_goes(RewardType offer, bool advertEarned)
    {
        using var game = new MainPanelGame();
        // The purse is compared exactly further down, so the field must not earn coins in the
        // meantime.
        game.QuietField();
        var adverts = StandInAdverts.Install(advertEarned);
        game.RunToBeat(FirstBeat(offer));
        var bubble = Offer(game.Panel, offer);
        game.Click(bubble);
        var panel = ZanUIManager.Instance.adRewardPanel!;
        var before = Purse(game.Data);
        // Worked out while the panel is open and its reward is known, before the advert can pay
        // it.
        var coins = game.Data.countC + panel.rewardBigNumber;

        game.Click(panel.adBtn);

        // The video is requested once in both cases; only its outcome decides about the payment.
        Assert.Equal(1, adverts.videos);
        if (advertEarned)
        {
            // Just one part of the purse may change: coins by the amount on the panel, diamonds by
            // 150 or speed cards by 2.
            var expected = offer switch
            {
                RewardType.Coin => (coins.ToString(), before.Diamonds, before.Cards),
                RewardType.Diamond => (before.Coins, before.Diamonds + 150, before.Cards),
                _ => (before.Coins, before.Diamonds, before.Cards + 2),
            };
            Assert.Equal(expected, Purse(game.Data));
            Assert.False(panel.IsShow());
            Assert.False(bubble.GameObject.ActiveSelf);
        }
        else
        {
            // An advert that is not earned leaves everything as it was, so the player can try
            // again from the open panel.
            Assert.Equal(before, Purse(game.Data));
            Assert.True(panel.IsShow());
            Assert.True(bubble.GameObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(nameof(ZanAdRewardPanel.closeButton))]
    [InlineData(nameof(ZanAdRewardPanel.closeBg))]
    public void Closing_pays_nothing_and_leaves_the_offer_counting_down(string control)
    {
        using var game = new MainPanelGame();
        game.QuietField();
        StandInAdverts.Install(completes: true);
        game.RunToBeat(101);
        game.Click(game.Panel.adCoinBtn);
        var panel = ZanUIManager.Instance.adRewardPanel!;
        var before = Purse(game.Data);
        var left = game.Panel.adCoinCd;

        // A frame apart, so the offer's own click is not counted as the close's.
        game.Game.Host.RunFrames(1);

        if (control == nameof(ZanAdRewardPanel.closeButton))
        {
            game.Click(panel.closeButton);
        }
        else
        {
            // Click presses the middle of a control, so the background goes through ClickBeside
            // instead.
            game.ClickBeside(panel.closeBg);
        }

        Assert.False(panel.IsShow());
        Assert.Equal(before, Purse(game.Data));
        Assert.True(game.Panel.adCoinBtn!.GameObject.ActiveSelf);
        // The closing click itself lasts one heartbeat, so the timer must have dropped below the
        // value read before it.
        Assert.True(game.Panel.adCoinCd < left, "the countdown stopped");
        // Closing is expected to make no button sound, unlike the press on the offer.
        Assert.DoesNotContain(UConst.Sound_Button1, game.SoundsSinceClick());
    }

    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 10)]
    [InlineData(199, 10)]
    [InlineData(200, 20)]
    [InlineData(250, 20)]
    public void The_coin_offer_is_half_an_hour_of_every_balls_power_and_grows_tenfold_per_hundred_levels_from_100(int level, int factor)
    {
        using var game = new MainPanelGame();
        game.Data.UpdateLevelId(level);
        var panel = ZanUIManager.Instance.adRewardPanel!;

        panel.Show(RewardType.Coin);

        // 1800 is the number of seconds in half an hour. The factor is 1 below level 100 and then
        // 10 for each full hundred: 199 still gives 10, while 200 and 250 both give 20.
        var expected = game.Data.GetAllBallPower() * 1800 * factor;
        Assert.Equal(expected.ToString(), panel.rewardBigNumber.ToString());
        Assert.Equal("+" + expected, panel.countText!.Content);
        Assert.Equal("Free Coins", panel.titleText!.Content);
    }
}
