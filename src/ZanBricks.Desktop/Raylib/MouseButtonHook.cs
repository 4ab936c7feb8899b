using System.Runtime.InteropServices;
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Hears every mouse button press and release as the windowing library inside raylib delivers it,
/// during raylib's event poll. Raylib itself keeps only the state at the end of the poll, so a press and
/// release that share one poll never show there. Our callback goes in front of raylib's and hands each
/// event on to it, so raylib's own state stays as it was.
/// </summary>
internal static unsafe class MouseButtonHook
{
    private static delegate* unmanaged<nint, int, int, int, void> raylibCallback;
    private static Action<int, bool>? listener;
    private static GameLog? log;

    /// <summary>
    /// Installs the hook for the window current on this thread; <paramref name="onButton"/> then hears
    /// (button, pressed) for each event, and what goes wrong in it goes to <paramref name="errors"/>.
    /// Returns null once installed, or why it cannot be.
    /// </summary>
    public static string? TryInstall(Action<int, bool> onButton, GameLog errors)
    {
        if (listener is not null)
        {
            return "a mouse button hook is already installed in this process";
        }

        if (HiddenSymbols.Resolve(out var problem, "glfwGetCurrentContext", "glfwSetMouseButtonCallback") is not [var current, var setCallback])
        {
            return problem;
        }

        var window = ((delegate* unmanaged<nint>)current)();
        if (window == 0)
        {
            return "no window is current on this thread";
        }

        var set = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)setCallback;
        listener = onButton;
        log = errors;
        var previous = set(window, &OnMouseButton);
        if (previous is null)
        {
            // Raylib always listens to the buttons; finding no callback means this is not the window we think.
            set(window, null);
            listener = null;
            return "the window had no mouse button callback of raylib's";
        }

        raylibCallback = previous;
        return null;
    }

    [UnmanagedCallersOnly]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        // An exception must not cross into native code: that would end the process.
        try
        {
            listener?.Invoke(button, action != 0);
        }
        catch (Exception e)
        {
            log?.Error("The mouse button hook failed: " + e.Message);
        }

        raylibCallback(window, button, action, mods);
    }
}
