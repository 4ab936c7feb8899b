using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Layout;

/// <summary>
/// The layout pass over one interface tree: fitted sizes first, from the leaves up (a list's size
/// comes from its rows), then the lists place their children, from the top down.
/// </summary>
public static class LayoutRebuilder
{
    public static void Rebuild(RectTransform root, IRenderer measurer)
    {
        if (root.IsDestroyed)
        {
            return;
        }

        Fit(root.GameObject, measurer);
        Place(root.GameObject, measurer);
    }

    private static void Fit(GameObject go, IRenderer measurer)
    {
        if (!go.ActiveSelf)
        {
            return;
        }

        foreach (var child in go.Children)
        {
            Fit(child, measurer);
        }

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

    private static void Place(GameObject go, IRenderer measurer)
    {
        if (!go.ActiveSelf)
        {
            return;
        }

        foreach (var component in go.Components)
        {
            if (component is LayoutGroup { IsActiveAndEnabled: true } group)
            {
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

        foreach (var child in go.Children)
        {
            Place(child, measurer);
        }
    }
}
