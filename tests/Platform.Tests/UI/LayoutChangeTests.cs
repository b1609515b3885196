/*
 * Checks that a layout pass measures only what a change affects and still ends with correct
 * rectangles. The constructor builds the tree and steps one frame, so a test starts from a settled
 * layout. It then changes something, steps again and compares screen rectangles or MeasureCount,
 * which shows whether an element was measured. Positions in the UI have y up while screen
 * rectangles have y down, so signs flip between the two.
 */
using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

/// <summary>
/// Layout runs again only where something changed. The tree: a column of two rows, each row a label in a box; and
/// beside the column a panel with a child.
/// </summary>
public sealed class LayoutChangeTests
{
    private readonly UiTestBed bed = new();
    private readonly RectTransform column;
    private readonly RectTransform[] rows = new RectTransform[2];
    private readonly Label[] labels = new Label[2];
    private readonly RectTransform panel;
    private readonly RectTransform panelChild;

    public LayoutChangeTests()
    {
        column = Ui.CreateRect(bed.Root, "Column", new Vector2(500, 0), new Vector2(-200, 0));
        var group = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        group.ChildControlHeight = true;
        group.ChildControlWidth = true;
        // The column and its rows are created with height 0; their heights come from the layout
        // groups and this fitter.
        column.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = Ui.CreateRect(column.SceneObject, $"Row {i}", new Vector2(500, 0));
            rows[i].SceneObject.AddComponent<VerticalLayoutGroup>().ChildControlHeight = true;
            labels[i] = Ui.CreateLabel(rows[i].SceneObject, "Label", $"Row {i}", new Vector2(500, 0));
        }

