using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.Drawing;

/// <summary>Rectangle arithmetic that drawing limits and interface layout share.</summary>
public static class RectExtensions
{
    /// <summary>Nothing is inside it.</summary>
    public static bool IsEmpty(this Rect rect) => rect.Width <= 0 || rect.Height <= 0;

    /// <summary>The part both cover; zero-sized when they do not meet.</summary>
    public static Rect Intersect(this Rect rect, Rect other)
    {
        var left = MathF.Max(rect.Left, other.Left);
        var top = MathF.Max(rect.Top, other.Top);
        var right = MathF.Min(rect.Right, other.Right);
        var bottom = MathF.Min(rect.Bottom, other.Bottom);
        return new Rect(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    /// <summary>The rectangle between two edges on each axis, whichever way round they come.</summary>
    public static Rect FromEdges(float left, float top, float right, float bottom) =>
        new(MathF.Min(left, right), MathF.Min(top, bottom), MathF.Abs(right - left), MathF.Abs(bottom - top));
}
