using Raylib_cs;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// One face's glyph atlas on the graphics card, holding only the characters asked for, rendered at
/// <see cref="BaseSize"/> pixels and filtered with mipmaps so that any size from small print to titles
/// draws clean. Raylib sizes a face by the height from its ascender to its descender; the metrics here
/// turn that into sizes by the em, so that faces of different proportions line up.
/// </summary>
internal sealed class FontFace : IDisposable
{
    public const int BaseSize = 64;

    private readonly Dictionary<int, FontGlyph> glyphs = [];
    private Font font;
    private bool loaded;

    public FontFace(FontFile file)
    {
        File = file;
        Ascent = file.Ascender / (float)file.UnitsPerEm;
        Descent = -file.Descender / (float)file.UnitsPerEm;
    }

    public FontFile File { get; }

    /// <summary>Above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Below the baseline, in ems (positive).</summary>
    public float Descent { get; }

    /// <summary>Raylib's size for a face drawn <paramref name="em"/> pixels to the em.</summary>
    public float RaylibSize(float em) => em * (Ascent + Descent);

    public Texture2D Texture => font.Texture;

    public IReadOnlyCollection<int> Codepoints => glyphs.Keys;

    public bool TryGetGlyph(int codepoint, out FontGlyph glyph) => glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>Builds the atlas anew with <paramref name="codepoints"/>; the old one is released. False when Raylib could not.</summary>
    public unsafe bool Build(IReadOnlyCollection<int> codepoints)
    {
        Release();
        if (codepoints.Count == 0)
        {
            return true;
        }

        var list = codepoints.OrderBy(c => c).ToArray();
        font = Raylib_cs.Raylib.LoadFontFromMemory(".ttf", File.Data, BaseSize, list, list.Length);
        if (!Raylib_cs.Raylib.IsFontValid(font) || font.GlyphCount == 0)
        {
            return false;
        }

        loaded = true;
        var texture = font.Texture;
        Raylib_cs.Raylib.GenTextureMipmaps(ref texture);
        font.Texture = texture;
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            glyphs[info.Value] = new FontGlyph(this, font.Recs[i], info.OffsetX, info.OffsetY, info.AdvanceX, font.GlyphPadding);
        }

        return true;
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (loaded)
        {
            Raylib_cs.Raylib.UnloadFont(font);
            loaded = false;
        }

        glyphs.Clear();
        font = default;
    }
}
