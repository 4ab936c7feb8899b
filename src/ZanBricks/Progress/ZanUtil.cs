using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Shell;

namespace ZanBricks.Progress;

/// <summary>
/// What the screens show for each kind of ball, card and reward (picture, name, colour), the
/// physics layers of the balls, and the day text every daily reset is keyed on. A picture is
/// given as its resource path ("UI/Art/Ball/Basic"); the pictures come from tools/Icons and
/// the colours below are the ones they are drawn in.
/// </summary>
public sealed class ZanUtil : Singleton<ZanUtil>
{
    /// <summary>The layer numbers of the two named physics layers the balls use.</summary>
    public const int BallLayerNumber = 8;
    public const int PierceLayerNumber = 9;

    private const string BallArt = "UI/Art/Ball/";
    private const string CardArt = "UI/Art/Card/";
    private const string RewardArt = "UI/Art/Reward/";

    private const string PaddedDayFormat = "yyyyMMdd";

    public string ballSprite_Basic = BallArt + "Basic";
    public string ballSprite_Splash = BallArt + "Splash";
    public string ballSprite_Sniper = BallArt + "Sniper";
    public string ballSprite_Poison = BallArt + "Poison";
    public string ballSprite_Demo = BallArt + "Demo";
    public string ballSprite_Scatter = BallArt + "Scatter";
    public string ballSprite_Cash = BallArt + "Cash";
    public string ballSprite_Pierce = BallArt + "Pierce";
    public string ballSprite_Sword = BallArt + "Sword";

    public string CardSprite_BallSpeed = CardArt + "BallSpeed";
    public string CardSprite_BallPower = CardArt + "BallPower";
    public string CardSprite_BrickCash = CardArt + "BrickCash";
    public string CardSprite_StageBonus = CardArt + "StageBonus";
    public string CardSprite_SplashRadius = CardArt + "SplashRadius";
    public string CardSprite_QualityControl = CardArt + "QualityControl";
    public string CardSprite_MaxBalls = CardArt + "MaxBalls";
    public string CardSprite_CashBrickChance = CardArt + "CashBrickChance";
    public string CardSprite_CashBrickBonus = CardArt + "CashBrickBonus";
    public string CardSprite_Poison = CardArt + "Poison";
    public string CardSprite_OfflineReward = CardArt + "OfflineReward";
    public string CardSprite_CardCost = CardArt + "CardCost";
    public string CardSprite_SpeedUpgradeCost = CardArt + "SpeedUpgradeCost";
    public string CardSprite_PowerUpgradeCost = CardArt + "PowerUpgradeCost";
    public string CardSprite_NewBallCost = CardArt + "NewBallCost";

    public string rewardSprite_Coin = RewardArt + "Coin";
    public string rewardSprite_Diamond = RewardArt + "Diamond";
    public string rewardSprite_Card = RewardArt + "Card";

    public int ballLayer;
    public int pierceLayer;

    public Color colorCoin = Palette.Coin;
    public Color colorDiamond = Palette.Rewards.Diamond;
    public Color colorCard = Palette.Rewards.Card;

    /// <summary>The number of a named physics layer, or -1 for a name the game does not use.</summary>
    public static int NameToLayer(string name) => name switch
    {
        UConst.Layer_Ball => BallLayerNumber,
        UConst.Layer_Pierce => PierceLayerNumber,
        _ => -1,
    };

