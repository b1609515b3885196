/*
 * Checks scrolling of a list by wheel, by drag and by setting its position. ListOf builds a view
 * 500 high with a chosen number of buttons and steps once, so the content has its size before a
 * test acts. A normalized position of 1 is the top and 0 the bottom, while the content's anchored
 * y grows as the list scrolls down.
 */
using System.Numerics;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

public sealed class ScrollRectTests
{
    private static (UiTestBed Bed, ScrollRect Scroll) ListOf(int items)
    {
        var bed = new UiTestBed();
        var scroll = Ui.CreateScrollView(bed.Root, "List", new Vector2(600, 500));
        for (var i = 0; i < items; i++)
        {
            Ui.CreateButton(scroll.Content!.SceneObject, $"Item {i}", $"Item {i}", new Vector2(500, 90));
        }

        bed.Step();
        return (bed, scroll);
    }

    [Fact]
    public void Content_fits_its_items_and_starts_at_the_top()
    {
        var (_, scroll) = ListOf(10);

        // Ten buttons of 90 plus eleven gaps of 10, nine between them and one at each end, make
        // 1010.
        Assert.Equal(10 * 90 + 11 * 10, scroll.Content!.Size.Y);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }

    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(100f, 1f)]
    public void The_wheel_scrolls_and_stops_at_either_end(float notches, float expected)
    {
        var (bed, scroll) = ListOf(10);
        // The wheel acts on what is under the pointer, so the pointer is put over the list and a
        // step taken before scrolling.
        bed.Input.MoveTo(bed.CenterOf(RectTransform.Of(scroll.SceneObject)));
        bed.Step();

        bed.Input.Scroll(notches);
        bed.Step();
        if (notches < 0)
        {
            // The content hides 1010 - 500 = 510, and three notches move it 180, so the position
            // falls to about 0.647. The larger scroll after this runs into the end.
            Assert.Equal(1f - 180f / 510f, scroll.VerticalNormalizedPosition, 3);
            bed.Input.Scroll(-100);
            bed.Step();
        }

        Assert.Equal(expected, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_drag_moves_the_content_keeps_moving_after_release_and_clicks_no_button()
    {
        var (bed, scroll) = ListOf(20);
        var clicks = 0;
        foreach (var button in scroll.Content!.SceneObject.GetComponentsInChildren<Button>())
        {
            button.OnClick.AddListener(() => clicks++);
        }

        var center = bed.CenterOf(RectTransform.Of(scroll.SceneObject));
        bed.Drag(center, center - new Vector2(0, 200), steps: 4);
        var afterRelease = scroll.Content.AnchoredPosition.Y;
        bed.Step(30);

        Assert.Equal(0, clicks);
        // The pointer travels 200, and the content must follow it apart from a small tolerance.
        Assert.True(afterRelease >= 199, $"moved {afterRelease}");
        Assert.True(scroll.Content.AnchoredPosition.Y > afterRelease + 50, "inertia carries the content on");
        // Setting Y to zero leaves the sideways velocity as the thing compared; the list may still
        // be gliding vertically.
        Assert.Equal(Vector2.Zero, scroll.Velocity with { Y = 0 });
    }

    [Fact]
    public void Setting_the_normalized_position_and_short_content_are_clamped()
    {
        var (bed, scroll) = ListOf(20);
        scroll.VerticalNormalizedPosition = 0f;
        bed.Step();
        // Twenty buttons make 2010, so 1510 lies outside the view, and that is the furthest the
        // content can go.
        var hidden = scroll.Content!.Size.Y - 500;
        Assert.Equal(hidden, scroll.Content.AnchoredPosition.Y, 1);

        var (shortBed, shortScroll) = ListOf(2);
        shortBed.Drag(shortBed.CenterOf(RectTransform.Of(shortScroll.SceneObject)), new Vector2(540, 300));
        shortBed.Step(20);
        // Two buttons are only 210 high and fit in the view, so the content must be back at its
        // start once the steps have run.
        Assert.Equal(0, shortScroll.Content!.AnchoredPosition.Y, 1);
    }
}
