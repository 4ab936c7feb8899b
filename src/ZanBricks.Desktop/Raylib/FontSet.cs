using System.Numerics;
using System.Text;
using Raylib_cs;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Draws and measures text with a Latin face and a Chinese face together: each character comes from
/// the face that has it (the Latin one first for Western letters, the Chinese one for the rest), on a
/// common baseline, at the same em size. Measuring walks exactly the advances drawing uses. A
/// character met for the first time is added to its face's atlas at once; one that no face has is
/// drawn as '?'. Measures are in the units text is laid out in and do not depend on the window; drawing
/// takes the glyphs from atlases of the size the text is shown at in the window, each put on whole
/// window pixels, so text is as sharp in a small window as in a large one.
/// </summary>
internal sealed class FontSet : IDisposable
{
    // Below this, a face's Western letters are preferred even when the Chinese face has them too.
    private const int FirstChineseBlock = 0x2E80;

    // A text that grows through many sizes at once would otherwise build an atlas every frame.
    private const int BuildsPerFrame = 2;

    // A glyph of a shown size is drawn with this much of its atlas padding: one pixel to one (or
    // stretched by a few percent), filtering reaches less than a pixel beyond the ink, and the rest of
    // the padding is transparent, so drawing it would only cost fill.
    private const int ShownPadding = 1;

    private readonly FontFace latin;
    private readonly FontFace? chinese;
    private readonly Dictionary<int, FontGlyph> glyphs = [];
    private readonly HashSet<int> unavailable = [];
    private readonly float ascent;
    private readonly float descent;
    private readonly Action<string> warn;

    /// <summary>Atlases of shown sizes that may still be made or grown this frame; the rest wait a frame.</summary>
    private int buildsLeft = BuildsPerFrame;

    public FontSet(FontFace latin, FontFace? chinese, IEnumerable<int> codepoints, Action<string> warn)
    {
        this.warn = warn;
        this.latin = latin;
        this.chinese = chinese;
        ascent = Math.Max(latin.Ascent, chinese?.Ascent ?? 0f);
        descent = Math.Max(latin.Descent, chinese?.Descent ?? 0f);
        Add(codepoints.Append('?'));
    }

    /// <summary>Line height as a share of the font size.</summary>
    public float LineHeight => ascent + descent;

    /// <summary>Whether the atlas has the character (not its '?' stand-in).</summary>
    public bool HasGlyph(int codepoint) => glyphs.ContainsKey(codepoint);