    /// <summary>
    /// The day text of <paramref name="localDate"/>: year, month and day in decimal run
    /// together, month and day with leading zeros (20270115), so that every day has its own text.
    /// </summary>
    public static string DayString(DateTime localDate) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D4}{1:D2}{2:D2}", localDate.Year, localDate.Month, localDate.Day);

    /// <summary>
    /// Whether the stored day text <paramref name="storedDay"/> names a day before the date of
    /// <paramref name="localNow"/>. Days are compared as dates, so a clock set back finds a
    /// later stored day and nothing resets. Earlier builds wrote the day without leading zeros,
    /// where 2027-01-15 and 2027-11-05 are both "2027115"; such a text (fewer than eight digits)
    /// cannot be placed, so it counts as an earlier day: after the update a daily counter resets,
    /// or the daily gift comes back, at most once. An eight-digit text of theirs is the same as
    /// ours. An empty or unreadable text is an earlier day too.
    /// </summary>
    public static bool IsDayBefore(string storedDay, DateTime localNow)
    {
        ArgumentNullException.ThrowIfNull(storedDay);
        if (storedDay.Length != PaddedDayFormat.Length
            || !storedDay.All(char.IsAsciiDigit)
            || !DateTime.TryParseExact(storedDay, PaddedDayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored))
        {
            return true;
        }

        return stored.Date < localNow.Date;
    }

    /// <summary>Looks up the ball layers; the game driver calls it first at start-up.</summary>
    public void Init()
    {
        ballLayer = NameToLayer(UConst.Layer_Ball);
        pierceLayer = NameToLayer(UConst.Layer_Pierce);
    }

    /// <summary>Today's day text on the game's wall clock.</summary>
    public string GetTodayStr() => DayString(Runtime.WallClock.GetLocalNow().DateTime);

    public int GetBallLayer(BallType bt) => bt == BallType.Pierce ? pierceLayer : ballLayer;

    /// <summary>The picture of a ball kind, or null for a value that is no kind.</summary>
    public string? GetBallSprite(BallType bt) => bt switch
    {
        BallType.Basic => ballSprite_Basic,
        BallType.Splash => ballSprite_Splash,
        BallType.Sniper => ballSprite_Sniper,
        BallType.Poison => ballSprite_Poison,
        BallType.Demo => ballSprite_Demo,
        BallType.Scatter => ballSprite_Scatter,
        BallType.Cash => ballSprite_Cash,
        BallType.Pierce => ballSprite_Pierce,
        BallType.Sword => ballSprite_Sword,
        _ => null,
    };

    /// <summary>The picture of a card kind, or null for <see cref="CardType.None"/> and other values.</summary>
    public string? GetCardSprite(CardType ct) => ct switch
    {
        CardType.BallSpeed => CardSprite_BallSpeed,
        CardType.BallPower => CardSprite_BallPower,
        CardType.BrickCash => CardSprite_BrickCash,
        CardType.StageBonus => CardSprite_StageBonus,
        CardType.SplashRadius => CardSprite_SplashRadius,
        CardType.MaxBalls => CardSprite_MaxBalls,
        CardType.DiamondBrickChance => CardSprite_CashBrickChance,
        CardType.DiamondBrickBonus => CardSprite_CashBrickBonus,
        CardType.Balance => CardSprite_QualityControl,
        CardType.Poison => CardSprite_Poison,
        CardType.OfflineReward => CardSprite_OfflineReward,
        CardType.CardCost => CardSprite_CardCost,
        CardType.SpeedUpgradeCost => CardSprite_SpeedUpgradeCost,
        CardType.PowerUpgradeCost => CardSprite_PowerUpgradeCost,
        CardType.NewBallCost => CardSprite_NewBallCost,
        _ => null,
    };

    /// <summary>The icon of a reward kind, or null for <see cref="RewardType.None"/>.</summary>
    public string? GetRewardIcon(RewardType rt) => rt switch
    {
        RewardType.Coin => rewardSprite_Coin,
        RewardType.Diamond => rewardSprite_Diamond,
        RewardType.Card => rewardSprite_Card,
        _ => null,
    };

    public Color GetRewardItemColor(RewardType rt) => rt switch
    {
        RewardType.Coin => colorCoin,
        RewardType.Diamond => colorDiamond,
        RewardType.Card => colorCard,
        _ => Color.White,
    };

    /// <summary>The colour a ball kind is drawn in (its picture's fill); white for a value that is no kind.</summary>
    public static Color GetBallColor(BallType bt) => bt switch
    {
        BallType.Basic => Palette.Balls.Basic,
        BallType.Splash => Palette.Balls.Splash,
        BallType.Sniper => Palette.Balls.Sniper,
        BallType.Poison => Palette.Balls.Poison,
        BallType.Demo => Palette.Balls.Demo,
        BallType.Scatter => Palette.Balls.Scatter,
        BallType.Cash => Palette.Balls.Cash,
        BallType.Pierce => Palette.Balls.Pierce,
        BallType.Sword => Palette.Balls.Sword,
        _ => Color.White,
    };

    /// <summary>The colour of a card kind's picture; white for <see cref="CardType.None"/> and other values.</summary>
    public static Color GetCardColor(CardType ct) => ct switch
    {
        CardType.BallSpeed => Palette.Balls.Sniper,
        CardType.BallPower => Palette.Balls.Pierce,
        CardType.BrickCash => Palette.Cards.BrickCash,
        CardType.StageBonus => Palette.Cards.StageBonus,
        CardType.SplashRadius => Palette.Balls.Splash,
        CardType.MaxBalls => Palette.Cards.MaxBalls,
        CardType.DiamondBrickChance => Palette.Cards.DiamondBrickChance,
        CardType.DiamondBrickBonus => Palette.Cards.DiamondBrickBonus,
        CardType.Balance => Palette.Cards.Balance,
        CardType.Poison => Palette.Balls.Poison,
        CardType.OfflineReward => Palette.Cards.OfflineReward,
        CardType.CardCost => Palette.Cards.CardCost,
        CardType.SpeedUpgradeCost => Palette.Cards.SpeedUpgradeCost,
        CardType.PowerUpgradeCost => Palette.Cards.PowerUpgradeCost,
        CardType.NewBallCost => Palette.Balls.Demo,
        _ => Color.White,
    };

    /// <summary>The ball kind's name, Chinese when the interface is; empty for a value that is no kind.</summary>
    public string GetBallName(BallType bt) => BallName(bt, ProgressMessages.IsChinese);

    /// <summary>The reward kind's localized name; empty for <see cref="RewardType.None"/>.</summary>
    public string GetRewardName(RewardType rt) => rt switch
    {
        RewardType.Diamond => ProgressMessages.Text(ProgressTextKeys.resourceDiamond),
        RewardType.Card => ProgressMessages.Text(ProgressTextKeys.resoucreCard),
        RewardType.Coin => ProgressMessages.Text(ProgressTextKeys.resourceCoin),
        _ => "",
    };

    internal static string BallName(BallType bt, bool chinese) => bt switch
    {
        BallType.Basic => chinese ? "黄球" : "Basic",
        BallType.Splash => chinese ? "溅射球" : "Splash",
        BallType.Sniper => chinese ? "狙击球" : "Sniper",
        BallType.Poison => chinese ? "毒球" : "Poison",
        BallType.Demo => chinese ? "坦克" : "Demo",
        BallType.Scatter => chinese ? "裂变" : "Scatter",
        BallType.Cash => chinese ? "钱钱" : "Cash",
        BallType.Pierce => chinese ? "刺客" : "Pierce",
        BallType.Sword => chinese ? "大剑" : "Sword",
        _ => "",
    };
}
