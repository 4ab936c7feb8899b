namespace ZanBricks.Engine.Core;

/// <summary>From the objects and components of a copied tree to their copies.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<GameObject, GameObject> objects = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Component, Component> components = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copy of <paramref name="original"/> if it is in the copied tree, else the original.</summary>
    public GameObject Resolve(GameObject original) => objects.GetValueOrDefault(original, original);

    public Transform Resolve(Transform original) => Resolve(original.GameObject).Transform;

    /// <summary>The copy of <paramref name="original"/> if it is in the copied tree, else the original.</summary>
    public T Resolve<T>(T original)
        where T : Component => components.TryGetValue(original, out var copy) ? (T)copy : original;

    /// <summary>Any engine reference (object, transform, component), mapped; other values unchanged.</summary>
    internal object? ResolveAny(object? value) => value switch
    {
        GameObject go => Resolve(go),
        Transform t => Resolve(t),
        Component c => components.GetValueOrDefault(c, c),
        _ => value,
    };

    internal void Add(GameObject original, GameObject copy) => objects.Add(original, copy);

    internal void Add(Component original, Component copy) => components.Add(original, copy);

    internal IEnumerable<Component> Copies => components.Values;
}
