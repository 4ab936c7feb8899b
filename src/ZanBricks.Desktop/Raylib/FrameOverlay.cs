using System.Globalization;
using Raylib_cs;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// F3 shows or hides a corner box with frames per second, the mean frame time and the bytes the game
/// thread allocates per second, each over the last second; the text changes once a second, so the
/// box adds nothing to the figures it shows.
/// </summary>
internal sealed class FrameOverlay
{
    private const int FontSize = 20;
    private const int Margin = 6;

    private bool shown;
    private double windowStart = -1;
    private long bytesAtStart;
    private int frames;
    private double frameSeconds;
    // Raylib's built-in font has only ASCII.
    private string text = "measuring";

    public bool Shown => shown;

    /// <summary>Called once a frame, drawn or not, with the time the frame took.</summary>
    public void Update(float frameTime)
    {
        if (Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            shown = !shown;
        }

        var now = Raylib_cs.Raylib.GetTime();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        if (windowStart < 0)
        {
            windowStart = now;
            bytesAtStart = bytes;
            return;
        }

        frames++;
        frameSeconds += frameTime;
        var span = now - windowStart;
        if (span >= 1.0)
        {
            if (shown)
            {
                text = Describe(frames / span, frameSeconds / frames * 1000.0, (bytes - bytesAtStart) / span);
            }

            windowStart = now;
            bytesAtStart = bytes;
            frames = 0;
            frameSeconds = 0;
        }
    }

    /// <summary>Draws the box in window pixels, over the letterboxed screen.</summary>
    public void Draw()
    {
        if (!shown)
        {
            return;
        }

        var width = Raylib_cs.Raylib.MeasureText(text, FontSize);
        Raylib_cs.Raylib.DrawRectangle(0, 0, width + (2 * Margin), FontSize + (2 * Margin), new Color(0, 0, 0, 170));
        Raylib_cs.Raylib.DrawText(text, Margin, Margin, FontSize, Color.White);
    }

    internal static string Describe(double fps, double frameMilliseconds, double bytesPerSecond) =>
        string.Create(CultureInfo.InvariantCulture, $"{fps:0} fps  {frameMilliseconds:0.0} ms  {bytesPerSecond / 1024.0:0.0} KB/s");
}
