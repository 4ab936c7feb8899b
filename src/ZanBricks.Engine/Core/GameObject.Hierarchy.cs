using ZanBricks.Engine.Scenes;

namespace ZanBricks.Engine.Core;

public sealed partial class GameObject
{
    private readonly List<GameObject> children = [];
    private GameObject? parent;

    /// <summary>Set on roots only; children reach their scene through their root.</summary>
    private Scene? scene;

    public GameObject? Parent => parent;

    /// <summary>In sibling order, which is drawing order.</summary>
    public ListView<GameObject> Children => new(children);

    public int ChildCount => children.Count;

    public GameObject GetChild(int index) => children[index];

    /// <summary>
    /// Makes room for <paramref name="count"/> children at once: a pool's root, whose idle objects come
    /// and go all the time, grows when the pool grows instead of when many happen to come back together.
    /// </summary>
    public void EnsureChildCapacity(int count) => children.EnsureCapacity(count);

    public GameObject Root
    {
        get
        {
            var go = this;
            while (go.parent is not null)
            {
                go = go.parent;
            }

            return go;
        }
    }

    /// <summary>The scene of the object's root; null once destroyed.</summary>
    public Scene? Scene => Root.scene;

    /// <summary>Place among the siblings (or among the scene's roots); setting it moves the object.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            siblings.Remove(this);
            siblings.Insert(index, this);
            Runtime.LiveChanges++;
        }
    }

    /// <summary>Drawn behind its siblings.</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Drawn in front of its siblings.</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// The descendant at a path of names separated by '/' ("Panel/Title"), searching each level's
    /// children in order, inactive ones included; null when there is none.
    /// </summary>
    public GameObject? FindChild(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            current = current.children.Find(c => c.Name == name);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>
    /// Puts the object under <paramref name="newParent"/> as its last child, or makes it a root of its
    /// current scene when null. With <paramref name="keepWorldPosition"/> the world position, rotation
    /// and scale stay (as far as a non-uniform scale allows); otherwise the local values stay.
    /// </summary>
    public void SetParent(GameObject? newParent, bool keepWorldPosition = false)
    {
        ThrowIfDestroyed();
        if (newParent == parent)
        {
            return;
        }

        if (newParent is not null)
        {
            newParent.ThrowIfDestroyed();
            if (newParent.Runtime != Runtime)
            {
                throw new ArgumentException("The parent belongs to another game.", nameof(newParent));
            }

            for (var p = newParent; p is not null; p = p.parent)
            {
                if (p == this)
                {
                    throw new ArgumentException($"\"{Name}\" cannot go under itself.", nameof(newParent));
                }
            }
        }

        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var scale = Transform.LossyScale;
        var wasActive = ActiveInHierarchy;
        var oldScene = Scene;

        if (parent is null)
        {
            scene?.RemoveRoot(this);
        }
        else
        {
            parent.children.Remove(this);
        }

        parent = newParent;
        Runtime.TransformChanges++;
        Runtime.LiveChanges++;
        if (newParent is null)
        {
            oldScene?.AddRoot(this);
        }
        else
        {
            newParent.children.Add(this);
        }

        if (keepWorldPosition)
        {
            Transform.SetWorld(position, rotation, scale);
        }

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

    private List<GameObject> Siblings => parent?.children ?? scene?.Roots ?? [this];

    internal void JoinScene(Scene? value) => scene = value;
}
