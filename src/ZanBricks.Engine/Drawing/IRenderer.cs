using System.Numerics;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.Drawing;

/// <summary>
/// What components draw with. Coordinates are pixels of the virtual screen (1080 × 1920 for the
/// game), origin top left, y down; the host maps the virtual screen into its window.
/// Calls are drawn in the order they are made, later ones on top.
/// </summary>
public interface IRenderer
{
    void Clear(Color color);

    void FillRectangle(Rect rect, Color color);

    void FillRoundedRectangle(Rect rect, float radius, Color color);

    void DrawRectangleLines(Rect rect, float thickness, Color color);

    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>One line of text with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float fontSize, Color color);

    /// <summary>The width and height <see cref="DrawText"/> would cover.</summary>
    Vector2 MeasureText(string text, float fontSize);
}
