using Raylib_cs;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// The glyphs of one face rendered at one pixel size (Raylib's size: ascender to descender), in one
/// texture on the graphics card. Built again, whole, when it is asked to hold more characters.
/// </summary>
internal sealed class FontAtlas(FontFace face, int size, bool mipmaps) : IDisposable
{
    /// <summary>Space around each glyph in the atlas, as Raylib leaves it, so filtering never reaches a neighbour.</summary>
    private const int Padding = 4;

    private readonly Dictionary<int, FontGlyph> glyphs = [];
    private readonly HashSet<int> codepoints = [];
    private Font font;
    private bool loaded;

    public FontFace Face { get; } = face;

    public int Size { get; } = size;

    public Texture2D Texture => font.Texture;

    public IReadOnlyCollection<int> Codepoints => glyphs.Keys;

    /// <summary>When the face last drew from it, for letting the least used atlases go.</summary>
    public long LastUse { get; set; }

    public bool TryGetGlyph(int codepoint, out FontGlyph glyph) => glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>Whether every character asked for is in, or was asked for and could not be made.</summary>
    public bool Holds(int codepoint) => codepoints.Contains(codepoint);

    /// <summary>
    /// Builds the atlas anew with what it held and <paramref name="wanted"/>; the old texture is released.
    /// False when Raylib could not.
    /// </summary>
    public unsafe bool Build(IEnumerable<int> wanted)
    {
        Release();
        codepoints.UnionWith(wanted);
        if (codepoints.Count == 0)
        {
            return true;
        }

        var list = codepoints.OrderBy(c => c).ToArray();
        font = mipmaps ? Raylib_cs.Raylib.LoadFontFromMemory(".ttf", Face.File.Data, Size, list, list.Length) : LoadRoomy(list);
        if (!Raylib_cs.Raylib.IsFontValid(font) || font.GlyphCount == 0)
        {
            return false;
        }

        loaded = true;
        if (mipmaps)
        {
            var texture = font.Texture;
            Raylib_cs.Raylib.GenTextureMipmaps(ref texture);
            font.Texture = texture;
            Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        }
        else
        {
            Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }

        for (var i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            glyphs[info.Value] = new FontGlyph(Face, info.Value, font.Recs[i], info.OffsetX, info.OffsetY, info.AdvanceX, font.GlyphPadding);
        }

        return true;
    }

    public void Dispose()
    {
        Release();
        codepoints.Clear();
    }

    /// <summary>
    /// As Raylib's own loading, but with room to spare in the atlas: Raylib sizes the atlas for the
    /// glyphs' area alone and packs them in rows, which a handful of large glyphs can overflow (it then
    /// leaves the font broken). Sized for twice the area and packed tightly, they always fit.
    /// </summary>
    private unsafe Font LoadRoomy(int[] list)
    {
        GlyphInfo* glyphInfos;
        fixed (byte* data = Face.File.Data)
        fixed (int* wanted = list)
        {
            glyphInfos = Raylib_cs.Raylib.LoadFontData(data, Face.File.Data.Length, Size, wanted, list.Length, FontType.Default);
        }

        if (glyphInfos is null)
        {
            return default;
        }

        Rectangle* recs = null;
        var image = Raylib_cs.Raylib.GenImageFontAtlas(glyphInfos, &recs, list.Length, 2 * Size, Padding, 1);
        var loaded = new Font
        {
            BaseSize = Size,
            GlyphCount = list.Length,
            GlyphPadding = Padding,
            Glyphs = glyphInfos,
            Recs = recs,
            Texture = Raylib_cs.Raylib.LoadTextureFromImage(image),
        };
        Raylib_cs.Raylib.UnloadImage(image);
        return loaded;
    }

    private void Release()
    {
        if (loaded)
        {
            // Draws already batched may still point at this texture: send them first.
            Rlgl.DrawRenderBatchActive();
            Raylib_cs.Raylib.UnloadFont(font);
            loaded = false;
        }

        glyphs.Clear();
        font = default;
    }
}
