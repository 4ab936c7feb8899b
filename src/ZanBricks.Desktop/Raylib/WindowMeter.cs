using System.Diagnostics;
using ZanBricks.Diagnostics;

namespace ZanBricks.Desktop.Raylib;

/// <summary>The window's frame count and Raylib's clock since the window opened, with the process's processor time, for the report.</summary>
internal sealed class WindowMeter : IRunMeter
{
    public long Frames { get; private set; }

    public double WallSeconds => Raylib_cs.Raylib.GetTime();

    public double CpuSeconds
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime.TotalSeconds;
        }
    }

    /// <summary>How long the frames took, busy time only (not the wait for the next frame).</summary>
    public FrameTimes Times { get; } = new();

    public double? FrameMillisecondsMedian => Times.Count == 0 ? null : Times.Percentile(0.5);

    public double? FrameMillisecondsP99 => Times.Count == 0 ? null : Times.Percentile(0.99);

    public void CountFrame() => Frames++;
}
