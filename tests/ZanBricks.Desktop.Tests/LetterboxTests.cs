using System.Numerics;

namespace ZanBricks.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    // window w, h → scale, offset x, offset y
    [InlineData(540, 960, 0.5, 0, 0)]
    [InlineData(1080, 1920, 1.0, 0, 0)]
    [InlineData(1000, 960, 0.5, 230, 0)] // wide window: bars left and right
    [InlineData(540, 1200, 0.5, 0, 120)] // tall window: bars top and bottom
    [InlineData(0, 0, 0.0, 0, 0)] // minimised
    public void The_screen_is_scaled_to_fit_and_centred(float w, float h, float scale, float x, float y)
    {
        var box = new Letterbox(1080, 1920, w, h);
        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(x, box.OffsetX, 3);
        Assert.Equal(y, box.OffsetY, 3);
    }

    [Theory]
    [InlineData(1000, 960, 230, 0, 0, 0)]
    [InlineData(1000, 960, 500, 480, 540, 960)]
    [InlineData(1000, 960, 770, 960, 1080, 1920)]
    [InlineData(1000, 960, 100, 10, -260, 20)] // in the bar: outside the virtual screen
    public void Window_points_map_back_into_the_virtual_screen(float w, float h, float px, float py, float vx, float vy)
    {
        var point = new Letterbox(1080, 1920, w, h).WindowToVirtual(new Vector2(px, py));
        Assert.Equal(vx, point.X, 3);
        Assert.Equal(vy, point.Y, 3);
    }
}
