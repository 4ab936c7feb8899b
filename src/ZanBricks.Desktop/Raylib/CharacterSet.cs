using System.Text;
using System.Text.Json;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// The characters the game will show, gathered before the first frame so the glyph atlas is built
/// once: printable ASCII, the number names' letters and ordinal marks, common punctuation, and every
/// character of the language files and design tables.
/// </summary>
internal static class CharacterSet
{
    private const string Always = "ᵗʰˢᵈⁿʳᵈ×→←↑↓…—–·•“”‘’，。！？：；、（）《》「」【】～￥％＋－";

    public static HashSet<int> Collect(string resourcesRoot)
    {
        var codepoints = new HashSet<int>();
        for (var c = 32; c < 127; c++)
        {
            codepoints.Add(c);
        }

        AddText(codepoints, Always);
        foreach (var file in Files(resourcesRoot, "Language", "*.txt"))
        {
            AddText(codepoints, Read(file));
        }

        foreach (var file in Files(resourcesRoot, "Tables", "*.json"))
        {
            AddJsonStrings(codepoints, Read(file));
        }

        return codepoints;
    }

    public static void AddText(HashSet<int> codepoints, string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune))
            {
                codepoints.Add(rune.Value);
            }
        }
    }

    private static IEnumerable<string> Files(string root, string folder, string pattern)
    {
        var path = Path.Combine(root, folder);
        return Directory.Exists(path) ? Directory.EnumerateFiles(path, pattern) : [];
    }

    private static string Read(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>The strings of a JSON file, escapes undone; a broken file counts as plain text.</summary>
    private static void AddJsonStrings(HashSet<int> codepoints, string json)
    {
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                {
                    AddText(codepoints, reader.GetString() ?? "");
                }
            }
        }
        catch (JsonException)
        {
            AddText(codepoints, json);
        }
    }
}
