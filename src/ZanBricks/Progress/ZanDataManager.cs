using ZanBricks.Engine.Core;
using ZanBricks.Engine.Storage;
using ZanBricks.Screens;
using ZanBricks.Shell;

namespace ZanBricks.Progress;

/// <summary>
/// The one owner of the player's progress and purse: coins, diamonds, speed cards, levels, the
/// ball and card records, the daily counters, boosts and timed rewards, and the design tables
/// they are computed from. It reads everything from the save at start-up, writes every change
/// back (coins and diamonds at most once per <see cref="SaveInterval"/> seconds of game time),
/// tells the screens what changed and announces gains with fly tips. Wall-clock times come
/// from the game's injected clock only.
/// </summary>
public sealed partial class ZanDataManager : Singleton<ZanDataManager>
{
    private readonly List<BallUserData> balls = [];
    private readonly List<CardUserData> cards = [];
    private readonly Dictionary<int, CardType> slots = [];

    public ZanDataManager()
    {
        cardAddData = new CardAddData(this);
        shopUserData = new ShopUserData(this);
        timeRewardData = new GameTimeRewardUserData(this);
    }

    /// <summary>Raised with the new setting when the ball trails are switched; the playfield follows it.</summary>
    public event Action<bool>? BallTrailChanged;

    /// <summary>The design tables; empty until <see cref="InitBaseData()"/>.</summary>
    public DesignTables tables { get; private set; } = new();

    public BigAmount countC { get; private set; }

    /// <summary>Diamonds; whole numbers in practice.</summary>
    public BigAmount countD { get; private set; }

    public int speedCardCount { get; private set; }

    /// <summary>One record per ball row, in table order.</summary>
    public IReadOnlyList<BallUserData> ballUserDataList => balls;

    public BallUserData? poisonBallUserData { get; private set; }

    public BallUserData? cashBallUserData { get; private set; }

    /// <summary>One record per card row, in table order.</summary>
    public IReadOnlyList<CardUserData> cardUserDataList => cards;

    public CardAddData cardAddData { get; private set; }

    public int maxBallCount { get; private set; }

    /// <summary>Balls owned, all kinds. The playfield lowers it itself when it removes a ball.</summary>
    public int curBallCount;

    /// <summary>The largest row id among unlocked balls; -1 before any.</summary>
    public int maxUnlockBallId { get; private set; } = -1;

    /// <summary>Game time of the last coin write.</summary>
    public float time_saveCoin { get; private set; }

    /// <summary>Game time of the last diamond write.</summary>
    public float time_saveDaimond { get; private set; }

    public int levelId { get; private set; } = UConst.DefaultLevel;

    public int bossLevelId { get; private set; } = UConst.DefaultBossLevel;

    public bool ballShowEffect { get; private set; }

    /// <summary>Small balls a scatter ball releases.</summary>
    public int scatterSpawnCount { get; private set; } = 1;

    /// <summary>Every this-many-th ordinary brick is a diamond brick; 1000 until the cards are read.</summary>
    public int diamondBrickCount { get; private set; } = 1000;

    public int diamondBrickRewardCount { get; private set; } = 1;

    public ShopUserData shopUserData { get; private set; }

    public GameTimeRewardUserData timeRewardData { get; private set; }

    public bool canGetDailyReward { get; private set; }

    /// <summary>True once the stored progress is read; before that nothing may be saved.</summary>
    public bool playerDataInit { get; private set; }

    /// <summary>The total of the last <see cref="GetAllBallPower"/>.</summary>
    public BigAmount allBallPower { get; private set; }

    /// <summary>The latest fly tips shown, oldest first.</summary>
    internal List<string> shownFlyTips { get; } = [];

    internal IKeyValueStore Prefs => Runtime.Prefs;

    internal ZanUIManager UI => ZanUIManager.Instance;

    /// <summary>Design tables, then stored progress: the game driver's start-up step.</summary>
    public void InitData()
    {
        InitBaseData();
        InitPlayerData();
    }

    /// <summary>Loads the design tables from the game's resources.</summary>
    public void InitBaseData()
    {
        var loaded = new DesignTables();
        loaded.InitBaseData(Runtime.Resources, Log);
        tables = loaded;
    }

