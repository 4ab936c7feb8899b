/*
 * Follows the coin, diamond and card offers of the main panel over heartbeats: when each comes up,
 * how long it counts down and what happens when it is taken or pressed. RunToBeat moves the scene
 * to a given beat, and Shown turns the offers on screen into one string that a test can compare.
 * Two tests shorten nextTriggerAdCd so that offers overlap, which the normal spacing does not
 * allow. Beats only run forward, so checkpoints have to be listed in rising order.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Services;

namespace ZanBricks.Tests.Screens.MainPanel;

public sealed class MainPanelOfferTests
{
    /// <summary>What the offers show: "coin 30" for each one up with its countdown, "-" for none.</summary>
    private static string Shown(ZanMainPanel panel)
    {
        // Filled by the local Add function in the fixed order coin, diamond, card, so the result
        // does not depend on which offer came up first.
        var up = new List<string>();
        Add("coin", panel.adCoinBtn, panel.adCoinCdText);
        Add("diamond", panel.adDiamondBtn, panel.adDiamondCdText);
        Add("card", panel.adCardBtn, panel.adCardCdText);
        return up.Count == 0 ? "-" : string.Join(", ", up);

        void Add(string name, Button? button, Text? countdown)
        {
            if (button!.GameObject.ActiveSelf)
            {
                up.Add(name + " " + countdown!.Content);
            }
        }
    }

    [Fact]
    public void The_first_offer_comes_on_the_101st_beat_and_they_take_turns_for_30_beats_each()
    {
        using var game = new MainPanelGame();
        var adverts = new GameObject("Adverts").AddComponent<CountingAdverts>();
        // Put in place before any further beat runs, so that the load for the first offer is
        // counted as well.
        SDKManagerV2.Instance = adverts;
        // Turns start 101 beats apart, at 101, 202, 303 and 404, and go back to coin after card.
        // An offer that comes up on beat 101 shows 30, shows 1 on beat 130 and is gone on 131.
        var expected = new (int Beat, string Shown)[]
        {
            (1, "-"), (100, "-"), (101, "coin 30"), (102, "coin 29"), (130, "coin 1"), (131, "-"),
            (201, "-"), (202, "diamond 30"), (231, "diamond 1"), (232, "-"),
            (303, "card 30"), (332, "card 1"), (333, "-"), (404, "coin 30"),
        };

        var seen = new List<(int, string)>();
        foreach (var (beat, _) in expected)
        {
            game.RunToBeat(beat);
            seen.Add((beat, Shown(game.Panel)));
        }

        Assert.Equal(expected, seen);
        // Four offers came up within the 404 beats, and one video load is expected for each.
        Assert.Equal(4, adverts.loads);
    }

    [Fact]
    public void A_card_offer_whose_turn_comes_again_starts_over_but_a_coin_or_diamond_one_keeps_counting()
    {
        using var game = new MainPanelGame();

        // Six beats apart, every offer is still up when its turn comes round again.
        game.Panel.nextTriggerAdCd = 5;
        // Coin came up on beat 101, diamond on 107 and card on 113. By beat 113 coin has lost 12
        // and diamond 6, which gives 18, 24 and 30.
        game.RunToBeat(113);
        Assert.Equal("coin 18, diamond 24, card 30", Shown(game.Panel));
        // The newest offer is expected as the last child of its parent, after its sibling offers.
        Assert.Equal(game.Panel.adCardBtn!.GameObject, game.Panel.adCardBtn.GameObject.Parent!.Children[^1]);

        // Beat 119 is coin's turn again, yet coin goes on from 18 to 12 instead of returning to
        // 30. Diamond does the same on beat 125.
        game.RunToBeat(119);
        Assert.Equal("coin 12, diamond 18, card 24", Shown(game.Panel));
        game.RunToBeat(125);
        Assert.Equal("coin 6, diamond 12, card 18", Shown(game.Panel));
        // Coin's 30 beats from 101 are used up and it is gone. Card has its turn on this beat and
        // starts again at 30, where plain counting would have left 12.
        game.RunToBeat(131);
        Assert.Equal("diamond 6, card 30", Shown(game.Panel));
    }

    [Theory]
    [InlineData(RewardType.Coin, "diamond 24, card 30")]
    [InlineData(RewardType.Diamond, "coin 18, card 30")]
    [InlineData(RewardType.Card, "coin 18, diamond 24")]
    [InlineData(RewardType.None, "coin 18, diamond 24, card 30")]
    public void A_taken_offer_goes_at_once_and_its_next_turn_brings_it_back(RewardType taken, string left)
    {
        using var game = new MainPanelGame();
        var panel = game.Panel;
        panel.nextTriggerAdCd = 5;
        game.RunToBeat(113);

        panel.HideAdRewardBtn(taken);
        Assert.Equal(left, Shown(panel));
        var timers = new Dictionary<RewardType, int>
        {
            [RewardType.Coin] = panel.adCoinCd,
            [RewardType.Diamond] = panel.adDiamondCd,
            [RewardType.Card] = panel.adCardCd,
        };
        // The comparison works both ways: the taken offer's timer must be zero and the others must
        // not be. For None, all three have to be running still.
        Assert.All(timers, t => Assert.Equal(t.Key == taken, t.Value == 0));

        // The turns that follow: coin on beat 119, diamond on 125, card on 131.
        game.RunToBeat(131);
        // None has no offer of its own and falls to the card button, which is due on beat 131
        // anyway.
        var back = taken switch
        {
            RewardType.Coin => panel.adCoinBtn,
            RewardType.Diamond => panel.adDiamondBtn,
            _ => panel.adCardBtn,
        };
        Assert.True(back!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(101, RewardType.Coin)]
    [InlineData(202, RewardType.Diamond)]
    [InlineData(303, RewardType.Card)]
    public void Pressing_an_offer_clicks_and_opens_its_reward(int beat, RewardType offered)
    {
        using var game = new MainPanelGame();
        game.RunToBeat(beat);
        // Single also checks that exactly one offer is up at this beat; none or two would throw.
        var offer = new[] { game.Panel.adCoinBtn, game.Panel.adDiamondBtn, game.Panel.adCardBtn }.Single(b => b!.GameObject.ActiveSelf);

        game.Click(offer);

        var reward = ZanUIManager.Instance.adRewardPanel!;
        Assert.True(reward.IsShow());
        Assert.Equal(offered, reward.RewardType);
        Assert.Empty(game.VisibleTips());
        Assert.Equal([UConst.Sound_Button1], game.SoundsSinceClick());
    }

    private sealed class CountingAdverts : SDKManagerV2
    {
        public int loads;

        /// <summary>
        /// Only counts the request, so no video is loaded during the test.
        /// </summary>
        public override void LoadRewardVideo() => loads++;
    }
}
