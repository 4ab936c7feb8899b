using System.Text.Json;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;

namespace ZanBricks.Progress;

/// <summary>
/// The design tables and level layouts, read once at start-up and never changed afterwards. The
/// rows are shared, read-only, by the player's progress records. A table that cannot be read is
/// reported in the log and left empty: the game starts with what it has.
/// </summary>
public sealed class DesignTables
{
    /// <summary>Resource name of the level layout asset.</summary>
    public const string LevelAssetName = "LevelDataList";

    public const string BallTableName = "BallDB";
    public const string CardTableName = "CardDB";
    public const string ShopAdRewardTableName = "ShopAdReward";
    public const string AdvBossTableName = "AdvBossDB";
    public const string TimeRewardTableName = "TimeRewardDB";

    /// <summary>Folder of the sheets, under the resources root.</summary>
    public const string TableFolder = "Tables";

    private static readonly string[] JsonExtension = [".json"];

    /// <summary>The level layouts, or null when the asset is missing or is not a level asset.</summary>
    public LevelDataList? levelData { get; private set; }

    public SheetAsset<BallDBData> ballDB { get; private set; } = new();
    public SheetAsset<CardDBData> cardDB { get; private set; } = new();
    public SheetAsset<ShopAdRewardData> shopDB { get; private set; } = new();
    public SheetAsset<AdvBossDBData> advBossDB { get; private set; } = new();
    public SheetAsset<TimeRewardDBData> timeRewardDB { get; private set; } = new();

    public IReadOnlyList<BallDBData> ballDBList { get; private set; } = [];
    public IReadOnlyList<CardDBData> cardDBList { get; private set; } = [];
    public IReadOnlyList<ShopAdRewardData> adRewardDBList { get; private set; } = [];
    public IReadOnlyList<AdvBossData> advBossDataList { get; private set; } = [];
    public IReadOnlyList<TimeRewardDBData> timeRewardDBList { get; private set; } = [];

    /// <summary>Number of boss levels: one per boss row.</summary>
    public int bossLevelCount { get; private set; }

    /// <summary>
    /// Loads everything, in this order: level layouts, balls, cards, advert-count rewards, boss
    /// levels, timed rewards. Never throws for bad data; each problem is one error line.
    /// </summary>
    public void InitBaseData(ResourceLoader resources, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        levelData = LoadLevelAsset(resources, log);

        ballDB = LoadSheet<BallDBData>(resources, log, BallTableName);
        ballDBList = ballDB.dataArray;

        cardDB = LoadSheet<CardDBData>(resources, log, CardTableName);
        cardDBList = cardDB.dataArray;

        shopDB = LoadSheet<ShopAdRewardData>(resources, log, ShopAdRewardTableName);
        adRewardDBList = shopDB.dataArray;

        advBossDB = LoadSheet<AdvBossDBData>(resources, log, AdvBossTableName);
        advBossDataList = ConvertBossRows(advBossDB.dataArray, log);
        bossLevelCount = advBossDataList.Count;

        timeRewardDB = LoadSheet<TimeRewardDBData>(resources, log, TimeRewardTableName);
        timeRewardDBList = timeRewardDB.dataArray;
    }

