using System.Runtime.InteropServices;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Makes sure the X server the window is meant for answers before raylib is asked for a window:
/// raylib does not survive a display it cannot open (it crashes inside InitWindow). The connection is
/// held while the game runs, so that a server which resets when its last client leaves (Xvfb does)
/// is not reset by this check just before the window connects.
/// </summary>
internal sealed unsafe class DisplayConnection : IDisposable
{
    private readonly nint library;
    private readonly delegate* unmanaged<nint, int> close;
    private nint display;

    private DisplayConnection(nint library, delegate* unmanaged<nint, int> close, nint display)
    {
        this.library = library;
        this.close = close;
        this.display = display;
    }

    /// <summary>
    /// Connects to the display named by <paramref name="displayName"/> (the DISPLAY variable); null,
    /// with <paramref name="problem"/> saying why, when there is none to connect to. Off Linux the
    /// window library finds its display its own way, and nothing is checked.
    /// </summary>
    public static DisplayConnection? Open(string? displayName, out string problem)
    {
        problem = "";
        if (!OperatingSystem.IsLinux())
        {
            return new DisplayConnection(0, null, 0);
        }

        if (string.IsNullOrEmpty(displayName))
        {
            problem = "no display for the window: DISPLAY is not set (start an X server, or run with --headless)";
            return null;
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            problem = "no display for the window: the X11 library (libX11.so.6) is not installed";
            return null;
        }

        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
        nint display;
        fixed (byte* name = System.Text.Encoding.UTF8.GetBytes(displayName + "\0"))
        {
            display = open(name);
        }

        if (display == 0)
        {
            NativeLibrary.Free(library);
            problem = $"no display for the window: the X display {Printable(displayName)} cannot be opened (is its X server running?)";
            return null;
        }

        return new DisplayConnection(library, close, display);
    }

    public void Dispose()
    {
        if (display == 0)
        {
            return;
        }

        close(display);
        display = 0;
        NativeLibrary.Free(library);
    }

    /// <summary>The display's name quoted, control characters escaped, as every one-line error shows outside text.</summary>
    private static string Printable(string text) => $"\"{ConsoleText.Escape(text)}\"";
}