    /// <summary>
    /// Reads the stored progress. The order matters: the card bonuses must be in place before
    /// the ball records compute speeds, powers and prices, and the boost timers before the
    /// powers.
    /// </summary>
    public void InitPlayerData()
    {
        levelId = ReadStoredInt(UConst.Key_CurLevel, UConst.DefaultLevel, UConst.DefaultLevel, StoredLimits.MaxLevel);
        bossLevelId = ReadStoredInt(UConst.Key_BossLevel, UConst.DefaultBossLevel, UConst.DefaultBossLevel, StoredLimits.MaxLevel);
        ballShowEffect = Prefs.GetInt(UConst.Key_BallShowEffect, UConst.FlagNo) > 0;

        countC = ReadAmount(UConst.Key_Coin, UConst.DefaultCoins, "coins");
        countD = ReadAmount(UConst.Key_Diamond, UConst.DefaultDiamonds, "diamonds");
        speedCardCount = ReadStoredInt(UConst.Key_SpeedCard, 0, 0, StoredLimits.MaxSpeedCards);

        cardAddData = new CardAddData(this);
        timeRewardData = new GameTimeRewardUserData(this);
        timeRewardData.InitGameTimeRewardData();

        InitBoostsDiamond2CoinIndex();
        UpdateBoostsCDTime();

        InitCardUserData();
        UpdateMaxBallCount();
        InitBallUserData();

        InitShopUserData();
        InitCanGetDailyReward();

        playerDataInit = true;
        Log.Info($"player data read: level {levelId}, coins {countC}, diamonds {countD}, speed cards {speedCardCount}");
    }

    /// <summary>Today's day text on the game's wall clock.</summary>
    internal string TodayStr() => ZanUtil.DayString(LocalNow());

    /// <summary>Now as whole local seconds since the start of year 1.</summary>
    internal long NowLocalSeconds() => Util.DateTime2SecondTime(LocalNow());

    /// <summary>Now as milliseconds since 1970-01-01 00:00 UTC.</summary>
    internal long NowUnixMilliseconds() =>
        Util.DateTime2Mesc(Runtime.WallClock.GetUtcNow().UtcDateTime, Runtime.WallClock.LocalTimeZone);

    private DateTime LocalNow() => Runtime.WallClock.GetLocalNow().DateTime;

    /// <summary>A stored amount; a text that does not read is a zero amount, as earlier builds had it.</summary>
    private BigAmount ReadAmount(string key, string defaultText, string what)
    {
        var text = Prefs.GetString(key, defaultText);
        if (BigAmount.TryParseStored(text, out var amount))
        {
            if (amount < BigAmount.Zero)
            {
                Log.Failure($"stored {key} = \"{text}\" is out of range; using 0");
                return BigAmount.Zero;
            }

            return amount;
        }

        Log.Failure($"stored {what} \"{text}\" ({key}) do not read as an amount; starting from 0");
        return BigAmount.Zero;
    }

    // The design tables, as the game parts reach them.
    public LevelDataList? levelData => tables.levelData;

    public SheetAsset<BallDBData> ballDB => tables.ballDB;

    public SheetAsset<CardDBData> cardDB => tables.cardDB;

    public SheetAsset<ShopAdRewardData> shopDB => tables.shopDB;

    public SheetAsset<AdvBossDBData> advBossDB => tables.advBossDB;

    public SheetAsset<TimeRewardDBData> timeRewardDB => tables.timeRewardDB;

    public IReadOnlyList<BallDBData> ballDBList => tables.ballDBList;

    public IReadOnlyList<CardDBData> cardDBList => tables.cardDBList;

    public IReadOnlyList<ShopAdRewardData> adRewardDBList => tables.adRewardDBList;

    public IReadOnlyList<AdvBossData> advBossDataList => tables.advBossDataList;

    public IReadOnlyList<TimeRewardDBData> timeRewardDBList => tables.timeRewardDBList;

    public int bossLevelCount => tables.bossLevelCount;

    public TimeRewardDBData? GetTimeRewardDB(int id) => tables.GetTimeRewardDB(id);

    public AdvBossData? GetBossRewardData(int id) => tables.GetBossRewardData(id);

    public LevelData? GetLevelData(int id) => tables.GetLevelData(id);

    public LevelData? GetBossLevelData(int id) => tables.GetBossLevelData(id);
}
