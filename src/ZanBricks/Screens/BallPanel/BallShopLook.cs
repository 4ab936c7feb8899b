using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;

namespace ZanBricks.Screens.BallPanel;

/// <summary>
/// The colours of the ball screens: green what the player can afford, white what not yet, gray a
/// speed at its top; the starter ball's picture is tinted yellow, every other kind keeps its own.
/// </summary>
public static class BallShopLook
{
    public static readonly Color Green = Color.FromHex("#5BE07A");
    public static readonly Color White = Color.FromHex("#F4F6FB");
    public static readonly Color Gray = Color.FromHex("#8A91A6");
    public static readonly Color Yellow = Color.FromHex("#FFF07A");

    /// <summary>Green when <paramref name="affordable"/>, else white.</summary>
    public static Color Afford(bool affordable) => affordable ? Green : White;

    /// <summary>The tint of a ball kind's picture.</summary>
    public static Color Picture(BallType kind) => kind == BallType.Basic ? Yellow : Color.White;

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
