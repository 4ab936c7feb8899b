using System.Globalization;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Screens.CardPanel;

/// <summary>Writes the card part of a save: cards collected, cards in slots, slots owned, diamonds.</summary>
internal static class CardSave
{
    public const int Kinds = 15;

    public static void Diamonds(IKeyValueStore prefs, int count) =>
        prefs.SetString(UConst.Key_Diamond, count.ToString(CultureInfo.InvariantCulture));

    /// <summary>Card <paramref name="kind"/> drawn, at <paramref name="level"/> with <paramref name="count"/> copies toward the next.</summary>
    public static void Card(IKeyValueStore prefs, CardType kind, int level, int count = 0)
    {
        prefs.SetInt(UConst.CardUnlockedKey(kind), UConst.FlagYes);
        prefs.SetInt(UConst.CardLevelKey(kind), level);
        prefs.SetInt(UConst.CardCountKey(kind), count);
    }

    public static void Equip(IKeyValueStore prefs, CardType kind, int slot)
    {
        prefs.SetInt(UConst.CardUseKey(kind), UConst.FlagYes);
        prefs.SetInt(UConst.CardPosKey(kind), slot);
        prefs.SetInt(UConst.CardPosTypeKey(slot), (int)kind);
    }

    public static void Slots(IKeyValueStore prefs, int count) => prefs.SetInt(UConst.Key_CardPosCount, count);

    /// <summary>Every card but <paramref name="drawable"/> at its top level, so each draw gives that one.</summary>
    public static void AllAtTopBut(IKeyValueStore prefs, CardType drawable, int copiesOfDrawable)
    {
        foreach (var kind in Enum.GetValues<CardType>().Where(k => k != CardType.None && k != drawable))
        {
            Card(prefs, kind, UConst.Value_CardMaxLevel);
        }

        prefs.SetInt(UConst.Key_TotalCardCount, ((Kinds - 1) * ZanDataManager.CopiesPerCardToMax) + copiesOfDrawable);
    }
}
