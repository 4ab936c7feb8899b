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
public sealed class Text : Graphic, ILayoutSource
{
    private string content = "";
    private CachedLayout? wrapped;
    private CachedLayout? unwrapped;

    public Text()
    {
        RaycastTarget = false;
    }

    /// <summary>The text, with its tags when <see cref="RichText"/> is on.</summary>
    public string Content
    {
        get => content;
        set => content = value ?? "";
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

    /// <summary>The text laid out in this element's rectangle, measured by <paramref name="measurer"/>.</summary>
    public TextBlock Layout(IRenderer measurer) => Layout(measurer, Wrap ? RectTransform.Size.X : null);

    /// <summary>The width of the longest line unwrapped, and the height wrapped at the current width.</summary>
    public Vector2 GetPreferredSize(IRenderer measurer) =>
        new(Layout(measurer, null).Width, Layout(measurer).Height);

    /// <summary>The point of the rectangle's (0 to 1, y down) that the text keeps to.</summary>
    public static Vector2 AlignmentPoint(TextAnchor alignment) =>
        new((int)alignment % 3 * 0.5f, (int)alignment / 3 * 0.5f);

    protected override void DrawGraphic(IRenderer renderer, Rect rect, float groupAlpha)
    {
        if (content.Length == 0)
        {
            return;
        }

        var block = Layout(renderer);
        var size = RectTransform.Size;
        var scale = DrawScale(rect);
        var align = AlignmentPoint(Alignment);
        var blockTop = (size.Y - block.Height) * align.Y;
        foreach (var line in block.Lines)
        {
            var lineLeft = (size.X - line.Width) * align.X;
            foreach (var segment in line.Segments)
            {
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
                    renderer.DrawText(segment.Run.Text, position + new Vector2(MathF.Max(1f, fontSize / 28f), 0f), fontSize, shown);
                }
            }
        }
    }

    private TextBlock Layout(IRenderer measurer, float? width)
    {
        // Lists ask for the unwrapped and the wrapped size in turn; keep one of each.
        var key = new LayoutKey(content, FontSize, LineSpacing, width, RichText, measurer);
        ref var cache = ref width is null ? ref unwrapped : ref wrapped;
        if (cache is { } hit && hit.Key == key)
        {
            return hit.Block;
        }

        IReadOnlyList<TextRun> runs = RichText ? RichTextParser.Parse(content) : [new TextRun(content)];
        var block = TextLayout.Lay(runs, FontSize, LineSpacing, width, measurer);
        cache = new CachedLayout(key, block);
        return block;
    }

    private readonly record struct LayoutKey(string Content, float FontSize, float LineSpacing, float? Width, bool RichText, IRenderer Measurer);

    private sealed record CachedLayout(LayoutKey Key, TextBlock Block);
}
