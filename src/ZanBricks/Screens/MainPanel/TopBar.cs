using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Shell;

namespace ZanBricks.Screens.MainPanel;

/// <summary>The bar across the top of the portrait screen; the field below it is drawn in the world.</summary>
public sealed class TopBar : Component
{
    public const float Height = 200f;

    /// <summary>The gap between the top bar or the screen's edges and the field.</summary>
    public const float Margin = 24f;

    /// <summary>The lighter line that closes a bar on the field's side.</summary>
    public const float EdgeThickness = 3f;

    protected override void OnDraw(IRenderer renderer)
    {
        var width = Runtime.ScreenSize.X;
        renderer.FillRectangle(new Rect(0, 0, width, Height), Palette.TopBar);
        renderer.FillRectangle(new Rect(0, Height - EdgeThickness, width, EdgeThickness), Palette.FieldEdge);
    }
}
