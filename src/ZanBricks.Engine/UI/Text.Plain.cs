using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI.Typesetting;

namespace ZanBricks.Engine.UI;

/// <summary>
/// Texts set from characters: counters and countdowns change many times a minute, and writing each
/// value into a reused buffer, measuring it and drawing it as one line needs no string and no layout.
/// A text that needs more than one plain line (a tag, a line break, a tab, wrapping) is laid out in
/// full from a string made of the characters, so it looks the same either way.
/// </summary>
public sealed partial class Text
{
    private char[] plain = [];
    private int plainLength;

    /// <summary>The text was set from characters; <see cref="content"/> holds them only once <see cref="contentMade"/>.</summary>
    private bool isPlain;

    private bool contentMade;

    private int plainVersion;
    private PlainKey plainKey;
    private PlainMeasure plainMeasure;

    /// <summary>
    /// Shows <paramref name="text"/> as <see cref="Content"/> would, copying the characters: the
    /// caller may format its next value into the same buffer. Setting the same text again does nothing.
    /// </summary>
    public void SetContent(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(isPlain ? plain.AsSpan(0, plainLength) : content.AsSpan()))
        {
            return;
        }

        if (text.Length > plain.Length)
        {
            plain = new char[Math.Max(16, Math.Max(text.Length, plain.Length * 2))];
        }

        text.CopyTo(plain);
        plainLength = text.Length;
        isPlain = true;
        contentMade = false;
        content = "";
        plainVersion++;
    }

    /// <summary>A copy writes its own characters: the buffer of a shallow copy would be the original's.</summary>
    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        plain = (char[])plain.Clone();
    }

    /// <summary>Makes <see cref="content"/> from the characters, for the full layout and for readers of <see cref="Content"/>.</summary>
    private string MakeString()
    {
        if (isPlain && !contentMade)
        {
            content = new string(plain, 0, plainLength);
            contentMade = true;
        }

        return content;
    }

    /// <summary>The preferred size of a plain line at <see cref="FontSize"/>, or null when only the full layout knows it.</summary>
    private Vector2? PlainPreferredSize(IRenderer measurer)
    {
        if (!isPlain || !CharactersArePlain(plain.AsSpan(0, plainLength)))
        {
            return null;
        }

        var measured = plainLength == 0 ? Vector2.Zero : measurer.MeasureText(plain.AsSpan(0, plainLength), FontSize);
        return Wrap && measured.X > RectTransform.Size.X + TextLayout.Tolerance ? null : measured;
    }

    /// <summary>Nothing in the text the full layout would treat apart: tags, breaks, tabs, a trailing space it drops.</summary>
    private bool CharactersArePlain(ReadOnlySpan<char> text) =>
        text.IndexOfAny('\n', '\r', '\t') < 0 && !(RichText && text.Contains('<')) && (text.Length == 0 || text[^1] != ' ');

    /// <summary>
    /// The size, width and height of the text as one plain line, or null when it must be laid out in
    /// full. Measured again only when the text, its sizes, its box or the measurer changed.
    /// </summary>
    private PlainMeasure? PlainLine(IRenderer measurer)
    {
        if (!isPlain)
        {
            return null;
        }

        var box = RectTransform.Size;
        var key = new PlainKey(plainVersion, FontSize, MinSize, BestFit, Wrap, RichText, box, measurer);
        if (key == plainKey)
        {
            return plainMeasure.Usable ? plainMeasure : null;
        }

        plainKey = key;
        plainMeasure = MeasurePlain(measurer, box);
        return plainMeasure.Usable ? plainMeasure : null;
    }

    private PlainMeasure MeasurePlain(IRenderer measurer, Vector2 box)
    {
        var text = plain.AsSpan(0, plainLength);

        // A wrapped text shrunk to fit may come out on two lines: only the full layout knows.
        if (!CharactersArePlain(text) || (BestFit && Wrap))
        {
            return default;
        }

        var size = FontSize;
        if (BestFit)
        {
            var trial = new PlainTrial(this, measurer, box);
            size = FittedSize(FontSize, MinSize, ref trial);
        }

        var measured = measurer.MeasureText(text, size);
        if (Wrap && measured.X > box.X + TextLayout.Tolerance)
        {
            return default;
        }

        return new PlainMeasure(true, size, measured.X, measured.Y);
    }

    private void DrawPlain(IRenderer renderer, Rect rect, float groupAlpha, PlainMeasure line)
    {
        var shown = Shade(Color, groupAlpha);
        if (shown.A <= 0f)
        {
            return;
        }

        var size = RectTransform.Size;
        var scale = DrawScale(rect);
        var align = AlignmentPoint(Alignment);
        var position = new Vector2(
            rect.X + ((size.X - line.Width) * align.X * scale),
            rect.Y + ((size.Y - line.Height) * align.Y * scale));
        var fontSize = line.Size * scale;
        var text = plain.AsSpan(0, plainLength);
        renderer.DrawText(text, position, fontSize, shown);
        if (Bold)
        {
            renderer.DrawText(text, position + new Vector2(BoldStroke(renderer, fontSize), 0f), fontSize, shown);
        }
    }

    private readonly struct PlainTrial(Text text, IRenderer measurer, Vector2 box) : ISizeTrial
    {
        public bool Fits(float size)
        {
            var measured = measurer.MeasureText(text.plain.AsSpan(0, text.plainLength), size);
            return Text.Fits(measured.X, measured.Y, box);
        }
    }

    private readonly record struct PlainKey(
        int Version, float FontSize, float MinSize, bool BestFit, bool Wrap, bool RichText, Vector2 Box, IRenderer? Measurer);

    private readonly record struct PlainMeasure(bool Usable, float Size, float Width, float Height);
}
