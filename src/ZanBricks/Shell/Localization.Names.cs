namespace ZanBricks.Shell;

public sealed partial class Localization
{
    public const string ChineseFileName = "Chinese";
    public const string EnglishFileName = "English";
    public const string ChineseTraditionalFileName = "ChineseT";

    // The stored names are read back by later builds; they never change.
    public const string ChineseStoredName = "Chinese";
    public const string EnglishStoredName = "English";
    public const string ChineseTraditionalStoredName = "ChineseTraditional";

    /// <summary>The language file of <paramref name="language"/>, or the empty text when it has none.</summary>
    public static string GetLanguageFileName(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => ChineseFileName,
        SystemLanguage.English => EnglishFileName,
        SystemLanguage.ChineseTraditional => ChineseTraditionalFileName,
        _ => "",
    };

    /// <summary>The language's own name, as a language button shows it.</summary>
    public static string GetLanguageShowName(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "简体中文",
        SystemLanguage.English => "English",
        SystemLanguage.ChineseTraditional => "繁體中文",
        SystemLanguage.Japanese => "日本語",
        SystemLanguage.Korean => "한국어",
        _ => "......",
    };

    /// <summary>
    /// The name stored under "systemLanguage" for <paramref name="language"/>: the table's name for
    /// the three languages with texts, the enumerator name for the others.
    /// </summary>
    public static string GetStoredName(SystemLanguage language) => language switch
    {
        // Simplified Chinese has one file and one name, however the device called it.
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => ChineseStoredName,
        SystemLanguage.English => EnglishStoredName,
        SystemLanguage.ChineseTraditional => ChineseTraditionalStoredName,
        _ => language.ToString(),
    };

    /// <summary>Reads a stored name; only the three names of languages with texts are recognised.</summary>
    public static bool TryParseStoredName(string? storedName, out SystemLanguage language)
    {
        language = storedName switch
        {
            ChineseStoredName => SystemLanguage.Chinese,
            EnglishStoredName => SystemLanguage.English,
            ChineseTraditionalStoredName => SystemLanguage.ChineseTraditional,
            _ => SystemLanguage.Unknown,
        };
        return language != SystemLanguage.Unknown;
    }
}
