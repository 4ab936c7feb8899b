using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Progress;

namespace ZanBricks.Scenes;

/// <summary>
/// The empty portrait field: the top bar and the 10 × 28 cell field below it, with a faint grid so
/// the cells read even before bricks are laid out.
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
        renderer.FillRoundedRectangle(Inflate(FieldRect, 6f), CornerRadius + 6f, GameColors.FieldEdge);
        renderer.FillRoundedRectangle(FieldRect, CornerRadius, GameColors.Field);

        var cellWidth = FieldRect.Width / UConst.Value_XCount;
        var cellHeight = FieldRect.Height / UConst.Value_YCount;
        for (var x = 1; x < UConst.Value_XCount; x++)
        {
            renderer.FillRectangle(new Rect(FieldRect.X + (x * cellWidth) - 1f, FieldRect.Y + CornerRadius, 2f, FieldRect.Height - (2 * CornerRadius)), GameColors.GridLine);
        }

        for (var y = 1; y < UConst.Value_YCount; y++)
        {
            renderer.FillRectangle(new Rect(FieldRect.X + CornerRadius, FieldRect.Y + (y * cellHeight) - 1f, FieldRect.Width - (2 * CornerRadius), 2f), GameColors.GridLine);
        }
    }

    /// <summary>The field under the top bar, filling the rest of the screen less a margin.</summary>
    public static Rect DefaultField(float screenWidth, float screenHeight) =>
        new(Margin, TopBarHeight + Margin, screenWidth - (2 * Margin), screenHeight - TopBarHeight - (2 * Margin));

    private static Rect Inflate(Rect rect, float by) =>
        new(rect.X - by, rect.Y - by, rect.Width + (2 * by), rect.Height + (2 * by));
}
