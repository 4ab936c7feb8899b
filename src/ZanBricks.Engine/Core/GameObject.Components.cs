namespace ZanBricks.Engine.Core;

public sealed partial class GameObject
{
    private readonly List<Component> components = [];

    /// <summary>In the order they were added.</summary>
    public ListView<Component> Components => new(components);

    /// <summary>
    /// Adds a new <typeparamref name="T"/>. On an object active in the hierarchy it gets Awake and
    /// OnEnable before this returns (except while a scene is being built); Start comes at the next frame.
    /// </summary>
    public T AddComponent<T>()
        where T : Component, new() => (T)Attach(new T());

    /// <summary>Adds a component of a type known only at run time (it needs a parameterless constructor).</summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type))
        {
            throw new ArgumentException($"{type.Name} is not a component.", nameof(type));
        }

        return Attach((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>The first component that is a <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return found;
    }

    /// <summary>
    /// The first <typeparamref name="T"/> on this object or below it, depth first in sibling order;
    /// inactive objects are skipped unless <paramref name="includeInactive"/>.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        return FindBelow<T>(this, includeInactive);
    }

    /// <summary>Every <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) as <see cref="GetComponentsInChildren{T}(bool)"/> returns: for callers that reuse one list.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        if (includeInactive || ActiveInHierarchy)
        {
            CollectBelow(this, results, includeInactive);
        }
    }

    /// <summary>The first <typeparamref name="T"/> on this object or one of its parents, nearest first.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var go = this; go is not null; go = go.parent)
        {
            if (go.GetComponent<T>() is { } match)
            {
                return match;
            }
        }

        return null;
    }

    internal Component Attach(Component component)
    {
        ThrowIfDestroyed();
        component.Bind(this);
        components.Add(component);
        component.Wake();
        return component;
    }

    internal void Detach(Component component) => components.Remove(component);

    private static T? FindBelow<T>(GameObject go, bool includeInactive)
        where T : class
    {
        if (go.GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in go.children)
        {
            if ((includeInactive || child.ActiveSelf) && FindBelow<T>(child, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectBelow<T>(GameObject go, List<T> found, bool includeInactive)
        where T : class
    {
        go.CollectOwn(found);
        foreach (var child in go.children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                CollectBelow(child, found, includeInactive);
            }
        }
    }

    private void CollectOwn<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
    }
}
