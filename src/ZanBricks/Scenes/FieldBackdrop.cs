using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Scenes;

/// <summary>
/// The top bar over the portrait field; the field itself is drawn in the world, under the bricks.
/// </summary>
public sealed class FieldBackdrop : Component
{
    public const float TopBarHeight = 200f;
    public const float Margin = 24f;
    public const float CornerRadius = 28f;

    /// <summary>The field's rectangle on the virtual screen.</summary>
    public Rect FieldRect { get; set; }

    protected override void OnDraw(IRenderer renderer)
    {
        var screen = Runtime.ScreenSize;
        renderer.FillRectangle(new Rect(0, 0, screen.X, TopBarHeight), GameColors.TopBar);
    }

    /// <summary>The field under the top bar, filling the rest of the screen less a margin.</summary>
    public static Rect DefaultField(float screenWidth, float screenHeight) =>
        new(Margin, TopBarHeight + Margin, screenWidth - (2 * Margin), screenHeight - TopBarHeight - (2 * Margin));

}
