using ZanBricks.Diagnostics;
using ZanBricks.Platform.Adverts;
using ZanBricks.Screens;
using ZanBricks.Screens.Rewards;
using ZanBricks.Services;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using AutoPlayerComponent = ZanBricks.Autoplay.AutoPlayer;

namespace ZanBricks.Tests.Autoplay;

public sealed class AutoPlayerRewardTests
{
    /// <summary>Past the first coin offer, which comes up 101 heartbeats after the start.</summary>
    private const double PastFirstOffer = 125;

    /// <summary>Heartbeats from one offer to the next.</summary>
    private const double OfferPeriod = 101;

    [Fact]
    public void It_watches_adverts_to_their_end_and_takes_the_gift_the_timed_reward_and_an_offer_through_the_letter()
    {
        using var game = new FieldGame(frameDelta: 0.1f, autoplay: true);
        var adverts = OverlayAdverts.Install();
        game.Runtime.FindObjectOfType<AutoPlayerComponent>()!.adverts = adverts;

        // One advert, then the letter in place of the next.
        game.Data.shopUserData.UpdateSkipAdCount(1);
        var letter = UIManager.Instance.thanksUI!;
        var letterSeen = false;
        for (var frame = 0; frame < PastFirstOffer / 0.1; frame++)
        {
            game.Host.RunFrames(1);
            letterSeen |= letter.IsShow();
        }

        var paid = RewardLedger.Instance.Totals();
        Assert.Equal(100, paid["DailyGift"].Diamonds);
        Assert.True(adverts.videos >= 1, "no advert watched");
        Assert.True(letterSeen, "no letter");
        Assert.True(paid.ContainsKey("Offer"), "no offer taken: " + string.Join(", ", paid.Keys));
        Assert.Equal("200.00", paid["Timed"].Coins);
        Assert.False(game.Data.canGetDailyReward);
        var ui = ZanUIManager.Instance;
        Assert.All(new BasePanelUI[] { letter, ui.adRewardPanel!, ui.dailyGiftPanel!, ui.timeRewardPanel! }, p => Assert.False(p.IsShow(), p.GetType().Name));
    }

    [Fact]
    public void On_the_house_network_it_doubles_the_gift_watches_two_adverts_and_takes_the_letter_in_place_of_the_third()
    {
        using var game = new FieldGame(new TestGameOptions { FrameDelta = 0.1f }, autoplay: true);
        var tally = SDKManagerV2.Instance.tally;

        // The gift's advert comes first; which screen asks next (an offer, a boost, the welfare offers)
        // is the auto-player's choice, but the third completed request is always the letter.
        Assert.True(game.Host.RunUntil(() => tally.lettersShown > 0 && !UIManager.Instance.thanksUI!.IsShow(), PastFirstOffer + OfferPeriod), "no letter was taken");

        var report = game.Game.Create("Report").AddComponent<GameReport>().Take();
        var adverts = report.Adverts!;
        Assert.Equal((2, 1), (adverts.CompletedAdverts, adverts.LettersShown));
        Assert.Equal(100, report.Rewards!["DailyGift"].Diamonds);
    }

    [Fact]
    public void Without_adverts_it_takes_the_plain_gift_and_leaves_the_offer()
    {
        var never = BuildSettings.Desktop with { adverts = new HouseNetworkSettings { mode = HouseNetworkMode.NeverReady } };
        using var game = new FieldGame(new TestGameOptions { FrameDelta = 0.1f }, autoplay: true, buildSettings: never);
        game.Host.RunFor(PastFirstOffer);

        // What the quit report writes: the gift paid, and no offer.
        var paid = game.Game.Create("Report").AddComponent<GameReport>().Take().Rewards!;
        Assert.Equal(new RewardTotal(1, "0.00", 50, 0), paid["DailyGift"]);
        Assert.False(paid.ContainsKey("Offer"));
        Assert.False(ZanUIManager.Instance.adRewardPanel!.IsShow());
    }
}
