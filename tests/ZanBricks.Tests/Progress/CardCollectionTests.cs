/*
 * Checks how cards are drawn, levelled, equipped and restored, again through ProgressGame. A draw
 * picks a card still in the pool and adds a copy to it; enough copies raise its level, and level 6
 * takes it out of the pool. Equipped cards feed the shared bonus data, from which ball speed, ball
 * limit and diamond values are worked out. Several tests restart the game, or fill the store
 * before it starts, to check that loading leads to the same state as playing.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class CardCollectionTests
{
    // With one card in the table every draw is that card.
    private static ProgressGame OneCardGame(IKeyValueStore? store = null) => new(store, cards: [CardType.BallSpeed]);

    /// <summary>
    /// The steps cost 3, 5, 8, 12 and 20 copies, 48 in all, and the first copy counts as well as
    /// unlocking the card. Seven draws are 3 for level 2 plus 4 of the next 5. At level 6 the count
    /// returns to 0 and the needed number stays at 20.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 3)]
    [InlineData(2, 1, 2, 3)]
    [InlineData(3, 2, 0, 5)]
    [InlineData(7, 2, 4, 5)]
    [InlineData(8, 3, 0, 8)]
    [InlineData(16, 4, 0, 12)]
    [InlineData(28, 5, 0, 20)]
    [InlineData(47, 5, 19, 20)]
    [InlineData(48, 6, 0, 20)]
    public void Copies_level_a_card_from_its_first_copy_to_level_6_in_48(int draws, int level, int count, int needed)
    {
        using var game = OneCardGame();
        for (var i = 0; i < draws; i++)
        {
            Assert.NotNull(game.Data.GetRandomUserCardData());
        }

        var card = game.Data.GetCardUserData(CardType.BallSpeed)!;
        Assert.Equal((true, level, count, needed, level == 6), (card.isUnLock, card.cardLevel, card.cardCount, card.levelUpCardCount, card.isMax));
        Assert.Equal((draws, 48 - draws), (game.Data.totalCardCount, game.Data.CardPoolLeaveCount()));

        // The level, the leftover copies and the top flag must come back from the store, as must
        // the total number drawn.
        using var next = game.Restart();
        var again = next.Data.GetCardUserData(CardType.BallSpeed)!;
        Assert.Equal((level, count, level == 6), (again.cardLevel, again.cardCount, again.isMax));
        Assert.Equal(draws, next.Data.totalCardCount);
    }

    [Fact]
    public void A_card_at_the_top_leaves_the_pool_and_nothing_more_can_be_drawn()
    {
        using var game = OneCardGame();
        for (var i = 0; i < 48; i++)
        {
            game.Data.GetRandomUserCardData();
        }

        // With the only card at its top level the pool is empty, and a draw has to answer None or
        // null rather than fail.
        Assert.Empty(game.Data.cardPoolList);
        Assert.Equal(CardType.None, game.Data.GetRandomCardType());
        Assert.Null(game.Data.GetRandomUserCardData());
        Assert.Equal(0, game.Data.CardPoolLeaveCount());

        using var next = game.Restart();
        // The pool is built again on loading, so a finished card must be kept out there too.
        Assert.Empty(next.Data.cardPoolList);
    }

    [Fact]
    public void An_equipped_card_that_levels_up_raises_its_bonus_at_once()
    {
        using var game = OneCardGame();
        var card = game.Data.GetCardUserData(CardType.BallSpeed)!;
        card.UseCard(true, 0);
        var basic = game.Data.GetBallUserData(BallType.Basic)!;
        // Level 1 gives 0.25 on a base speed of 8. The card is equipped before its first copy is
        // drawn, so the three draws below only change its level.
        Assert.Equal(8f * 1.25f, basic.uiBallSpeed);

        for (var i = 0; i < 3; i++)
        {
            game.Data.GetRandomUserCardData();
        }

        Assert.Equal(2, card.cardLevel);
        Assert.Equal(0.5f, game.Data.cardAddData.ballSpeed);
        // The ball object fetched before the draws is checked, so a level-up must update it in
        // place without the card being equipped again.
        Assert.Equal(8f * 1.5f, basic.uiBallSpeed);
    }

    [Fact]
    public void Draws_choose_among_the_cards_still_in_the_pool()
    {
        using var game = new ProgressGame();
        var seen = new HashSet<CardType>();
        for (var i = 0; i < 200; i++)
        {
            seen.Add(game.Data.GetRandomUserCardData()!.dbData.cardtype);
        }

        Assert.Equal(ProgressTables.AllCards.Order(), seen.Order());
        // Turns levels back into copies; a total of 200 shows that no draw was lost when a card
        // went up a level.
        Assert.Equal(200, game.Data.cardUserDataList.Sum(c => TotalCopies(c)));
    }

    [Fact]
    public void Slots_are_added_empty_and_a_slot_that_does_not_exist_holds_nothing()
    {
        using var game = new ProgressGame();
        game.Data.AddCardSlotCount();
        game.Data.AddCardSlotCount();
        // The game starts with one slot, so two additions make index 2 the last valid one.
        game.Data.GetCardUserData(CardType.Poison)!.UseCard(true, 2);

        Assert.Equal(3, game.Data.cardSlotCount);
        Assert.Equal([CardType.None, CardType.None, CardType.Poison], Enumerable.Range(0, 3).Select(game.Data.GetPosCardType));
        // An index past the end gives None instead of throwing.
        Assert.Equal(CardType.None, game.Data.GetPosCardType(5));

        using var next = game.Restart();
        Assert.Equal(3, next.Data.cardSlotCount);
        Assert.Equal(CardType.Poison, next.Data.GetPosCardType(2));
        // The slot's card and the card's own position are two views of one fact and must still
        // agree after loading.
        Assert.Equal((true, 2), (next.Data.GetCardUserData(CardType.Poison)!.isUse, next.Data.GetCardUserData(CardType.Poison)!.posIndex));
    }

    [Theory]
    [InlineData(CardType.MaxBalls, 33, 600, 1, 0)]
    [InlineData(CardType.DiamondBrickChance, 30, 540, 1, 0)]
    [InlineData(CardType.DiamondBrickBonus, 30, 600, 3, 0)]
    [InlineData(CardType.CardCost, 30, 600, 1, 5)]
    public void Counted_bonuses_are_rounded_up(CardType card, int capacity, int diamondSpacing, int diamondsPerBrick, int drawDiscount)
    {
        var stored = new MemoryKeyValueStore();
        // Use and position are stored before the game is built, so this covers bonuses applied on
        // loading, not by a call to UseCard.
        stored.SetInt(UConst.CardUseKey(card), 1);
        stored.SetInt(UConst.CardPosKey(card), 0);

        using var game = new ProgressGame(stored);

        var d = game.Data;
        Assert.Equal((capacity, diamondSpacing, diamondsPerBrick, drawDiscount), (d.maxBallCount, d.diamondBrickCount, d.diamondBrickRewardCount, d.cardAddData.newCardCost));

        // Taking the card off must bring back the base values of 30, 600, 1 and 0; a bonus added
        // on top of the last result would leave a remainder here.
        d.GetCardUserData(card)!.UseCard(false, 0);
        Assert.Equal((30, 600, 1, 0), (d.maxBallCount, d.diamondBrickCount, d.diamondBrickRewardCount, d.cardAddData.newCardCost));
    }

    [Fact]
    public void A_card_level_above_6_plays_as_level_6()
    {
        var stored = new MemoryKeyValueStore();
        // Level 7 is one above the top and is brought down on loading. The card must then act as a
        // finished one: out of the pool, with 0.5 per level giving 3, and with a single error
        // reported.
        stored.SetInt(UConst.CardLevelKey(CardType.BallPower), 7);
        stored.SetInt(UConst.CardUseKey(CardType.BallPower), 1);

        using var game = new ProgressGame(stored);

        var card = game.Data.GetCardUserData(CardType.BallPower)!;
        Assert.True(card.isMax);
        Assert.DoesNotContain(CardType.BallPower, game.Data.cardPoolList);
        Assert.Equal(6, card.cardLevel);
        Assert.Equal(0.5f * 6, card.GetUseCardAttValue(), 5);
        Assert.Equal(["[ERROR] stored cardLevel2 = 7 is out of range; using 6"], game.Errors);
    }

    /// <summary>
    /// Adds the cost of the levels already passed to the copies held now: level 3 with 2 copies is
    /// 3 + 5 + 2 = 10. At level 1 nothing is taken from the list, and at level 6 the full 48 is.
    /// </summary>
    private static int TotalCopies(CardUserData card)
    {
        int[] needed = [3, 5, 8, 12, 20];
        return needed.Take(card.cardLevel - 1).Sum() + card.cardCount;
    }
}
