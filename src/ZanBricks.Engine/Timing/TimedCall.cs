using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Timing;

/// <summary>
/// One pending call of a component; repeating calls keep one entry and move its due time. Entries are
/// reused once the scheduler has let go of them, so a heartbeat that sets its next call each second
/// makes nothing new.
/// </summary>
internal sealed class TimedCall
{
    public Component Owner { get; private set; } = null!;

    public Action Action { get; private set; } = null!;

    public double Due { get; set; }

    /// <summary>Seconds between repeats; 0 for a single call.</summary>
    public double Rate { get; private set; }

    /// <summary>Orders calls due at the same time by when they were made.</summary>
    public long Sequence { get; private set; }

    public bool IsCancelled { get; set; }

    public void Set(Component owner, Action action, double due, double rate, long sequence)
    {
        Owner = owner;
        Action = action;
        Due = due;
        Rate = rate;
        Sequence = sequence;
        IsCancelled = false;
    }

    /// <summary>Drops the references, so a pooled entry keeps no component or closure alive.</summary>
    public void Release()
    {
        Owner = null!;
        Action = null!;
    }
}
