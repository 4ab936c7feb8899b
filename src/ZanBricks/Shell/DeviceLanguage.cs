using System.Globalization;

namespace ZanBricks.Shell;

/// <summary>
/// Where the host gets the device language that picks the interface language at first start: the
/// system culture, or a name given on the command line in its place.
/// </summary>
public static class DeviceLanguage
{
    /// <summary>The names <see cref="TryParse"/> accepts, for a usage line.</summary>
    public const string AcceptedNames = "Chinese, English, ChineseTraditional (or ChineseT)";

    /// <summary>
    /// The language of a culture: Chinese by script or region (Hans, CN, SG simplified; Hant, TW, HK,
    /// MO traditional; plain "zh" Chinese), then Japanese, Korean and English; anything else is
    /// <see cref="SystemLanguage.Unknown"/>.
    /// </summary>
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);

        // Read the name rather than ICU's data, so the answer is the same on every machine.
        var parts = culture.Name.Split('-', '_');
        return parts[0].ToLowerInvariant() switch
        {
            "zh" => ChineseVariant(parts),
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "en" => SystemLanguage.English,
            _ => SystemLanguage.Unknown,
        };
    }

    /// <summary>
    /// Reads a command-line language name, ignoring case: "Chinese", "English",
    /// "ChineseTraditional" or its short form "ChineseT".
    /// </summary>
    public static bool TryParse(string? name, out SystemLanguage language)
    {
        language = name?.Trim().ToUpperInvariant() switch
        {
            "CHINESE" => SystemLanguage.Chinese,
            "ENGLISH" => SystemLanguage.English,
            "CHINESETRADITIONAL" or "CHINESET" => SystemLanguage.ChineseTraditional,
            _ => SystemLanguage.Unknown,
        };
        return language != SystemLanguage.Unknown;
    }

    private static SystemLanguage ChineseVariant(string[] parts)
    {
        foreach (var part in parts.Skip(1))
        {
            switch (part.ToUpperInvariant())
            {
                case "HANS" or "CHS" or "CN" or "SG":
                    return SystemLanguage.ChineseSimplified;
                case "HANT" or "CHT" or "TW" or "HK" or "MO":
                    return SystemLanguage.ChineseTraditional;
                default:
                    break;
            }
        }

        return SystemLanguage.Chinese;
    }
}
