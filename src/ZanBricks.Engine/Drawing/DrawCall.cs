using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.Drawing;

/// <summary>One call recorded by <see cref="HeadlessRenderer"/>; circles record their bounding box.</summary>
public readonly record struct DrawCall(DrawKind Kind, Rect Bounds, Color Color, string? Text = null);
