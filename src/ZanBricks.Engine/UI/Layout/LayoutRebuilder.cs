using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Layout;

/// <summary>
/// The layout pass over one interface tree: fitted sizes first, from the leaves up (a list's size
/// comes from its rows), then the lists place their children, from the top down. Which objects take
/// part is kept with the tree's root (see <see cref="LayoutPlan"/>).
/// </summary>
public static class LayoutRebuilder
{
    public static void Rebuild(RectTransform root, IRenderer measurer)
    {
        if (root.IsDestroyed)
        {
            return;
        }

        var plan = root.LayoutPlan ??= new LayoutPlan();
        var changes = root.Runtime.LiveChanges;
        if (plan.CollectedAt != changes)
        {
            plan.Collect(root.GameObject);
            plan.CollectedAt = changes;
        }

        var fitted = plan.Fitted;
        for (var i = 0; i < fitted.Count; i++)
        {
            Fit(fitted[i], measurer);
        }

        var groups = plan.Groups;
        for (var i = 0; i < groups.Count; i++)
        {
            Place(groups[i], measurer);
        }
    }

    private static void Fit(GameObject go, IRenderer measurer)
    {
        if (go.GetComponent<ContentSizeFitter>() is not { IsActiveAndEnabled: true } fitter
            || (fitter.HorizontalFit == FitMode.Unconstrained && fitter.VerticalFit == FitMode.Unconstrained)
            || go.GetComponent<ILayoutSource>() is not { } source
            || go.GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        // A group places its children before it can say how wide a wrapped text below it is.
        if (source is LayoutGroup { IsActiveAndEnabled: true } group)
        {
            group.SetLayout(measurer);
        }

        Vector2 preferred;
        try
        {
            preferred = source.GetPreferredSize(measurer);
        }
        catch (Exception ex)
        {
            fitter.ReportFailure("ContentSizeFitter", ex);
            return;
        }

        if (fitter.HorizontalFit == FitMode.PreferredSize)
        {
            rect.SetSizeWithCurrentAnchors(Axis.Horizontal, preferred.X);
        }

        if (fitter.VerticalFit == FitMode.PreferredSize)
        {
            rect.SetSizeWithCurrentAnchors(Axis.Vertical, preferred.Y);
        }
    }

    private static void Place(LayoutGroup group, IRenderer measurer)
    {
        if (!group.IsActiveAndEnabled)
        {
            return;
        }

        try
        {
            group.SetLayout(measurer);
        }
        catch (Exception ex)
        {
            group.ReportFailure("SetLayout", ex);
        }
    }
}
