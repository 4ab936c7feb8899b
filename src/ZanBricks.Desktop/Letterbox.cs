using System.Numerics;

namespace ZanBricks.Desktop;

/// <summary>
/// Fits the fixed portrait virtual screen into a window of any size: scaled uniformly to the
/// largest size that fits, centred, with bars on the two free sides; and maps window points back.
/// </summary>
public readonly record struct Letterbox(float VirtualWidth, float VirtualHeight, float WindowWidth, float WindowHeight)
{
    public float Scale => Math.Max(0f, Math.Min(WindowWidth / VirtualWidth, WindowHeight / VirtualHeight));

    /// <summary>Left edge of the drawn screen in window pixels.</summary>
    public float OffsetX => (WindowWidth - (VirtualWidth * Scale)) / 2f;

    /// <summary>Top edge of the drawn screen in window pixels.</summary>
    public float OffsetY => (WindowHeight - (VirtualHeight * Scale)) / 2f;

    public float DrawnWidth => VirtualWidth * Scale;

    public float DrawnHeight => VirtualHeight * Scale;

    /// <summary>A window point in virtual screen coordinates (outside the drawn area it lies outside the screen).</summary>
    public Vector2 WindowToVirtual(Vector2 window)
    {
        var scale = Scale;
        return scale <= 0f ? Vector2.Zero : new Vector2((window.X - OffsetX) / scale, (window.Y - OffsetY) / scale);
    }
}
