using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Screens.BallPanel;

/// <summary>
/// How the ball screens apply their colours (<see cref="Palette.BallShop"/>): the affordability
/// tint, and the starter ball's picture tinted yellow while every other kind keeps its own.
/// </summary>
public static class BallShopLook
{
    /// <summary>Green when <paramref name="affordable"/>, else white.</summary>
    public static Color Afford(bool affordable) => affordable ? Palette.BallShop.Green : Palette.BallShop.White;

    /// <summary>The tint of a ball kind's picture.</summary>
    public static Color Picture(BallType kind) => kind == BallType.Basic ? Palette.BallShop.Yellow : Color.White;

    /// <summary>Shows the picture of <paramref name="kind"/> with its tint.</summary>
    public static void ShowBall(Image? image, BallType kind)
    {
        if (image is null)
        {
            return;
        }

        var path = ZanUtil.Instance.GetBallSprite(kind);
        if (path is null || !image.SetSprite(path))
        {
            image.Sprite = null;
        }

        image.Color = Picture(kind);
    }

    public static void Paint(Graphic? graphic, Color color)
    {
        if (graphic is not null)
        {
            graphic.Color = color;
        }
    }

    public static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
