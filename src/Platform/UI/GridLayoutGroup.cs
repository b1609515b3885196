using System.Numerics;

namespace Quorin.Platform.UI;

/// <summary>
/// Places children in cells of one size from the top left, row by row (or column by column when
/// <see cref="StartAxis"/> is vertical), the block aligned inside the padding.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => LayoutInputs.Set(this, ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => LayoutInputs.Set(this, ref field, value); }

    public GridConstraint Constraint { get; set => LayoutInputs.Set(this, ref field, value); }

    public int ConstraintCount { get; set => LayoutInputs.Set(this, ref field, value); } = 2;

    /// <summary>The axis filled first: 0 fills a row before the next, 1 a column before the next.</summary>
    public int StartAxis { get; set => LayoutInputs.Set(this, ref field, value); }

    internal override bool FollowsChildSizes => false;

    internal override LayoutSize Measure(int axis, RectTransform self, List<RectTransform> items)
    {
        var count = items.Count;
        int cells;
        if (axis == 0)
        {
            cells = Constraint switch
            {
                GridConstraint.FixedColumnCount => ConstraintCount,
                GridConstraint.FixedRowCount => (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount),
                _ => (int)MathF.Ceiling(MathF.Sqrt(count)),
            };
            var min = Constraint == GridConstraint.Flexible ? Extent(0, Math.Min(1, count)) : Extent(0, cells);
            return new LayoutSize(min, Extent(0, cells), 0);
        }

        var height = Extent(1, Shape(self, count).Rows);
        return new LayoutSize(height, height, 0);
    }

    internal override void ArrangeChildren(int axis, RectTransform self, List<RectTransform> items)
    {
        var count = items.Count;
        var (columns, rows) = Shape(self, count);
        var used = axis == 0 ? Math.Min(columns, count) : rows;
        var inner = self.laidOutSize.Get(axis) - Padding.Total(axis);
        var start = Padding.Start(axis) + (inner - Extent(axis, used) + Padding.Total(axis)) * ChildAlignment.Fraction(axis);
        var step = CellSize.Get(axis) + Spacing.Get(axis);
        for (var i = 0; i < count; i++)
        {
            var cell = StartAxis == 1 ? (axis == 0 ? i / rows : i % rows) : (axis == 0 ? i % columns : i / columns);
            Place(items[i], axis, start + cell * step, CellSize.Get(axis));
        }
    }

    /// <summary>Columns and rows in use; a column-first grid of fixed rows fills its rows before adding a column.</summary>
    private (int Columns, int Rows) Shape(RectTransform self, int count)
    {
        if (StartAxis == 1 && Constraint == GridConstraint.FixedRowCount)
        {
            var rows = Math.Clamp(count, 1, Math.Max(1, ConstraintCount));
            return ((count + rows - 1) / rows, rows);
        }

        var columns = Columns(self, count);
        return (columns, Rows(count, columns));
    }

    private int Columns(RectTransform self, int count)
    {
        var columns = Constraint switch
        {
            GridConstraint.FixedColumnCount => ConstraintCount,
            GridConstraint.FixedRowCount => (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount),
            _ => (int)MathF.Floor((self.laidOutSize.X - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)),
        };
        return Math.Max(1, columns);
    }

    private static int Rows(int count, int columns) => (count + columns - 1) / columns;

    /// <summary>Padding plus <paramref name="cells"/> cells and the spacing between them.</summary>
    private float Extent(int axis, int cells) =>
        Padding.Total(axis) + Math.Max(0, cells) * CellSize.Get(axis) + Math.Max(0, cells - 1) * Spacing.Get(axis);
}
