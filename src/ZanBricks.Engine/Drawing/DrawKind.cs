namespace ZanBricks.Engine.Drawing;

public enum DrawKind
{
    Rectangle,
    RoundedRectangle,
    RectangleLines,
    Circle,
    Text,
    Texture,
}
