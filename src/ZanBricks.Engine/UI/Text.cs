using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI.Layout;
using ZanBricks.Engine.UI.Typesetting;

namespace ZanBricks.Engine.UI;

/// <summary>
/// Text in a rectangle: a font size in layout units, a colour, one of nine alignments, wrapping at the
/// rectangle's width, line spacing, and rich-text tags (see <see cref="RichTextParser"/>). Chinese and
/// Latin letters mix freely; the renderer picks the face for each. Texts let the pointer through
/// unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public sealed partial class Text : Graphic, ILayoutSource
{
    private string content = "";
    private CachedLayout wrapped;
    private CachedLayout unwrapped;
    private CachedFit? fitted;

    public Text()
    {
        RaycastTarget = false;
    }

    /// <summary>The text, with its tags when <see cref="RichText"/> is on.</summary>
    public string Content
    {
        get => MakeString();
        set
        {
            content = value ?? "";
            isPlain = false;
        }
    }

    public float FontSize { get; set; } = 36f;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>1 puts lines one line height apart.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Breaks lines at the rectangle's width; off, lines only break at "\n".</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Reads colour, size and weight tags; off, tags show as written.</summary>
    public bool RichText { get; set; } = true;

    public bool Bold { get; set; }

    /// <summary>
    /// Shrinks the text, down to <see cref="MinSize"/>, until it fits its rectangle: a caption written
    /// for Chinese still fits its button in English. Sizes set by tags shrink in step.
    /// </summary>
    public bool BestFit { get; set; }

    /// <summary>The smallest size <see cref="BestFit"/> goes down to.</summary>
    public float MinSize { get; set; } = 10f;

    /// <summary>The text laid out in this element's rectangle, measured by <paramref name="measurer"/>.</summary>
    public TextBlock Layout(IRenderer measurer)
    {
        MakeString();
        var width = Wrap ? RectTransform.Size.X : (float?)null;
        return BestFit ? FittedLayout(measurer, width).Block : Layout(measurer, width, FontSize);
    }

    /// <summary>The font size the text is drawn at: <see cref="FontSize"/>, or less with <see cref="BestFit"/>.</summary>
    public float ShownFontSize(IRenderer measurer)
    {
        if (!BestFit)
        {
            return FontSize;
        }

        if (PlainLine(measurer) is { } line)
        {
            return line.Size;
        }

        MakeString();
        return FittedLayout(measurer, Wrap ? RectTransform.Size.X : null).Size;
    }

    /// <summary>The width of the longest line unwrapped, and the height wrapped at the current width, at <see cref="FontSize"/>.</summary>
    public Vector2 GetPreferredSize(IRenderer measurer)
    {
        if (PlainPreferredSize(measurer) is { } plainSize)
        {
            return plainSize;
        }

        MakeString();
        return new(Layout(measurer, null, FontSize).Width, Layout(measurer, Wrap ? RectTransform.Size.X : null, FontSize).Height);
    }

    /// <summary>The point of the rectangle's (0 to 1, y down) that the text keeps to.</summary>
    public static Vector2 AlignmentPoint(TextAnchor alignment) =>
        new((int)alignment % 3 * 0.5f, (int)alignment / 3 * 0.5f);

    protected override void DrawGraphic(IRenderer renderer, Rect rect, float groupAlpha)
    {
        if (isPlain ? plainLength == 0 : content.Length == 0)
        {
            return;
        }

        if (PlainLine(renderer) is { } plainLine)
        {
            DrawPlain(renderer, rect, groupAlpha, plainLine);
            return;
        }

        var block = Layout(renderer);
        var size = RectTransform.Size;
        var scale = DrawScale(rect);
        var align = AlignmentPoint(Alignment);
        var blockTop = (size.Y - block.Height) * align.Y;
        // Index loops: the lines and segments are interfaces, whose enumerators would be boxed every frame.
        for (var i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            var lineLeft = (size.X - line.Width) * align.X;
            for (var j = 0; j < line.Segments.Count; j++)
            {
                var segment = line.Segments[j];
                var top = blockTop + line.Top + (line.Height - segment.Height);
                var position = new Vector2(rect.X + ((lineLeft + segment.X) * scale), rect.Y + (top * scale));
                var colour = segment.Run.Color is { } own ? own with { A = own.A * Color.A } : Color;
                var shown = Shade(colour, groupAlpha);
                if (shown.A <= 0f)
                {
                    continue;
                }

                var fontSize = segment.Size * scale;
                renderer.DrawText(segment.Run.Text, position, fontSize, shown);
                if (Bold || segment.Run.Bold)
                {
                    renderer.DrawText(segment.Run.Text, position + new Vector2(BoldStroke(renderer, fontSize), 0f), fontSize, shown);
                }
            }
        }
    }

    /// <summary>At least a whole pixel of the real screen, or a text drawn on whole pixels loses its weight.</summary>
    private static float BoldStroke(IRenderer renderer, float fontSize) =>
        MathF.Max(1f / MathF.Max(renderer.PixelScale, 1e-3f), fontSize / 28f);

    private TextBlock Layout(IRenderer measurer, float? width, float size)
    {
        // Lists ask for the unwrapped and the wrapped size in turn; keep one of each.
        var key = new TextLayoutKey(MakeString(), size, LineSpacing, width, RichText, measurer);
        ref var cache = ref width is null ? ref unwrapped : ref wrapped;
        if (cache.Block is { } kept && cache.Key == key)
        {
            return kept;
        }

        var block = Lay(key);
        cache = new CachedLayout(key, block);
        return block;
    }

    /// <summary>Through the game's shared layouts, so a text shown before is not laid out again.</summary>
    private TextBlock Lay(in TextLayoutKey key)
    {
        var shared = Runtime.TextLayouts;
        if (!shared.TryGet(key, out var block))
        {
            block = TextLayout.Lay(Runs(key.FontSize), key.FontSize, key.LineSpacing, key.Width, key.Measurer);
            shared.Add(key, block);
        }

        return block;
    }

    private IReadOnlyList<TextRun> Runs(float size)
    {
        if (!RichText)
        {
            return [new TextRun(content)];
        }

        var runs = RichTextParser.Parse(content);
        if (size == FontSize || FontSize <= 0)
        {
            return runs;
        }

        var ratio = size / FontSize;
        return [.. runs.Select(r => r.Size is { } own ? r with { Size = own * ratio } : r)];
    }

    private (TextBlock Block, float Size) FittedLayout(IRenderer measurer, float? width)
    {
        var box = RectTransform.Size;
        var key = new FitKey(new TextLayoutKey(MakeString(), FontSize, LineSpacing, width, RichText, measurer), MinSize, box.Y);
        if (fitted is { } hit && hit.Key == key)
        {
            return (hit.Block, hit.Size);
        }

        // The trial layouts stay in the shared layouts, so laying out the chosen size again is a lookup.
        var trial = new LayoutTrial(this, key.Layout, box);
        var size = FittedSize(FontSize, MinSize, ref trial);
        var result = Lay(key.Layout with { FontSize = size });
        fitted = new CachedFit(key, result, size);
        return (result, size);
    }

    /// <summary>
    /// The size a best-fit text is drawn at: <paramref name="fontSize"/> when it fits, otherwise the
    /// largest whole size from <paramref name="minSize"/> up that fits, found by halving the range (the
    /// smallest when none does).
    /// </summary>
    private static float FittedSize<TTrial>(float fontSize, float minSize, ref TTrial trial)
        where TTrial : struct, ISizeTrial
    {
        if (trial.Fits(fontSize))
        {
            return fontSize;
        }

        var low = MathF.Max(1f, MathF.Ceiling(MathF.Min(minSize, fontSize)));
        var high = MathF.Floor(fontSize) - 1;
        var size = low;
        while (low <= high)
        {
            var mid = MathF.Floor((low + high) / 2);
            if (trial.Fits(mid))
            {
                size = mid;
                low = mid + 1;
            }
            else
            {
                high = mid - 1;
            }
        }

        return size;
    }

    private static bool Fits(float width, float height, Vector2 box) =>
        height <= box.Y + TextLayout.Tolerance && width <= box.X + TextLayout.Tolerance;

    /// <summary>Whether the text fits its box at a size; a struct, so the plain way's search allocates nothing.</summary>
    private interface ISizeTrial
    {
        bool Fits(float size);
    }

    private readonly struct LayoutTrial(Text text, TextLayoutKey layout, Vector2 box) : ISizeTrial
    {
        public bool Fits(float size)
        {
            var block = text.Lay(layout with { FontSize = size });
            return Text.Fits(block.Width, block.Height, box);
        }
    }

    private readonly record struct FitKey(TextLayoutKey Layout, float MinSize, float Height);

    private readonly record struct CachedLayout(TextLayoutKey Key, TextBlock? Block);

    private readonly record struct CachedFit(FitKey Key, TextBlock Block, float Size);
}
