using ZanBricks.Engine.Timing;

namespace ZanBricks.Engine.Core;

public abstract partial class Component
{
    /// <summary>This component's calls still waiting to fire; null until the first one.</summary>
    internal List<TimedCall>? PendingCalls { get; set; }

    /// <summary>
    /// Calls <paramref name="action"/> once, <paramref name="delay"/> seconds of game time from now,
    /// during the timed-calls phase of the first frame that reaches that time. A call made while the
    /// timed calls of a frame are firing waits at least until the next frame.
    /// </summary>
    public void Invoke(Action action, float delay) => Runtime.TimedCalls.Schedule(this, action, delay, 0);

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="delay"/> and then every
    /// <paramref name="rate"/> seconds. It fires at most once per frame: when one frame passes several
    /// periods, the missed calls are dropped and the next one stays on the original beat.
    /// </summary>
    public void InvokeRepeating(Action action, float delay, float rate)
    {
        if (!(rate > 0) || float.IsInfinity(rate))
        {
            throw new ArgumentOutOfRangeException(nameof(rate), rate, "The period is a finite number of seconds above 0.");
        }

        Runtime.TimedCalls.Schedule(this, action, delay, rate);
    }

    /// <summary>Cancels every pending timed call of this component (and of no other).</summary>
    public void CancelInvoke() => Runtime.TimedCalls.CancelAll(this);

    /// <summary>Cancels the pending calls of this component that call <paramref name="action"/>.</summary>
    public void CancelInvoke(Action action) => Runtime.TimedCalls.Cancel(this, action);

    public bool IsInvoking() => PendingCalls is { Count: > 0 };

    public bool IsInvoking(Action action) => PendingCalls?.Exists(c => c.Action.Equals(action)) == true;
}
