using System.Text.RegularExpressions;

namespace ZanBricks.Tests.Shell.Localization;

/// <summary>
/// Finds the keys game code asks for by literal: <c>GetString("key")</c> and
/// <c>GetFormatString("key", ...)</c>. A <c>GetString</c> on the key-value store (a receiver named
/// like Prefs or store) reads a save, not a text, and is left out.
/// </summary>
internal static partial class SourceKeyScanner
{
    public static IEnumerable<(string Key, int Line)> KeysAskedIn(string source)
    {
        foreach (Match match in Lookup().Matches(source))
        {
            var receiver = match.Groups["receiver"].Value;
            if (match.Groups["op"].Value == "GetString" && Store().IsMatch(receiver))
            {
                continue;
            }

            var line = source.AsSpan(0, match.Index).Count('\n') + 1;
            yield return (match.Groups["key"].Value, line);
        }
    }

    /// <summary>Every .cs file of the game's sources, build output left out.</summary>
    public static IEnumerable<string> SourceFiles(string repositoryRoot) =>
        Directory.EnumerateFiles(Path.Combine(repositoryRoot, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"));

    [GeneratedRegex(@"(?:(?<receiver>[A-Za-z_]\w*(?:\s*\.\s*[A-Za-z_]\w*)*)\s*\.\s*)?\b(?<op>GetString|GetFormatString)\s*\(\s*""(?<key>[^""\\]*)""")]
    private static partial Regex Lookup();

    [GeneratedRegex("prefs|store", RegexOptions.IgnoreCase)]
    private static partial Regex Store();
}
