/*
 * Gives loader tests a private set of design tables on disk that they can damage freely. The
 * constructor writes a complete valid set, a test then replaces or deletes files, and Load reads
 * whatever is there at that moment. Load reports into the fixture's own log, which Errors filters,
 * so a test can check both the tables and the complaints. Dispose removes the folder.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

/// <summary>
/// A throw-away resources folder holding one small, valid file for each design table and the level
/// asset. Tests overwrite or delete single files to show how the loader copes.
/// </summary>
internal sealed class TableFixtureFolder : IDisposable
{
    /// <summary>
    /// The two rows give the same fields in different forms: the kind as a number and as a name,
    /// the speed as 8 and as "7.5", the cost as "0" and as 150. Keep the mix when editing, so that
    /// both forms stay covered.
    /// </summary>
    public const string Ball = """
        { "SheetName": "BallDB", "WorksheetName": "Sheet1", "dataArray": [
          { "id": 1, "balltype": 0, "basespeed": 8, "basepower": "1", "unlockcost": "0" },
          { "id": 2, "balltype": "Splash", "basespeed": "7.5", "basepower": "4", "unlockcost": 150 }
        ] }
        """;

    public const string Card = """
        { "dataArray": [
          { "id": 1, "cardtype": 1, "cardatttype": "BFB", "l1": 0.05, "l2": 0.1, "l3": 0.2, "l4": 0.25, "l5": 0.35, "l6": 0.5,
            "cardname": "速度", "cardnameen": "Speed", "simpledesc": null }
        ] }
        """;

    public const string ShopAdReward = """
        { "dataArray": [ { "id": 1, "adcount": 1, "rewardtype": "Diamond", "rewardcount": 20, "watchcount": 9, "skiprate": 10 } ] }
        """;

    /// <summary>
    /// The unused third reward is written once as "0" and once as an empty string.
    /// </summary>
    public const string AdvBoss = """
        { "dataArray": [
          { "id": 1, "rewardtype1": "Diamond", "rewardcount1": "20", "rewardtype2": "Coin", "rewardcount2": "1500",
            "rewardtype3": "None", "rewardcount3": "0", "bosshp": "500" },
          { "id": 2, "rewardtype1": "Card", "rewardcount1": "1", "rewardtype2": "Coin", "rewardcount2": "3000",
            "rewardtype3": "None", "rewardcount3": "", "bosshp": "800" }
        ] }
        """;

    public const string TimeReward = """
        { "dataArray": [
          { "id": 1, "needtime": 0, "rewardtype": 3, "rewardcount": "100" },
          { "id": 2, "needtime": 5, "rewardtype": 1, "rewardcount": "10" }
        ] }
        """;

    /// <summary>
    /// The second level leaves out three of its lists and the boss level two, so the set also
    /// covers absent lists.
    /// </summary>
    public const string Levels = """
        { "levelDataList": [
            { "id": 1, "oneBricksIndexList": [24, 49], "twoBricksIndexList": [], "ballPosIndexList": [1], "bossBricksIndexList": [] },
            { "id": 2, "oneBricksIndexList": [23] }
          ],
          "bossLevelDataList": [ { "id": 1, "bossBricksIndexList": [90], "ballPosIndexList": [76] } ] }
        """;

    public TableFixtureFolder()
    {
        // A fresh GUID gives each fixture its own folder, so tests running in parallel cannot
        // touch each other's files.
        Root = Path.Combine(Path.GetTempPath(), "zanbricks-tables-" + Guid.NewGuid().ToString("N"));
        // Must come before the writes, because File.WriteAllText does not create folders. It
        // creates Root as well.
        Directory.CreateDirectory(Path.Combine(Root, DesignTables.TableFolder));
        WriteTable(DesignTables.BallTableName, Ball);
        WriteTable(DesignTables.CardTableName, Card);
        WriteTable(DesignTables.ShopAdRewardTableName, ShopAdReward);
        WriteTable(DesignTables.AdvBossTableName, AdvBoss);
        WriteTable(DesignTables.TimeRewardTableName, TimeReward);
        WriteLevels(Levels);
    }

    public string Root { get; }

    public GameLog Log { get; } = new();

    /// <summary>
    /// Evaluated when enumerated, so it has to be read after Load. The log is shared by repeated
    /// loads, and errors from an earlier one may still be listed.
    /// </summary>
    public IEnumerable<string> Errors => Log.Recent.Where(line => line.StartsWith("[ERROR]", StringComparison.Ordinal));

    public string TablePath(string assetName) => Path.Combine(Root, DesignTables.TableFolder, assetName + ".json");

    public string LevelsPath => Path.Combine(Root, DesignTables.LevelAssetName + ".json");

    public void WriteTable(string assetName, string json) => File.WriteAllText(TablePath(assetName), json);

    public void WriteLevels(string json) => File.WriteAllText(LevelsPath, json);

    /// <summary>
    /// Each call builds new tables from the files as they are now; changes made to the folder
    /// afterwards do not reach tables already returned.
    /// </summary>
    public DesignTables Load()
    {
        var tables = new DesignTables();
        tables.InitBaseData(new ResourceLoader(Root), Log);
        return tables;
    }

    public void Dispose()
    {
        try
        {
            // A file still held open leaves the folder behind in the temp directory instead of
            // failing a test that has passed.
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