        panel = Ui.CreateRect(bed.Root, "Panel", new Vector2(200, 200), new Vector2(300, 0));
        panelChild = Ui.CreateRect(panel.SceneObject, "Child", new Vector2(50, 50), new Vector2(20, 30));
        // Without this first pass the rectangles and counts read by the tests would not describe a
        // finished layout.
        bed.Step();
    }

    /// <summary>
    /// The order matters: MeasureCounts returns its numbers by this index, and the deep change test
    /// expects the names in this order.
    /// </summary>
    private RectTransform[] All => [bed.Canvas.RectTransform, column, rows[0], rows[1], labels[0].RectTransform, labels[1].RectTransform, panel, panelChild];

    /// <summary>
    /// The names must match the cases in Change, which does nothing for an unknown one.
    /// </summary>
    public static TheoryData<string> DeepChanges => ["text", "font size", "size", "layout element", "component off"];

    [Fact]
    public void A_frame_in_which_nothing_changed_lays_out_nothing_and_draws_the_same()
    {
        var counts = MeasureCounts();
        // Copied because the next step draws again, and the comparison needs the calls of the
        // earlier frame.
        var drawn = bed.Renderer.Calls.ToArray();

        bed.Step();

        Assert.Equal(counts, MeasureCounts());
        Assert.Equal(drawn, bed.Renderer.Calls);
    }

    [Theory]
    [MemberData(nameof(DeepChanges))]
    public void A_change_deep_in_the_tree_lays_out_its_ancestors_and_nothing_else(string change)
    {
        var label = labels[1];
        Change(label, change);
        // Taken after the change and before the step, so the difference is the measuring done by
        // the frame itself.
        var counts = MeasureCounts();

        bed.Step();

        var measured = All.Where((rect, i) => rect.MeasureCount != counts[i]).Select(static r => r.Name);
        // Measuring goes from the changed label up through its row and column to the canvas. The
        // other row, its label, the panel and the panel's child keep their counts.
        Assert.Equal(["Canvas", "Column", "Row 1", "Label"], measured);
    }

    [Fact]
    public void A_label_that_grows_pushes_the_row_below_down_and_the_column_grows()
    {
        var gap = rows[1].ScreenRect.Y - rows[0].ScreenRect.Y;
        var height = column.ScreenRect.Height;

        labels[0].Text = "Row 0\nwith\nthree lines";
        bed.Step();

        // Both rows start with one line of text, so the unchanged second label gives the height
        // the first row had before. Subtracting it yields the growth.
        var grown = rows[0].ScreenRect.Height - labels[1].RectTransform.ScreenRect.Height;
        Assert.True(grown > 0, $"the first row grew by {grown}");
        Assert.Equal(gap + grown, rows[1].ScreenRect.Y - rows[0].ScreenRect.Y, 3);
        Assert.Equal(height + grown, column.ScreenRect.Height, 3);
    }

    [Theory]
    [InlineData("layout element", true)]
    [InlineData("font size", true)]
    [InlineData("layout element", false)]
    [InlineData("font size", false)]
    public void A_row_whose_preferred_height_grew_pushes_the_row_below_down(string change, bool fittedColumn)
    {
        // Added before the first measurement, so that the later change is only a new value on an
        // existing component.
        var element = labels[0].SceneObject.AddComponent<LayoutElement>();
        if (!fittedColumn)
        {
            column.SceneObject.GetComponent<ContentSizeFitter>()!.Enabled = false;
            // With the fitter off the column keeps a fixed height of 1000, which leaves room for
            // the row to grow. The lower row must still move, but the column must not.
            column.SizeDelta = new Vector2(500, 1000);
        }

        bed.Step();
        var gap = rows[1].ScreenRect.Y - rows[0].ScreenRect.Y;
        var height = column.ScreenRect.Height;
        var first = rows[0].ScreenRect.Height;

        if (change == "font size")
        {
            labels[0].FontSize = 90;
        }
        else
        {
            element.PreferredHeight = 150;
        }

        bed.Step();

        var grown = rows[0].ScreenRect.Height - first;
        Assert.True(grown > 0, $"the first row grew by {grown}");
        Assert.Equal(gap + grown, rows[1].ScreenRect.Y - rows[0].ScreenRect.Y, 3);
        // A fitted column grows by the same amount as its row, a fixed one stays as it was.
        Assert.Equal(fittedColumn ? height + grown : height, column.ScreenRect.Height, 3);
    }

    [Theory]
    [InlineData("anchored position")]
    [InlineData("transform")]
    public void A_moved_parent_moves_its_children_without_measuring_them(string how)
    {
        var child = panelChild.ScreenRect;
        var measured = panelChild.MeasureCount;

        if (how == "transform")
        {
            panel.Transform.LocalPosition += new Vector3(40, -60, 0);
        }
        else
        {
            panel.AnchoredPosition += new Vector2(40, -60);
        }

        bed.Step();

        // Moving by (40, -60) shifts the child right by 40 and down by 60, which adds to Y on
        // screen.
        Assert.Equal(child with { X = child.X + 40, Y = child.Y + 60 }, panelChild.ScreenRect);
        // The child's size does not depend on where its parent stands, so its position changes
        // without a new measurement.
        Assert.Equal(measured, panelChild.MeasureCount);
    }

    [Fact]
    public void A_scaled_parent_scales_its_children()
    {
        var child = panelChild.ScreenRect;
        var offset = child.Center - panel.ScreenRect.Center;

        panel.Transform.LocalScale = new Vector3(2, 2, 1);
        bed.Step();

        Assert.Equal(child.Width * 2, panelChild.ScreenRect.Width, 3);
        // Scaling spreads the child away from the panel's centre as well as enlarging it, so the
        // distance between the centres doubles too.
        Assert.Equal(offset * 2, panelChild.ScreenRect.Center - panel.ScreenRect.Center);
    }

    [Fact]
    public void Hidden_and_shown_again_a_row_leaves_and_takes_back_its_place()
    {
        var second = rows[1].ScreenRect;

        rows[0].SceneObject.SetActive(false);
        bed.Step();
        var moved = rows[1].ScreenRect;
        rows[0].SceneObject.SetActive(true);
        bed.Step();

        // An inactive row takes no space, so the second row moves up, to a smaller Y. Showing the
        // row again must restore the exact rectangle.
        Assert.True(moved.Y < second.Y, $"the second row moved up to {moved.Y} from {second.Y}");
        Assert.Equal(second, rows[1].ScreenRect);
    }

    [Fact]
    public void After_changes_the_tree_stands_as_a_tree_built_in_its_final_state()
    {
        labels[1].Text = "Second row\nlonger";
        rows[0].SceneObject.AddComponent<LayoutElement>().MinHeight = 120;
        panel.SizeDelta = new Vector2(300, 100);
        bed.Step();

        // A second tree receives the same three changes but is laid out by ForceLayout and not by
        // a frame. Equal rectangles show that the partial pass left nothing outdated. The changes
        // here must be kept the same as those above.
        var fresh = new LayoutChangeTests();
        fresh.labels[1].Text = "Second row\nlonger";
        fresh.rows[0].SceneObject.AddComponent<LayoutElement>().MinHeight = 120;
        fresh.panel.SizeDelta = new Vector2(300, 100);
        fresh.bed.Engine.Services.Get<UiSystem>().ForceLayout();

        Assert.Equal(fresh.All.Select(static r => r.ScreenRect), All.Select(static r => r.ScreenRect));
    }

    /// <summary>
    /// The cases reach the label's size by different routes: its content, its font, its rectangle,
    /// an added layout component, and switching the label off. They all have to trigger a new
    /// layout of the ancestors.
    /// </summary>
    private static void Change(Label label, string change)
    {
        switch (change)
        {
            case "text":
                label.Text = "Changed";
                break;
            case "font size":
                label.FontSize = 50;
                break;
            case "size":
                label.RectTransform.SizeDelta = new Vector2(400, 10);
                break;
            case "layout element":
                label.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 90;
                break;
            case "component off":
                label.Enabled = false;
                break;
        }
    }

    private int[] MeasureCounts() => All.Select(static r => r.MeasureCount).ToArray();
}
