namespace ZanBricks.Progress;

public sealed partial class ZanDataManager
{
    /// <summary>Copies that take one card from its first copy to the top level.</summary>
    public const int CopiesPerCardToMax = 48;

    private static readonly int LastCardType = (int)Enum.GetValues<CardType>().Max();

    private readonly List<CardType> cardPool = [];

    /// <summary>Kinds that can still be drawn: every card below the top level.</summary>
    public IReadOnlyList<CardType> cardPoolList => cardPool;

    /// <summary>Copies drawn in total.</summary>
    public int totalCardCount { get; private set; }

    /// <summary>Copies it takes to bring every card to the top level.</summary>
    public int maxLevelCardCount { get; private set; }

    public int cardSlotCount { get; private set; } = UConst.DefaultCardPosCount;

    /// <summary>Slot index → the kind in it; <see cref="CardType.None"/> when empty.</summary>
    public IReadOnlyDictionary<int, CardType> cardPosDic => slots;

    /// <summary>Scratch slot index of the card panel.</summary>
    public int tempCardPos;

    /// <summary>A kind from the draw pool, uniformly; <see cref="CardType.None"/> when every card is at the top.</summary>
    public CardType GetRandomCardType() =>
        cardPool.Count == 0 ? CardType.None : cardPool[Runtime.Random.Next(cardPool.Count)];

    /// <summary>Draws one copy of a random kind and returns its record; null when nothing can be drawn.</summary>
    public CardUserData? GetRandomUserCardData()
    {
        var cud = GetCardUserData(GetRandomCardType());
        cud?.GetACard();
        return cud;
    }

    /// <summary>The first record of kind <paramref name="ct"/>, or null.</summary>
    public CardUserData? GetCardUserData(CardType ct)
    {
        if (ct == CardType.None)
        {
            return null;
        }

        foreach (var cud in cards)
        {
            if (cud.dbData.cardtype == ct)
            {
                return cud;
            }
        }

        return null;
    }

    /// <summary>Copies that can still be drawn.</summary>
    public int CardPoolLeaveCount() => maxLevelCardCount - totalCardCount;

    public void TotalCardCount(int count)
    {
        totalCardCount += count;
        Prefs.SetInt(UConst.Key_TotalCardCount, totalCardCount);
    }

    /// <summary>One more slot, empty.</summary>
    public void AddCardSlotCount()
    {
        slots[cardSlotCount] = CardType.None;
        cardSlotCount++;
        Prefs.SetInt(UConst.Key_CardPosCount, cardSlotCount);
    }

    /// <summary>Stores what slot <paramref name="posIndex"/> holds; the map changes only for a slot that exists.</summary>
    public void UpdateCardPosDic(CardType ct, int posIndex)
    {
        Prefs.SetInt(UConst.CardPosTypeKey(posIndex), (int)ct);
        if (slots.ContainsKey(posIndex))
        {
            slots[posIndex] = ct;
        }
    }

    public CardType GetPosCardType(int posIndex) => slots.TryGetValue(posIndex, out var ct) ? ct : CardType.None;

    internal void RemoveFromCardPool(CardType ct) => cardPool.Remove(ct);

    /// <summary>The card records and their bonuses (without renewing balls, which come after), the pool and the slots.</summary>
    private void InitCardUserData()
    {
        cardPool.Clear();
        cards.Clear();
        slots.Clear();
        maxLevelCardCount = CopiesPerCardToMax * cardDBList.Count;
        foreach (var row in cardDBList)
        {
            var cud = new CardUserData(row, this);
            if (!cud.isMax)
            {
                cardPool.Add(row.cardtype);
            }

            cards.Add(cud);
            cardAddData.UpdateCardAddData(cud, false);
        }

        cardSlotCount = ReadStoredInt(UConst.Key_CardPosCount, UConst.DefaultCardPosCount, UConst.DefaultCardPosCount, UConst.Value_CardPosMaxCount);
        totalCardCount = ReadStoredInt(UConst.Key_TotalCardCount, 0, 0, maxLevelCardCount);
        for (var i = 0; i < cardSlotCount; i++)
        {
            slots[i] = (CardType)ReadStoredInt(UConst.CardPosTypeKey(i), (int)CardType.None, (int)CardType.None, LastCardType, (int)CardType.None);
        }
    }
}
