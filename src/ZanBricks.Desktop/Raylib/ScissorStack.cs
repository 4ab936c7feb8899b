using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Nested drawing limits as Raylib scissor rectangles. Limits come in virtual-screen coordinates and
/// go to the window's pixels through the frame's letterbox (the scissor test ignores the drawing
/// transform); Raylib turns the top-left rectangle into the framebuffer's bottom-up one itself.
/// </summary>
internal sealed class ScissorStack
{
    private readonly Stack<Rect> limits = new();

    /// <summary>How the virtual screen lies in the window this frame.</summary>
    public Letterbox Box { get; set; } = new(1, 1, 1, 1);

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

    private void Apply(Rect rect)
    {
        var scale = Box.Scale;
        var left = (int)MathF.Floor(Box.OffsetX + (rect.Left * scale));
        var top = (int)MathF.Floor(Box.OffsetY + (rect.Top * scale));
        var right = (int)MathF.Ceiling(Box.OffsetX + (rect.Right * scale));
        var bottom = (int)MathF.Ceiling(Box.OffsetY + (rect.Bottom * scale));
        Raylib_cs.Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
