using System.Globalization;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;

namespace ZanBricks.Shell;

public static partial class Util
{
    private static readonly char[] LineBreaks = ['\r', '\n'];

    /// <summary>
    /// Each text as a decimal int, in order; null for a missing list. A text that is not a whole
    /// number in the int range counts as 0, so one bad table cell keeps its place in the list
    /// instead of shifting the rest.
    /// </summary>
    public static List<int>? ConventStringList2IntList(IEnumerable<string?>? list) =>
        list?.Select(ParseIntOrZero).ToList();

    /// <summary>
    /// The text split at <paramref name="sign"/> with every part read as by
    /// <see cref="ConventStringList2IntList"/>. A missing or empty text gives an empty list.
    /// </summary>
    public static List<int> ConventString2IntBySplitSign(string? text, char sign) =>
        string.IsNullOrEmpty(text) ? [] : ConventStringList2IntList(text.Split(sign))!;

    /// <summary>
    /// The table of "key = value" lines: key and value are the text before the first and second
    /// "=", trimmed; anything after a second "=" is ignored, a later key overwrites an earlier one,
    /// and lines without "=" are skipped.
    /// </summary>
    public static Dictionary<string, string> String2Map(IEnumerable<string?>? lines)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        if (lines is null)
        {
            return map;
        }

        foreach (var line in lines)
        {
            var parts = line?.Split('=');
            if (parts is { Length: >= 2 })
            {
                map[parts[0].Trim()] = parts[1].Trim();
            }
        }

        return map;
    }

    /// <summary>
    /// The <see cref="String2Map"/> table of a packaged text asset, split at CR and LF. A missing
    /// asset gives an empty table; an unreadable one does too, with an error line.
    /// </summary>
    public static Dictionary<string, string> GetDicFromText(ResourceLoader resources, string path, GameLog? log = null)
    {
        ArgumentNullException.ThrowIfNull(resources);
        string? text;
        try
        {
            text = resources.LoadText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Cannot read text asset {path}: {e.Message}");
            text = null;
        }

        return String2Map(text?.Split(LineBreaks));
    }

    private static int ParseIntOrZero(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
