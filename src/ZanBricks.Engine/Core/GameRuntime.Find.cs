namespace ZanBricks.Engine.Core;

public sealed partial class GameRuntime
{
    /// <summary>
    /// The first <typeparamref name="T"/> in the loaded scene, then among the surviving objects, depth
    /// first; objects that are not active in the hierarchy are skipped unless <paramref name="includeInactive"/>.
    /// </summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                if (root.GetComponentInChildren<T>(includeInactive) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>Every <typeparamref name="T"/> of the loaded scene and the surviving objects, in that order.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                found.AddRange(root.GetComponentsInChildren<T>(includeInactive));
            }
        }

        return found;
    }
}
