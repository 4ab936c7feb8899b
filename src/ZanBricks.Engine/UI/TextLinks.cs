using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI.Events;
using ZanBricks.Engine.UI.Typesetting;

namespace ZanBricks.Engine.UI;

/// <summary>
/// Makes stretches of the <see cref="UI.Text"/> on the same object clickable. A link names characters
/// of the shown text, the content with its rich-text tags taken out, so colouring a phrase with a tag
/// does not move it. A click runs the link under the pointer; a click beside every link does nothing.
/// The text takes the pointer once it has a link.
/// </summary>
public sealed class TextLinks : Component, IPointerClickHandler
{
    private readonly List<TextLink> links = [];

    public IReadOnlyList<TextLink> Links => links;

    public Text Text => GameObject.GetComponent<Text>()
        ?? throw new InvalidOperationException($"{GameObject.Name} has links but no text.");

    /// <summary>The text as it reads on screen: the content without its tags.</summary>
    public string ShownText => Shown(Text);

    /// <summary>Adds a link over <paramref name="length"/> shown characters from <paramref name="start"/>; an empty or negative range adds nothing.</summary>
    public void Add(int start, int length, Action onClick)
    {
        ArgumentNullException.ThrowIfNull(onClick);
        if (start < 0 || length <= 0)
        {
            return;
        }

        links.Add(new TextLink(start, length, onClick));
        Text.RaycastTarget = true;
    }

    public void Clear() => links.Clear();

    /// <summary>The shown character drawn at <paramref name="screenPoint"/>, or -1 where no character is.</summary>
    public int CharacterAt(Vector2 screenPoint)
    {
        var (origin, scale, boxes) = Boxes();
        var local = (screenPoint - origin) / scale;
        for (var i = 0; i < boxes.Length; i++)
        {
            if (boxes[i] is { } box && box.Contains(local))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Where a stretch of shown characters is drawn, in screen pixels: one rectangle per line it spans.</summary>
    public IReadOnlyList<Rect> Bounds(int start, int length)
    {
        var (origin, scale, boxes) = Boxes();
        var lines = new List<Rect>();
        for (var i = Math.Max(0, start); i < Math.Min(boxes.Length, start + length); i++)
        {
            if (boxes[i] is not { } box)
            {
                continue;
            }

            var onScreen = new Rect(origin.X + (box.X * scale), origin.Y + (box.Y * scale), box.Width * scale, box.Height * scale);
            if (lines.Count > 0 && lines[^1].Y == onScreen.Y)
            {
                var last = lines[^1];
                lines[^1] = last with { Width = onScreen.X + onScreen.Width - last.X };
            }
            else
            {
                lines.Add(onScreen);
            }
        }

        return lines;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var index = CharacterAt(eventData.Position);
        if (index >= 0)
        {
            links.Find(l => l.Covers(index))?.OnClick();
        }
    }

    private static string Shown(Text text) =>
        text.RichText ? string.Concat(RichTextParser.Parse(text.Content).Select(r => r.Text)) : text.Content;

    /// <summary>
    /// The box of every shown character in the text's own units (from its rectangle's top left, y
    /// down), null for what is not drawn (line breaks, spaces dropped where a line wraps), with the
    /// screen point of that top left and the pixels per unit. The layout is the one the text draws.
    /// </summary>
    private (Vector2 Origin, float Scale, Rect?[] Boxes) Boxes()
    {
        var text = Text;
        var measurer = Runtime.EventSystem.TextMeasurer;
        var shown = Shown(text);
        var boxes = new Rect?[shown.Length];
        var size = text.RectTransform.Size;
        var screen = text.RectTransform.ScreenRect;
        var scale = size.Y != 0 ? screen.Height / MathF.Abs(size.Y) : size.X != 0 ? screen.Width / MathF.Abs(size.X) : 1f;
        var block = text.Layout(measurer);
        var align = Text.AlignmentPoint(text.Alignment);
        var blockTop = (size.Y - block.Height) * align.Y;
        var next = 0;
        foreach (var line in block.Lines)
        {
            var lineLeft = (size.X - line.Width) * align.X;
            foreach (var segment in line.Segments)
            {
                var top = blockTop + line.Top + (line.Height - segment.Height);
                next = Place(segment, shown, next, boxes, measurer, new Vector2(lineLeft + segment.X, top));
            }
        }

        return (screen.Position, scale, boxes);
    }

    /// <summary>Gives the characters of one drawn segment their boxes, matching them to the shown text from <paramref name="next"/> on.</summary>
    private static int Place(TextSegment segment, string shown, int next, Rect?[] boxes, IRenderer measurer, Vector2 at)
    {
        var drawn = segment.Run.Text;
        for (var k = 0; k < drawn.Length; k++)
        {
            var unit = char.IsHighSurrogate(drawn[k]) && k + 1 < drawn.Length ? 2 : 1;

            // What the layout leaves out (line breaks, spaces at a wrap) is skipped; a tab is drawn as a space.
            while (next < shown.Length && shown[next] != drawn[k] && !(shown[next] == '\t' && drawn[k] == ' '))
            {
                next++;
            }

            if (next + unit > shown.Length)
            {
                break;
            }

            var left = measurer.MeasureText(drawn[..k], segment.Size).X;
            var right = measurer.MeasureText(drawn[..(k + unit)], segment.Size).X;
            var box = new Rect(at.X + left, at.Y, right - left, segment.Height);
            for (var u = 0; u < unit; u++)
            {
                boxes[next + u] = box;
            }

            next += unit;
            k += unit - 1;
        }

        return next;
    }
}
