using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.UI;

/// <summary>
/// An element's rectangle and how its units map to the screen: the rectangle's lower-left corner lands
/// at (<see cref="Left"/>, <see cref="Bottom"/>) in screen pixels, one unit right is <see cref="ScaleX"/>
/// pixels right and one unit up is <see cref="ScaleY"/> pixels up the screen.
/// </summary>
internal readonly record struct UiFrame(float Left, float Bottom, float ScaleX, float ScaleY, float Width, float Height)
{
    public Rect ScreenRect
    {
        get
        {
            var right = Left + (Width * ScaleX);
            var top = Bottom - (Height * ScaleY);
            return new Rect(MathF.Min(Left, right), MathF.Min(top, Bottom), MathF.Abs(right - Left), MathF.Abs(Bottom - top));
        }
    }
}
