/*
 * Tags a recorded draw call, letting readers select one kind, such as texts.
 */
namespace ZanBricks.Engine.Drawing;

public enum DrawKind
{
    Rectangle,
    RoundedRectangle,
    RectangleLines,
    Circle,
    Text,
    Texture,
    Triangle,
    Line,
}
