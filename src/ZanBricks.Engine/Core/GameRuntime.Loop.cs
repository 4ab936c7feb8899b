using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Scenes;
using ZanBricks.Engine.Tasks;

namespace ZanBricks.Engine.Core;

public sealed partial class GameRuntime
{
    /// <summary>More fixed steps than this in one frame are dropped, so a long stall cannot snowball.</summary>
    private const int MaxFixedStepsPerFrame = 20;

    private readonly List<Component> startQueue = [];
    private readonly List<Component> startBatch = [];
    private readonly List<object> destroyQueue = [];
    private readonly List<object> destroyBatch = [];
    private readonly LiveComponents perFrame = new();
    private readonly Scene[] sceneOrder = new Scene[2];
    private double fixedAccumulator;

    /// <summary>Where an await in game code (outside a component's own task) comes back to.</summary>
    private readonly GameSynchronizationContext gameContext;

    /// <summary>True while <see cref="Step"/> runs.</summary>
    public bool IsInFrame { get; private set; }

    /// <summary>
    /// One frame: the clock advances by <paramref name="deltaSeconds"/>, input begins its frame, a
    /// held scene load may complete, the fixed steps run, then Start for components that became live,
    /// Update, the timed calls, the steps of tasks that came back, the tweens, LateUpdate, and finally the destroys of the frame (and a
    /// scene load asked for during it).
    /// </summary>
    public void Step(float deltaSeconds)
    {
        if (IsInFrame)
        {
            throw new InvalidOperationException("Step was called from inside a frame.");
        }

        if (HasQuit)
        {
            return;
        }

        using var scope = MakeCurrent();
        var outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(gameContext);
        IsInFrame = true;
        try
        {
            Clock.Advance(float.IsFinite(deltaSeconds) ? Math.Max(0f, deltaSeconds) : 0f);
            Input.BeginFrame();

            // Right after input begins the frame, so interface handlers see this frame's pointer.
            eventSystem?.ProcessFrame();
            Scenes.AdvanceHeldLoads();
            RunFixedSteps();
            RunStarts();
            RunPerFrame(Notification.Update);
            TimedCalls.Run();
            Tasks.Run();
            Tweens.Run();
            RunPerFrame(Notification.LateUpdate);
            EndFrame();
        }
        finally
        {
            IsInFrame = false;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    /// <summary>
    /// Clears to <see cref="ClearColor"/>, draws the world through its cameras, then draws every active
    /// object of the loaded scene and then of the surviving set, depth first: parents before children,
    /// siblings in order.
    /// </summary>
    public void Draw(IRenderer renderer)
    {
        using var scope = MakeCurrent();
        renderer.Clear(ClearColor);

        // The world goes first, so the interface lies on top of it.
        worldDrawing?.Draw(renderer);
        var drawn = CurrentLive().Draw;
        for (var i = 0; i < drawn.Count; i++)
        {
            // Gathered with the per-frame lists; what stopped drawing since is passed over.
            var component = drawn[i];
            if (component.IsLive)
            {
                component.SendDraw(renderer);
            }
        }
    }

    /// <summary>The loaded scene, then the surviving set: the order of updates, drawing and searches.</summary>
    internal Scene[] LoadedScenes
    {
        get
        {
            sceneOrder[0] = Scenes.ActiveScene;
            sceneOrder[1] = Scenes.Persistent;
            return sceneOrder;
        }
    }

    internal void QueueStart(Component component) => startQueue.Add(component);

    internal void QueueDestroy(object target) => destroyQueue.Add(target);

    /// <summary>Every live component whose type has <paramref name="hooks"/> (all with None), in scene order.</summary>
    internal void CollectLive(List<Component> into, ComponentHooks hooks)
    {
        into.Clear();
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                CollectLive(root, into, hooks);
            }
        }
    }

    private static void CollectLive(GameObject go, List<Component> into, ComponentHooks hooks)
    {
        if (!go.ActiveSelf)
        {
            return;
        }

        foreach (var component in go.Components)
        {
            if (component.IsLive && (component.Hooks & hooks) == hooks)
            {
                into.Add(component);
            }
        }

        foreach (var child in go.Children)
        {
            CollectLive(child, into, hooks);
        }
    }

    private void RunFixedSteps()
    {
        fixedAccumulator += Clock.DeltaTime;
        var steps = 0;
        // The tolerance keeps float rounding from dropping a step: 0.1 s is five steps, not four.
        while (fixedAccumulator >= FixedDeltaTime - 1e-6)
        {
            fixedAccumulator -= FixedDeltaTime;
            if (++steps > MaxFixedStepsPerFrame)
            {
                fixedAccumulator = 0;
                break;
            }

            try
            {
                FixedStep?.Invoke(FixedDeltaTime);
            }
            catch (Exception ex)
            {
                Log.Failure($"Fixed step failed: {ex}");
            }
        }
    }

    private void RunStarts()
    {
        // Components that become live during Start (new objects made there) start in the same frame.
        while (startQueue.Count > 0)
        {
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var component in startBatch)
            {
                component.StartQueued = false;
                if (component.IsLive && !component.IsStarted)
                {
                    component.IsStarted = true;
                    component.Send(Notification.Start);
                }
            }

            startBatch.Clear();
        }
    }

    private void RunPerFrame(Notification notification)
    {
        // Walked again only when something changed since; what changes during the pass waits for the next.
        var live = CurrentLive();
        var items = notification == Notification.Update ? live.Update : live.LateUpdate;
        for (var i = 0; i < items.Count; i++)
        {
            // Earlier components of this frame may have disabled or destroyed later ones.
            var component = items[i];
            if (component.IsLive && component.IsStarted)
            {
                component.Send(notification);
            }
        }
    }

    /// <summary>The per-frame lists, gathered again in one walk of the scenes when something changed since.</summary>
    private LiveComponents CurrentLive()
    {
        if (perFrame.CollectedAt != LiveChanges)
        {
            perFrame.Collect(LoadedScenes);
            perFrame.CollectedAt = LiveChanges;
        }

        return perFrame;
    }

    private void EndFrame()
    {
        do
        {
            RunDestroys();
            Scenes.RunRequestedLoad();
        }
        while (destroyQueue.Count > 0);
    }

    private void RunDestroys()
    {
        while (destroyQueue.Count > 0)
        {
            destroyBatch.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var target in destroyBatch)
            {
                if (target is GameObject go)
                {
                    go.DestroyNow();
                }
                else if (target is Component component && !component.IsDestroyed)
                {
                    component.Teardown();
                    component.GameObject.Detach(component);
                }
            }

            destroyBatch.Clear();
        }
    }
}
