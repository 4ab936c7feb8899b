/*
 * Exercises the card screen: drawing cards for diamonds, buying slots, equipping cards, and
 * reading the detail and bonus lists. Each test writes its save through the CardSave helpers,
 * which has to happen inside the BallShopGame callback before the game starts, then opens the
 * screen with Open and finds cards with Tile. The presses are checked on both sides, in the labels
 * the player sees and in the progress data behind them, since the two may differ on purpose while
 * a draw result is showing.
 */
using ZanBricks.Engine.Input;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Tests.Screens.BallPanel;

namespace ZanBricks.Tests.Screens.CardPanel;

public sealed class CardPanelTests
{
    /// <summary>
    /// The number of draws that brings every kind to its top level. A stored draw count of
    /// AllCopies - n therefore leaves n copies to draw.
    /// </summary>
    private const int AllCopies = CardSave.Kinds * ZanDataManager.CopiesPerCardToMax;

    private static ZanCardPanel Open(BallShopGame shop)
    {
        shop.Click(ZanUIManager.Instance.mainPanel!.cardBtn);
        var panel = ZanUIManager.Instance.cardPanel!;
        Assert.True(panel.IsShow());
        return panel;
    }

    /// <summary>
    /// Looks a tile up by its card and not by its position, so the tests do not depend on the order
    /// of the grid. Single throws when a kind has no tile or more than one.
    /// </summary>
    private static ZanCardPanelBottomItem Tile(ZanCardPanel panel, CardType kind) =>
        panel.bottomCardItemList.Single(t => t.cardUserData!.dbData.cardtype == kind);

    /// <summary>
    /// The bonus is an amount of diamonds off each card, not a percentage. 4.2 rounds up to 5, so
    /// one card costs 50 - 5 = 45 and five cost 5 × 45 = 225; rounding the total instead would give
    /// 250 - 21 = 229.
    /// </summary>
    [Theory]
    [InlineData(null, "50", "250")]
    [InlineData(4.2, "45", "225")]
    public void The_draw_prices_take_the_card_cost_bonus_rounded_up_off_every_card(double? cardCost, string one, string five)
    {
        using var resources = new ResourcesCopy();
        if (cardCost is { } value)
        {
            // Changes the level 1 value in a private copy of the resources. The card below is
            // saved at level 1 for that reason, and the copy has to be edited before the game is
            // built from it.
            resources.EditRows("CardDB", rows => rows.Single(r => (string?)r!["cardtype"] == "CardCost")!["l1"] = value);
        }

        using var shop = new BallShopGame(p =>
        {
            CardSave.Diamonds(p, 1000);
            if (cardCost is not null)
            {
                CardSave.Card(p, CardType.CardCost, 1);
                // Owning the card is not enough: its bonus counts only from a slot, here the first
                // one.
                CardSave.Equip(p, CardType.CardCost, 0);
            }
        }, resources: resources.Path);
        var panel = Open(shop);

        Assert.Equal((one, five), (panel.oneCardDiamondText!.Content, panel.fiveCardDiamondText!.Content));
        shop.Click(panel.oneCardBtn);
        Assert.Equal(1000 - int.Parse(one, System.Globalization.CultureInfo.InvariantCulture), shop.Data.countD.ToDouble());
    }

    [Fact]
    public void Equipping_the_card_cost_card_lowers_the_prices_on_the_open_panel()
    {
        // The card is owned at level 2 but sits in no slot, so the panel opens at the full price
        // of 50.
        using var shop = new BallShopGame(p => CardSave.Card(p, CardType.CardCost, 2));
        var panel = Open(shop);
        Assert.Equal("50", panel.oneCardDiamondText!.Content);

        shop.Click(Tile(panel, CardType.CardCost).btn);
        shop.Click(panel.cardInfo!.useCardBtn);

        // Level 2 takes 4 diamonds off each card: 50 - 4 = 46, and 5 × 46 = 230. The panel was
        // never closed, so equipping itself has to refresh the prices.
        Assert.Equal(("46", "230"), (panel.oneCardDiamondText.Content, panel.fiveCardDiamondText!.Content));
    }

