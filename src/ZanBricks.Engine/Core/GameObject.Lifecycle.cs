namespace ZanBricks.Engine.Core;

public sealed partial class GameObject
{
    /// <summary>Wakes every component that should now be live, here and below; safe to repeat.</summary>
    internal void WakeTree()
    {
        if (!ActiveSelf || IsDestroyed)
        {
            return;
        }

        // Index loops: a notification may add components or children, which wake by themselves.
        for (var i = 0; i < components.Count && ActiveInHierarchy; i++)
        {
            components[i].Wake();
        }

        for (var i = 0; i < children.Count && ActiveInHierarchy; i++)
        {
            children[i].WakeTree();
        }
    }

    internal void SleepTree()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Sleep();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].SleepTree();
        }
    }

    /// <summary>
    /// Removes the object and everything below it now: OnDisable for whatever is live, then OnDestroy
    /// from the top down, then it leaves its parent or scene.
    /// </summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SleepTree();
        TeardownTree();
        if (parent is not null)
        {
            parent.children.Remove(this);
            parent = null;
            Runtime.LiveChanges++;
        }
        else
        {
            scene?.RemoveRoot(this);
        }
    }

    private void TeardownTree()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Teardown();
        }

        IsDestroyed = true;
        Runtime.Tweens.KillOwnedBy(this);

        // Children are torn down where they stand; only the top object leaves its parent.
        foreach (var child in children.ToArray())
        {
            child.TeardownTree();
        }
    }
}