    /// <summary>The face a character is drawn with, or null when none has it.</summary>
    public FontFace? FaceOf(int codepoint) => glyphs.TryGetValue(codepoint, out var glyph) ? glyph.Face : null;

    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        EnsureGlyphs(text);
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Find(rune.Value) is { } glyph)
            {
                width += Advance(glyph, fontSize);
            }
        }

        return new Vector2(width, fontSize * LineHeight);
    }

    /// <summary>
    /// Draws one line with the top of its line box at <paramref name="position"/>, in the units of the
    /// screen that <paramref name="box"/> shows in the window.
    /// </summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color tint, Letterbox box)
    {
        EnsureGlyphs(text);
        var scale = box.Scale;
        if (scale <= 0f)
        {
            return;
        }

        // Each face's atlas for this size first: one that has to grow must not do so halfway through the line.
        var latinAtlas = AtlasFor(latin, text, fontSize * scale);
        var chineseAtlas = chinese is null ? null : AtlasFor(chinese, text, fontSize * scale);
        var penX = position.X;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Find(rune.Value) is not { } glyph)
            {
                continue;
            }

            if (rune.Value is not (' ' or '\t'))
            {
                var atlas = glyph.Face == latin ? latinAtlas : chineseAtlas;
                if (atlas is not null && atlas.TryGetGlyph(glyph.Codepoint, out var shown))
                {
                    DrawShown(atlas, shown, penX, position.Y, fontSize, tint, box);
                }
                else
                {
                    DrawScaled(glyph, new Vector2(penX, position.Y), fontSize, tint);
                }
            }

            penX += Advance(glyph, fontSize);
        }
    }

    /// <summary>A new frame: it may make or grow <see cref="BuildsPerFrame"/> atlases of shown sizes.</summary>
    public void BeginFrame() => buildsLeft = BuildsPerFrame;

    /// <summary>The glyph drawn for a character: its own, a space for a tab, '?' for one no face has; null for line ends.</summary>
    public FontGlyph? GlyphFor(int codepoint) => Find(codepoint);

    /// <summary>Adds characters to the atlases; faces whose set grew are built again.</summary>
    public void Add(IEnumerable<int> codepoints)
    {
        var forLatin = new HashSet<int>(latin.Codepoints);
        var forChinese = new HashSet<int>(chinese?.Codepoints ?? []);
        var grewLatin = false;
        var grewChinese = false;
        var asked = new List<int>();
        foreach (var cp in codepoints)
        {
            if (glyphs.ContainsKey(cp) || unavailable.Contains(cp) || cp is '\n' or '\r')
            {
                continue;
            }

            asked.Add(cp);
            var latinHas = latin.File.HasGlyph(cp);
            var chineseHas = chinese?.File.HasGlyph(cp) ?? false;
            if (latinHas && (cp < FirstChineseBlock || !chineseHas))
            {
                grewLatin |= forLatin.Add(cp);
            }
            else if (chineseHas)
            {
                grewChinese |= forChinese.Add(cp);
            }
            else
            {
                unavailable.Add(cp);
            }
        }

        if (grewLatin || grewChinese)
        {
            // Draws already batched still point at the old atlases: send them first.
            Rlgl.DrawRenderBatchActive();
        }

        if (grewLatin)
        {
            Rebuild(latin, forLatin);
        }

        if (grewChinese && chinese is not null)
        {
            Rebuild(chinese, forChinese);
        }

        // What a face could not take is not asked for again every frame.
        foreach (var cp in asked)
        {
            if (!glyphs.ContainsKey(cp))
            {
                unavailable.Add(cp);
            }
        }
    }

    public void Dispose()
    {
        latin.Dispose();
        chinese?.Dispose();
    }

    private void Rebuild(FontFace face, HashSet<int> codepoints)
    {
        foreach (var cp in face.Codepoints.ToArray())
        {
            glyphs.Remove(cp);
        }

        if (!face.Build(codepoints))
        {
            warn($"The glyphs of {face.File.FamilyName} could not be prepared; its characters show as '?'.");
        }

        foreach (var cp in face.Codepoints)
        {
            if (face.Base.TryGetGlyph(cp, out var glyph))
            {
                glyphs[cp] = glyph;
            }
        }
    }

    private void EnsureGlyphs(ReadOnlySpan<char> text)
    {
        List<int>? missing = null;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!glyphs.ContainsKey(rune.Value) && !unavailable.Contains(rune.Value) && !Rune.IsControl(rune))
            {
                (missing ??= []).Add(rune.Value);
            }
        }

        if (missing is not null)
        {
            Add(missing);
        }
    }

    private FontGlyph? Find(int codepoint)
    {
        if (glyphs.TryGetValue(codepoint, out var glyph))
        {
            return glyph;
        }

        if (codepoint is '\n' or '\r')
        {
            return null;
        }

        if (codepoint == '\t' && glyphs.TryGetValue(' ', out var space))
        {
            return space;
        }

        return glyphs.TryGetValue('?', out var fallback) ? fallback : null;
    }

    private static float Advance(FontGlyph glyph, float fontSize) =>
        glyph.Advance * glyph.Face.RaylibSize(fontSize) / FontFace.BaseSize;

    private FontAtlas? AtlasFor(FontFace face, ReadOnlySpan<char> text, float shownSize) =>
        face.AtlasFor(FontFace.Bucket(face.RaylibSize(shownSize)), text, this, ref buildsLeft);

    /// <summary>
    /// A glyph of an atlas of the shown size, put on whole window pixels: one atlas pixel to one window
    /// pixel for the sizes with an atlas each, stretched by the few percent to the shown size above.
    /// </summary>
    private void DrawShown(FontAtlas atlas, FontGlyph glyph, float penX, float lineTop, float fontSize, Color tint, Letterbox box)
    {
        var scale = box.Scale;
        var face = glyph.Face;
        var shown = face.RaylibSize(fontSize * scale);
        var stretch = atlas.Size <= FontFace.ExactPixels ? 1f : shown / atlas.Size;

        // Raylib places a glyph below the top of its own face's line; move it onto the shared baseline.
        var top = lineTop + (fontSize * (ascent - face.Ascent));
        var padding = Math.Min(ShownPadding, glyph.Padding);
        var left = MathF.Round((penX * scale) + box.OffsetX + ((glyph.OffsetX - padding) * stretch));
        var high = MathF.Round((top * scale) + box.OffsetY + ((glyph.OffsetY - padding) * stretch));
        var source = Padded(glyph, padding);
        var destination = new Rectangle(
            (left - box.OffsetX) / scale,
            (high - box.OffsetY) / scale,
            source.Width * stretch / scale,
            source.Height * stretch / scale);
        Raylib_cs.Raylib.DrawTexturePro(atlas.Texture, source, destination, Vector2.Zero, 0f, tint);
    }

    /// <summary>A glyph of the base atlas stretched to the size asked for, for sizes no atlas of their own covers.</summary>
    private void DrawScaled(FontGlyph glyph, Vector2 pen, float fontSize, Color tint)
    {
        var face = glyph.Face;
        var scale = face.RaylibSize(fontSize) / FontFace.BaseSize;
        var top = pen.Y + (fontSize * (ascent - face.Ascent));
        var padding = glyph.Padding;
        var source = Padded(glyph, padding);
        var destination = new Rectangle(
            pen.X + ((glyph.OffsetX - padding) * scale),
            top + ((glyph.OffsetY - padding) * scale),
            source.Width * scale,
            source.Height * scale);
        Raylib_cs.Raylib.DrawTexturePro(face.Base.Texture, source, destination, Vector2.Zero, 0f, tint);
    }

    private static Rectangle Padded(FontGlyph glyph, int padding) => new(
        glyph.Source.X - padding,
        glyph.Source.Y - padding,
        glyph.Source.Width + (2 * padding),
        glyph.Source.Height + (2 * padding));
}
