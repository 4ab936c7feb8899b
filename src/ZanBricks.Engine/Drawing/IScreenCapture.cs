namespace ZanBricks.Engine.Drawing;

/// <summary>
/// The host's screen capture: the shown frame written as a PNG. The window host writes the next
/// frame it shows; a host without a screen cannot capture.
/// </summary>
public interface IScreenCapture
{
    /// <summary>Width and height of the shown screen in pixels (the window, not the virtual screen).</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>Asks for the next shown frame to go to <paramref name="path"/>; false when this host cannot capture.</summary>
    bool RequestCapture(string path);
}