    /// <summary>
    /// The five-card button needs at least five copies left, the single one needs one, and the
    /// notice replaces both at zero. The rows at 5 and 4 sit on either side of the first limit, and
    /// those at 1 and 0 on either side of the second.
    /// </summary>
    [Theory]
    [InlineData(5, true, true, false)]
    [InlineData(4, true, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(0, false, false, true)]
    public void The_draw_buttons_follow_the_copies_left_to_draw(int left, bool one, bool five, bool notice)
    {
        using var shop = new BallShopGame(p => p.SetInt(UConst.Key_TotalCardCount, AllCopies - left));
        var panel = Open(shop);

        Assert.Equal(
            (one, five, notice),
            (panel.oneCardBtn!.GameObject.ActiveSelf, panel.fiveCardBtn!.GameObject.ActiveSelf, panel.totalCardTip!.ActiveSelf));
    }

    [Fact]
    public void A_draw_that_levels_a_card_up_shows_the_new_level_only_once_the_result_is_closed()
    {
        using var shop = new BallShopGame(p =>
        {
            CardSave.Diamonds(p, 120);
            // With the other kinds at the top level, the random draw can only land on Ball Speed,
            // which makes the result predictable.
            CardSave.AllAtTopBut(p, CardType.BallSpeed, 2);
            // Level 1 with 2 of the 3 copies it needs, so a single draw completes the level.
            CardSave.Card(p, CardType.BallSpeed, 1, 2);
        });
        var panel = Open(shop);
        var tile = Tile(panel, CardType.BallSpeed);
        Assert.Equal(("Lv1", "(2/3)"), (tile.level!.Content, tile.cardCountText!.Content));

        shop.Click(panel.oneCardBtn);

        var result = panel.getCardTip!;
        Assert.True(result.IsShow());
        Assert.Equal("New Cards!", result.titleText!.Content);
        Assert.Equal([true, false, false, false, false], result.itemList.Select(i => i.GameObject.ActiveSelf));
        Assert.Equal("Ball Speed", result.itemList[0].cardNameText!.Content);
        Assert.Equal(70, shop.Data.countD.ToDouble());
        // The data has already moved to level 2 while the tile still shows the old level and
        // count. The tile is refreshed on closing the result, so it does not give the outcome away
        // behind it.
        Assert.Equal(2, tile.cardUserData!.cardLevel);
        Assert.Equal(("Lv1", "(2/3)"), (tile.level.Content, tile.cardCountText.Content));

        shop.Click(result.closeBtn);

        Assert.False(result.IsShow());
        Assert.All(result.itemList, i => Assert.False(i.GameObject.ActiveSelf));
        // The third copy was used up by the level, so the count restarts at 0, now out of the 5
        // that the next level takes.
        Assert.Equal(("Lv2", "(0/5)"), (tile.level.Content, tile.cardCountText.Content));
        Assert.Equal(0f, tile.cardProgressBar!.FillAmount);
    }

    [Fact]
    public void Five_draws_spend_the_five_card_price_once_and_show_five_cards()
    {
        using var shop = new BallShopGame(p => CardSave.Diamonds(p, 300));
        var panel = Open(shop);

        shop.Click(panel.fiveCardBtn);

        // 300 - 250 = 50: the price is taken once for the set, not once for each card.
        Assert.Equal(50, shop.Data.countD.ToDouble());
        Assert.Equal(5, shop.Data.totalCardCount);
        Assert.All(panel.getCardTip!.itemList, i => Assert.True(i.GameObject.ActiveSelf));
        Assert.Empty(shop.Tips());
    }

    /// <summary>
    /// Each row is one diamond short of its price, 50 and 250. The second also shows that 249
    /// diamonds do not buy a smaller set in place of the five.
    /// </summary>
    [Theory]
    [InlineData(nameof(ZanCardPanel.oneCardBtn), 49)]
    [InlineData(nameof(ZanCardPanel.fiveCardBtn), 249)]
    public void A_draw_without_the_diamonds_says_so_and_draws_nothing(string button, int diamonds)
    {
        using var shop = new BallShopGame(p => CardSave.Diamonds(p, diamonds));
        var panel = Open(shop);

        // Attribute arguments must be constants, so the row carries the button's name and the
        // field is chosen here.
        shop.Click(button == nameof(ZanCardPanel.oneCardBtn) ? panel.oneCardBtn : panel.fiveCardBtn);

        Assert.Equal([shop.Text("noDiamond")], shop.Tips());
        Assert.Equal(diamonds, shop.Data.countD.ToDouble());
        Assert.Equal(0, shop.Data.totalCardCount);
        Assert.False(panel.getCardTip!.IsShow());
    }

    [Fact]
    public void A_save_that_counts_draws_left_with_every_card_at_the_top_spends_nothing()
    {
        using var shop = new BallShopGame(p =>
        {
            CardSave.Diamonds(p, 100);
            foreach (var kind in Enum.GetValues<CardType>().Where(k => k != CardType.None))
            {
                // Puts the kinds at their top level, while the stored draw count still leaves
                // draws over, as the visible button below confirms. None is left out because it
                // stands for an empty slot and is not a card.
                CardSave.Card(p, kind, UConst.Value_CardMaxLevel);
            }
        });
        var panel = Open(shop);
        Assert.True(panel.oneCardBtn!.GameObject.ActiveSelf);

        shop.Click(panel.oneCardBtn);

        Assert.Equal(100, shop.Data.countD.ToDouble());
        Assert.False(panel.getCardTip!.IsShow());
        // The failed draw brings the buttons in line with the cards: both go and the notice
        // appears, although the stored count alone would have kept them.
        Assert.Equal((false, false, true), (panel.oneCardBtn.GameObject.ActiveSelf, panel.fiveCardBtn!.GameObject.ActiveSelf, panel.totalCardTip!.ActiveSelf));
    }

    [Fact]
    public void The_tenth_slot_can_be_bought_and_then_no_more_are_offered()
    {
        using var shop = new BallShopGame(p =>
        {
            CardSave.Diamonds(p, 250);
            CardSave.Slots(p, 9);
        });
        var panel = Open(shop);
        var offer = panel.unLockTopItem!;
        Assert.True(offer.GameObject.ActiveSelf);
        // The offer has to stay the last child of the grid, after the slots already owned.
        Assert.Equal(panel.topGrid!.Children.Count - 1, offer.GameObject.SiblingIndex);
        Assert.Equal(("200", "Unlock Slot"), (offer.unLockDiamondCountText!.Content, offer.unLockTip!.Content));

        shop.Click(offer.btn);

        Assert.Equal(10, shop.Data.cardSlotCount);
        // The new slot must reach the store as well as the live data, or it would be lost with the
        // next start.
        Assert.Equal(10, shop.Field.Prefs.GetInt(UConst.Key_CardPosCount));
        Assert.Equal(50, shop.Data.countD.ToDouble());
        Assert.False(offer.GameObject.ActiveSelf);
        // All ten slots are on show and empty, including the one just bought, and the offer is
        // gone because ten is the limit.
        Assert.Equal(10, panel.topCardItemList.Count(t => t.GameObject.ActiveSelf && !t.usedCard));
    }

    [Fact]
    public void A_slot_without_the_diamonds_says_so_and_stays_for_sale()
    {
        // One diamond below the slot price of 200.
        using var shop = new BallShopGame(p => CardSave.Diamonds(p, 199));
        var panel = Open(shop);

        shop.Click(panel.unLockTopItem!.btn);

        Assert.Equal([shop.Text("noDiamond")], shop.Tips());
        Assert.Equal(1, shop.Data.cardSlotCount);
        Assert.True(panel.unLockTopItem.GameObject.ActiveSelf);
    }

    [Fact]
    public void Equipping_with_every_slot_full_keeps_the_detail_open_and_unequipping_frees_the_slot_at_once()
    {
        // This save keeps the single slot a new game has, and Ball Power fills it, so Brick Cash
        // has nowhere to go.
        using var shop = new BallShopGame(p =>
        {
            CardSave.Card(p, CardType.BallPower, 2);
            CardSave.Equip(p, CardType.BallPower, 0);
            CardSave.Card(p, CardType.BrickCash, 1);
        });
        var panel = Open(shop);
        var detail = panel.cardInfo!;

        shop.Click(Tile(panel, CardType.BrickCash).btn);
        Assert.Equal(("Brick Cash Lv:1", "Equip"), (detail.cardNameText!.Content, detail.useCardBtnText!.Content));
        shop.Click(detail.useCardBtn);

        Assert.True(detail.IsShow());
        Assert.Equal([shop.Text("noSlot")], shop.Tips());
        Assert.False(Tile(panel, CardType.BrickCash).cardUserData!.isUse);

        // The refused press left the detail open, so it is closed by hand before the slot behind
        // it is pressed.
        shop.Click(detail.closeInfoBtn);
        var slot = panel.topCardItemList[0];
        Assert.Equal(("Ball Power", "Lv2"), (slot.cardName!.Content, slot.level!.Content));
        shop.Click(slot.btn);
        Assert.Equal("Unequip", detail.useCardBtnText.Content);
        shop.Click(detail.useCardBtn);

        Assert.False(detail.IsShow());
        Assert.False(slot.usedCard);
        Assert.False(slot.useRoot!.ActiveSelf);
        Assert.False(Tile(panel, CardType.BallPower).equipMark!.ActiveSelf);
        // Unequipping has to take the bonus away at once and make slot 0 the first free one again,
        // not only change what the slot shows.
        Assert.Equal(0f, shop.Data.cardAddData.ballPower);
        Assert.Equal(0, panel.GetEmpCardPosIndex());
    }

    /// <summary>
    /// The rows are a card never drawn, a drawn card, and one equipped without being drawn. The
    /// first cannot be pressed, the second goes into the slot, and the third stays pressable so
    /// that it can still be taken out.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "Draw this card first to equip it", false)]
    [InlineData(true, false, true, "", true)]
    [InlineData(false, true, true, "", false)]
    public void A_card_never_drawn_can_be_read_about_but_not_equipped(bool drawn, bool equipped, bool pressable, string tip, bool inSlotAfterPress)
    {
        using var shop = new BallShopGame(p =>
        {
            if (drawn)
            {
                CardSave.Card(p, CardType.BrickCash, 1);
            }

            if (equipped)
            {
                // A save from before the rule: the card sits in a slot without ever being drawn.
                CardSave.Equip(p, CardType.BrickCash, 0);
            }
        });
        var panel = Open(shop);
        var detail = panel.cardInfo!;

        shop.Click(Tile(panel, CardType.BrickCash).btn);
        Assert.True(detail.IsShow());
        Assert.Equal(("Brick Cash Lv:1", pressable, tip), (detail.cardNameText!.Content, detail.useCardBtn!.Interactable, detail.lockedTipText!.Content));
        // The click lands in every row, also on the disabled button, where it must change nothing.
        shop.Click(detail.useCardBtn);

        var card = Tile(panel, CardType.BrickCash).cardUserData!;
        Assert.Equal(inSlotAfterPress, card.isUse);
        // 0.1 is the Brick Cash bonus at level 1, and it counts only while the card is in the
        // slot.
        Assert.Equal(inSlotAfterPress ? 0.1f : 0f, shop.Data.cardAddData.brickCash);
        Assert.Equal(inSlotAfterPress ? CardType.BrickCash : CardType.None, shop.Data.GetPosCardType(0));
    }

    [Fact]
    public void A_card_at_its_top_level_shows_Max_with_a_full_bar_and_a_new_card_is_covered()
    {
        using var shop = new BallShopGame(p => CardSave.Card(p, CardType.Poison, UConst.Value_CardMaxLevel));
        var panel = Open(shop);

        var top = Tile(panel, CardType.Poison);
        Assert.Equal(("Max", "Lv6", 1f), (top.cardCountText!.Content, top.level!.Content, top.cardProgressBar!.FillAmount));
        Assert.Equal((false, true), (top.lockObj!.ActiveSelf, top.getObj!.ActiveSelf));

        var never = Tile(panel, CardType.Balance);
        // A card never drawn already shows the 3 copies level 1 asks for, with an empty bar, and
        // its cover is what sets it apart from an owned one.
        Assert.Equal(("(0/3)", 0f), (never.cardCountText!.Content, never.cardProgressBar!.FillAmount));
        Assert.Equal((true, false), (never.lockObj!.ActiveSelf, never.getObj!.ActiveSelf));
    }

    [Theory]
    [InlineData(CardType.BallSpeed, 3, "Speed +20%", "All balls move 20% faster.")]
    [InlineData(CardType.SpeedUpgradeCost, 5, "Speed upgrades -35%", "Speed upgrades cost 35% less.")]
    [InlineData(CardType.MaxBalls, 4, "Max balls +5", "Room for 5 more balls on the field.")]
    public void The_detail_lists_every_level_with_the_current_one_in_green(CardType kind, int level, string line, string description)
    {
        // The card is drawn but not equipped: the detail describes its level whether or not the
        // bonus is active.
        using var shop = new BallShopGame(p => CardSave.Card(p, kind, level));
        var panel = Open(shop);

        shop.Click(Tile(panel, kind).btn);

        var detail = panel.cardInfo!;
        Assert.Equal(CardOverlaysLook.LevelLines, detail.cardLevelInfoList.Count);
        // Lines start at level 1 and the list at index 0, so level 3 is found at index 2.
        Assert.Equal(line, detail.cardLevelInfoList[level - 1].Content);
        Assert.Equal(description, detail.cardDescText!.Content);
        // Builds the colours expected for the whole list, so a second green line, or a green line
        // at the wrong level, fails as well.
        Assert.Equal(
            Enumerable.Range(1, CardOverlaysLook.LevelLines).Select(l => l == level ? ZanBricks.Shell.Palette.CardPanel.CurrentLevel : ZanBricks.Shell.Palette.CardPanel.OtherLevel),
            detail.cardLevelInfoList.Select(t => t.Color));
    }

    [Theory]
    [InlineData(false, "Power +0%, speed unchanged", "Speed +0%")]
    [InlineData(true, "Power +75%, speed -20%", "Speed +0%")]
    public void The_bonus_list_counts_only_equipped_cards(bool equipped, string balance, string speed)
    {
        using var shop = new BallShopGame(p =>
        {
            CardSave.Card(p, CardType.Balance, 3);
            // Drawn in both rows but never put in a slot, so its line must stay at +0% even when
            // Balance counts.
            CardSave.Card(p, CardType.BallSpeed, 4);
            if (equipped)
            {
                CardSave.Equip(p, CardType.Balance, 0);
            }
        });
        var panel = Open(shop);

        shop.Click(panel.cardAttBtn);

        var list = panel.cardAttInfo!;
        Assert.True(list.IsShow());
        var lines = list.attTextList.Select(t => t.Content).ToList();
        Assert.Equal(CardSave.Kinds, lines.Count);
        // The lines follow the order of CardType without None, hence the - 1.
        Assert.Equal(balance, lines[(int)CardType.Balance - 1]);
        Assert.Equal(speed, lines[(int)CardType.BallSpeed - 1]);
        Assert.Equal("Max balls +0", lines[(int)CardType.MaxBalls - 1]);
    }

    [Theory]
    [InlineData(false, Key.D, 0)]
    [InlineData(false, Key.C, 0)]
    [InlineData(true, Key.D, 5)]
    public void Only_a_debug_build_draws_free_cards_from_the_keyboard(bool shortcuts, Key key, int drawn)
    {
        using var shop = new BallShopGame(p => CardSave.Diamonds(p, 100));
        var panel = Open(shop);
        // Set on the open panel, which overrides whatever the build chose and lets both cases run
        // in one build.
        panel.developerShortcuts = shortcuts;

        // The key is held for one frame and released for another. Five cards in all show that one
        // press counts once, and the unchanged 100 diamonds show that they are free.
        shop.Field.Input.PressKey(key);
        shop.Field.Host.RunFrames(1);
        shop.Field.Input.ReleaseKey(key);
        shop.Field.Host.RunFrames(1);

        Assert.Equal(drawn, shop.Data.totalCardCount);
        Assert.Equal(100, shop.Data.countD.ToDouble());
        Assert.False(panel.getCardTip!.IsShow());
    }
}
