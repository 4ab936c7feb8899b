/*
 * Forwards table reads and id lookups to the tables object and keeps no copy, so each access sees
 * what that object holds then.
 */
namespace ZanBricks.Progress;

public sealed partial class ZanDataManager
{
    public LevelDataList? levelData => tables.levelData;

    public SheetAsset<BallDBData> ballDB => tables.ballDB;

    public SheetAsset<CardDBData> cardDB => tables.cardDB;

    public SheetAsset<ShopAdRewardData> shopDB => tables.shopDB;

    public SheetAsset<AdvBossDBData> advBossDB => tables.advBossDB;

    public SheetAsset<TimeRewardDBData> timeRewardDB => tables.timeRewardDB;

    /// <summary>
    /// Row order counts: InitBallUserData builds the ball records in it, and GetBallUserData
    /// returns the first of a kind.
    /// </summary>
    public IReadOnlyList<BallDBData> ballDBList => tables.ballDBList;

    /// <summary>
    /// Each row adds 48 copies to maxLevelCardCount, so 10 rows cap the stored draw total at 480.
    /// </summary>
    public IReadOnlyList<CardDBData> cardDBList => tables.cardDBList;

    public IReadOnlyList<ShopAdRewardData> adRewardDBList => tables.adRewardDBList;

    public IReadOnlyList<AdvBossData> advBossDataList => tables.advBossDataList;

    /// <summary>
    /// Rows may come in any id order, since LastTimeRewardId scans for the largest; an empty list
    /// gives 1.
    /// </summary>
    public IReadOnlyList<TimeRewardDBData> timeRewardDBList => tables.timeRewardDBList;

    public int bossLevelCount => tables.bossLevelCount;

    public TimeRewardDBData? GetTimeRewardDB(int id) => tables.GetTimeRewardDB(id);

    public AdvBossData? GetBossRewardData(int id) => tables.GetBossRewardData(id);

    public LevelData? GetLevelData(int id) => tables.GetLevelData(id);

    public LevelData? GetBossLevelData(int id) => tables.GetBossLevelData(id);
}
