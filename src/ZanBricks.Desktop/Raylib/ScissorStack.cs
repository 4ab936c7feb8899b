using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Nested drawing limits as Raylib scissor rectangles, in pixels of the render target in use. Raylib
/// turns the top-left rectangle into the framebuffer's bottom-up one itself, also inside texture mode,
/// so the virtual screen's coordinates go in unchanged.
/// </summary>
internal sealed class ScissorStack
{
    private readonly Stack<Rect> limits = new();

    public void Push(Rect rect)
    {
        var limit = limits.Count > 0 ? rect.Intersect(limits.Peek()) : rect;
        limits.Push(limit);
        Apply(limit);
    }

    public void Pop()
    {
        if (limits.Count == 0)
        {
            return;
        }

        limits.Pop();
        if (limits.Count > 0)
        {
            Apply(limits.Peek());
        }
        else
        {
            Raylib_cs.Raylib.EndScissorMode();
        }
    }

    public void Reset()
    {
        if (limits.Count > 0)
        {
            limits.Clear();
            Raylib_cs.Raylib.EndScissorMode();
        }
    }

    private static void Apply(Rect rect)
    {
        var left = (int)MathF.Floor(rect.Left);
        var top = (int)MathF.Floor(rect.Top);
        var right = (int)MathF.Ceiling(rect.Right);
        var bottom = (int)MathF.Ceiling(rect.Bottom);
        Raylib_cs.Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
