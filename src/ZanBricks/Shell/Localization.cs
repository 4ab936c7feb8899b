using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Progress;
using ZanBricks.Shell.VornEvent;

namespace ZanBricks.Shell;

/// <summary>
/// The interface language and the texts of that language. The language is chosen once, when the
/// object is created: the one the player picked last time, or at first start the device's
/// (<see cref="deviceLanguage"/>, which the scene sets before the object wakes). Screens read their
/// captions through <see cref="GetString"/> and <see cref="GetFormatString"/> when they refresh.
/// </summary>
public sealed class Localization : Singleton<Localization>
{
    public const string ChineseFileName = "Chinese";
    public const string EnglishFileName = "English";
    public const string ChineseTraditionalFileName = "ChineseT";

    // The stored names are read back by later builds; they never change.
    public const string ChineseStoredName = "Chinese";
    public const string EnglishStoredName = "English";
    public const string ChineseTraditionalStoredName = "ChineseTraditional";

    /// <summary>Resource folder of the language files.</summary>
    public const string LanguageFolder = "Language/";

    private readonly Dictionary<string, string> table = new(StringComparer.Ordinal);

    /// <summary>The language files, by file name under <see cref="LanguageFolder"/>, searched in order.</summary>
    public List<string> languages = [ChineseFileName, EnglishFileName, ChineseTraditionalFileName];

    /// <summary>
    /// The device language, which decides the first start's choice. The host sets it from the system
    /// culture or the command line (<see cref="DeviceLanguage"/>); it is read only when the object wakes.
    /// </summary>
    public SystemLanguage deviceLanguage = SystemLanguage.Unknown;

    /// <summary>The interface language; null while none is chosen (an unrecognised stored name).</summary>
    public SystemLanguage? curLanguage { get; private set; }

    /// <summary>Key → text of the language last loaded.</summary>
    public IReadOnlyDictionary<string, string> curLanguageDic => table;

    /// <summary>The game's named-event hub.</summary>
    internal EventManager Events => EventManager.Instance;

    /// <summary>Whether the interface language is Chinese, simplified Chinese or traditional Chinese.</summary>
    public bool IsChinese() => IsChineseLanguage(curLanguage);

    /// <summary>The Chinese test for any language, e.g. the device's.</summary>
    public static bool IsChineseLanguage(SystemLanguage? language) =>
        language is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;

    /// <summary>The text of <paramref name="key"/>, or the empty text when the table lacks it.</summary>
    public string GetString(string? key) =>
        key is not null && table.TryGetValue(key, out var text) ? text : "";

    /// <summary>
    /// The text of <paramref name="key"/> used as a composite format ("{0}", "{1}") with
    /// <paramref name="args"/>; a missing key is itself the format. A text whose placeholders do not
    /// fit the arguments is logged and returned unformatted.
    /// </summary>
    public string GetFormatString(string? key, params object?[]? args)
    {
        if (key is null)
        {
            return "";
        }

        var pattern = table.TryGetValue(key, out var text) ? text : key;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, args ?? []);
        }
        catch (FormatException)
        {
            Log.Failure($"Text \"{key}\" of {curLanguage} does not fit {args?.Length ?? 0} arguments: {pattern}");
            return pattern;
        }
    }

    /// <summary>
    /// Chooses the language at start: the stored name if there is one (an unknown name chooses
    /// nothing, and every text stays empty until the player picks a language), else the device
    /// language, which is then stored.
    /// </summary>
    public void InitSystemLanguage()
    {
        var stored = Runtime.Prefs.GetString(UConst.Key_SystemLanguage);
        var deviceChoice = deviceLanguage switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => SystemLanguage.Chinese,
            SystemLanguage.ChineseTraditional => SystemLanguage.ChineseTraditional,
            _ => SystemLanguage.English,
        };
        if (string.IsNullOrEmpty(stored))
        {
            UpdateSystemLanguage(deviceChoice);
            SetLanguage(deviceChoice);
        }
        else if (TryParseStoredName(stored, out var choice))
        {
            SetLanguage(choice);
        }
        else
        {
            // A language without texts (a button may store one) would leave every caption empty.
            // Show the device's language instead and keep the stored choice as the player left it.
            Log.Failure($"Stored language \"{stored}\" has no texts; showing {deviceChoice} instead.");
            SetLanguage(deviceChoice);
        }
    }

    /// <summary>
    /// Makes <paramref name="language"/> current and loads its file. Without a file the language is
    /// still current and the previous texts stay.
    /// </summary>
    public void SetLanguage(SystemLanguage language)
    {
        if (curLanguage == language)
        {
            return;
        }

        curLanguage = language;
        var fileName = GetLanguageFileName(language);
        if (fileName.Length == 0 || !languages.Contains(fileName, StringComparer.Ordinal))
        {
            return;
        }

        var text = Runtime.Resources.LoadText(LanguageFolder + fileName);
        if (text is null)
        {
            Log.Failure($"Language file \"{LanguageFolder}{fileName}\" is missing; the texts stay as they were.");
            return;
        }

        Load(fileName, text);
    }

    /// <summary>Stores <paramref name="language"/> as the player's choice; changes nothing else.</summary>
    public void UpdateSystemLanguage(SystemLanguage language) =>
        Runtime.Prefs.SetString(UConst.Key_SystemLanguage, GetStoredName(language));

    /// <summary>
    /// The player picked <paramref name="language"/> on a language button: store it, load it, and
    /// push "language_change" (also when it was already the current language).
    /// </summary>
    public void ChangeLanguage(SystemLanguage language)
    {
        UpdateSystemLanguage(language);
        SetLanguage(language);
        Events.PushEvent(UConst.Event_LanguageChange, this, []);
    }

    protected override void Awake() => InitSystemLanguage();

    private void Load(string fileName, string text)
    {
        table.Clear();
        var repeated = new List<string>();
        foreach (var entry in LanguageFile.Parse(text))
        {
            if (!table.TryAdd(entry.Key, entry.Value))
            {
                // A later line wins, as it does for the other key = value files of the game.
                table[entry.Key] = entry.Value;
                repeated.Add($"{entry.Key} (line {entry.LineNumber})");
            }
        }

        if (repeated.Count > 0)
        {
            Log.Failure($"Language file \"{fileName}\" repeats keys; the later line wins: {string.Join(", ", repeated)}");
        }

        Log.Info($"Language {curLanguage}: {table.Count} texts from \"{fileName}\"");
    }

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
