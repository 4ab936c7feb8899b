using Raylib_cs;

namespace ZanBricks.Desktop.Tests;

/// <summary>A small hidden Raylib window for tests that draw in-process; closed on dispose.</summary>
internal sealed class HiddenWindow : IDisposable
{
    private HiddenWindow()
    {
    }

    public static HiddenWindow Open()
    {
        Prerequisite.Display();
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib_cs.Raylib.InitWindow(64, 64, "text test");
        return new HiddenWindow();
    }

    public void Dispose() => Raylib_cs.Raylib.CloseWindow();
}
