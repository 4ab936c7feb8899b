using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Scenes;

/// <summary>
/// The scenes of one game. A scene is built by code: a builder registered under a name creates its
/// objects. Loading a scene destroys the objects of the scene being left (the surviving set stays),
/// makes the new scene the loaded one, runs its builder, and then wakes the new objects
/// (Awake, OnEnable) in scene order; they start at the next frame.
/// A load asked for during a frame happens at the end of that frame; outside a frame, at once.
/// </summary>
public sealed class SceneManager
{
    /// <summary>The name of the set of objects that survive scene changes.</summary>
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly GameRuntime runtime;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly Queue<SceneLoadOperation> heldLoads = new();
    private (string Name, Action<Scene> Build)? requested;
    private int holdDepth;

    internal SceneManager(GameRuntime runtime)
    {
        this.runtime = runtime;
        ActiveScene = new Scene(runtime, "Untitled");
        Persistent = new Scene(runtime, PersistentSceneName);
    }

    /// <summary>The loaded scene; at first an empty one named "Untitled".</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The objects that survive scene changes.</summary>
    public Scene Persistent { get; }

    /// <summary>Raised after a scene was built and its objects woke.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>True while a builder runs: new components wait to wake until it returns.</summary>
    internal bool HoldsActivation => holdDepth > 0;

    public void RegisterScene(string name, Action<Scene> build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Loads a registered scene; an unknown name logs an error and changes nothing.</summary>
    public void LoadScene(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            runtime.Log.Error($"Scene \"{name}\" is not registered.");
            return;
        }

        LoadScene(name, build);
    }

    /// <summary>Loads a scene built by <paramref name="build"/> under <paramref name="name"/>.</summary>
    public void LoadScene(string name, Action<Scene> build)
    {
        if (runtime.IsInFrame)
        {
            requested = (name, build);
        }
        else
        {
            Load(name, build);
        }
    }

    /// <summary>
    /// Starts loading a registered scene in the background; it is built at the start of a later
    /// frame, once <see cref="SceneLoadOperation.AllowSceneActivation"/> is true. An unknown name logs
    /// an error and gives an operation that is already done.
    /// </summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var operation = new SceneLoadOperation(name);
        if (!builders.ContainsKey(name))
        {
            runtime.Log.Error($"Scene \"{name}\" is not registered.");
            operation.Complete();
            return operation;
        }

        heldLoads.Enqueue(operation);
        return operation;
    }

    /// <summary>At the start of a frame: the first waiting load goes ahead if it may.</summary>
    internal void AdvanceHeldLoads()
    {
        if (!heldLoads.TryPeek(out var operation))
        {
            return;
        }

        if (!operation.AllowSceneActivation)
        {
            operation.Progress = 0.9f;
            return;
        }

        heldLoads.Dequeue();
        if (builders.TryGetValue(operation.SceneName, out var build))
        {
            Load(operation.SceneName, build);
        }

        try
        {
            operation.Complete();
        }
        catch (Exception ex)
        {
            runtime.Log.Failure($"A listener of the load of \"{operation.SceneName}\" failed: {ex}");
        }
    }

    /// <summary>At the end of a frame: the load asked for during it.</summary>
    internal void RunRequestedLoad()
    {
        if (requested is var (name, build))
        {
            requested = null;
            Load(name, build);
        }
    }

    private void Load(string name, Action<Scene> build)
    {
        using var scope = runtime.MakeCurrent();
        var leaving = ActiveScene;

        // OnDestroy may make new objects in the scene being left; they go with it (within reason).
        for (var round = 0; round < 8 && leaving.Roots.Count > 0; round++)
        {
            foreach (var root in leaving.Roots.ToArray())
            {
                root.DestroyNow();
            }
        }

        leaving.IsLoaded = false;
        var scene = new Scene(runtime, name);
        ActiveScene = scene;
        runtime.LiveChanges++;

        holdDepth++;
        try
        {
            build(scene);
        }
        catch (Exception ex)
        {
            runtime.Log.Failure($"Building scene \"{name}\" failed: {ex}");
        }
        finally
        {
            holdDepth--;
        }

        if (holdDepth == 0)
        {
            // Waking is idempotent, so the surviving set can be walked too: it holds objects the
            // builder moved there.
            foreach (var target in new[] { scene, Persistent })
            {
                foreach (var root in target.Roots.ToArray())
                {
                    root.WakeTree();
                }
            }
        }

        try
        {
            SceneLoaded?.Invoke(scene);
        }
        catch (Exception ex)
        {
            runtime.Log.Failure($"A listener of the load of \"{name}\" failed: {ex}");
        }
    }
}
