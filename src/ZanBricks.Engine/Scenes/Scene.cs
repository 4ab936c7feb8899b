using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Scenes;

/// <summary>A set of root objects, in order. The loaded scene and the surviving set are both scenes.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = [];

    internal Scene(GameRuntime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
    }

    public string Name { get; }

    public GameRuntime Runtime { get; }

    /// <summary>False once the scene has been left.</summary>
    public bool IsLoaded { get; internal set; } = true;

    public ListView<GameObject> RootObjects => new(roots);

    internal List<GameObject> Roots => roots;

    internal void AddRoot(GameObject go)
    {
        roots.Add(go);
        go.JoinScene(this);
        Runtime.LiveChanges++;
    }

    internal void RemoveRoot(GameObject go)
    {
        roots.Remove(go);
        go.JoinScene(null);
        Runtime.LiveChanges++;
    }

    public override string ToString() => $"Scene \"{Name}\"";
}
