using ZanBricks.Progress;
using ZanBricks.Screens.CardPanel;

namespace ZanBricks.Autoplay;

/// <summary>
/// What the auto-player does with cards: a slot whenever it has a drawn card to put in it, draws with
/// the diamonds left, and the best drawn cards in the slots. "Best" is its own guess of what a bonus
/// is worth to a player who never leaves the game: power, brick coins and speed above all, the
/// discounts next, the offline bonus nothing.
/// </summary>
public static class CardChoice
{
    /// <summary>What one unit of a card's value is worth, by kind; a percentage card's value is a fraction.</summary>
    public static float Weight(CardType kind) => kind switch
    {
        CardType.BallPower or CardType.BrickCash => 1f,
        CardType.BallSpeed => 0.9f,
        CardType.Balance => 1f,
        CardType.SpeedUpgradeCost or CardType.PowerUpgradeCost or CardType.NewBallCost => 0.6f,
        CardType.StageBonus => 0.3f,
        CardType.DiamondBrickChance => 0.2f,
        CardType.SplashRadius or CardType.Poison => 0.15f,
        CardType.MaxBalls => 0.03f,
        CardType.DiamondBrickBonus => 0.02f,
        CardType.CardCost => 0.01f,
        _ => 0f,
    };

    /// <summary>What a card is worth in a slot at its level; the balance card pays for its power with a fifth of the speed.</summary>
    public static float Score(CardUserData cud)
    {
        ArgumentNullException.ThrowIfNull(cud);
        var kind = cud.dbData.cardtype;
        var value = cud.GetCardCurLevelAtt();
        return Weight(kind) * (kind == CardType.Balance ? value - 0.2f : value);
    }

    /// <summary>The drawn cards that should fill the slots, best first.</summary>
    public static IReadOnlyList<CardUserData> Wanted(ZanDataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return [.. data.cardUserDataList.Where(c => c.isUnLock && Score(c) > 0f).OrderByDescending(Score).Take(data.cardSlotCount)];
    }

    /// <summary>A card to take out of its slot to make room for a better one; null when the slots hold the best.</summary>
    public static CardUserData? ToRemove(ZanDataManager data)
    {
        var wanted = Wanted(data);
        var waiting = wanted.Any(c => !c.isUse);
        var free = data.cardUserDataList.Count(c => c.isUse) < data.cardSlotCount;
        return waiting && !free ? data.cardUserDataList.Where(c => c.isUse && !wanted.Contains(c)).OrderBy(Score).FirstOrDefault() : null;
    }

    /// <summary>A wanted card not in a slot while a slot is free; null when there is none.</summary>
    public static CardUserData? ToEquip(ZanDataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var free = data.cardUserDataList.Count(c => c.isUse) < data.cardSlotCount;
        return free ? Wanted(data).FirstOrDefault(c => !c.isUse) : null;
    }

    /// <summary>A drawn card worth a slot waits for one, and another slot can be bought.</summary>
    public static bool SlotWanted(ZanDataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return data.cardSlotCount < ZanCardPanel.MaxSlots && data.cardUserDataList.Count(c => c.isUnLock && Score(c) > 0f) > data.cardSlotCount;
    }

    /// <summary>Another slot pays when there is a drawn card waiting for one.</summary>
    public static bool SlotWorth(ZanDataManager data) => SlotWanted(data) && data.countD.ToDouble() >= ZanCardPanel.SlotPrice;

    /// <summary>A draw can be paid for, and some card can still level up; while a slot is wanted its price is kept back.</summary>
    public static bool DrawWorth(ZanDataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var reserve = SlotWanted(data) ? ZanCardPanel.SlotPrice : 0;
        return data.cardPoolList.Count > 0 && data.CardPoolLeaveCount() > 0 && data.countD.ToDouble() >= DrawPrice(data, 1) + reserve;
    }

    /// <summary>Diamonds <paramref name="draws"/> draws cost, the card-cost bonus taken off every card.</summary>
    public static int DrawPrice(ZanDataManager data, int draws)
    {
        ArgumentNullException.ThrowIfNull(data);
        return draws * (ZanCardPanel.OneCardBasePrice - data.cardAddData.newCardCost);
    }

    /// <summary>Anything to do on the card screen.</summary>
    public static bool AnythingToDo(ZanDataManager data) =>
        SlotWorth(data) || DrawWorth(data) || ToEquip(data) is not null || ToRemove(data) is not null;
}
