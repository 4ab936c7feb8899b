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
    /// <summary>
    /// Pixels of the real screen to one pixel of the virtual screen, as drawn now; 1 where nothing is
    /// shown. What must be a whole pixel wide on the real screen (the second stroke of bold text) uses it.
    /// </summary>
    float PixelScale => 1f;

    void Clear(Color color);

    void FillRectangle(Rect rect, Color color);

    void FillRoundedRectangle(Rect rect, float radius, Color color);

    void DrawRectangleLines(Rect rect, float thickness, Color color);

    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>One line of text with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float fontSize, Color color);

    /// <summary>
    /// The width <see cref="DrawText(string, Vector2, float, Color)"/> covers, and the height of one line of that size. Measuring two
    /// pieces and adding the widths gives the width of the two drawn as one text.
    /// </summary>
    Vector2 MeasureText(string text, float fontSize);

    /// <summary>
    /// <see cref="DrawText(string, Vector2, float, Color)"/> from characters, for texts that change
    /// all the time (counters, hit points) and are written into a buffer instead of a new string.
    /// </summary>
    void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color) =>
        DrawText(text.ToString(), position, fontSize, color);

    /// <summary><see cref="MeasureText(string, float)"/> from characters.</summary>
    Vector2 MeasureText(ReadOnlySpan<char> text, float fontSize) => MeasureText(text.ToString(), fontSize);

    /// <summary>
    /// Draws the part <paramref name="source"/> (in the texture's pixels, y down) of
    /// <paramref name="texture"/> stretched over <paramref name="destination"/>, its colours multiplied by
    /// <paramref name="tint"/>; with <paramref name="grey"/>, in shades of grey.
    /// </summary>
    void DrawTexture(Texture texture, Rect source, Rect destination, Color tint, bool grey);

    /// <summary>
    /// Limits the drawing that follows to <paramref name="rect"/>, within any limit already set, until
    /// the matching <see cref="PopClip"/>. Scroll views keep their content inside their window this way.
    /// </summary>
    void PushClip(Rect rect);

    /// <summary>Ends the limit of the last <see cref="PushClip"/>; an unmatched call does nothing.</summary>
    void PopClip();

    /// <summary>A filled triangle; the corners may come in either order.</summary>
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    /// <summary>A straight line <paramref name="thickness"/> pixels wide.</summary>
    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);
}
