/*
 * Answers which glyph a face has for a character by searching the font's big-endian tables in
 * place, decoding only metrics and name up front. Parse takes a plain font as it stands and has
 * ExtractFace turn one face of a collection into a standalone file, so the constructor can expect
 * the table directory at offset 0. The constructor reads that directory first, since the metrics,
 * character map and name are all located through it. GlyphIndex then searches the one map chosen
 * there, and glyph 0 stands for a missing character throughout.
 */
using System.Buffers.Binary;
using System.Text;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// The little the text drawing needs to know about a TrueType or OpenType face before handing it to
/// Raylib: which characters it has, its vertical metrics, and its name. A face inside a collection
/// (.ttc), which Raylib cannot open, is copied out into a file of its own.
/// </summary>
internal sealed class FontFile
{
    /// <summary>
    /// For a plain font this is the array given to Parse, not a copy, and lookups keep reading it,
    /// so its contents must not change.
    /// </summary>
    private readonly byte[] data;
    /// <summary>
    /// Ranges by four-letter tag, counted from the start of data; ReadTables has checked that each
    /// lies inside the file.
    /// </summary>
    private readonly Dictionary<string, (int Offset, int Length)> tables;
    /// <summary>
    /// Absolute offset of the chosen subtable, or -1 when the face has no map of a supported kind.
    /// </summary>
    private readonly int cmap;
    private readonly int cmapFormat;

    private FontFile(byte[] data)
    {
        this.data = data;
        tables = ReadTables(data, 0);
        if (!tables.TryGetValue("head", out var head) || !tables.TryGetValue("hhea", out var hhea))
        {
            throw new InvalidDataException("The font has no head or hhea table.");
        }

        UnitsPerEm = U16(head.Offset + 18);
        Ascender = S16(hhea.Offset + 4);
        Descender = S16(hhea.Offset + 6);
        // Descender is normally negative, so the difference is the full line height: 1900 and -500
        // give 2400. FontFace divides by UnitsPerEm, hence no zero gets through.
        if (UnitsPerEm == 0 || Ascender - Descender <= 0)
        {
            throw new InvalidDataException("The font's metrics are empty.");
        }

        (cmap, cmapFormat) = FindCharacterMap();
        FamilyName = ReadName(1) ?? "";
    }

    /// <summary>The face's bytes as a single-face font file.</summary>
    public byte[] Data => data;

    public int UnitsPerEm { get; }

    /// <summary>Font units above the baseline the face's lines reach (hhea), as Raylib scales by.</summary>
    public int Ascender { get; }

    /// <summary>Font units below the baseline, negative.</summary>
    public int Descender { get; }

    public string FamilyName { get; }

    /// <summary>Reads face <paramref name="faceIndex"/> of a font or collection file.</summary>
    public static FontFile Load(string path, int faceIndex = 0) => Parse(File.ReadAllBytes(path), faceIndex);

