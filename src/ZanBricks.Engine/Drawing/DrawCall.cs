using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.Drawing;

/// <summary>
/// One call recorded by <see cref="HeadlessRenderer"/>; circles, triangles and lines record their bounding box, textures their
/// resource path in <see cref="Text"/>. <see cref="Clip"/> is the drawing limit in force, if any.
/// </summary>
public readonly record struct DrawCall(DrawKind Kind, Rect Bounds, Color Color, string? Text = null, Rect? Clip = null);
