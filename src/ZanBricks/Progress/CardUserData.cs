using ZanBricks.Engine.Storage;

namespace ZanBricks.Progress;

/// <summary>
/// The player's copy of one card kind: its level (1 … 6), the copies collected toward the next
/// level, whether it is unlocked and whether it sits in a slot. Every change is written at once.
/// </summary>
public sealed class CardUserData
{
    /// <summary>Copies needed to leave levels 1 … 5; 48 in all from the first copy to level 6.</summary>
    private static readonly int[] LevelUpCounts = [3, 5, 8, 12, 20];

    /// <summary>The highest level below the top, the last one that needs copies.</summary>
    private const int LastLevelBelowMax = 5;

    private readonly ZanDataManager owner;

    /// <summary>Reads the card's stored state; a missing or unreadable key is its default.</summary>
    public CardUserData(CardDBData row, ZanDataManager owner)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(owner);
        dbData = row;
        this.owner = owner;
        var type = row.cardtype;
        cardLevel = owner.ReadStoredInt(UConst.CardLevelKey(type), UConst.DefaultCardLevel, 1, UConst.Value_CardMaxLevel);
        isMax = cardLevel > LastLevelBelowMax;
        LevelUpNeedCount();

        // Copies level the card up as soon as there are enough, so fewer are ever held; none at the top.
        cardCount = owner.ReadStoredInt(UConst.CardCountKey(type), 0, 0, isMax ? 0 : levelUpCardCount - 1);
        isUse = Prefs.GetInt(UConst.CardUseKey(type), UConst.FlagNo) > 0;
        isUnLock = Prefs.GetInt(UConst.CardUnlockedKey(type), UConst.FlagNo) > 0;
        posIndex = owner.ReadStoredInt(UConst.CardPosKey(type), UConst.NoCardPos, UConst.NoCardPos, StoredLimits.MaxCardPos, UConst.NoCardPos);
    }

    public CardDBData dbData { get; }

    public int cardLevel { get; private set; }

    public int levelUpCardCount { get; private set; }

    public int cardCount { get; private set; }

    public bool isUse { get; private set; }

    public bool isUnLock { get; private set; }

    public bool isMax { get; private set; }

    public int posIndex { get; private set; }

    private IKeyValueStore Prefs => owner.Prefs;

    public string CardName() => dbData.GetName(ProgressMessages.IsChinese);

    public string CardDesc() => dbData.GetDesc(ProgressMessages.IsChinese);

    public string SimpleDesc() => dbData.GetSimpleDesc(ProgressMessages.IsChinese);

    public string SimpleDesc1() => dbData.GetSimpleDesc1(ProgressMessages.IsChinese);

    public float GetCardLevelAtt(int level) => dbData.GetCardLevelAtt(level);

    public float GetCardCurLevelAtt() => GetCardLevelAtt(cardLevel);

    /// <summary>What the card adds while it is equipped: its current attribute, else 0.</summary>
    public float GetUseCardAttValue() => isUse ? GetCardCurLevelAtt() : 0f;

    /// <summary>Copies needed to leave the current level; left as it was at the top level.</summary>
    public void LevelUpNeedCount()
    {
        if (cardLevel is >= 1 and <= LastLevelBelowMax)
        {
            levelUpCardCount = LevelUpCounts[cardLevel - 1];
        }
    }

    /// <summary>
    /// One drawn copy. The first unlocks the card at level 1 and already counts toward level 2;
    /// later ones raise the level once enough are collected, and a card reaching the top leaves
    /// the draw pool.
    /// </summary>
    public void GetACard()
    {
        var type = dbData.cardtype;
        cardCount++;
        owner.TotalCardCount(1);
        if (!isUnLock)
        {
            cardLevel = 1;
            isUnLock = true;
            Prefs.SetInt(UConst.CardLevelKey(type), cardLevel);
            Prefs.SetInt(UConst.CardUnlockedKey(type), UConst.FlagYes);
        }
        else if (cardCount >= levelUpCardCount)
        {
            cardLevel++;
            isMax = cardLevel > LastLevelBelowMax;
            if (isMax)
            {
                owner.RemoveFromCardPool(type);
            }

            cardCount -= levelUpCardCount;
            Prefs.SetInt(UConst.CardLevelKey(type), cardLevel);
            LevelUpNeedCount();
            if (isUse)
            {
                owner.cardAddData.UpdateCardAddData(this, true);
            }
        }

        Prefs.SetInt(UConst.CardCountKey(type), cardCount);
    }

    /// <summary>Puts the card in slot <paramref name="pos"/> or takes it out of its slot, and renews its bonus.</summary>
    public void UseCard(bool use, int pos)
    {
        var type = dbData.cardtype;
        isUse = use;
        if (use)
        {
            posIndex = pos;
            Prefs.SetInt(UConst.CardPosKey(type), posIndex);
            Prefs.SetInt(UConst.CardUseKey(type), UConst.FlagYes);
            owner.UpdateCardPosDic(type, pos);
        }
        else
        {
            owner.UpdateCardPosDic(CardType.None, posIndex);
            posIndex = UConst.NoCardPos;
            Prefs.SetInt(UConst.CardPosKey(type), UConst.NoCardPos);
            Prefs.SetInt(UConst.CardUseKey(type), UConst.FlagNo);
        }

        owner.cardAddData.UpdateCardAddData(this, true);
    }
}
