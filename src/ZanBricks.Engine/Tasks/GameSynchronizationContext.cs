using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tasks;

/// <summary>
/// Where an <c>await</c> in game code comes back: the game loop's thread, at the tasks phase of the
/// next frame. A context made for a component drops the continuations that arrive after the component
/// was destroyed.
/// </summary>
public sealed class GameSynchronizationContext : SynchronizationContext
{
    private readonly FrameTaskQueue queue;

    internal GameSynchronizationContext(FrameTaskQueue queue, Component? owner)
    {
        this.queue = queue;
        Owner = owner;
    }

    /// <summary>The component the awaiting code belongs to; null for the game as a whole.</summary>
    public Component? Owner { get; }

    public override void Post(SendOrPostCallback d, object? state) => queue.Post(this, d, state);

    /// <summary>
    /// Waiting for the loop from another thread could wait for ever (the loop may be waiting too), so
    /// only the loop itself may send, and then it runs at once.
    /// </summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Current != this)
        {
            throw new NotSupportedException("Game code waits for the game loop with Post, not Send.");
        }

        d(state);
    }

    public override SynchronizationContext CreateCopy() => this;
}
