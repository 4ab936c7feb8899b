using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Shell;

namespace ZanBricks.Screens.MainPanel;

/// <summary>The bar across the bottom of the portrait screen that carries the main buttons; the field ends above it.</summary>
public sealed class BottomBar : Component
{
    public const float Height = 250f;

    protected override void OnDraw(IRenderer renderer)
    {
        var screen = Runtime.ScreenSize;
        var top = screen.Y - Height;
        renderer.FillRectangle(new Rect(0, top, screen.X, Height), Palette.TopBar);
        renderer.FillRectangle(new Rect(0, top, screen.X, TopBar.EdgeThickness), Palette.FieldEdge);
    }
}
