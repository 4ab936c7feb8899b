using System.Numerics;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.Drawing;

/// <summary>
/// Draws nothing and keeps the calls of the current frame, so a test can ask what is shown.
/// <see cref="Clear"/> starts a new frame.
/// </summary>
public sealed class HeadlessRenderer : IRenderer
{
    /// <summary>Width of one character as a share of the font size, a rough average of the game's fonts.</summary>
    public const float CharacterWidth = 0.6f;

    private readonly List<DrawCall> calls = [];

    /// <summary>The calls made since the last <see cref="Clear"/>, in order.</summary>
    public IReadOnlyList<DrawCall> Calls => calls;

    public Color? LastClearColor { get; private set; }

    /// <summary>Frames begun (calls of <see cref="Clear"/>).</summary>
    public int FrameCount { get; private set; }

    /// <summary>The texts drawn this frame, in order.</summary>
    public IEnumerable<string> Texts => calls.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!);

    public void Clear(Color color)
    {
        calls.Clear();
        LastClearColor = color;
        FrameCount++;
    }

    public void FillRectangle(Rect rect, Color color) => calls.Add(new DrawCall(DrawKind.Rectangle, rect, color));

    public void FillRoundedRectangle(Rect rect, float radius, Color color) =>
        calls.Add(new DrawCall(DrawKind.RoundedRectangle, rect, color));

    public void DrawRectangleLines(Rect rect, float thickness, Color color) =>
        calls.Add(new DrawCall(DrawKind.RectangleLines, rect, color));

    public void FillCircle(Vector2 center, float radius, Color color) =>
        calls.Add(new DrawCall(DrawKind.Circle, Rect.FromCenter(center, new Vector2(radius * 2)), color));

    public void DrawText(string text, Vector2 position, float fontSize, Color color)
    {
        var size = MeasureText(text, fontSize);
        calls.Add(new DrawCall(DrawKind.Text, new Rect(position.X, position.Y, size.X, size.Y), color, text));
    }

    public Vector2 MeasureText(string text, float fontSize) =>
        new(text.Length * fontSize * CharacterWidth, fontSize);
}
