using ZanBricks.Desktop.Raylib;

namespace ZanBricks.Desktop.Tests;

public sealed class RoundedCornerTests
{
    [Theory]
    // radius in window pixels → straight segments per quarter circle
    [InlineData(0.3f, 4)]
    [InlineData(22f, 4)]
    [InlineData(30f, 5)]
    [InlineData(60f, 7)]
    [InlineData(500f, 8)]
    public void A_corner_takes_the_fewest_segments_that_keep_it_within_half_a_pixel_of_its_arc(float pixels, int segments)
    {
        Assert.Equal(segments, RaylibRenderer.CornerSegments(pixels));

        // Below the most a corner takes, one segment fewer would stray further than half a pixel.
        var strays = (int n) => pixels * (1f - MathF.Cos(MathF.PI / 4f / n));
        Assert.True(segments == 8 || strays(segments) <= 0.5f);
        Assert.True(segments == 4 || strays(segments - 1) > 0.5f);
    }
}
