using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Scenes;

/// <summary>The bar across the top of the portrait screen; the field below it is drawn in the world.</summary>
public sealed class TopBar : Component
{
    public const float Height = 200f;

    /// <summary>The gap between the top bar or the screen's edges and the field.</summary>
    public const float Margin = 24f;

    protected override void OnDraw(IRenderer renderer) =>
        renderer.FillRectangle(new Rect(0, 0, Runtime.ScreenSize.X, Height), GameColors.TopBar);
}
