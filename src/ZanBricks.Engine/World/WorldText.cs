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
    private string text = "";
    private string[] lines = [""];
    private LayoutKey layoutKey;
    private float[] widths = [0f];
    private float lineHeight;
    private string? fitSample;
    private string[] sampleLines = [];
    private LayoutKey sampleKey;
    private float sampleWidest;
    private float sampleLineHeight;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text != value)
            {
                text = value;
                // Labels change text all the time and are nearly always one line: that needs no new array.
                if (lines.Length == 1 && !value.Contains('\n', StringComparison.Ordinal))
                {
                    lines[0] = value;
                }
                else
                {
                    lines = value.Split('\n');
                }
            }
        }
    }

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
                sampleKey = default;
            }
        }
    }

    /// <summary>The font size in screen pixels used in the last drawing, after fitting; 0 before.</summary>
    public float DrawnFontSize { get; private set; }

    /// <summary>A copy measures and changes its own lines: the arrays of a shallow copy would be the original's.</summary>
    protected override void OnCloned(CloneMap map)
    {
        lines = (string[])lines.Clone();
        widths = (float[])widths.Clone();
        sampleLines = (string[])sampleLines.Clone();
        layoutKey = default;
        sampleKey = default;
    }

    protected override void Draw(IRenderer renderer, Camera camera)
    {
        if (text.Length == 0 || Color.A <= 0f)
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
        foreach (var width in widths)
        {
            widest = MathF.Max(widest, width);
        }

        var spacing = lineHeight * LineSpacing;
        var height = lineHeight + (spacing * (lines.Length - 1));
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
        for (var i = 0; i < lines.Length; i++)
        {
            var width = widths[i] * fit;
            renderer.DrawText(lines[i], new Vector2(centre.X - (width / 2f), top + (i * spacing * fit)), DrawnFontSize, Color);
        }
    }

    /// <summary>Measures the lines only when the text, the size or the renderer changed.</summary>
    private void Measure(IRenderer renderer, float fontSize)
    {
        var key = new LayoutKey(text, fontSize, renderer);
        if (key == layoutKey)
        {
            return;
        }

        layoutKey = key;
        if (widths.Length != lines.Length)
        {
            widths = new float[lines.Length];
        }

        lineHeight = fontSize;
        for (var i = 0; i < lines.Length; i++)
        {
            var size = renderer.MeasureText(lines[i], fontSize);
            widths[i] = size.X;
            lineHeight = MathF.Max(lineHeight, size.Y);
        }
    }

    /// <summary>The widest line and the height of <see cref="FitSample"/>, measured only when it or the size changed.</summary>
    private (float Widest, float Height) MeasureSample(IRenderer renderer, float fontSize)
    {
        var key = new LayoutKey(fitSample, fontSize, renderer);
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

    private readonly record struct LayoutKey(string? Text, float FontSize, IRenderer? Renderer);
}
