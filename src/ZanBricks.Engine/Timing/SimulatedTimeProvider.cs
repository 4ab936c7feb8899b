namespace ZanBricks.Engine.Timing;

/// <summary>
/// A wall clock that moves only when told: the headless host advances it with game time, and tests
/// can jump it (a day later, an hour back). Timers are not offered: game code waits with timed calls.
/// </summary>
public sealed class SimulatedTimeProvider : TimeProvider
{
    private readonly Lock gate = new();
    private readonly TimeZoneInfo localTimeZone;
    private DateTimeOffset utcNow;
    private long elapsedTicks;

    /// <param name="start">The first instant the clock shows.</param>
    /// <param name="localTimeZone">The zone local dates are reckoned in; UTC when null.</param>
    public SimulatedTimeProvider(DateTimeOffset start, TimeZoneInfo? localTimeZone = null)
    {
        utcNow = start.ToUniversalTime();
        this.localTimeZone = localTimeZone ?? TimeZoneInfo.Utc;
    }

    public override TimeZoneInfo LocalTimeZone => localTimeZone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
        {
            return utcNow;
        }
    }

    /// <summary>Monotonic: counts only <see cref="Advance"/>, not jumps made with <see cref="SetUtcNow"/>.</summary>
    public override long GetTimestamp()
    {
        lock (gate)
        {
            return elapsedTicks;
        }
    }

    public void Advance(TimeSpan by)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(by, TimeSpan.Zero);
        lock (gate)
        {
            utcNow += by;
            elapsedTicks += by.Ticks;
        }
    }

    /// <summary>Sets the clock to any instant, earlier ones included, as a player changing the system date would.</summary>
    public void SetUtcNow(DateTimeOffset value)
    {
        lock (gate)
        {
            utcNow = value.ToUniversalTime();
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        throw new NotSupportedException("The simulated clock has no timers; use the engine's timed calls.");
}
