namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// One face's glyph atlases. The base atlas holds every character the game uses, rendered at
/// <see cref="BaseSize"/> pixels and filtered with mipmaps: measuring reads its advances, so a text
/// is laid out the same whatever size the window is, and the sizes no other atlas covers draw from it.
/// Text is otherwise drawn from an atlas rendered at the pixel size it is shown at (small sizes exactly,
/// larger ones in steps of a few percent, see <see cref="Bucket"/>), made the first time that size is
/// drawn and holding only the characters drawn at it; the least used of those go when there are more
/// than <see cref="MaxSizedAtlases"/>. Raylib sizes a face by the height from its
/// ascender to its descender; the metrics here turn that into sizes by the em, so that faces of
/// different proportions line up.
/// </summary>
internal sealed class FontFace : IDisposable
{
    public const int BaseSize = 64;

    /// <summary>Shown sizes (Raylib's, in pixels) that get an atlas of their own.</summary>
    public const int MinSizedPixels = 4;

    /// <inheritdoc cref="MinSizedPixels"/>
    public const int MaxSizedPixels = 200;

    public const int MaxSizedAtlases = 12;

    /// <summary>Up to this shown size every whole pixel size has its own atlas, drawn one to one.</summary>
    public const int ExactPixels = 32;

    /// <summary>Above <see cref="ExactPixels"/>, the ratio between neighbouring sizes that share no atlas.</summary>
    public const float SizeStep = 1.06f;

    private readonly Dictionary<int, FontAtlas> sized = [];
    private readonly List<int> wanted = [];
    private long uses;

    public FontFace(FontFile file)
    {
        File = file;
        Ascent = file.Ascender / (float)file.UnitsPerEm;
        Descent = -file.Descender / (float)file.UnitsPerEm;
        Base = new FontAtlas(this, BaseSize, mipmaps: true);
    }

    public FontFile File { get; }

    /// <summary>Above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Below the baseline, in ems (positive).</summary>
    public float Descent { get; }

    /// <summary>Every character of the face, at <see cref="BaseSize"/>.</summary>
    public FontAtlas Base { get; }

    public IReadOnlyCollection<int> Codepoints => Base.Codepoints;

    /// <summary>Atlases of shown sizes held now.</summary>
    public int SizedCount => sized.Count;

    /// <summary>The atlas held for shown size <paramref name="pixels"/>, if any.</summary>
    public FontAtlas? SizedAtlas(int pixels) => sized.GetValueOrDefault(pixels);

    /// <summary>Raylib's size for a face drawn <paramref name="em"/> pixels to the em.</summary>
    public float RaylibSize(float em) => em * (Ascent + Descent);

    /// <summary>The atlas size that serves a shown (Raylib) size: a text that grows or shrinks passes few of them.</summary>
    public static int Bucket(float pixels)
    {
        if (pixels <= ExactPixels)
        {
            return (int)MathF.Round(pixels);
        }

        var steps = MathF.Round(MathF.Log(pixels / ExactPixels) / MathF.Log(SizeStep));
        return (int)MathF.Round(ExactPixels * MathF.Pow(SizeStep, steps));
    }

    /// <summary>Builds the base atlas anew with <paramref name="codepoints"/>; the old one is released. False when Raylib could not.</summary>
    public bool Build(IReadOnlyCollection<int> codepoints) => Base.Build(codepoints);

    /// <summary>
    /// The atlas of bucket size <paramref name="pixels"/>, holding the characters of <paramref name="text"/>
    /// that this face draws; null for a size outside the range that gets one, or when making or growing
    /// it would take one more atlas build than the frame has left in <paramref name="builds"/>.
    /// </summary>
    public FontAtlas? AtlasFor(int pixels, ReadOnlySpan<char> text, FontSet set, ref int builds)
    {
        if (pixels is < MinSizedPixels or > MaxSizedPixels)
        {
            return null;
        }

        var atlas = sized.GetValueOrDefault(pixels);
        foreach (var rune in text.EnumerateRunes())
        {
            if (set.GlyphFor(rune.Value) is { } glyph && glyph.Face == this && atlas?.Holds(glyph.Codepoint) != true)
            {
                wanted.Add(glyph.Codepoint);
            }
        }

        if (wanted.Count > 0)
        {
            if (builds <= 0)
            {
                wanted.Clear();
                return null;
            }

            builds--;
            if (atlas is null)
            {
                if (sized.Count >= MaxSizedAtlases)
                {
                    DropLeastUsed();
                }

                atlas = new FontAtlas(this, pixels, mipmaps: false);
                sized[pixels] = atlas;
            }

            atlas.Build(wanted);
            wanted.Clear();
        }

        if (atlas is not null)
        {
            atlas.LastUse = ++uses;
        }

        return atlas;
    }

    public void Dispose()
    {
        Base.Dispose();
        foreach (var atlas in sized.Values)
        {
            atlas.Dispose();
        }

        sized.Clear();
    }

    private void DropLeastUsed()
    {
        var oldest = sized.Values.MinBy(a => a.LastUse)!;
        oldest.Dispose();
        sized.Remove(oldest.Size);
    }
}
