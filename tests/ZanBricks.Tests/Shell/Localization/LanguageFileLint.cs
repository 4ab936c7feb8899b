using System.Globalization;
using System.Text.RegularExpressions;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell.Localization;

/// <summary>
/// Stricter than the game's reader: what a translator may have got wrong in a language file.
/// Every line is blank, a "# heading" without an equals sign, or "key = text" with a one-word key,
/// a text, a key not seen before, and placeholders that a composite format accepts.
/// </summary>
internal static partial class LanguageFileLint
{
    public static List<string> Problems(string text)
    {
        var problems = new List<string>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0)
            {
                continue;
            }

            var where = $"line {i + 1}";
            if (line.StartsWith('#'))
            {
                if (line.Contains('=', StringComparison.Ordinal))
                {
                    problems.Add($"{where}: a heading with an equals sign is read as a text");
                }
            }
            else if (!line.Contains('=', StringComparison.Ordinal))
            {
                problems.Add($"{where}: no equals sign");
            }
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in LanguageFile.Parse(text).Where(e => !e.Key.StartsWith('#')))
        {
            var where = $"line {entry.LineNumber}";
            if (!KeyPattern().IsMatch(entry.Key))
            {
                problems.Add($"{where}: key \"{entry.Key}\" is not a single word");
            }

            if (!seen.Add(entry.Key))
            {
                problems.Add($"{where}: key \"{entry.Key}\" is written twice");
            }

            if (entry.Value.Length == 0)
            {
                problems.Add($"{where}: key \"{entry.Key}\" has no text");
            }

            if (!Formats(entry.Value))
            {
                problems.Add($"{where}: the text of \"{entry.Key}\" is not a valid format");
            }
        }

        return problems;
    }

    /// <summary>The numbers of the placeholders in a text ("{0}", "{1:0.00}"), escaped braces left out.</summary>
    public static SortedSet<int> Placeholders(string value)
    {
        var unescaped = value.Replace("{{", "", StringComparison.Ordinal).Replace("}}", "", StringComparison.Ordinal);
        return new SortedSet<int>(Placeholder().Matches(unescaped).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)));
    }

    private static bool Formats(string value)
    {
        var numbers = Placeholders(value);
        var arguments = new object[numbers.Count == 0 ? 0 : numbers.Max + 1];
        Array.Fill(arguments, 1);
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, value, arguments);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*$")]
    private static partial Regex KeyPattern();

    [GeneratedRegex(@"\{(\d+)(?:,-?\d+)?(?::[^}]*)?\}")]
    private static partial Regex Placeholder();
}
