/*
 * Checks which rectangles the layout measures and arranges again after one change, and that marks
 * for pending layout do not outlive it. The constructor builds the tree and runs one step, so each
 * test starts from a settled layout. A test then snapshots counts or screen rectangles where it
 * needs them, changes something, steps the bed and compares. Expected computes where a cell
 * belongs from its index alone, and the assertion helpers compare the live tree with it.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

/// <summary>
/// Layout follows only the marked children of a rectangle. The tree: a grid of 3,000 fixed cells from the top left
/// of the canvas, six to a row; cell 1500 holds a label, cell 1501 is a label, cell 1502 has a layout element;
/// beside the grid an empty shelf.
/// </summary>
public sealed class MarkedLayoutTests
{
    private const int Cells = 3000;
    /// <summary>
    /// The distance from one cell's corner to the next is cell size plus spacing: 160 + 8 and 70 +
    /// 8. It must change together with the layout settings in the constructor.
    /// </summary>
    private static readonly Vector2 Step = new(168, 78);

    private readonly UiTestBed bed = new();
    private readonly RectTransform grid;
    private readonly RectTransform shelf;
    private readonly Label inCell;
    private readonly Label asCell;
    private readonly LayoutElement sized;

    public MarkedLayoutTests()
    {
        grid = Ui.CreateStretched(bed.Root, "Grid");
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(160, 70);
        layout.Spacing = new Vector2(8, 8);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 6;
        for (var i = 0; i < Cells; i++)
        {
            if (i == 1501)
            {
                Ui.CreateLabel(grid.SceneObject, $"Cell {i}", "As a cell", Vector2.Zero);
            }
            else
            {
                Ui.CreateImage(grid.SceneObject, $"Cell {i}", Color.White, Vector2.Zero);
            }
        }

        // The label is stretched over cell 1500, so its rectangle must equal the cell's; a later
        // test relies on that.
        inCell = Ui.CreateLabel(grid.SceneObject.Children[1500], "Text", "In a cell", Vector2.Zero);
        inCell.RectTransform.Stretch();
        asCell = grid.SceneObject.Children[1501].GetComponent<Label>()!;
        sized = grid.SceneObject.Children[1502].AddComponent<LayoutElement>();
        shelf = Ui.CreateRect(bed.Root, "Shelf", new Vector2(200, 200));
        // Settles the first layout. Without it, the counts a test takes would come before the
        // first full pass, and the whole tree would seem to have changed.
        bed.Step();
    }

    public static TheoryData<string, string[]> ContentChanges => new()
    {
        { "text in a cell", ["Canvas", "Grid", "Cell 1500", "Text"] },
        { "text of a cell", ["Canvas", "Grid", "Cell 1501"] },
        { "preferred size of a cell", ["Canvas", "Grid", "Cell 1502"] },
    };

    public static TheoryData<string> Departures => ["destroyed", "moved to the shelf", "taken out of the canvas", "deactivated", "moved to the front"];

    [Theory]
    [MemberData(nameof(ContentChanges))]
    public void A_content_change_in_a_fixed_cell_grid_lays_out_only_its_path(string change, string[] path)
    {
        // Both snapshots are plain copies of the values, taken before the change, so the step
        // cannot alter them.
        var counts = LayoutCounts();
        var placed = CellRects();
        switch (change)
        {
            case "text in a cell":
                inCell.Text = "Changed\nover two lines";
                break;
            case "text of a cell":
                asCell.Text = "Changed\nover two lines";
                break;
            case "preferred size of a cell":
                // The grid hands out fixed cells, so even a preferred height of 300 must leave
                // this one 70 high.
                sized.PreferredHeight = 300;
                break;
        }

        bed.Step();

        // A rectangle counts as laid out if either its measure or its arrange count moved. Both
        // sides are sorted because the order of the visits is not under test.
        var laidOut = Rects().Where(r => counts[r] != (r.MeasureCount, r.ArrangeCount)).Select(static r => r.Name);
        Assert.Equal(path.Order(), laidOut.Order());
        Assert.Equal(placed, CellRects());
    }

    [Fact]
    public void A_moved_grid_moves_every_cell_without_measuring_them()
    {
        var placed = CellRects();
        var counts = LayoutCounts();

        // Anchored positions have y up and screen rectangles y down, so -50 here becomes +50 in
        // the expected rectangles.
        grid.AnchoredPosition += new Vector2(30, -50);
        bed.Step();

        Assert.Equal(placed.Select(static r => r with { X = r.X + 30, Y = r.Y + 50 }), CellRects());
        // Only measure counts must stay the same; the cells may be arranged again to follow the
        // grid.
        Assert.All(Members(), r => Assert.Equal(counts[r].Measures, r.MeasureCount));
    }

    [Theory]
    [MemberData(nameof(Departures))]
    public void A_marked_cell_that_leaves_its_place_leaves_no_mark_behind(string how)
    {
        var cell = inCell.RectTransform.SceneObject.Parent!;
        // The text change marks the path above the label, and no step runs before the cell leaves,
        // so it departs with its mark still pending.
        inCell.Text = "Marked";
        switch (how)
        {
            case "destroyed":
                bed.Engine.Destroy(cell);
                break;
            case "moved to the shelf":
                cell.SetParent(shelf.SceneObject, keepWorldPose: false);
                break;
            case "taken out of the canvas":
                cell.SetParent(null);
                break;
            case "deactivated":
                cell.SetActive(false);
                break;
            case "moved to the front":
                cell.SetAsFirstSibling();
                break;
        }

        bed.Step(2);

        // The remaining cells close ranks. With cell 1500 gone, the former cell 1501 is expected
        // at index 1500; moved to the front, the cell takes index 0 and those before it shift by
        // one.
        AssertCellsInOrder();
        AssertNoStaleMarks(cell);
        Assert.Empty(grid.MarkedChildren);
        Assert.Empty(shelf.MarkedChildren);
    }

    [Fact]
    public void A_cell_marked_elsewhere_and_added_takes_the_next_place()
    {
        var cell = Ui.CreateImage(shelf.SceneObject, "Added", Color.White, Vector2.Zero);
        var label = Ui.CreateLabel(cell.SceneObject, "Text", "Added", Vector2.Zero);
        // Settles the new cell on the shelf, so that the mark carried into the grid comes from the
        // text change below.
        bed.Step();

        label.Text = "Added and marked";
        cell.SceneObject.SetParent(grid.SceneObject, keepWorldPose: false);
        bed.Step();

        AssertCellsInOrder();
        // The grid held indices 0 to 2999, so the newcomer gets index 3000: column 0, row 500, at
        // (0, 39000). Its own size of zero gives way to 160 by 70.
        Assert.Equal(Expected(Cells), cell.RectTransform.ScreenRect);
        AssertNoStaleMarks(cell.SceneObject);
        Assert.Empty(shelf.MarkedChildren);
    }

    [Fact]
    public void A_marked_cell_shown_again_takes_back_its_place_with_its_new_text()
    {
        var cell = inCell.RectTransform.SceneObject.Parent!.GetComponent<RectTransform>()!;
        cell.SceneObject.SetActive(false);
        bed.Step();
        // The text changes while the cell is inactive and a step passes, so the change must
        // survive until the cell is shown again.
        inCell.Text = "Back\nagain";
        bed.Step();

        cell.SceneObject.SetActive(true);
        bed.Step();

        AssertCellsInOrder();
        Assert.Equal(Expected(1500), cell.ScreenRect);
        Assert.Equal(cell.ScreenRect, inCell.RectTransform.ScreenRect);
        // Matching rectangles would not prove that the new text was laid out, so the source text
        // of the current layout is compared too.
        Assert.Equal("Back\nagain", inCell.CurrentLayout?.Shaped.Source.Text);
    }

    /// <summary>
    /// The integer division gives the row and the remainder the column: index 1501 is column 1, row
    /// 250, hence (168, 19500).
    /// </summary>
    private static Rect Expected(int index) => new(index % 6 * Step.X, index / 6 * Step.Y, 160, 70);

    /// <summary>
    /// Skips inactive and destroyed children, so a position in this sequence is a place in the grid
    /// and not a sibling index.
    /// </summary>
    private IEnumerable<RectTransform> Members() =>
        grid.SceneObject.Children.Where(static c => c.ActiveSelf && !c.IsDestroyed).Select(static c => c.GetComponent<RectTransform>()!);

    private IEnumerable<RectTransform> Rects() => bed.Root.SelfAndDescendants().Select(static o => o.GetComponent<RectTransform>()).OfType<RectTransform>();

    private Dictionary<RectTransform, (int Measures, int Arranges)> LayoutCounts() => Rects().ToDictionary(static r => r, static r => (r.MeasureCount, r.ArrangeCount));

    private Rect[] CellRects() => Members().Select(static r => r.ScreenRect).ToArray();

    private void AssertCellsInOrder() => Assert.Equal(Members().Select(static (_, i) => Expected(i)), CellRects());

    /// <summary>Every rectangle, in the canvas or taken from it, marks only its own children, and what layout reached holds no mark.</summary>
    private void AssertNoStaleMarks(SceneObject taken)
    {
        // The taken cell is added because it may no longer hang under the root. If it still does,
        // its rectangles are merely checked twice.
        foreach (var rect in Rects().Concat(taken.SelfAndDescendants().Select(static o => o.GetComponent<RectTransform>()).OfType<RectTransform>()))
        {
            Assert.All(rect.MarkedChildren, child => Assert.Same(rect.SceneObject, child.SceneObject.Parent));
            // An inactive or detached rectangle may keep marks on its own children, since layout
            // has not reached it.
            if (rect.SceneObject.ActiveInHierarchy && rect.SceneObject.IsChildOf(bed.Root))
            {
                Assert.Empty(rect.MarkedChildren);
            }
        }
    }
}
