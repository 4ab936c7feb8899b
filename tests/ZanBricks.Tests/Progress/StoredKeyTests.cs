/*
 * Pins the names and first values of the progress save, because a renamed key would leave a
 * player's stored value unread. The declared constants are gathered by reflection and compared
 * with a list typed by hand, so neither side is derived from the other. Keys with a placeholder
 * are then checked once filled, and the starting ball values and the ball name lookup are checked
 * directly. The tests call static members of UConst and need no running game or store.
 */
using System.Reflection;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class StoredKeyTests
{
    // The key table of the save format, written out by hand: a typo in a constant shows up here.
    private static readonly string[] ExpectedKeys =
    [
        "cc", "dc", "scc", "curLevel", "bossLevel", "ballShowEffect", "game2D{0}",
        "ballUL{0}", "ballC{0}", "ballSL{0}", "ballPl{0}", "ballSrL{0}",
        "cardLevel{0}", "cardCount{0}", "cardUse{0}", "cardUL{0}", "cardPos{0}", "cardPT{0}",
        "cardPosCount", "totalCardCount",
        "getDRTime", "shopT", "shopwad", "shopddc", "shopdcc", "shopadR{0}g",
        "timeRt", "timeRtId", "timeRNextR", "boostsPowerCD", "boostsBrickCD", "boostsd2c",
        "offlineT",
        "SoundVorn", "MusicKey", "systemLanguage", "userTimeId", "privacyAgreed", "EnterGameNumber_u", "IsFirstEnterGame",
        "lastEnterYear", "lastEnterMonth", "lastEnterDay", "CurGameName",
    ];

    /// <summary>
    /// Takes the public const fields whose name starts with "Key_" and reads their compile-time
    /// value. IsLiteral leaves out static readonly fields, so a key declared that way would not be
    /// counted here.
    /// </summary>
    private static List<string> DeclaredKeys() =>
        typeof(UConst).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.StartsWith("Key_", StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();

    [Fact]
    public void Key_constants_are_distinct_and_are_exactly_the_stored_keys()
    {
        var declared = DeclaredKeys();

        // Two constants with the same text would share one stored entry and overwrite each other.
        Assert.Equal(declared.Count, declared.Distinct(StringComparer.Ordinal).Count());
        // Both sides are sorted because reflection promises no field order. A new key has to be
        // added to the list above as well, or this fails.
        Assert.Equal(ExpectedKeys.Order(StringComparer.Ordinal), declared.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The name and the number differ on purpose: "game2DOther" shows that the enumerator's name
    /// fills this key, where the number would have given "game2D3".
    /// </summary>
    private enum SampleGame
    {
        Other = 3,
    }

    public static TheoryData<string, string> FilledKeys => new()
    {
        { UConst.BallUnlockedKey(BallType.Basic), "ballUL0" },
        { UConst.BallCountKey(BallType.Sword), "ballC8" },
        { UConst.BallSpeedLevelKey(BallType.Splash), "ballSL1" },
        { UConst.BallPowerLevelKey(BallType.Poison), "ballPl3" },
        { UConst.BallSpeedRebornLevelKey(BallType.Cash), "ballSrL6" },
        { UConst.CardLevelKey(CardType.NewBallCost), "cardLevel15" },
        { UConst.CardCountKey(CardType.BallSpeed), "cardCount1" },
        { UConst.CardUseKey(CardType.Balance), "cardUse9" },
        { UConst.CardUnlockedKey(CardType.Poison), "cardUL10" },
        { UConst.CardPosKey(CardType.MaxBalls), "cardPos6" },
        { UConst.CardPosTypeKey(0), "cardPT0" },
        { UConst.CardPosTypeKey(9), "cardPT9" },
        { UConst.ShopAdRewardGotKey(12), "shopadR12g" },
        { UConst.Game2DiamondKey(SampleGame.Other), "game2DOther" },
    };

    [Theory]
    [MemberData(nameof(FilledKeys))]
    public void Templated_keys_take_the_decimal_value_or_the_enumerator_name(string actual, string expected) =>
        Assert.Equal(expected, actual);

    [Fact]
    public void Only_the_first_ball_kind_starts_unlocked_with_one_ball()
    {
        Assert.Equal(UConst.FlagYes, UConst.DefaultBallUnlocked(BallType.Basic));
        Assert.Equal(1, UConst.DefaultBallCount(BallType.Basic));
        foreach (var type in Enum.GetValues<BallType>().Where(t => t != BallType.Basic))
        {
            Assert.Equal(UConst.FlagNo, UConst.DefaultBallUnlocked(type));
            Assert.Equal(0, UConst.DefaultBallCount(type));
        }
    }

    [Fact]
    public void Ball_object_names_are_the_enumerator_names_both_ways()
    {
        foreach (var type in Enum.GetValues<BallType>())
        {
            Assert.Equal(type.ToString(), UConst.BallName(type));
            Assert.Equal(type, UConst.BallKind(type.ToString()));
        }

        Assert.Null(UConst.BallKind("Brick"));
        // The lookup is case-sensitive: "Basic" is a kind and "basic" gives null.
        Assert.Null(UConst.BallKind("basic"));
    }
}
