namespace ZanBricks.Engine.Core;

public sealed partial class GameObject
{
    /// <summary>
    /// A copy of <paramref name="original"/> and everything below it: names, tags, layers, active
    /// switches, transforms and components (see <see cref="Component"/>'s OnCloned for what a copied
    /// component holds). The copy goes under <paramref name="parent"/> as its last child, or becomes a
    /// root of the loaded scene; then, if it is active in the hierarchy, its components wake.
    /// Names are kept as they are.
    /// </summary>
    public static GameObject Instantiate(GameObject original, GameObject? parent = null) =>
        Copy(original, parent, out _);

    /// <summary>Copies the tree of <paramref name="original"/>'s object and returns the copy of <paramref name="original"/>.</summary>
    public static T Instantiate<T>(T original, GameObject? parent = null)
        where T : Component
    {
        Copy(original.GameObject, parent, out var map);
        return map.Resolve(original);
    }

    private static GameObject Copy(GameObject original, GameObject? parent, out CloneMap map)
    {
        if (original.IsDestroyed)
        {
            throw new ArgumentException($"\"{original.Name}\" has been destroyed.", nameof(original));
        }

        map = new CloneMap();
        var copy = CopyTree(original, map);
        foreach (var component in map.Copies.ToArray())
        {
            component.FinishCopy(map);
        }

        if (parent is null)
        {
            original.Runtime.Scenes.ActiveScene.AddRoot(copy);
        }
        else
        {
            parent.ThrowIfDestroyed();
            copy.parent = parent;
            parent.children.Add(copy);
        }

        copy.WakeTree();
        return copy;
    }

    private static GameObject CopyTree(GameObject original, CloneMap map)
    {
        var copy = new GameObject(original.Runtime, original.Name)
        {
            Tag = original.Tag,
            layer = original.layer,
            ActiveSelf = original.ActiveSelf,
        };
        copy.Transform.CopyFrom(original.Transform);
        map.Add(original, copy);

        foreach (var component in original.components)
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            var componentCopy = component.CopyFor(copy);
            copy.components.Add(componentCopy);
            map.Add(component, componentCopy);
        }

        foreach (var child in original.children)
        {
            var childCopy = CopyTree(child, map);
            childCopy.parent = copy;
            copy.children.Add(childCopy);
        }

        return copy;
    }
}
