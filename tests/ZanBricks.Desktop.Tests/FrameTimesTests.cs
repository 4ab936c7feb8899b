/*
 * Feeds FrameTimes durations in seconds and reads percentiles back in milliseconds, including the
 * empty and the overlong case.
 */
using ZanBricks.Desktop.Raylib;

namespace ZanBricks.Desktop.Tests;

public sealed class FrameTimesTests
{
    [Theory]
    // 98 quick frames and 2 slow ones: the median is quick, the 99th percentile slow.
    [InlineData(0.5, 3.5)]
    [InlineData(0.99, 40.5)]
    [InlineData(1.0, 40.5)]
    public void Percentiles_come_from_the_frames_counted(double share, double milliseconds)
    {
        var times = new FrameTimes();
        for (var i = 0; i < 98; i++)
        {
            times.Add(0.003);
        }

        times.Add(0.040);
        times.Add(0.040);

        // Of 100 frames the 99th in order is already slow, as 98 are quick. Results land mid-step:
        // 3 ms reads as 3.5.
        Assert.Equal(milliseconds, times.Percentile(share), 3);
    }

    [Fact]
    public void A_stall_longer_than_the_last_step_counts_in_the_last_step_and_none_counted_is_zero()
    {
        var times = new FrameTimes();
        Assert.Equal(0, times.Percentile(0.99));

        times.Add(10.0);

        Assert.Equal(250, times.Percentile(0.99), 3);
    }
}