    public static FontFile Parse(byte[] bytes, int faceIndex = 0)
    {
        if (bytes.Length < 12)
        {
            throw new InvalidDataException("Too short for a font.");
        }

        if (Encoding.ASCII.GetString(bytes, 0, 4) != "ttcf")
        {
            return new FontFile(bytes);
        }

        var count = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8));
        if (faceIndex < 0 || faceIndex >= count || 12 + (4 * count) > bytes.Length)
        {
            throw new InvalidDataException($"The collection has no face {faceIndex}.");
        }

        // The 4-byte face offsets follow a 12-byte header, so face 2 has its offset at byte 20.
        var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(12 + (4 * faceIndex)));
        return new FontFile(ExtractFace(bytes, offset));
    }

    /// <summary>The number of faces in a collection file; 1 for a plain font file.</summary>
    public static int FaceCount(byte[] bytes) =>
        bytes.Length >= 12 && Encoding.ASCII.GetString(bytes, 0, 4) == "ttcf"
            ? (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8))
            : 1;

    /// <summary>Whether the face draws <paramref name="codepoint"/> (and not its "missing" box).</summary>
    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    public int GlyphIndex(int codepoint)
    {
        if (cmap < 0 || codepoint < 0)
        {
            return 0;
        }

        // Format 4 stores 16-bit codes, so U+1F600 can only be found through a format 12 map.
        return cmapFormat == 12 ? Format12(codepoint) : codepoint > 0xFFFF ? 0 : Format4(codepoint);
    }

    private static Dictionary<string, (int Offset, int Length)> ReadTables(byte[] bytes, int start)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(start + 4));
        var found = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var record = start + 12 + (16 * i);
            if (record + 16 > bytes.Length)
            {
                throw new InvalidDataException("The font's table directory is cut short.");
            }

            var tag = Encoding.ASCII.GetString(bytes, record, 4);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(record + 8));
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(record + 12));
            // Values above int.MaxValue turn negative in the casts and are refused here; the sum
            // is taken as long so that two large ones cannot wrap. Offsets count from the start of
            // the file, even for a face inside a collection.
            if (offset < 0 || length < 0 || (long)offset + length > bytes.Length)
            {
                throw new InvalidDataException($"The font's {tag} table lies outside the file.");
            }

            found[tag] = (offset, length);
        }

        return found;
    }

    /// <summary>A font file holding only the face whose table directory starts at <paramref name="start"/>.</summary>
    private static byte[] ExtractFace(byte[] bytes, int start)
    {
        var tables = ReadTables(bytes, start);
        var count = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(start + 4));
        var header = 12 + (16 * count);
        // Each table is padded to a multiple of 4 bytes: a length of 10 takes 12. The copy loop
        // must advance by the same rounding.
        var size = header + tables.Values.Sum(t => (t.Length + 3) & ~3);
        var output = new byte[size];
        bytes.AsSpan(start, 12).CopyTo(output);
        var at = header;
        for (var i = 0; i < count; i++)
        {
            var record = start + 12 + (16 * i);
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(record + 12));
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(record + 8));
            bytes.AsSpan(record, 16).CopyTo(output.AsSpan(12 + (16 * i)));
            // Only the offset changes in the copied record; tag, checksum and length still
            // describe the same table bytes.
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(12 + (16 * i) + 8), (uint)at);
            bytes.AsSpan(offset, length).CopyTo(output.AsSpan(at));
            at += (length + 3) & ~3;
        }

        return output;
    }

    private (int Offset, int Format) FindCharacterMap()
    {
        if (!tables.TryGetValue("cmap", out var table))
        {
            return (-1, 0);
        }

        var count = U16(table.Offset + 2);
        var best = (-1, 0);
        var bestRank = int.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var record = table.Offset + 4 + (8 * i);
            var platform = U16(record);
            var encoding = U16(record + 2);
            var subtable = table.Offset + (int)U32(record + 4);
            var format = U16(subtable);

            // Full Unicode maps first, then the basic plane.
            var rank = (platform, encoding, format) switch
            {
                (3, 10, 12) => 0,
                (0, _, 12) => 1,
                (3, 1, 4) => 2,
                (0, _, 4) => 3,
                _ => int.MaxValue,
            };
            // Strictly less, so the first of equally ranked maps wins and an unsupported one, at
            // int.MaxValue, never replaces the initial -1.
            if (rank < bestRank)
            {
                bestRank = rank;
                best = (subtable, format);
            }
        }

        return best;
    }

    private int Format4(int c)
    {
        var segments = U16(cmap + 6) / 2;
        var ends = cmap + 14;
        // Four parallel arrays of 2-byte entries, with 2 reserved bytes after the first. With 3
        // segments they start at 14, 22, 28 and 34 from the subtable.
        var starts = ends + (2 * segments) + 2;
        var deltas = starts + (2 * segments);
        var ranges = deltas + (2 * segments);
        // Finds the first segment whose end is not below c, relying on ascending ends. For ends
        // 0x5A, 0x7A, 0xFFFF and c 0x61, lo stops at 1; the start is checked afterwards, as c may
        // fall in a gap.
        int lo = 0, hi = segments - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            if (U16(ends + (2 * mid)) < c)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        if (lo >= segments || U16(starts + (2 * lo)) > c)
        {
            return 0;
        }

        var delta = S16(deltas + (2 * lo));
        var rangeAt = ranges + (2 * lo);
        var rangeOffset = U16(rangeAt);
        if (rangeOffset == 0)
        {
            // Deltas work modulo 65536: character 65 with delta -29 gives glyph 36.
            return (c + delta) & 0xFFFF;
        }

        // The range offset counts from the position of its own entry, not from the subtable, which
        // is why rangeAt is the base.
        var glyphAt = rangeAt + rangeOffset + (2 * (c - U16(starts + (2 * lo))));
        if (glyphAt + 2 > data.Length)
        {
            return 0;
        }

        var glyph = U16(glyphAt);
        // A stored 0 means missing and must skip the delta, which would turn it into some real
        // glyph.
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private int Format12(int c)
    {
        var groups = (int)U32(cmap + 12);
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            var group = cmap + 16 + (12 * mid);
            if (U32(group + 4) < c)
            {
                lo = mid + 1;
            }
            else if (U32(group) > c)
            {
                hi = mid - 1;
            }
            else
            {
                // Glyphs run in step with characters inside a group: if 0x4E00 maps to 500, 0x4E05
                // maps to 505.
                return (int)(U32(group + 8) + ((uint)c - U32(group)));
            }
        }

        return 0;
    }

    private string? ReadName(int nameId)
    {
        if (!tables.TryGetValue("name", out var table))
        {
            return null;
        }

        var count = U16(table.Offset + 2);
        var strings = table.Offset + U16(table.Offset + 4);
        for (var i = 0; i < count; i++)
        {
            var record = table.Offset + 6 + (12 * i);
            // Platform 3 names are UTF-16 big-endian, which the decoding below depends on. The
            // first usable record wins, whatever its language.
            if (record + 12 > data.Length || U16(record + 6) != nameId || U16(record) != 3)
            {
                continue;
            }

            var length = U16(record + 8);
            var offset = strings + U16(record + 10);
            if (offset + length <= data.Length)
            {
                return Encoding.BigEndianUnicode.GetString(data, offset, length);
            }
        }

        return null;
    }

    /// <summary>
    /// Reading past the end gives 0 instead of throwing, so a character map cut short leads to
    /// glyph 0.
    /// </summary>
    private int U16(int at) => at + 2 <= data.Length ? BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at)) : 0;

    private short S16(int at) => at + 2 <= data.Length ? BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at)) : (short)0;

    private uint U32(int at) => at + 4 <= data.Length ? BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at)) : 0;
}
