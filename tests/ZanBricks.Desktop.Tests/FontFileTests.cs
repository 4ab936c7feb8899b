/*
 * Checks FontFile on installed fonts and on byte arrays built here. The tests on installed fonts
 * first call Prerequisite.FontFile for the path they need, then look up glyphs and names through
 * the parsed face. Collections are covered twice: by a one-face collection that AsCollection makes
 * from a plain font, and by the installed Noto one, whose faces are searched by name.
 */
using System.Buffers.Binary;
using ZanBricks.Desktop.Raylib;

namespace ZanBricks.Desktop.Tests;

/// <summary>The font reader against the system's own fonts, which the prerequisites script installs.</summary>
public sealed class FontFileTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string Droid = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";
    private const string NotoCjk = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";

    [Fact]
    public void A_Latin_face_has_letters_and_ordinal_marks_but_no_Chinese()
    {
        Prerequisite.FontFile(DejaVu);
        var face = FontFile.Load(DejaVu);

        Assert.True(face.HasGlyph('A'));
        Assert.True(face.HasGlyph('7'));
        Assert.True(face.HasGlyph('ᵗ'));
        Assert.False(face.HasGlyph('中'));
        Assert.True(face.HasGlyph(0x1F600)); // beyond the basic plane: the full map is read
        Assert.False(face.HasGlyph(0x1F4A9));
        Assert.Equal(2048, face.UnitsPerEm);
        Assert.True(face.Ascender > 0 && face.Descender < 0);
        Assert.Equal("DejaVu Sans", face.FamilyName);
    }

    [Fact]
    public void The_fallback_face_has_the_Chinese_characters()
    {
        Prerequisite.FontFile(Droid);
        var face = FontFile.Load(Droid);

        Assert.True(face.HasGlyph('中'));
        Assert.True(face.HasGlyph('钻'));
        Assert.True(face.HasGlyph('，'));
    }

    [Fact]
    public void A_face_copied_out_of_a_collection_reads_like_the_face_itself()
    {
        Prerequisite.FontFile(DejaVu);
        var plain = File.ReadAllBytes(DejaVu);
        var collection = AsCollection(plain);

        Assert.Equal(1, FontFile.FaceCount(collection));
        var copied = FontFile.Parse(collection, 0);
        var original = FontFile.Parse(plain);
        Assert.Equal(original.FamilyName, copied.FamilyName);
        // The sample includes '中', which this font lacks, so the lookup of a missing character
        // must agree between the two as well.
        Assert.All("AZaz09,.中ᵗ", c => Assert.Equal(original.GlyphIndex(c), copied.GlyphIndex(c)));
        // The collection holds one face, so index 0 is the only valid one and 1 must be refused.
        Assert.Throws<InvalidDataException>(() => FontFile.Parse(collection, 1));
    }

    [Fact]
    public void The_Simplified_Chinese_face_of_the_Noto_collection_is_found_by_its_name()
    {
        Prerequisite.FontFile(NotoCjk);
        var bytes = File.ReadAllBytes(NotoCjk);

        var names = Enumerable.Range(0, FontFile.FaceCount(bytes)).Select(i => FontFile.Parse(bytes, i).FamilyName).ToList();

        Assert.Contains(names, n => n.Contains(" SC", StringComparison.Ordinal));
        // FindIndex would give -1 if no name matched; the assertion above rules that out before
        // the index is used.
        Assert.True(FontFile.Parse(bytes, names.FindIndex(n => n.Contains(" SC", StringComparison.Ordinal))).HasGlyph('钻'));
    }

    /// <summary>
    /// In the third case the single table record gives offset 0x1000 (4096) and length 16, while
    /// the whole array is only 28 bytes long.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })] // no tables
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0x68, 0x65, 0x61, 0x64, 0, 0, 0, 0, 0, 0, 0x10, 0, 0, 0, 0, 0x10 })] // a table past the end
    [InlineData(new byte[] { 0x74, 0x74, 0x63, 0x66, 0, 1, 0, 0, 0, 0, 0, 0 })] // a collection of no faces
    public void Bytes_that_are_no_font_are_refused(byte[] bytes) =>
        Assert.Throws<InvalidDataException>(() => FontFile.Parse(bytes));

    /// <summary>Wraps a font file into a one-face collection, moving its tables behind the collection header.</summary>
    private static byte[] AsCollection(byte[] font)
    {
        // Four fields of 4 bytes each: the tag, the version, the number of faces and the offset of
        // the one face.
        const int header = 16;
        var output = new byte[header + font.Length];
        "ttcf"u8.CopyTo(output);
        BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(8), 1);
        // The face starts right behind the header, so its offset equals the header's length.
        BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(12), header);
        font.CopyTo(output, header);
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < tables; i++)
        {
            // Table records of 16 bytes follow the font's own 12-byte header, and the offset field
            // sits 8 bytes into each: the first is at 16 + 12 + 8 = 36, the second at 52.
            var offsetAt = header + 12 + (16 * i) + 8;
            var offset = BinaryPrimitives.ReadUInt32BigEndian(output.AsSpan(offsetAt));
            // Table offsets count from the start of the whole file, so each grows by the 16 bytes
            // put in front: 300 becomes 316. Left alone, they would point 16 bytes too early.
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(offsetAt), offset + header);
        }

        return output;
    }
}
