using System.Globalization;
using System.Runtime.InteropServices;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Mesa's software rasteriser (llvmpipe), which draws the window where there is no graphics card (a
/// virtual display, a bare virtual machine), starts a thread per processor. A portrait window at 30
/// frames a second needs few: beyond <see cref="MaxThreads"/> each frame is shared out in smaller
/// pieces, and the extra threads cost processor time without shortening the frame that matters. So
/// unless the player chose a count with <see cref="ThreadsVariable"/>, the game asks for at most that
/// many before it opens its window. A graphics card's driver does not read the variable.
/// </summary>
internal static partial class SoftwareRasteriser
{
    public const string ThreadsVariable = "LP_NUM_THREADS";

    public const int MaxThreads = 4;

    /// <summary>The rasteriser threads the game asks for on this machine when the player has not.</summary>
    public static int DefaultThreads => Math.Clamp(Environment.ProcessorCount, 1, MaxThreads);

    /// <summary>Sets <see cref="ThreadsVariable"/> for the graphics driver unless it is set already; before the window opens.</summary>
    public static void LimitThreads()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(ThreadsVariable)))
        {
            return;
        }

        // The driver reads the process's own environment, which Environment.SetEnvironmentVariable leaves alone.
        _ = SetEnvironment(ThreadsVariable, DefaultThreads.ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
