using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.Drawing;

/// <summary>Rectangle arithmetic that drawing limits and interface layout share.</summary>
public static class RectExtensions
{
    /// <summary>Nothing is inside it.</summary>
    public static bool IsEmpty(this Rect rect) => rect.Width <= 0 || rect.Height <= 0;

    /// <summary>Whether all of <paramref name="inner"/> lies inside <paramref name="rect"/> (edges included).</summary>
    public static bool Encloses(this Rect rect, Rect inner) =>
        inner.Left >= rect.Left && inner.Top >= rect.Top && inner.Right <= rect.Right && inner.Bottom <= rect.Bottom;

    /// <summary>The part both cover; zero-sized when they do not meet.</summary>
    public static Rect Intersect(this Rect rect, Rect other)
    {
        var left = MathF.Max(rect.Left, other.Left);
        var top = MathF.Max(rect.Top, other.Top);
        var right = MathF.Min(rect.Right, other.Right);
        var bottom = MathF.Min(rect.Bottom, other.Bottom);
        return new Rect(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    /// <summary>
    /// The rectangles of <paramref name="rect"/> above, left of, right of and below <paramref name="hole"/>
    /// (clipped to it), the empty ones left out, written into <paramref name="parts"/> (room for four):
    /// their count. Together they cover what the hole leaves, each point once.
    /// </summary>
    public static int SplitAround(this Rect rect, Rect hole, Span<Rect> parts)
    {
        hole = hole.Intersect(rect);
        if (hole.IsEmpty())
        {
            parts[0] = rect;
            return 1;
        }

        var count = 0;
        Add(parts, ref count, new Rect(rect.X, rect.Y, rect.Width, hole.Y - rect.Y));
        Add(parts, ref count, new Rect(rect.X, hole.Y, hole.X - rect.X, hole.Height));
        Add(parts, ref count, new Rect(hole.Right, hole.Y, rect.Right - hole.Right, hole.Height));
        Add(parts, ref count, new Rect(rect.X, hole.Bottom, rect.Width, rect.Bottom - hole.Bottom));
        return count;
    }

    /// <summary>The rectangle between two edges on each axis, whichever way round they come.</summary>
    public static Rect FromEdges(float left, float top, float right, float bottom) =>
        new(MathF.Min(left, right), MathF.Min(top, bottom), MathF.Abs(right - left), MathF.Abs(bottom - top));

    private static void Add(Span<Rect> parts, ref int count, Rect part)
    {
        if (!part.IsEmpty())
        {
            parts[count++] = part;
        }
    }
}
