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

    public void CountFrame() => Frames++;
}
