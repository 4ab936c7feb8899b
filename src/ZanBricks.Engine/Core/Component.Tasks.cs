using ZanBricks.Engine.Tasks;

namespace ZanBricks.Engine.Core;

public abstract partial class Component
{
    private CancellationTokenSource? destroyedSource;
    private GameSynchronizationContext? taskContext;

    /// <summary>
    /// Cancelled when this component is destroyed: hand it to what a task of this component waits on
    /// (a web request, a delay) so the wait ends with it.
    /// </summary>
    public CancellationToken DestroyToken
    {
        get
        {
            if (IsDestroyed)
            {
                return new CancellationToken(true);
            }

            destroyedSource ??= new CancellationTokenSource();
            return destroyedSource.Token;
        }
    }

    /// <summary>
    /// Starts step-wise work of this component: it runs at once up to its first <c>await</c>, and every
    /// later step runs on the game loop, in the tasks phase of a frame. Once the component is destroyed
    /// no step of it runs again. A failure is written to the log; the returned task lets a caller wait.
    /// </summary>
    public Task StartTask(Func<CancellationToken, Task> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        taskContext ??= new GameSynchronizationContext(Runtime.Tasks, this);
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(taskContext);
        try
        {
            return Guarded(work, DestroyToken);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private async Task Guarded(Func<CancellationToken, Task> work, CancellationToken destroyed)
    {
        try
        {
            await work(destroyed);
        }
        catch (OperationCanceledException) when (destroyed.IsCancellationRequested)
        {
            // Ended because the component went; nothing is left to tell.
        }
        catch (Exception ex)
        {
            Runtime.Log.Error($"A task of {GetType().Name} failed: {ex}");
        }
    }

    private void CancelTasks()
    {
        if (destroyedSource is null)
        {
            return;
        }

        try
        {
            destroyedSource.Cancel();
        }
        catch (AggregateException ex)
        {
            Runtime.Log.Error($"Ending the tasks of {GetType().Name} failed: {ex}");
        }

        destroyedSource.Dispose();
        destroyedSource = null;
    }
}
