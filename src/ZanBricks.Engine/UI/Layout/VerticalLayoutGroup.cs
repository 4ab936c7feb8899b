/*
 * Stacks children in one column, each keeping its own size unless the group controls it.
 * GetPreferredSize and SetLayout both measure through ChildSize, which can write a child's width,
 * so even asking for the preferred size may change children. Sizes are held unscaled, and Scale
 * converts them to the room they take.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Layout;

/// <summary>Stacks the children from the top, <see cref="Spacing"/> apart, inside the padding.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Unscaled sizes in the order of the children, refilled by each SetLayout.
    /// </summary>
    private List<Vector2> sizes = [];

    public float Spacing { get; set; }

    /// <summary>Stretches every child to the width inside the padding.</summary>
    public bool ChildControlWidth { get; set; }

    /// <summary>Gives every child that has one (a text, a list) the height it would like.</summary>
    public bool ChildControlHeight { get; set; }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        sizes = [];
    }

    /// <summary>
    /// With ChildControlWidth on, the children report the current inner width, so fitting
    /// horizontally keeps the present width.
    /// </summary>
    public override Vector2 GetPreferredSize(IRenderer measurer)
    {
        var width = 0f;
        var height = 0f;
        var children = LayoutChildren();
        foreach (var child in children)
        {
            var size = ChildSize(child, measurer) * Scale(child);
            width = MathF.Max(width, size.X);
            height += size.Y;
        }

        if (children.Count > 1)
        {
            height += Spacing * (children.Count - 1);
        }

        return new Vector2(width + Padding.Horizontal, height + Padding.Vertical);
    }

    public override void SetLayout(IRenderer measurer)
    {
        var area = RectTransform.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var align = Text.AlignmentPoint(ChildAlignment);
        var children = LayoutChildren();
        sizes.Clear();
        // All sizes are needed before the first placement, since the total height decides where
        // the stack starts.
        foreach (var child in children)
        {
            sizes.Add(ChildSize(child, measurer));
        }

        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            total += sizes[i].Y * Scale(children[i]).Y;
        }

        total += Spacing * Math.Max(0, children.Count - 1);
        // Spare height is shared by alignment: 300 of room, a 200 stack and a share of 0.5 start
        // it 50 below the padding. A stack that is too tall starts at the padding and runs past
        // the bottom.
        var top = Padding.Top + (MathF.Max(0f, area.Y - total) * align.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var scaled = sizes[i] * Scale(children[i]);
            var left = Padding.Left + ((area.X - scaled.X) * align.X);
            // PlaceChild applies the scale itself, so it takes the unscaled size, while the next
            // top moves by the scaled height.
            PlaceChild(children[i], left, top, sizes[i]);
            top += scaled.Y + Spacing;
        }
    }

    private Vector2 ChildSize(RectTransform child, IRenderer measurer)
    {
        // Dividing by the scale makes the drawn width fit: 200 inside at scale 0.5 sets 400 units.
        // The tiny minimum avoids dividing by zero.
        if (ChildControlWidth)
        {
            // Set first: a text's height depends on the width it wraps at.
            child.SetSizeWithCurrentAnchors(Axis.Horizontal, (RectTransform.Size.X - Padding.Horizontal) / MathF.Max(Scale(child).X, 1e-6f));
        }

        var size = child.Size;

        if (ChildControlHeight && child.GameObject.GetComponent<ILayoutSource>() is { } source)
        {
            size.Y = source.GetPreferredSize(measurer).Y;
        }

        return size;
    }

    /// <summary>
    /// Absolute values let a mirrored child still take up positive room.
    /// </summary>
    private static Vector2 Scale(RectTransform child) =>
        new(MathF.Abs(child.Transform.LocalScale.X), MathF.Abs(child.Transform.LocalScale.Y));
}
