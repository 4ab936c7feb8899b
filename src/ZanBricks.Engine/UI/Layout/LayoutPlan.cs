using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.UI.Layout;

/// <summary>
/// The objects of one tree that take part in its layout pass, in the order the pass visits them: the
/// fitted ones children first, the lists and grids parents first. Gathered again only when the live
/// components or their order changed (<see cref="GameRuntime.LiveChanges"/>), so a frame's pass does
/// not walk the whole tree to find the few that lay anything out.
/// </summary>
internal sealed class LayoutPlan
{
    public List<GameObject> Fitted { get; } = [];

    public List<LayoutGroup> Groups { get; } = [];

    /// <summary>-1 until first gathered.</summary>
    public long CollectedAt { get; set; } = -1;

    public void Collect(GameObject root)
    {
        Fitted.Clear();
        Groups.Clear();
        Collect(root, fitted: true);
        Collect(root, fitted: false);
    }

    private void Collect(GameObject go, bool fitted)
    {
        if (!go.ActiveSelf)
        {
            return;
        }

        if (!fitted)
        {
            foreach (var component in go.Components)
            {
                if (component is LayoutGroup group)
                {
                    Groups.Add(group);
                }
            }
        }

        foreach (var child in go.Children)
        {
            Collect(child, fitted);
        }

        if (fitted && go.GetComponent<ContentSizeFitter>() is not null)
        {
            Fitted.Add(go);
        }
    }
}