    /// <summary>The first timed-reward step with this id, or null.</summary>
    public TimeRewardDBData? GetTimeRewardDB(int id)
    {
        foreach (var row in timeRewardDBList)
        {
            if (row.id == id)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>The first boss level with this id, or null.</summary>
    public AdvBossData? GetBossRewardData(int id)
    {
        foreach (var boss in advBossDataList)
        {
            if (boss.id == id)
            {
                return boss;
            }
        }

        return null;
    }

    /// <summary>The first ordinary layout with this id, or null (also when there is no level asset).</summary>
    public LevelData? GetLevelData(int id) => FindLayout(levelData?.levelDataList, id);

    /// <summary>The first boss layout with this id, or null (also when there is no level asset).</summary>
    public LevelData? GetBossLevelData(int id) => FindLayout(levelData?.bossLevelDataList, id);

    private static LevelData? FindLayout(List<LevelData>? layouts, int id)
    {
        if (layouts is null)
        {
            return null;
        }

        foreach (var layout in layouts)
        {
            if (layout.id == id)
            {
                return layout;
            }
        }

        return null;
    }

    private static LevelDataList? LoadLevelAsset(ResourceLoader resources, GameLog log)
    {
        var text = ReadAsset(resources, log, LevelAssetName, "there are no level layouts", out var file);
        if (text is null)
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text, TableJson.DocumentOptions);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !(root.TryGetProperty("levelDataList", out _) || root.TryGetProperty("bossLevelDataList", out _)))
            {
                log.Failure($"{file} is not a level layout asset (no levelDataList or bossLevelDataList); there are no level layouts");
                return null;
            }

            var asset = root.Deserialize<LevelDataList>(TableJson.Options)!;
            var dropped = asset.levelDataList.RemoveAll(static layout => layout is null)
                + asset.bossLevelDataList.RemoveAll(static layout => layout is null);
            if (dropped > 0)
            {
                log.Failure($"{file}: {dropped} empty layout entries skipped");
            }

            log.Info($"level layouts {LevelAssetName}: {asset.levelDataList.Count} normal, {asset.bossLevelDataList.Count} boss");
            return asset;
        }
        catch (JsonException e)
        {
            log.Failure($"{file} is not a valid level layout asset ({Describe(e)}); there are no level layouts");
            return null;
        }
    }

    private static SheetAsset<TRow> LoadSheet<TRow>(ResourceLoader resources, GameLog log, string assetName)
        where TRow : class
    {
        var text = ReadAsset(resources, log, TableFolder + "/" + assetName, "the table has no rows", out var file);
        if (text is null)
        {
            return new SheetAsset<TRow>();
        }

        SheetAsset<TRow>? sheet;
        try
        {
            sheet = JsonSerializer.Deserialize<SheetAsset<TRow>>(text, TableJson.Options);
        }
        catch (JsonException e)
        {
            log.Failure($"design table {file} is not valid ({Describe(e)}); the table has no rows");
            return new SheetAsset<TRow>();
        }

        if (sheet is null)
        {
            log.Failure($"design table {file} holds no sheet; the table has no rows");
            return new SheetAsset<TRow>();
        }

        var dropped = sheet.dataArray.RemoveAll(static row => row is null);
        if (dropped > 0)
        {
            log.Failure($"design table {file}: {dropped} empty rows skipped");
        }

        log.Info($"design table {assetName}: {sheet.dataArray.Count} rows");
        return sheet;
    }

    /// <summary>The text of a JSON asset, or null after logging why there is none.</summary>
    private static string? ReadAsset(ResourceLoader resources, GameLog log, string path, string consequence, out string file)
    {
        var found = resources.FindFile(path, JsonExtension);
        file = found ?? Path.Combine(resources.Root, path + JsonExtension[0]);
        if (found is null)
        {
            log.Failure($"{file} is missing; {consequence}");
            return null;
        }

        try
        {
            return File.ReadAllText(found);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Failure($"{file} cannot be read ({e.Message}); {consequence}");
            return null;
        }
    }

    /// <summary>The reader's message, with the place of the bad cell when the message lacks it.</summary>
    private static string Describe(JsonException e) =>
        e.Path is null || e.Message.Contains("Path:", StringComparison.Ordinal)
            ? e.Message
            : $"{e.Message}. Path: {e.Path} | LineNumber: {e.LineNumber}";

    private static List<AdvBossData> ConvertBossRows(List<AdvBossDBData> rows, GameLog log)
    {
        var bosses = new List<AdvBossData>(rows.Count);
        foreach (var row in rows)
        {
            foreach (var typeText in (ReadOnlySpan<string>)[row.rewardtype1, row.rewardtype2, row.rewardtype3])
            {
                if (!RewardData.TryParseType(typeText, out _))
                {
                    log.Failure($"boss level {row.id}: \"{typeText}\" is not a reward type; that reward is None");
                }
            }

            bosses.Add(new AdvBossData(row));
        }

        return bosses;
    }
}
