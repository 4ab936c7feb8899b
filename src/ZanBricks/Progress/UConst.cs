namespace ZanBricks.Progress;

/// <summary>
/// The fixed design constants and the names the game looks objects up by: sounds, ball object
/// names, collision tags and layers, and events. The stored key names are in UConst.Keys.cs.
/// </summary>
public static partial class UConst
{
    /// <summary>Seconds a power boost lasts.</summary>
    public const int Value_BoostsPowerDurTime = 300;

    /// <summary>Seconds a brick-cash boost lasts.</summary>
    public const int Value_BoostsBrickCashDurTime = 300;

    /// <summary>Growth of the diamond-to-coin amount per exchange made.</summary>
    public const float Value_BoostsDiamond2CoinMulti = 1.2f;

    /// <summary>Factor from the speed shown to the player to the speed of the ball body.</summary>
    public const float Value_BallSpeedRate = 0.6f;

    /// <summary>Diamonds for trying another game of the studio.</summary>
    public const int Value_Game2DiamondValue = 100;

    /// <summary>Cell columns of the field.</summary>
    public const int Value_XCount = 10;

    /// <summary>Cell rows of the field.</summary>
    public const int Value_YCount = 28;

    /// <summary>Ball capacity before card bonuses.</summary>
    public const int Value_InitBallCount = 30;

    public const int Value_BallSpeedMaxLevel = 99;

    /// <summary>Speed levels between two speed prestiges.</summary>
    public const int Value_BallSpeedRebornStep = 20;

    public const int Value_CardMaxLevel = 6;

    /// <summary>Most card slots a player can own.</summary>
    public const int Value_CardPosMaxCount = 10;

    /// <summary>Diamond claims per day on the welfare screen.</summary>
    public const int Value_ShopDiamondTotalTime = 20;

    /// <summary>Speed-card claims per day on the welfare screen.</summary>
    public const int Value_ShopCardTotalTime = 20;

    /// <summary>Diamonds per diamond claim on the welfare screen.</summary>
    public const int Value_ShopDiamondCount = 100;

    /// <summary>Speed cards per card claim on the welfare screen.</summary>
    public const int Value_ShopCardCount = 1;

    public const int Value_DailyRewardDiamondCount = 50;

    /// <summary>Player level from which boss levels can be started.</summary>
    public const int Value_BossOpenLevelId = 20;

    /// <summary>Seconds of the boss-level countdown.</summary>
    public const int Value_BossLevelTime = 60;

    /// <summary>Node columns and rows of the playfield grid, and the node count they make.</summary>
    public const int Value_NodeColumnCount = 7;

    public const int Value_NodeRowCount = 25;

    public const int Value_NodeCount = Value_NodeColumnCount * Value_NodeRowCount;

    public const string Sound_Win = "Win";
    public const string Sound_Lose = "Lose";
    public const string Sound_Button1 = "Button1";
    public const string Sound_BGM = "BGM";
    public const string Sound_ClickBrick = "ClickBrick";

    // Bricks recognise the kind of ball that hit them by the ball object's name.
    public const string BallName_Basic = "Basic";
    public const string BallName_Splash = "Splash";
    public const string BallName_Sniper = "Sniper";
    public const string BallName_Poison = "Poison";
    public const string BallName_Demo = "Demo";
    public const string BallName_Scatter = "Scatter";
    public const string BallName_Cash = "Cash";
    public const string BallName_Pierce = "Pierce";
    public const string BallName_Sword = "Sword";

    /// <summary>The small ball a scatter ball spawns at a wall.</summary>
    public const string BallName_ScatterSon = "ScatterSon";

    public const string Tag_SplashRing = "SplashRing";
    public const string Tag_PoisonRing = "PoisonRing";
    public const string Tag_Boundary = "Boundary";
    public const string Tag_Pierce = "Pierce";

    public const string Layer_Ball = "Ball";
    public const string Layer_Pierce = "Pierce";

    public const string Event_LanguageChange = "language_change";
    public const string Event_HYKBLogicFinish = "HYKB_LogicFinish";

    /// <summary>The object name of a ball of kind <paramref name="type"/>, without allocating.</summary>
    public static string BallName(BallType type) => type switch
    {
        BallType.Basic => BallName_Basic,
        BallType.Splash => BallName_Splash,
        BallType.Sniper => BallName_Sniper,
        BallType.Poison => BallName_Poison,
        BallType.Demo => BallName_Demo,
        BallType.Scatter => BallName_Scatter,
        BallType.Cash => BallName_Cash,
        BallType.Pierce => BallName_Pierce,
        BallType.Sword => BallName_Sword,
        _ => type.ToString(),
    };

    /// <summary>The kind whose balls are named <paramref name="name"/>, matched without allocating (parsing may); null for no kind's name.</summary>
    public static BallType? BallKind(string name) => name switch
    {
        BallName_Basic => BallType.Basic,
        BallName_Splash => BallType.Splash,
        BallName_Sniper => BallType.Sniper,
        BallName_Poison => BallType.Poison,
        BallName_Demo => BallType.Demo,
        BallName_Scatter => BallType.Scatter,
        BallName_Cash => BallType.Cash,
        BallName_Pierce => BallType.Pierce,
        BallName_Sword => BallType.Sword,
        _ => null,
    };
}
