using System.Numerics;

namespace Quorin.Platform.UI;

/// <summary>Places children in cells of one size, row by row from the top left, the block aligned inside the padding.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => LayoutInputs.Set(this, ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => LayoutInputs.Set(this, ref field, value); }

    public GridConstraint Constraint { get; set => LayoutInputs.Set(this, ref field, value); }

    public int ConstraintCount { get; set => LayoutInputs.Set(this, ref field, value); } = 2;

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

        var rows = Rows(count, Columns(self, count));
        var height = Extent(1, rows);
        return new LayoutSize(height, height, 0);
    }

    internal override void ArrangeChildren(int axis, RectTransform self, List<RectTransform> items)
    {
        var count = items.Count;
        var columns = Columns(self, count);
        var used = axis == 0 ? Math.Min(columns, count) : Rows(count, columns);
        var inner = self.laidOutSize.Get(axis) - Padding.Total(axis);
        var start = Padding.Start(axis) + (inner - Extent(axis, used) + Padding.Total(axis)) * ChildAlignment.Fraction(axis);
        var step = CellSize.Get(axis) + Spacing.Get(axis);
        for (var i = 0; i < count; i++)
        {
            var cell = axis == 0 ? i % columns : i / columns;
            Place(items[i], axis, start + cell * step, CellSize.Get(axis));
        }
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
