/*
 * Lets a test compare where text lands with the bodies drawn around it. Text and rounded-body
 * calls append to two lists in call order, and Clear empties both, so they hold only what came
 * since the last Clear.
 */
using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Testing;

/// <summary>
/// Draws nothing and keeps each text's bounds and each rounded body, as measured by
/// <paramref name="measure"/>: the headless renderer's estimate or a real font's advances.
/// </summary>
internal sealed class LabelRecorder(IRenderer measure) : IRenderer
{
    public List<(string Text, Rect Bounds, float FontSize)> Texts { get; } = [];

    public List<Rect> Bodies { get; } = [];

    public void Clear(Color color)
    {
        Texts.Clear();
        Bodies.Clear();
    }

    public void DrawText(string text, Vector2 position, float fontSize, Color color)
    {
        var size = measure.MeasureText(text, fontSize);
        // The position becomes the rectangle's X and Y unchanged: text at (10, 20) measuring 30 by
        // 8 is kept as (10, 20, 30, 8).
        Texts.Add((text, new Rect(position.X, position.Y, size.X, size.Y), fontSize));
    }

    /// <summary>
    /// Callers get the same measure DrawText records, so layout and recorded bounds agree.
    /// </summary>
    public Vector2 MeasureText(string text, float fontSize) => measure.MeasureText(text, fontSize);

    public void FillRoundedRectangle(Rect rect, float radius, Color color) => Bodies.Add(rect);

    public void FillRectangle(Rect rect, Color color)
    {
    }

    public void DrawRectangleLines(Rect rect, float thickness, Color color)
    {
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
    }

    public void DrawTexture(Texture texture, Rect source, Rect destination, Color tint, bool grey)
    {
    }

    /// <summary>
    /// Clips are ignored, so recorded bounds stay whole even where a clip would cut them.
    /// </summary>
    public void PushClip(Rect rect)
    {
    }

    public void PopClip()
    {
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
    }
}
