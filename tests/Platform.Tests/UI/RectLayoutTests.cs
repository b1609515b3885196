/*
 * Checks how anchors, pivot, offsets, canvas scale and safe area turn into window rectangles, and
 * in what order images are drawn. Tests build a small tree on a fresh UiTestBed and step it where
 * a layout or drawing pass is needed before reading results. Anchored and world positions have y
 * up, while screen rectangles have y down, so many expected numbers flip the vertical sign.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

public sealed class RectLayoutTests
{
    // Canvas 1080 x 1920 at scale 1; window rectangles have y down from the top.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 440f, 910f, 200f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, 20f, 20f, 1040f, 1880f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 30f, -50f, 200f, 100f, 30f, 50f, 200f, 100f)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10f, 20f, 300f, 80f, 770f, 1820f, 300f, 80f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, -100f, 75f, 50f, 0f, 980f, 75f)]
    public void Anchors_pivot_and_offsets_place_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float x, float y, float width, float height)
    {
        var bed = new UiTestBed();
        var rect = Ui.CreateRect(bed.Root, "Box", new Vector2(sizeX, sizeY), new Vector2(posX, posY));
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);

        bed.Step();

        // In the fourth case the anchor and pivot are both the bottom right corner. The offset
        // (-10, 20) puts that corner at (1070, 1900), and a size of 300 by 80 gives the top left
        // (770, 1820). With stretched anchors the size is added to the anchored span instead: 1080
        // - 40 = 1040.
        Assert.Equal(new Rect(x, y, width, height), rect.ScreenRect);
    }

    [Fact]
    public void Scaler_fits_the_reference_resolution_and_nested_rectangles_follow()
    {
        var bed = new UiTestBed(540, 960);
        var panel = Ui.CreateRect(bed.Root, "Panel", new Vector2(400, 400));
        var child = Ui.CreateRect(panel.SceneObject, "Child", new Vector2(100, 100), new Vector2(100, 100));

        bed.Step();

        Assert.Equal(0.5f, bed.Canvas.ScaleFactor);
        Assert.Equal(new Rect(170, 380, 200, 200), panel.ScreenRect);
        // At scale 0.5 the child is 50 wide and its offset is 50 right and 50 up from the panel's
        // centre (270, 480). Its centre is therefore (320, 430), and its corner (295, 405).
        Assert.Equal(new Rect(295, 405, 50, 50), child.ScreenRect);
        // The same centre seen with y up: 960 - 430 = 530.
        Assert.Equal(new Vector3(320, 530, 0), child.Transform.Position);
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position()
    {
        var bed = new UiTestBed();
        var rect = Ui.CreateRect(bed.Root, "Box", new Vector2(100, 100));
        // Lets layout place the box first, so the move below starts from a settled position.
        bed.Step();

        rect.Transform.LocalPosition += new Vector3(25, -10, 0);
        bed.Step();

        Assert.Equal(new Vector2(25, -10), rect.AnchoredPosition);
        Assert.Equal(new Rect(515, 920, 100, 100), rect.ScreenRect);
    }

    [Fact]
    public void Safe_area_is_the_display_less_its_insets()
    {
        var bed = new UiTestBed();
        var display = bed.Engine.Services.Get<UiSystem>().Display;
        display.SafeAreaInsets = new RectOffset(0, 0, 49, 30);

        // The safe area counts y from the bottom: it starts above the inset of 30 and is 1920 - 49
        // - 30 = 1841 high, which leaves 49 at the top.
        Assert.Equal(new Rect(0, 30, 1080, 1841), display.SafeArea);
        Assert.Equal(49, display.Height - (display.SafeArea.Y + display.SafeArea.Height));
    }

    [Fact]
    public void Later_siblings_draw_over_earlier_ones_and_canvases_draw_by_sorting_order()
    {
        var bed = new UiTestBed();
        // The overlay is created before the images on the root canvas, so its image can come last
        // only through the sorting order.
        var overlay = Ui.CreateCanvas(bed.Engine.Scenes.ActiveScene, "Overlay", sortingOrder: 5);
        Ui.CreateImage(overlay.SceneObject, "Top", Color.Red, new Vector2(10, 10));
        Ui.CreateImage(bed.Root, "First", Color.Green, new Vector2(10, 10));
        Ui.CreateImage(bed.Root, "Second", Color.Blue, new Vector2(10, 10));

        bed.Step();

        Assert.Equal([Color.Green, Color.Blue, Color.Red], bed.Renderer.Calls.Select(c => c.Color));
    }
}
