/*
 * Tests the welfare panel's two advert offers and its steps, which unlock by adverts watched in
 * the day. SameDay writes the day's counters into the store before the game starts, Install swaps
 * in an advert network that completes or not, and Open raises the panel from the main panel. Each
 * test then compares purses, counters and captions with values read before its clicks. The step
 * tests also follow the red dot kept by ZanRedPointManager.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Storage;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Welfare;
using ZanBricks.Services;
using ZanBricks.Shell;
using ZanBricks.Tests.Screens.BallPanel;

namespace ZanBricks.Tests.Screens.Welfare;

public sealed class WelfarePanelTests
{
    /// <summary>The test game's first day, as the counters store it.</summary>
    private const string Today = "20260301";

    /// <summary>
    /// The counts are stored together with the test game's own date, so that they stand for the
    /// current day and not an earlier one.
    /// </summary>
    private static void SameDay(IKeyValueStore prefs, int watched = 0, int diamondsLeft = 20, int cardsLeft = 20)
    {
        prefs.SetString(UConst.Key_ShopTime, Today);
        prefs.SetInt(UConst.Key_ShopWatchAdCount, watched);
        prefs.SetInt(UConst.Key_ShopDiamondCount, diamondsLeft);
        prefs.SetInt(UConst.Key_ShopCardCount, cardsLeft);
    }

    private static ZanWelfarePanel Open(BallShopGame shop)
    {
        shop.Click(ZanUIManager.Instance.mainPanel!.welfareBtn);
        var panel = ZanUIManager.Instance.welfarePanel!;
        Assert.True(panel.IsShow());
        return panel;
    }

    /// <summary>
    /// Needs the game to exist already, and has to run before the click whose video it should
    /// answer.
    /// </summary>
    private static Adverts Install(bool completes = true)
    {
        var adverts = new GameObject("Adverts").AddComponent<Adverts>();
        adverts.completes = completes;
        SDKManagerV2.Instance = adverts;
        return adverts;
    }

    [Theory]
    [InlineData(RewardType.Diamond)]
    [InlineData(RewardType.Card)]
    public void The_twentieth_advert_of_a_day_leaves_none_in_red_and_says_all_are_taken(RewardType kind)
    {
        // With one advert left on both offers, a single click takes either from 1/20 to 0/20.
        using var shop = new BallShopGame(p => SameDay(p, diamondsLeft: 1, cardsLeft: 1));
        Install();
        var panel = Open(shop);
        var offer = kind == RewardType.Diamond ? panel.diamondItem! : panel.cardItem!;
        Assert.Equal("Left today: 1/20", offer.countText!.Content);
        var (diamonds, cards) = (shop.Data.countD.ToDouble(), shop.Data.speedCardCount);

        shop.Click(offer.adBtn);

        Assert.Equal("Left today: 0/20", offer.countText.Content);
        Assert.Equal(Palette.Welfare.NoneLeft, offer.countText.Color);
        Assert.False(offer.adBtn!.GameObject.ActiveSelf);
        Assert.True(offer.getAllRewardTip!.ActiveSelf);
        Assert.Equal(shop.Text("reward_mt"), offer.getAllRewardTipText!.Content);
        var key = kind == RewardType.Diamond ? UConst.Key_ShopDiamondCount : UConst.Key_ShopCardCount;
        Assert.Equal(0, shop.Field.Prefs.GetInt(key));
        // Both purses are compared at once, so the test also fails if an offer pays into the wrong
        // one: 100 diamonds or one card, never both.
        var paid = kind == RewardType.Diamond ? (diamonds + 100, cards) : (diamonds, cards + 1);
        Assert.Equal(paid, (shop.Data.countD.ToDouble(), shop.Data.speedCardCount));
        Assert.Equal(1, shop.Data.shopUserData.todayWatchAdCount);
    }

    [Fact]
    public void An_advert_that_does_not_complete_pays_nothing_and_counts_nothing()
    {
        using var shop = new BallShopGame(p => SameDay(p));
        var adverts = Install(completes: false);
        var panel = Open(shop);
        var diamonds = shop.Data.countD;

        shop.Click(panel.diamondItem!.adBtn);

        // Shows that the click did ask for a video, so the unchanged purse comes from the missing
        // reward and not from a press that went nowhere.
        Assert.Equal(1, adverts.videos);
        Assert.Equal(diamonds, shop.Data.countD);
        Assert.Equal("Left today: 20/20", panel.diamondItem.countText!.Content);
        Assert.Equal(Palette.Welfare.Left, panel.diamondItem.countText.Color);
        Assert.Equal(0, shop.Data.shopUserData.todayWatchAdCount);
    }

    [Fact]
    public void A_step_turns_pressable_with_its_red_dot_after_its_adverts_even_while_the_screen_is_closed()
    {
        // Three adverts watched leaves the step that needs five two short, which the two calls
        // further down make up.
        using var shop = new BallShopGame(p => SameDay(p, watched: 3));
        Install();
        var panel = Open(shop);
        var step = panel.rewardItemList.Single(r => r.RewardData!.adcount == 5);
        Assert.Equal("Tier 3: watch 5 ads (3/5)", step.nameAndCountText!.Content);
        Assert.False(step.getBtn!.Interactable);
        Assert.Equal(panel.btnCanTGetColor, step.getBtnImage!.Color);
        Assert.False(step.redPoint!.ActiveSelf);
        var diamonds = shop.Data.countD;
        // The button is not interactable yet, so this press must leave the purse as it was.
        shop.Click(step.getBtn);
        Assert.Equal(diamonds, shop.Data.countD);

        shop.Click(panel.btnClose);
        Assert.False(panel.IsShow());
        // The callbacks are empty, so the count goes from 3 to 5 through the game manager's own
        // work. The closed panel's row must still follow it.
        ZanGameManager.Instance.ShowRewardAd(() => { });
        ZanGameManager.Instance.ShowRewardAd(() => { });

        Assert.False(panel.IsShow());
        Assert.Equal("Tier 3: watch 5 ads (ready)", step.nameAndCountText.Content);
        Assert.True(step.getBtn.Interactable);
        Assert.Equal(panel.btnCanGetColor, step.getBtnImage.Color);
        Assert.True(step.redPoint.ActiveSelf);
        Assert.True(ZanRedPointManager.Instance.bonusRedP!.ActiveSelf);
    }

    [Fact]
    public void Taking_the_steps_pays_them_once_and_the_lowest_skip_rule_shows_in_green()
    {
        using var shop = new BallShopGame(p => SameDay(p, watched: 5));
        var panel = Open(shop);
        var (diamonds, cards) = (shop.Data.countD.ToDouble(), shop.Data.speedCardCount);
        // ToList keeps hold of these three rows, so the checks after the clicks look at the same
        // ones.
        var ready = panel.rewardItemList.Where(r => r.RewardData!.adcount <= 5).ToList();
        Assert.Equal(3, ready.Count);
        Assert.All(ready, r => Assert.True(r.redPoint!.ActiveSelf));

        foreach (var row in ready)
        {
            shop.Click(row.getBtn);
        }

        // The sum over all three steps: 70 diamonds and one card.
        Assert.Equal((diamonds + 70, cards + 1), (shop.Data.countD.ToDouble(), shop.Data.speedCardCount));
        Assert.Equal(4, shop.Data.shopUserData.skipAdCount);
        Assert.All(ready, r => Assert.False(r.getBtn!.GameObject.ActiveSelf));
        Assert.All(ready, r => Assert.True(r.getTipText!.GameObject.ActiveSelf));
        Assert.Equal("Tier 3: watch 5 ads (claimed)", ready[2].nameAndCountText!.Content);
        // The third step brings the rule in force, a skip after 4 adverts, so only its text is
        // green and only it has the second caption.
        Assert.Equal(
            [Palette.Welfare.SkipYellow, Palette.Welfare.SkipYellow, Palette.Welfare.SkipGreen],
            ready.Select(r => r.skipText!.Color));
        Assert.Equal("Active: after 4 ads, ad #5 is free", ready[2].skipText2!.Content);
        Assert.Equal(["", ""], ready.Take(2).Select(r => r.skipText2!.Content));
        // Every step within reach has been taken, so nothing is left to keep the red dot lit.
        Assert.False(ZanRedPointManager.Instance.bonusRedP!.ActiveSelf);
    }

    /// <summary>An advert network whose videos complete at once when told to.</summary>
    private sealed class Adverts : SDKManagerV2
    {
        public bool completes;
        public int videos;

        /// <summary>
        /// The request is counted before completes is looked at, so a video that never pays still
        /// shows in videos.
        /// </summary>
        public override void ShowRewardVideo(Action onReward, bool useOwnLetter)
        {
            videos++;
            if (completes)
            {
                onReward();
            }
        }

        /// <summary>
        /// No test here counts loads, so a request to load does nothing.
        /// </summary>
        public override void LoadRewardVideo()
        {
        }
    }
}
