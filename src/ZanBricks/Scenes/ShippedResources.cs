using System.Text.Json;
using ZanBricks.Engine.Resources;
using ZanBricks.Progress;
using ZanBricks.Services;
using ZanBricks.Shell;

namespace ZanBricks.Scenes;

/// <summary>
/// Checks, before a player's game starts, that the design tables, the level layouts, the language
/// files, the build settings and the service record the game ships with are there and read. The game itself carries on without them (an empty
/// table, blank captions), which suits a test with a small fixture but would only puzzle a player
/// whose install is broken; a host calls this first and stops with the message instead.
/// </summary>
public static class ShippedResources
{
    private static readonly string[] JsonExtension = [".json"];
    private static readonly string[] TextExtension = [".txt"];

    /// <summary>Throws <see cref="BrokenResourceException"/> naming the first file that is missing or broken.</summary>
    public static void Check(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        CheckLevels(resources);
        CheckSheet<BallDBData>(resources, DesignTables.BallTableName);
        CheckSheet<CardDBData>(resources, DesignTables.CardTableName);
        CheckSheet<ShopAdRewardData>(resources, DesignTables.ShopAdRewardTableName);
        CheckSheet<AdvBossDBData>(resources, DesignTables.AdvBossTableName);
        CheckSheet<TimeRewardDBData>(resources, DesignTables.TimeRewardTableName);
        foreach (var language in (ReadOnlySpan<string>)[Localization.ChineseFileName, Localization.EnglishFileName, Localization.ChineseTraditionalFileName])
        {
            CheckLanguage(resources, language);
        }

        CheckBuildSettings(resources);
        var record = Read(resources, SDKDataV2.AssetName, JsonExtension, out var recordText);
        Parse<SDKDataV2>(record, recordText, "service record");
    }

    private static void CheckBuildSettings(ResourceLoader resources)
    {
        var file = Read(resources, BuildSettingsFile.AssetName, JsonExtension, out var text);
        try
        {
            BuildSettingsFile.Parse(text);
        }
        catch (BuildSettingsException e)
        {
            throw Broken(file, e.Message, e);
        }
    }

    private static void CheckLevels(ResourceLoader resources)
    {
        var file = Read(resources, DesignTables.LevelAssetName, JsonExtension, out var text);
        var levels = Parse<LevelDataList>(file, text, "level layout file");
        if (levels.levelDataList.Count == 0)
        {
            throw Broken(file, "holds no level layouts");
        }
    }

    private static void CheckSheet<TRow>(ResourceLoader resources, string name)
        where TRow : class
    {
        var file = Read(resources, DesignTables.TableFolder + "/" + name, JsonExtension, out var text);
        if (Parse<SheetAsset<TRow>>(file, text, "design table").dataArray.Count == 0)
        {
            throw Broken(file, "holds no rows");
        }
    }

    private static void CheckLanguage(ResourceLoader resources, string name)
    {
        var file = Read(resources, Localization.LanguageFolder + name, TextExtension, out var text);
        if (LanguageFile.Parse(text).Count == 0)
        {
            throw Broken(file, "holds no texts (no \"key = text\" lines)");
        }
    }

    /// <summary>The full path and the text of a shipped file.</summary>
    private static string Read(ResourceLoader resources, string name, string[] extension, out string text)
    {
        var expected = Path.Combine(resources.Root, name + extension[0]);
        var file = resources.FindFile(name, extension) ?? throw Broken(expected, "is missing");
        try
        {
            text = File.ReadAllText(file);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Broken(file, $"cannot be read ({e.Message})", e);
        }
    }

    private static T Parse<T>(string file, string text, string kind)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, TableJson.Options) ?? throw Broken(file, $"is not a {kind} (it holds null)");
        }
        catch (JsonException e)
        {
            throw Broken(file, $"is not a valid {kind} ({e.Message})", e);
        }
    }

    private static BrokenResourceException Broken(string file, string problem, Exception? cause = null) =>
        new($"the game's file {file} {problem}; reinstall the game", cause);
}
