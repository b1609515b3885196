using System.Numerics;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

/// <summary>Cells of a grid in reading order: row by row, or column by column for a grid of fixed rows.</summary>
public sealed class GridLayoutTests
{
    // Cells of 100 with a spacing of 10 from the top left of a 1080 x 1920 canvas; window rectangles have y down.
    [Theory]
    [InlineData(0, GridConstraint.FixedColumnCount, 3, 7, new[] { 0, 110, 220, 0, 110, 220, 0 }, new[] { 0, 0, 0, 110, 110, 110, 220 })]
    [InlineData(1, GridConstraint.FixedRowCount, 3, 7, new[] { 0, 0, 0, 110, 110, 110, 220 }, new[] { 0, 110, 220, 0, 110, 220, 0 })]
    [InlineData(1, GridConstraint.FixedRowCount, 1, 3, new[] { 0, 110, 220 }, new[] { 0, 0, 0 })]
    [InlineData(1, GridConstraint.FixedRowCount, 3, 2, new[] { 0, 0 }, new[] { 0, 110 })]
    public void Cells_fill_the_start_axis_first(int startAxis, GridConstraint constraint, int count, int items, int[] xs, int[] ys)
    {
        var bed = new UiTestBed();
        var grid = Ui.CreateRect(bed.Root, "Grid", new Vector2(0, 0));
        grid.AnchorMin = grid.AnchorMax = grid.Pivot = new Vector2(0, 1);
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(100);
        layout.Spacing = new Vector2(10);
        layout.Constraint = constraint;
        layout.ConstraintCount = count;
        layout.StartAxis = startAxis;
        var fitter = grid.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = fitter.VerticalFit = FitMode.PreferredSize;
        var cells = Enumerable.Range(0, items).Select(i => Ui.CreateRect(grid.SceneObject, "Cell" + i, new Vector2(100))).ToList();

        bed.Step();

        Assert.Equal(xs, cells.Select(c => (int)c.ScreenRect.X));
        Assert.Equal(ys, cells.Select(c => (int)c.ScreenRect.Y));
        Assert.Equal((xs.Max() + 100, ys.Max() + 100), ((int)grid.ScreenRect.Width, (int)grid.ScreenRect.Height));
    }
}
