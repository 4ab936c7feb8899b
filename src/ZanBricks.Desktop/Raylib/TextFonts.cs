namespace ZanBricks.Desktop.Raylib;

/// <summary>Puts the game's font set together from what the system has, saying in one line what is missing.</summary>
internal static class TextFonts
{
    /// <summary>The font set, or null when not even a Latin face could be read (Raylib's own font stands in then).</summary>
    public static FontSet? Load(string resourcesRoot, FontLocator locator, Action<string> warn)
    {
        if (locator.FindLatin() is not { } latinSource || TryRead(latinSource, warn) is not { } latinFile)
        {
            warn("No font for Latin text was found; texts use Raylib's built-in font and Chinese shows as '?'.");
            return null;
        }

        var chineseFile = locator.FindChinese() is { } source ? TryRead(source, warn) : null;
        if (chineseFile is not null && !(chineseFile.HasGlyph('中') && chineseFile.HasGlyph('文')))
        {
            chineseFile = null;
        }

        if (chineseFile is null)
        {
            warn("No font with Chinese characters was found (Debian: apt-get install fonts-droid-fallback); Chinese text shows as '?'.");
        }

        var codepoints = CharacterSet.Collect(resourcesRoot);
        return new FontSet(new FontFace(latinFile), chineseFile is null ? null : new FontFace(chineseFile), codepoints, warn);
    }

    private static FontFile? TryRead(FontSource source, Action<string> warn)
    {
        try
        {
            if (source.FaceIndex >= 0)
            {
                return FontFile.Load(source.Path, source.FaceIndex);
            }

            // A collection of regional faces: take the Simplified Chinese one.
            var bytes = File.ReadAllBytes(source.Path);
            var count = FontFile.FaceCount(bytes);
            FontFile? first = null;
            for (var i = 0; i < count; i++)
            {
                var face = FontFile.Parse(bytes, i);
                first ??= face;
                if (face.FamilyName.Contains(" SC", StringComparison.Ordinal) || face.FamilyName.Contains("Simplified", StringComparison.OrdinalIgnoreCase))
                {
                    return face;
                }
            }

            return first;
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            warn($"The font {source.Path} could not be read: {ex.Message}");
            return null;
        }
    }
}
