using System.Numerics;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.World;

/// <summary>
/// A label in the world, centred on its object, each line centred on the others ("\n" breaks lines).
/// <see cref="FontSize"/> is the height of a line in world units; with a <see cref="FitBox"/> the text
/// shrinks (never grows) until it fits inside that box, as a brick's hit points fit the brick. Both are
/// multiplied by the object's scale.
/// </summary>
public sealed class WorldText : WorldRenderer
{
    private string text = "";
    private string[] lines = [""];
    private LayoutKey layoutKey;
    private float[] widths = [0f];
    private float lineHeight;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text != value)
            {
                text = value;
                lines = value.Split('\n');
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

    /// <summary>The font size in screen pixels used in the last drawing, after fitting; 0 before.</summary>
    public float DrawnFontSize { get; private set; }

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
            var boxWidth = box.X * scaleX * pixels;
            var boxHeight = box.Y * scaleY * pixels;
            if (widest > 0f)
            {
                fit = MathF.Min(fit, boxWidth / widest);
            }

            if (height > 0f)
            {
                fit = MathF.Min(fit, boxHeight / height);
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

    private readonly record struct LayoutKey(string? Text, float FontSize, IRenderer? Renderer);
}
