/*
 * Lays out children in equal cells, filling each row before starting the next. The preferred size
 * and the placement both count children through LayoutChildren, turn cell counts into lengths with
 * Extent, and take columns from the constraint. SetLayout then overwrites each child's anchors,
 * size and position through PlaceChild.
 */
using System.Numerics;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Layout;

/// <summary>
/// Lays the children out in cells of one size, row by row from the upper left; every child takes the
/// cell size.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int constraintCount = 1;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    /// <summary>The number of columns with <see cref="GridConstraint.FixedColumnCount"/>.</summary>
    public int ConstraintCount
    {
        get => constraintCount;
        // Kept at 1 or more because the row count is divided by it.
        set => constraintCount = Math.Max(1, value);
    }

    /// <summary>Columns used for <paramref name="count"/> children at the current width.</summary>
    public int Columns(int count)
    {
        int columns;
        if (Constraint == GridConstraint.FixedColumnCount)
        {
            columns = ConstraintCount;
        }
        else
        {
            var inner = RectTransform.Size.X - Padding.Horizontal;
            // The last column has no gap after it, so one spacing is added first: 320 wide with
            // cells of 100 and spacing 10 gives 330 / 110 = 3. The 0.001 keeps float rounding from
            // dropping a column that just fits.
            columns = Math.Max(1, (int)MathF.Floor((inner + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
        }

        return Math.Max(1, Math.Min(columns, Math.Max(1, count)));
    }

    public override Vector2 GetPreferredSize(IRenderer measurer)
    {
        var count = LayoutChildren().Count;
        // A fixed count reports its full width even when fewer children exist, whereas SetLayout
        // aligns only the columns in use.
        var columns = Constraint == GridConstraint.FixedColumnCount ? ConstraintCount : Columns(count);
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
        var rows = count == 0 ? 0 : (count + columns - 1) / columns;
        return new Vector2(Extent(columns, CellSize.X, Spacing.X), Extent(rows, CellSize.Y, Spacing.Y))
            + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    public override void SetLayout(IRenderer measurer)
    {
        var children = LayoutChildren();
        if (children.Count == 0)
        {
            return;
        }

        var columns = Columns(children.Count);
        var rows = (children.Count + columns - 1) / columns;
        var block = new Vector2(Extent(columns, CellSize.X, Spacing.X), Extent(rows, CellSize.Y, Spacing.Y));
        var area = RectTransform.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var align = Text.AlignmentPoint(ChildAlignment);
        var left = Padding.Left + ((area.X - block.X) * align.X);
        var top = Padding.Top + ((area.Y - block.Y) * align.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            PlaceChild(children[i], left + (column * (CellSize.X + Spacing.X)), top + (row * (CellSize.Y + Spacing.Y)), CellSize);
        }
    }

    /// <summary>
    /// There is one gap fewer than cells, and zero cells must not yield a negative gap.
    /// </summary>
    private static float Extent(int count, float cell, float spacing) =>
        count <= 0 ? 0f : (count * cell) + ((count - 1) * spacing);
}
