using ZanBricks.Engine.Scenes;

namespace ZanBricks.Engine.Core;

/// <summary>
/// The live components that update, late-update and draw, each list in scene order (depth first,
/// parents before children, siblings in order), as gathered when <see cref="GameRuntime.LiveChanges"/>
/// stood at <see cref="CollectedAt"/>.
/// </summary>
internal sealed class LiveComponents
{
    public List<Component> Update { get; } = [];

    public List<Component> LateUpdate { get; } = [];

    public List<Component> Draw { get; } = [];

    /// <summary>-1 until first gathered.</summary>
    public long CollectedAt { get; set; } = -1;

    public void Collect(Scene[] scenes)
    {
        Update.Clear();
        LateUpdate.Clear();
        Draw.Clear();
        foreach (var scene in scenes)
        {
            foreach (var root in scene.Roots)
            {
                Collect(root);
            }
        }
    }

    private void Collect(GameObject go)
    {
        if (!go.ActiveSelf)
        {
            return;
        }

        foreach (var component in go.Components)
        {
            if (!component.IsLive)
            {
                continue;
            }

            var hooks = component.Hooks;
            if ((hooks & ComponentHooks.Update) != 0)
            {
                Update.Add(component);
            }

            if ((hooks & ComponentHooks.LateUpdate) != 0)
            {
                LateUpdate.Add(component);
            }

            if ((hooks & ComponentHooks.Draw) != 0)
            {
                Draw.Add(component);
            }
        }

        foreach (var child in go.Children)
        {
            Collect(child);
        }
    }
}
