using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Timing;

/// <summary>One pending call of a component; repeating calls keep one entry and move its due time.</summary>
internal sealed class TimedCall(Component owner, Action action, double due, double rate, long sequence)
{
    public Component Owner { get; } = owner;

    public Action Action { get; } = action;

    public double Due { get; set; } = due;

    /// <summary>Seconds between repeats; 0 for a single call.</summary>
    public double Rate { get; } = rate;

    /// <summary>Orders calls due at the same time by when they were made.</summary>
    public long Sequence { get; } = sequence;

    public bool IsCancelled { get; set; }
}
