using System.Numerics;

namespace ZanBricks.Engine.Input;

/// <summary>One press or release of the primary button, at the place it happened (virtual-screen pixels, y down).</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position)
{
    public bool IsPress => Action == PointerAction.Press;

    public static PointerEvent Press(Vector2 at) => new(PointerAction.Press, at);

    public static PointerEvent Release(Vector2 at) => new(PointerAction.Release, at);
}
