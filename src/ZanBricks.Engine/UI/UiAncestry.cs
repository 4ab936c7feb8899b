/*
 * Walks from an object up through its parents and folds what it finds into one value: CanvasGroup
 * alphas multiply (0.5 inside 0.5 gives 0.25), each switch stays on only if no group turns it off,
 * and RectMask rectangles intersect. Components that are not active and enabled are passed over.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.UI;

/// <summary>What an element inherits from the objects above it: clipping, opacity and group switches.</summary>
internal readonly record struct UiAncestry(Rect? Clip, float Alpha, bool BlocksRaycasts, bool Interactable)
{
    public static UiAncestry Of(GameObject go)
    {
        Rect? clip = null;
        var alpha = 1f;
        var blocks = true;
        var interactable = true;
        for (var p = go; p is not null; p = p.Parent)
        {
            foreach (var component in p.Components)
            {
                if (!component.IsActiveAndEnabled)
                {
                    continue;
                }

                if (component is CanvasGroup group)
                {
                    alpha *= group.Alpha;
                    blocks &= group.BlocksRaycasts;
                    interactable &= group.Interactable;
                }
                else if (component is RectMask mask && p != go)
                {
                    // A mask does not clip its own object, though a CanvasGroup on that object
                    // does count. Clip stays null until a mask is met, so null means unclipped,
                    // not an empty area.
                    var rect = mask.RectTransform.ScreenRect;
                    clip = clip is { } inner ? inner.Intersect(rect) : rect;
                }
            }
        }

        return new UiAncestry(clip, alpha, blocks, interactable);
    }
}
