namespace ZanBricks.Engine.Core;

public abstract partial class Component
{
    /// <summary>
    /// Called on the copy after <see cref="GameObject.Instantiate(GameObject, GameObject?)"/> has copied
    /// a whole tree, before the copy wakes. The copy starts as a field-by-field (shallow) copy of the
    /// original, state set while the original ran included (so templates are best copied before they
    /// run, as inactive objects are); fields holding a <see cref="GameObject"/>, a <see cref="Core.Transform"/> or a component —
    /// and arrays and <see cref="List{T}"/>s of them — have already been pointed at their counterparts
    /// in the copied tree (references outside the tree are kept). Override it to give the copy its own
    /// instances of other mutable state (lists, dictionaries) or to drop what must not be shared, such as
    /// listeners added at run time. Timed calls and tweens are never copied.
    /// </summary>
    protected virtual void OnCloned(CloneMap map)
    {
    }

    internal Component CopyFor(GameObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.gameObject = owner;
        copy.IsAwake = false;
        copy.IsLive = false;
        copy.IsStarted = false;
        copy.StartQueued = false;
        copy.DestroyQueued = false;
        copy.IsDestroyed = false;
        copy.PendingCalls = null;
        return copy;
    }

    internal void FinishCopy(CloneMap map)
    {
        CloneReferenceRemapper.Remap(this, map);
        try
        {
            OnCloned(map);
        }
        catch (Exception ex)
        {
            ReportFailure(nameof(OnCloned), ex);
        }
    }
}
