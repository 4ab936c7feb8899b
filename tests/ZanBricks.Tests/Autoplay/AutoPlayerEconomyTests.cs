/*
 * Starts a game with the auto-player from a prepared save and checks the state it leaves behind.
 * Each test hands Play a function that edits the save. Play first writes zero coins and calls
 * NoRewardDue, so those edits put back only the work under test. The tests then step the game with
 * RunUntil until a condition on game.Data holds, mostly together with NothingOpen, and compare
 * balances and counts afterwards. NothingOpen reads the panels through the static
 * ZanUIManager.Instance, so it has a meaning only while a game made by Play exists.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Platform.Adverts;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Tests.Screens.CardPanel;
using AutoPlayerComponent = ZanBricks.Autoplay.AutoPlayer;

namespace ZanBricks.Tests.Autoplay;

/// <summary>The auto-player on the screens beside the shop, each from a save in which only that screen has work.</summary>
public sealed class AutoPlayerEconomyTests
{
    private static FieldGame Play(Action<IKeyValueStore> save, BuildSettings? build = null, bool watchAdverts = false)
    {
        // The test's edits come after the defaults, so they win: 300 diamonds written by a test
        // replace the "0" from NoRewardDue. The store has to be complete before the game is built
        // from it.
        var prefs = new MemoryKeyValueStore();
        prefs.SetString(UConst.Key_Coin, "0");
        AutoPlayerTests.NoRewardDue(prefs);
        save(prefs);
        var game = new FieldGame(new TestGameOptions { FrameDelta = 0.1f, Prefs = prefs }, autoplay: true, buildSettings: build);
        if (watchAdverts)
        {
            // The auto-player can be found only once the game is built, so its adverts are swapped
            // here, before the test runs its own frames.
            game.Runtime.FindObjectOfType<AutoPlayerComponent>()!.adverts = OverlayAdverts.Install();
        }

        return game;
    }

    private static void BoostsOff(IKeyValueStore prefs)
    {
        // Replaces the two end times NoRewardDue wrote, which would otherwise keep both boosts
        // running and leave nothing to start.
        prefs.SetString(UConst.Key_BoostsPowerCD, "");
        prefs.SetString(UConst.Key_BoostsBrickCD, "");
    }

    private static bool NothingOpen()
    {
        var ui = ZanUIManager.Instance;
        // A panel that is null counts as closed. Conditions add this check so that a test ends
        // only after the auto-player has also left the screen it worked on.
        return new BasePanelUI?[] { ui.cardPanel, ui.boostsPanel, ui.welfarePanel, ui.advPanel, ui.ballPanel }.All(p => p?.IsShow() != true);
    }

    [Fact]
    public void It_takes_a_worse_card_out_of_the_slot_for_a_better_one()
    {
        using var game = Play(p =>
        {
            // The card to be taken out has level 3 and the better one level 1, so a choice by
            // level alone would fail here.
            CardSave.Card(p, CardType.OfflineReward, 3);
            CardSave.Equip(p, CardType.OfflineReward, 0);
            CardSave.Card(p, CardType.BallPower, 1);
        });
        var power = game.Data.GetCardUserData(CardType.BallPower)!;

        Assert.True(game.Host.RunUntil(() => power.isUse && NothingOpen(), 60), "the better card stayed out");

        Assert.Equal(CardType.BallPower, game.Data.GetPosCardType(0));
        Assert.False(game.Data.GetCardUserData(CardType.OfflineReward)!.isUse);
    }

    [Fact]
    public void With_every_slot_bought_and_filled_it_spends_the_diamonds_on_draws_five_at_a_time()
    {
        using var game = Play(p =>
        {
            CardSave.Diamonds(p, 300);
            // Leaves one kind below its top, so a draw still has a use; with every kind at its top
            // the diamonds go into coin trades instead.
            CardSave.AllAtTopBut(p, CardType.BallPower, 0);
            CardSave.Slots(p, ZanBricks.Screens.CardPanel.ZanCardPanel.MaxSlots);
        });
        var before = game.Data.totalCardCount;
        var seen = new HashSet<int>();

        bool Done()
        {
            // The condition also records each total it sees. A draw of five jumps from before to
            // before + 5, while single draws would leave before + 1, before + 2 and so on in the
            // set.
            seen.Add(game.Data.totalCardCount);
            return game.Data.totalCardCount == before + 6 && NothingOpen();
        }

        Assert.True(game.Host.RunUntil(Done, 60), "draws left");

        Assert.Equal([before, before + 5, before + 6], seen.Order());
        Assert.Equal(0, game.Data.countD.ToDouble());
        Assert.Equal(ZanBricks.Screens.CardPanel.ZanCardPanel.MaxSlots, game.Data.cardUserDataList.Count(c => c.isUse));
    }

    [Fact]
    public void It_buys_a_slot_for_a_drawn_card_before_it_draws_again()
    {
        using var game = Play(p =>
        {
            // The slot takes 200 of the 240 diamonds, which leaves the 40 checked below.
            CardSave.Diamonds(p, 240);
            CardSave.Card(p, CardType.BallPower, 1);
            CardSave.Equip(p, CardType.BallPower, 0);
            CardSave.Card(p, CardType.BrickCash, 1);
        });

        Assert.True(game.Host.RunUntil(() => game.Data.GetCardUserData(CardType.BrickCash)!.isUse && NothingOpen(), 60), "the second card never went in");

        Assert.Equal(2, game.Data.cardSlotCount);
        // The total counts draws and not cards held: two cards are in the save, yet 0 shows that
        // no draw was made.
        Assert.Equal(0, game.Data.totalCardCount);
        Assert.Equal(40, game.Data.countD.ToDouble());
    }

    [Fact]
    public void It_starts_both_boosts_with_adverts_watched_to_their_end()
    {
        using var game = Play(BoostsOff, watchAdverts: true);

        // OverlayAdverts pays only for an advert left open for its 3 seconds, so closing one early
        // would start no boost.
        Assert.True(game.Host.RunUntil(() => game.Data.boostsPowerCDTime > 0 && game.Data.boostsBrickCashCDTime > 0 && NothingOpen(), 60), "the boosts are not both running");
    }

    [Fact]
    public void Without_adverts_it_leaves_the_boosts_after_a_few_asks_and_goes_on_shopping()
    {
        // The copy changes only the adverts; in this mode a load never finishes, so no advert can
        // be shown.
        var never = BuildSettings.Desktop with { adverts = new HouseNetworkSettings { mode = HouseNetworkMode.NeverReady } };
        using var game = Play(
            p =>
            {
                BoostsOff(p);
                p.SetString(UConst.Key_Coin, "100K");
            },
            never);
        var boosts = ZanUIManager.Instance.boostsPanel!;

        // The visit is checked first, because the zero boost times at the end would also hold if
        // the auto-player had never opened the panel.
        Assert.True(game.Host.RunUntil(boosts.IsShow, 10), "the boosts were not visited");
        Assert.True(game.Host.RunUntil(() => game.Data.curBallCount > 1 || game.Data.ballUserDataList[0].powerLevel > 1, 60), "the shop was never reached");
        Assert.Equal((0, 0), (game.Data.boostsPowerCDTime, game.Data.boostsBrickCashCDTime));
    }

    [Fact]
    public void It_takes_every_ladder_step_reached_today()
    {
        using var game = Play(p => p.SetInt(UConst.Key_ShopWatchAdCount, 5));
        var shop = game.Data.shopUserData;
        // The step at exactly 5 adverts counts as reached. The diamonds are read next, before any
        // frame runs, so that the payment can be measured.
        var reached = game.Data.adRewardDBList.Where(r => r.adcount <= 5).Select(r => r.id).ToList();
        var diamonds = game.Data.countD.ToDouble();

        Assert.True(game.Host.RunUntil(() => reached.All(shop.IsGetAdCountReward) && NothingOpen(), 60), "steps left");

        Assert.DoesNotContain(game.Data.adRewardDBList, r => r.adcount > 5 && shop.IsGetAdCountReward(r.id));
        // Steps may pay other kinds of reward, so only the diamond ones enter the expected
        // balance.
        var paid = game.Data.adRewardDBList.Where(r => reached.Contains(r.id) && r.rewardtype == RewardType.Diamond).Sum(r => r.rewardcount);
        Assert.Equal(diamonds + paid, game.Data.countD.ToDouble());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_fights_the_current_boss_only_when_its_balls_can_win(bool strong)
    {
        using var game = Play(p =>
        {
            p.SetInt(UConst.Key_CurLevel, 25);
            // The squad is the same in both cases, 10 basic balls at power level 200; only the
            // boss differs, level 1 or level 30.
            p.SetInt(UConst.Key_BossLevel, strong ? 1 : 30);
            p.SetInt(UConst.BallCountKey(BallType.Basic), 10);
            p.SetInt(UConst.BallPowerLevelKey(BallType.Basic), 200);
        });
        var fought = false;

        var won = game.Host.RunUntil(
            () =>
            {
                // Gathered at each check, because the fight is already over when the condition
                // comes true. In the weak case the run is meant to time out, and RunUntil then
                // returns false.
                fought |= game.Play.isBossLevel;
                return game.Data.bossLevelId > (strong ? 1 : 30) && NothingOpen();
            },
            90);

        Assert.Equal(strong, won);
        Assert.Equal(strong, fought);
    }

    [Fact]
    public void A_boss_lost_is_closed_and_not_fought_again_until_the_squad_has_grown()
    {
        // Cash balls count as strength but deal no damage: the first guess is wrong, and the fight is lost.
        using var game = Play(p =>
        {
            p.SetInt(UConst.Key_CurLevel, 20);
            p.SetInt(UConst.BallUnlockedKey(BallType.Cash), UConst.FlagYes);
            p.SetInt(UConst.BallCountKey(BallType.Cash), 10);
            p.SetInt(UConst.BallPowerLevelKey(BallType.Cash), 100);
        });
        var main = ZanUIManager.Instance.mainPanel!;
        var fights = 0;
        var wasBoss = false;

        Assert.True(game.Host.RunUntil(() => main.resultRoot!.ActiveSelf, 90), "no fight lost");
        Assert.True(game.Host.RunUntil(() => !main.resultRoot!.ActiveSelf && NothingOpen(), 10), "the result stayed");
        // The condition never comes true, so the run lasts its full time, 60 beyond
        // BossHand.AfterFailure: the end of that wait alone must not bring a new fight.
        game.Host.RunUntil(
            () =>
            {
                // Counts only the change from no fight to fight, so one fight lasting many frames
                // adds 1.
                fights += game.Play.isBossLevel && !wasBoss ? 1 : 0;
                wasBoss = game.Play.isBossLevel;
                return false;
            },
            ZanBricks.Autoplay.BossHand.AfterFailure + 60);

        Assert.Equal(0, fights);
        Assert.Equal(1, game.Data.bossLevelId);
    }

    [Fact]
    public void It_buys_a_speed_prestige_that_is_due_with_its_speed_card()
    {
        using var game = Play(p =>
        {
            // Level 20 makes the prestige due, and the single card pays for it: the count goes
            // from 1 to 0.
            p.SetInt(UConst.BallSpeedLevelKey(BallType.Basic), 20);
            p.SetInt(UConst.Key_SpeedCard, 1);
        });
        var basic = game.Data.ballUserDataList[0];

        Assert.True(game.Host.RunUntil(() => basic.speedRebornLevel == 1 && NothingOpen(), 30), "no prestige");

        Assert.Equal(0, game.Data.speedCardCount);
    }

    [Fact]
    public void With_every_card_at_its_top_it_trades_the_diamonds_for_coins()
    {
        using var game = Play(p =>
        {
            foreach (var kind in Enum.GetValues<CardType>().Where(k => k != CardType.None))
            {
                CardSave.Card(p, kind, UConst.Value_CardMaxLevel);
            }

            // With every slot already bought, no diamonds can go into a slot, and the trades are
            // the one use left.
            CardSave.Slots(p, ZanBricks.Screens.CardPanel.ZanCardPanel.MaxSlots);
            CardSave.Diamonds(p, 10);
        });

        // Two trades (2 and 4 diamonds); the third would cost 6 of the 4 left.
        Assert.True(game.Host.RunUntil(() => game.Data.boostsDiamond2CoinIndex == 2 && NothingOpen(), 60), "no trades");

        Assert.Equal(4, game.Data.countD.ToDouble());
        Assert.True(game.Host.RunUntil(NothingOpen, 1));
    }
}
