using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Timing;

/// <summary>
/// The timed calls of one game, on game time. Every frame, in its timed-calls phase, the calls due by
/// the frame's time fire in due-time order (ties in the order they were made).
/// </summary>
internal sealed class TimedCallScheduler(GameRuntime runtime)
{
    private const double DueMargin = 1e-6;

    /// <summary>Enough for the calls a game keeps in flight at once; more are simply made anew.</summary>
    private const int MaxSpare = 256;

    private readonly PriorityQueue<TimedCall, (double Due, long Sequence)> queue = new();
    private readonly List<TimedCall> postponed = [];
    private readonly Stack<TimedCall> spare = new();
    private long nextSequence;

    public void Schedule(Component owner, Action action, float delay, float rate)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (owner.IsDestroyed)
        {
            return;
        }

        // A delay that is not a number counts as none; an infinite one never comes.
        var due = runtime.Clock.Time + (float.IsNaN(delay) ? 0f : Math.Max(0f, delay));
        var call = spare.Count > 0 ? spare.Pop() : new TimedCall();
        call.Set(owner, action, due, rate, nextSequence++);
        (owner.PendingCalls ??= []).Add(call);
        queue.Enqueue(call, (call.Due, call.Sequence));
    }

    public void CancelAll(Component owner)
    {
        if (owner.PendingCalls is not { } pending)
        {
            return;
        }

        foreach (var call in pending)
        {
            call.IsCancelled = true;
        }

        pending.Clear();
    }

    public void Cancel(Component owner, Action action)
    {
        // A loop rather than RemoveAll: a predicate that holds the action would be made at every call.
        if (owner.PendingCalls is not { } pending)
        {
            return;
        }

        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Action.Equals(action))
            {
                pending[i].IsCancelled = true;
                pending.RemoveAt(i);
            }
        }
    }

    public void Run()
    {
        // Frame times and delays are 32-bit floats summed into the clock, so a call due on a frame can
        // miss it by a few billionths of a second; within this margin it still fires on that frame.
        var now = runtime.Clock.Time + DueMargin;

        // Calls made from inside a timed call wait for the next frame, so zero delays cannot spin.
        var madeBefore = nextSequence;
        while (queue.TryPeek(out var call, out var key) && key.Due <= now)
        {
            queue.Dequeue();
            if (call.IsCancelled || call.Owner.IsDestroyed)
            {
                call.Owner.PendingCalls?.Remove(call);
                Recycle(call);
                continue;
            }

            if (call.Sequence >= madeBefore)
            {
                postponed.Add(call);
                continue;
            }

            if (call.Rate > 0)
            {
                // At most once per frame: skip the periods this frame jumped over, keep the beat.
                var periods = Math.Floor((now - call.Due) / call.Rate) + 1;
                call.Due += periods * call.Rate;
                queue.Enqueue(call, (call.Due, call.Sequence));
            }
            else
            {
                call.Owner.PendingCalls?.Remove(call);
            }

            try
            {
                call.Action();
            }
            catch (Exception ex)
            {
                call.Owner.ReportFailure("Timed call", ex);
            }

            if (call.Rate <= 0)
            {
                Recycle(call);
            }
        }

        foreach (var call in postponed)
        {
            queue.Enqueue(call, (call.Due, call.Sequence));
        }

        postponed.Clear();
    }

    /// <summary>Only for an entry that has left the queue and its owner's list.</summary>
    private void Recycle(TimedCall call)
    {
        call.Release();
        if (spare.Count < MaxSpare)
        {
            spare.Push(call);
        }
    }
}
