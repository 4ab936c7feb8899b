using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Layout;

/// <summary>
/// Places the active children of its object; each frame's layout pass (and <see cref="Canvas.ForceUpdateLayout"/>)
/// runs it. A placed child is anchored at its parent's upper-left corner; its pivot is kept.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    private List<RectTransform> children = [];
    private RectTransform? rectTransform;

    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they take less room than there is.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => rectTransform ??= UiElement.RequireRect(GameObject);

    public abstract Vector2 GetPreferredSize(IRenderer measurer);

    /// <summary>Moves (and perhaps sizes) the children; called by the layout pass.</summary>
    public abstract void SetLayout(IRenderer measurer);

    protected override void Awake() => _ = RectTransform;

    /// <summary>A copy fills a list of its own.</summary>
    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        children = [];
    }

    /// <summary>
    /// The children that take part: active ones with a rectangle. The list is this group's own, filled
    /// again by the next call: the layout pass runs every frame and makes no garbage.
    /// </summary>
    protected List<RectTransform> LayoutChildren()
    {
        children.Clear();
        foreach (var child in GameObject.Children)
        {
            if (child.ActiveSelf && !child.IsDestroyed && child.GetComponent<RectTransform>() is { } rect)
            {
                children.Add(rect);
            }
        }

        return children;
    }

    /// <summary>Puts a child's upper-left corner at (<paramref name="left"/>, <paramref name="top"/>) units from this element's upper-left corner.</summary>
    protected static void PlaceChild(RectTransform child, float left, float top, Vector2 size)
    {
        var scale = new Vector2(child.Transform.LocalScale.X, child.Transform.LocalScale.Y);
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(
            left + (child.Pivot.X * size.X * scale.X),
            -(top + ((1f - child.Pivot.Y) * size.Y * scale.Y)));
    }
}
