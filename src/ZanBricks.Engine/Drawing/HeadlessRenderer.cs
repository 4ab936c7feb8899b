using System.Numerics;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.Drawing;

/// <summary>
/// Draws nothing and keeps the calls of the current frame, so a test can ask what is shown.
/// <see cref="Clear"/> starts a new frame.
/// </summary>
public sealed class HeadlessRenderer : IRenderer
{
    /// <summary>Width of one Latin character as a share of the font size, a rough average of the game's fonts.</summary>
    public const float CharacterWidth = 0.6f;

    /// <summary>Width of one Chinese character as a share of the font size.</summary>
    public const float WideCharacterWidth = 1f;

    /// <summary>Texts drawn from characters are kept as strings; past this many different ones the store starts again.</summary>
    private const int KeptTextLimit = 4096;

    private readonly List<DrawCall> calls = [];
    private readonly Stack<Rect> clips = new();
    private readonly HashSet<string> keptTexts = [];

    /// <summary>
    /// Whether the calls are kept for a test to read back (the default). A measurement of the game's own
    /// allocations turns it off: the record grows with the busiest frame so far, and keeping a text drawn
    /// from characters takes a string. Frames are still counted.
    /// </summary>
    public bool KeepsCalls { get; init; } = true;

    /// <summary>Stands for a window that shows the virtual screen at this scale; 1 by default.</summary>
    public float PixelScale { get; init; } = 1f;

    /// <summary>The calls made since the last <see cref="Clear"/>, in order.</summary>
    public IReadOnlyList<DrawCall> Calls => calls;

    public Color? LastClearColor { get; private set; }

    /// <summary>Frames begun (calls of <see cref="Clear"/>).</summary>
    public int FrameCount { get; private set; }

    /// <summary>The texts drawn this frame, in order.</summary>
    public IEnumerable<string> Texts => calls.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!);

    /// <summary>Limits pushed and not yet popped.</summary>
    public int ClipDepth => clips.Count;

    private Rect? CurrentClip => clips.Count > 0 ? clips.Peek() : null;

    public void Clear(Color color)
    {
        calls.Clear();
        clips.Clear();
        LastClearColor = color;
        FrameCount++;
    }

    public void FillRectangle(Rect rect, Color color) => Record(DrawKind.Rectangle, rect, color);

    public void FillRoundedRectangle(Rect rect, float radius, Color color) => Record(DrawKind.RoundedRectangle, rect, color);

    public void DrawRectangleLines(Rect rect, float thickness, Color color) => Record(DrawKind.RectangleLines, rect, color);

    public void FillCircle(Vector2 center, float radius, Color color) =>
        Record(DrawKind.Circle, Rect.FromCenter(center, new Vector2(radius * 2)), color);

    public void DrawText(string text, Vector2 position, float fontSize, Color color)
    {
        var size = MeasureText(text, fontSize);
        Record(DrawKind.Text, new Rect(position.X, position.Y, size.X, size.Y), color, text);
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color)
    {
        var size = MeasureText(text, fontSize);
        Record(DrawKind.Text, new Rect(position.X, position.Y, size.X, size.Y), color, KeepsCalls ? Kept(text) : null);
    }

    public Vector2 MeasureText(string text, float fontSize) => MeasureText(text.AsSpan(), fontSize);

    public Vector2 MeasureText(ReadOnlySpan<char> text, float fontSize)
    {
        var ems = 0f;
        foreach (var c in text)
        {
            ems += TextScript.IsWide(c) ? WideCharacterWidth : CharacterWidth;
        }

        return new Vector2(ems * fontSize, fontSize);
    }

    public void DrawTexture(Texture texture, Rect source, Rect destination, Color tint, bool grey) =>
        Record(DrawKind.Texture, destination, tint, texture.ResourcePath);

    /// <summary>Recorded with the triangle's bounding box.</summary>
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var min = Vector2.Min(a, Vector2.Min(b, c));
        var max = Vector2.Max(a, Vector2.Max(b, c));
        Record(DrawKind.Triangle, new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y), color);
    }

    /// <summary>Recorded with the bounding box of its two ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var min = Vector2.Min(from, to);
        var max = Vector2.Max(from, to);
        Record(DrawKind.Line, new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y), color);
    }

    public void PushClip(Rect rect) => clips.Push(CurrentClip is { } outer ? rect.Intersect(outer) : rect);

    public void PopClip()
    {
        if (clips.Count > 0)
        {
            clips.Pop();
        }
    }

    private string Kept(ReadOnlySpan<char> text)
    {
        var lookup = keptTexts.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(text, out var kept))
        {
            return kept;
        }

        if (keptTexts.Count >= KeptTextLimit)
        {
            keptTexts.Clear();
        }

        kept = text.ToString();
        keptTexts.Add(kept);
        return kept;
    }

    private void Record(DrawKind kind, Rect bounds, Color color, string? text = null)
    {
        if (KeepsCalls)
        {
            calls.Add(new DrawCall(kind, bounds, color, text, CurrentClip));
        }
    }
}
