namespace ZanBricks.Engine.Core;

/// <summary>
/// Game time: advanced by the host once per frame, before anything of the frame runs.
/// Timed calls and tweens run on <see cref="Time"/>, which <see cref="TimeScale"/> slows or stops; a tween
/// may ask for <see cref="UnscaledTime"/> instead.
/// </summary>
public sealed class GameClock
{
    private float timeScale = 1f;

    /// <summary>Seconds of (scaled) game time since the game started.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled seconds the current frame advanced the clock by.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds since start, ignoring the time scale.</summary>
    public double UnscaledTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Frames begun since start; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>1 is normal speed, 0 stops game time (the frames go on).</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!(value >= 0) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale is a finite number of at least 0.");
            }

            timeScale = value;
        }
    }

    internal void Advance(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        UnscaledTime += unscaledDelta;
        DeltaTime = unscaledDelta * timeScale;
        Time += DeltaTime;
    }
}
