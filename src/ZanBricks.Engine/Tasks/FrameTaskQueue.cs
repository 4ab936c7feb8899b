using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Engine.Tasks;

/// <summary>
/// Continuations of <c>async</c> game code waiting for the game loop. Any thread may post (an HTTP reply
/// finishes on the thread pool); only the loop runs them, once per frame, in the order posted.
/// </summary>
internal sealed class FrameTaskQueue
{
    private readonly GameLog log;
    private readonly object gate = new();
    private List<PostedWork> pending = [];
    private List<PostedWork> running = [];

    public FrameTaskQueue(GameLog log)
    {
        this.log = log;
    }

    /// <summary>Continuations posted and not yet run; a test steps frames until this is 0.</summary>
    public int Count
    {
        get
        {
            lock (gate)
            {
                return pending.Count;
            }
        }
    }

    public void Post(GameSynchronizationContext context, SendOrPostCallback callback, object? state)
    {
        lock (gate)
        {
            pending.Add(new PostedWork(context, callback, state));
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Blocks the calling thread until something is posted or <paramref name="timeout"/> runs out;
    /// true when something waits to run. For a headless test whose game waits on a reply from outside.
    /// </summary>
    public bool WaitForPost(TimeSpan timeout)
    {
        lock (gate)
        {
            return pending.Count > 0 || (Monitor.Wait(gate, timeout) && pending.Count > 0);
        }
    }

    /// <summary>
    /// Runs what was posted before this call. Work posted while it runs (the next step of a task that
    /// finished at once) waits for the next frame, so one chain of awaits cannot hold a frame forever.
    /// </summary>
    public void Run()
    {
        lock (gate)
        {
            (pending, running) = (running, pending);
        }

        var previous = SynchronizationContext.Current;
        try
        {
            for (var i = 0; i < running.Count; i++)
            {
                var work = running[i];

                // A task whose component is gone never comes back into it.
                if (work.Context.Owner is { IsDestroyed: true })
                {
                    continue;
                }

                SynchronizationContext.SetSynchronizationContext(work.Context);
                try
                {
                    work.Callback(work.State);
                }
                catch (Exception ex)
                {
                    log.Error($"A task step failed: {ex}");
                }
            }
        }
        finally
        {
            running.Clear();
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private readonly record struct PostedWork(GameSynchronizationContext Context, SendOrPostCallback Callback, object? State);
}
