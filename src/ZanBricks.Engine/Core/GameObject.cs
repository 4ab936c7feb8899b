using ZanBricks.Engine.Scenes;

namespace ZanBricks.Engine.Core;

/// <summary>
/// A scene object: a name, a tag, a layer, an active switch, a place in a tree, a
/// <see cref="Core.Transform"/> and components. A root object belongs to a scene — the loaded one, or
/// the set that survives scene changes (<see cref="DontDestroyOnLoad"/>); a child belongs to its
/// root's scene. Sibling order is drawing order: later siblings draw on top.
/// </summary>
public sealed partial class GameObject
{
    public const string Untagged = "Untagged";

    private int layer;

    /// <summary>A new active root object in the loaded scene of the game running on this thread.</summary>
    public GameObject(string name = "GameObject")
        : this(GameRuntime.RequireCurrent(), name)
    {
        Runtime.Scenes.ActiveScene.AddRoot(this);
    }

    /// <summary>A new active object, the last child of <paramref name="parent"/>.</summary>
    public GameObject(string name, GameObject parent)
        : this(parent.Runtime, name)
    {
        parent.ThrowIfDestroyed();
        this.parent = parent;
        parent.children.Add(this);
    }

    /// <summary>A new active root object of <paramref name="scene"/>.</summary>
    internal GameObject(Scene scene, string name)
        : this(scene.Runtime, name)
    {
        scene.AddRoot(this);
    }

    /// <summary>An object in no tree yet, for copies.</summary>
    private GameObject(GameRuntime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
        Transform = new Transform(this);
    }

    public GameRuntime Runtime { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31, for physics and camera masks.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            if (value != layer)
            {
                layer = value;
                Runtime.TransformChanges++;
            }
        }
    }

    public Transform Transform { get; }

    /// <summary>The object's own switch; see <see cref="ActiveInHierarchy"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and every parent active: only then do its components run.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var go = this; go is not null; go = go.parent)
            {
                if (!go.ActiveSelf)
                {
                    return false;
                }
            }

            return !IsDestroyed;
        }
    }

    internal bool DestroyQueued { get; private set; }

    /// <summary>True once the object was removed at the end of a frame (or with the scene it was in).</summary>
    public bool IsDestroyed { get; private set; }

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>
    /// Switches the object on or off. Components below that become live get Awake (the first time)
    /// and OnEnable; components that stop being live get OnDisable.
    /// </summary>
    public void SetActive(bool value)
    {
        if (ActiveSelf == value || IsDestroyed)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        ActiveSelf = value;
        var isActive = ActiveInHierarchy;
        if (isActive && !wasActive)
        {
            WakeTree();
        }
        else if (wasActive && !isActive)
        {
            SleepTree();
        }
    }

    /// <summary>Moves this object's root into the set of objects that survive scene changes.</summary>
    public void DontDestroyOnLoad()
    {
        ThrowIfDestroyed();
        var root = Root;
        var persistent = Runtime.Scenes.Persistent;
        if (root.scene == persistent)
        {
            return;
        }

        root.scene?.RemoveRoot(root);
        persistent.AddRoot(root);
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyQueued)
        {
            return;
        }

        DestroyQueued = true;
        Runtime.QueueDestroy(this);
    }

    public override string ToString() => $"GameObject \"{Name}\"";

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"\"{Name}\" has been destroyed.");
        }
    }
}
