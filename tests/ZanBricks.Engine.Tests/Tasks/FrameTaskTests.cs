/*
 * Checks that async code started by a component resumes on the game loop, at a fixed place in the
 * frame, and not on the thread that completed the awaited work. A test starts a task, completes
 * its reply, sometimes from a second thread, and then runs frames by hand. Since the loop runs on
 * the test's own thread, comparing thread ids shows where the code came back. Further tests cover
 * destroyed components, exceptions and a refused blocking call into the loop.
 */
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tests.Tasks;

public class FrameTaskTests
{
    [Fact]
    public void A_reply_finished_on_another_thread_resumes_on_the_loop_after_the_timed_calls()
    {
        using var game = new TestGame();
        var worker = game.Create("Worker").AddComponent<Worker>();
        game.Host.RunFrames(1);
        // Asynchronous continuations keep SetResult from running the awaiting code inline on the
        // thread that sets the reply.
        var reply = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var loopThread = Environment.CurrentManagedThreadId;
        int? resumedOn = null;
        worker.StartTask(async _ =>
        {
            var text = await reply.Task;
            resumedOn = Environment.CurrentManagedThreadId;
            worker.Log.Info("task " + text);
        });

        OnAnotherThread(() => reply.SetResult("ok"));
        // The other thread has finished by now, so the continuation is queued as one step, but it
        // may not run until a frame does.
        Assert.Null(resumedOn);
        Assert.Equal(1, game.Runtime.PendingTaskSteps);

        // Drops the \"update\" of the first frame, so the list below holds a single frame's order:
        // Update, timed calls, task steps, tweens.
        game.ClearEvents();
        worker.Invoke(() => worker.Log.Info("timed"), 0);
        game.Runtime.Tweens.Float(0, 1, 1, _ => worker.Log.Info("tween"));
        game.Host.RunFrames(1);

        Assert.Equal(loopThread, resumedOn);
        Assert.Equal(["update", "timed", "task ok", "tween"], game.Events);
        Assert.Equal(0, game.Runtime.PendingTaskSteps);
    }

    [Fact]
    public void A_task_never_comes_back_into_a_destroyed_component_and_its_wait_is_cancelled()
    {
        using var game = new TestGame();
        var worker = game.Create("Worker").AddComponent<Worker>();
        game.Host.RunFrames(1);
        var reply = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Starts as a token that cannot be cancelled, so the check below passes only if the task
        // was given a real one.
        var token = CancellationToken.None;
        var cameBack = false;
        worker.StartTask(async destroyed =>
        {
            token = destroyed;
            await reply.Task;
            cameBack = true;
        });

        worker.GameObject.Destroy();
        game.Host.RunFrames(1);
        // The reply arrives after the component is gone. Three more frames give the continuation
        // its chance to run wrongly.
        reply.SetResult();
        game.Host.RunFrames(3);

        Assert.False(cameBack);
        Assert.True(token.IsCancellationRequested);
        Assert.True(worker.DestroyToken.IsCancellationRequested);
        // Ending a wait because its component was destroyed is not a failure, so nothing is
        // logged.
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_step_of_a_chain_waits_for_the_next_frame_so_a_test_can_drive_it_frame_by_frame()
    {
        using var game = new TestGame();
        var worker = game.Create("Worker").AddComponent<Worker>();
        game.Host.RunFrames(1);
        var steps = 0;
        worker.StartTask(async _ =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Each yield queues the rest for the next frame, even when it is reached inside a
                // task step. The count thus reads 1, 2, 3, and stays at 3 in the fourth frame
                // because the loop has ended.
                await Task.Yield();
                steps++;
            }
        });

        var seen = new List<int>();
        for (var frame = 0; frame < 4; frame++)
        {
            game.Host.RunFrames(1);
            seen.Add(steps);
        }

        Assert.Equal([1, 2, 3, 3], seen);
    }

    [Fact]
    public void An_await_in_update_code_comes_back_on_the_loop_too()
    {
        using var game = new TestGame();
        var waiter = game.Create("Waiter").AddComponent<AwaitsInUpdate>();
        game.Host.RunFrames(1);
        // The first frame has run Start as far as its await, and the reply is still open.
        Assert.False(waiter.Resumed);

        OnAnotherThread(waiter.Reply.SetResult);
        game.Host.RunFrames(1);

        Assert.Equal(Environment.CurrentManagedThreadId, waiter.ResumedOn);
    }

    [Fact]
    public void A_failing_task_is_logged_and_the_game_goes_on()
    {
        using var game = new TestGame();
        var worker = game.Create("Worker").AddComponent<Worker>();
        game.Host.RunFrames(1);
        var task = worker.StartTask(async _ =>
        {
            await Task.Yield();
            throw new InvalidOperationException("reply unreadable");
        });

        game.Host.RunFrames(2);

        // The exception goes to the log and not into the returned task, so awaiting that task does
        // not tell whether the work failed.
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Contains(game.Errors, e => e.Contains("reply unreadable", StringComparison.Ordinal));
        game.ClearEvents();
        // One further frame shows that the failure neither stops Update nor is logged again.
        game.Host.RunFrames(1);
        Assert.Equal(["update"], game.Events);
    }

    [Fact]
    public void Another_thread_cannot_make_the_loop_wait_for_it()
    {
        using var game = new TestGame();
        SynchronizationContext? context = null;
        var worker = game.Create("Worker").AddComponent<Worker>();
        worker.StartTask(_ =>
        {
            context = SynchronizationContext.Current;
            return Task.CompletedTask;
        });

        // No frame has run yet, so StartTask must have called the delegate at once, with the
        // loop's context already current.
        Assert.NotNull(context);
        Exception? refused = null;
        // The exception is recorded on the thread itself, because one that escaped a thread would
        // end the test process.
        OnAnotherThread(() => refused = Record.Exception(() => context.Send(_ => { }, null)));
        Assert.IsType<NotSupportedException>(refused);
    }

    /// <summary>
    /// Joining makes the call finish before the test goes on, so the results can be checked without
    /// waiting or locking.
    /// </summary>
    private static void OnAnotherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }

    private sealed class Worker : Component
    {
        protected override void Update() => Log.Info("update");
    }

    private sealed class AwaitsInUpdate : Component
    {
        public TaskCompletionSource Reply { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool Resumed => ResumedOn is not null;

        public int? ResumedOn { get; private set; }

        /// <summary>
        /// Being async void, this gives the engine no task to follow. Only the context current at
        /// the await brings it back to the loop.
        /// </summary>
        protected override async void Start()
        {
            await Reply.Task;
            ResumedOn = Environment.CurrentManagedThreadId;
        }
    }
}
