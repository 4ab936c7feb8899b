using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.World;

/// <summary>
/// A label in the world, centred on its object, each line centred on the others ("\n" breaks lines).
/// <see cref="FontSize"/> is the height of a line in world units; with a <see cref="FitBox"/> the text
/// shrinks (never grows) until it fits inside that box, as a brick's hit points fit the brick. Both are
/// multiplied by the object's scale. A <see cref="FitSample"/> is fitted in place of the text, so
/// labels that share a sample share one size whatever each of them shows.
/// </summary>
public sealed class WorldText : WorldRenderer
{
    // The text is kept as characters: labels such as a brick's hit points change with every hit, and
    // writing the new value into this buffer needs no string. Lines are ranges of it.
    private char[] chars = new char[16];
    private int length;
    private string? text = "";
    private int[] lineStarts = [0];
    private int[] lineLengths = [0];
    private int lineCount = 1;
    private int version;
    private LayoutKey layoutKey;
    private float[] widths = [0f];
    private float lineHeight;
    private string? fitSample;
    private string[] sampleLines = [];
    private LayoutKey sampleKey;
    private int sampleVersion;
    private float sampleWidest;
    private float sampleLineHeight;

    /// <summary>The text shown; reading it after <see cref="SetText(ReadOnlySpan{char})"/> makes a string of it.</summary>
    public string Text
    {
        get => text ??= new string(chars, 0, length);
        set => SetText((value ?? "").AsSpan(), value ?? "");
    }

    /// <summary>Shows <paramref name="value"/>, copied: the caller may write its next text into the same buffer.</summary>
    public void SetText(ReadOnlySpan<char> value) => SetText(value, null);

    /// <summary>Height of one line in world units, before the object's scale.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Lines are this many line heights apart.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>World width and height (before the object's scale) the text must fit in; null lets it be as large as it is.</summary>
    public Vector2? FitBox { get; set; }

    /// <summary>The text whose size is fitted into <see cref="FitBox"/> instead of <see cref="Text"/>; null fits the text itself.</summary>
    public string? FitSample
    {
        get => fitSample;
        set
        {
            if (fitSample != value)
            {
                fitSample = value;
                sampleLines = value?.Split('\n') ?? [];
                sampleVersion++;
            }
        }
    }

    /// <summary>The font size in screen pixels used in the last drawing, after fitting; 0 before.</summary>
    public float DrawnFontSize { get; private set; }

    /// <summary>A copy measures and changes its own lines: the arrays of a shallow copy would be the original's.</summary>
    protected override void OnCloned(CloneMap map)
    {
        chars = (char[])chars.Clone();
        lineStarts = (int[])lineStarts.Clone();
        lineLengths = (int[])lineLengths.Clone();
        widths = (float[])widths.Clone();
        sampleLines = (string[])sampleLines.Clone();
        layoutKey = default;
        sampleKey = default;
    }

    protected override void Draw(IRenderer renderer, Camera camera)
    {
        if (length == 0 || Color.A <= 0f)
        {
            return;
        }

        var scale = Transform.LossyScale;
        var scaleX = MathF.Abs(scale.X);
        var scaleY = MathF.Abs(scale.Y);
        var pixels = camera.PixelsPerUnit;
        var fontSize = FontSize * scaleY * pixels;
        if (fontSize <= 0f)
        {
            return;
        }

        Measure(renderer, fontSize);
        var widest = 0f;
        for (var i = 0; i < lineCount; i++)
        {
            widest = MathF.Max(widest, widths[i]);
        }

        var spacing = lineHeight * LineSpacing;
        var height = lineHeight + (spacing * (lineCount - 1));
        var fit = 1f;
        if (FitBox is { } box)
        {
            var (fitWidest, fitHeight) = fitSample is null ? (widest, height) : MeasureSample(renderer, fontSize);
            var boxWidth = box.X * scaleX * pixels;
            var boxHeight = box.Y * scaleY * pixels;
            if (fitWidest > 0f)
            {
                fit = MathF.Min(fit, boxWidth / fitWidest);
            }

            if (fitHeight > 0f)
            {
                fit = MathF.Min(fit, boxHeight / fitHeight);
            }

            fit = MathF.Max(fit, 0f);
        }

        DrawnFontSize = fontSize * fit;
        if (DrawnFontSize <= 0f)
        {
            return;
        }

        var position = Transform.Position;
        var centre = camera.ToScreen(new Vector2(position.X, position.Y));
        var top = centre.Y - (height * fit / 2f);
        for (var i = 0; i < lineCount; i++)
        {
            var width = widths[i] * fit;
            renderer.DrawText(Line(i), new Vector2(centre.X - (width / 2f), top + (i * spacing * fit)), DrawnFontSize, Color);
        }
    }

    private ReadOnlySpan<char> Line(int index) => chars.AsSpan(lineStarts[index], lineLengths[index]);

    /// <param name="value">The new characters.</param>
    /// <param name="asString">The same as a string when the caller has one, kept for <see cref="Text"/>.</param>
    private void SetText(ReadOnlySpan<char> value, string? asString)
    {
        if (value.SequenceEqual(chars.AsSpan(0, length)))
        {
            text ??= asString;
            return;
        }

        if (value.Length > chars.Length)
        {
            chars = new char[Math.Max(value.Length, chars.Length * 2)];
        }

        value.CopyTo(chars);
        length = value.Length;
        text = asString;
        version++;
        SplitLines();
    }

    private void SplitLines()
    {
        var count = 1 + chars.AsSpan(0, length).Count('\n');
        if (lineStarts.Length < count)
        {
            lineStarts = new int[count];
            lineLengths = new int[count];
            widths = new float[count];
        }

        lineCount = count;
        var line = 0;
        var start = 0;
        for (var i = 0; i <= length; i++)
        {
            if (i == length || chars[i] == '\n')
            {
                lineStarts[line] = start;
                lineLengths[line] = i - start;
                line++;
                start = i + 1;
            }
        }
    }

    /// <summary>Measures the lines only when the text, the size or the renderer changed.</summary>
    private void Measure(IRenderer renderer, float fontSize)
    {
        var key = new LayoutKey(version, fontSize, renderer);
        if (key == layoutKey)
        {
            return;
        }

        layoutKey = key;
        lineHeight = fontSize;
        for (var i = 0; i < lineCount; i++)
        {
            var size = renderer.MeasureText(Line(i), fontSize);
            widths[i] = size.X;
            lineHeight = MathF.Max(lineHeight, size.Y);
        }
    }

    /// <summary>The widest line and the height of <see cref="FitSample"/>, measured only when it or the size changed.</summary>
    private (float Widest, float Height) MeasureSample(IRenderer renderer, float fontSize)
    {
        var key = new LayoutKey(sampleVersion, fontSize, renderer);
        if (key != sampleKey)
        {
            sampleKey = key;
            sampleLineHeight = fontSize;
            sampleWidest = 0f;
            foreach (var sample in sampleLines)
            {
                var size = renderer.MeasureText(sample, fontSize);
                sampleWidest = MathF.Max(sampleWidest, size.X);
                sampleLineHeight = MathF.Max(sampleLineHeight, size.Y);
            }
        }

        return (sampleWidest, sampleLineHeight * (1f + (LineSpacing * (sampleLines.Length - 1))));
    }

    private readonly record struct LayoutKey(int Version, float FontSize, IRenderer? Renderer);
}
