using System.Numerics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Engine.Tests.UI;

public sealed class CanvasScaleTests
{
    [Theory]
    // screen w, h, match → scale factor, canvas width and height in layout units
    [InlineData(1080, 1920, 0f, 1f, 1080f, 1920f)]
    [InlineData(1080, 1920, 1f, 1f, 1080f, 1920f)]
    [InlineData(540, 960, 0.5f, 0.5f, 1080f, 1920f)]
    [InlineData(1080, 2340, 0f, 1f, 1080f, 2340f)] // a tall phone scaled by width: more room below
    [InlineData(1080, 2340, 1f, 1.21875f, 886.154f, 1920f)] // the same scaled by height: narrower layout
    [InlineData(1080, 2340, 0.5f, 1.10397f, 978.288f, 2119.6f)] // halfway in log space
    [InlineData(2160, 1920, 0.5f, 1.41421f, 1527.35f, 1357.64f)] // twice as wide, as high: the square root of 2
    [InlineData(1536, 2048, 1f, 1.06667f, 1440f, 1920f)]
    public void The_scale_mixes_width_and_height_ratios_in_log_space(
        float width, float height, float match, float scale, float canvasWidth, float canvasHeight)
    {
        using var ui = new UiFixture(width, height);
        ui.Canvas.MatchWidthOrHeight = match;

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(canvasWidth, ui.Canvas.Size.X, 0.1f);
        Assert.Equal(canvasHeight, ui.Canvas.Size.Y, 0.1f);
        Assert.Equal(new Vector2(width, height), new Vector2(ui.Root.ScreenRect.Width, ui.Root.ScreenRect.Height));
    }

    [Fact]
    public void An_element_anchored_to_the_bottom_stays_on_the_bottom_edge_of_any_screen()
    {
        using var ui = new UiFixture(1080, 2340);
        ui.Canvas.MatchWidthOrHeight = 1f;
        var bar = RectTransform.Create("Bar", ui.Root.GameObject);
        bar.Place(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(0, 200));

        var rect = bar.ScreenRect;
        Assert.Equal(2340f, rect.Bottom, 2);
        Assert.Equal(200f * 1.21875f, rect.Height, 2);
        Assert.Equal(1080f, rect.Width, 2);
    }
}
