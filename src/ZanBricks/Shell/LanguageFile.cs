namespace ZanBricks.Shell;

/// <summary>
/// Reads the text of a language file: one entry per line, the key before the first "=" and the
/// value after it, both trimmed (a carriage return too). A "\n" written in a value (backslash, n)
/// becomes a line break. Lines without "=" are skipped, so a "# heading" without one is a comment.
/// </summary>
public static class LanguageFile
{
    /// <summary>Every entry in file order; a key written twice appears twice.</summary>
    public static List<LanguageEntry> Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var entries = new List<LanguageEntry>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var split = line.IndexOf('=', StringComparison.Ordinal);
            if (split < 0)
            {
                continue;
            }

            var key = line[..split].Trim();
            var value = line[(split + 1)..].Trim().Replace("\\n", "\n", StringComparison.Ordinal);
            entries.Add(new LanguageEntry(key, value, i + 1));
        }

        return entries;
    }
}
