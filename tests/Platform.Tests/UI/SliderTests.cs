/*
 * Checks a slider's value from two sides: set by code, where rounding, clamping and notification
 * matter, and set by the pointer, where the fill and the handle must follow.
 */
using System.Numerics;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

public sealed class SliderTests
{
    [Fact]
    public void Value_changed_fires_only_on_a_real_change_and_never_without_notify()
    {
        var bed = new UiTestBed();
        var slider = Ui.CreateSlider(bed.Root, "Slider", new Vector2(600, 40));
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        slider.Value = 3.2f;
        slider.Value = 3.4f;
        slider.SetValueWithoutNotify(7);
        slider.Value = 12;
        slider.Value = 10;

        // 3.2 rounds to 3 and is reported; 3.4 gives 3 again and is not. The silent 7 makes the
        // next change real: 12 is clamped to 10 and reported, and setting 10 again adds nothing.
        Assert.Equal([3f, 10f], seen);
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void Pressing_and_dragging_set_the_value_from_the_pointer_and_move_the_fill()
    {
        var bed = new UiTestBed();
        var slider = Ui.CreateSlider(bed.Root, "Slider", new Vector2(600, 40));
        var rect = slider.Graphic();
        var center = bed.CenterOf(rect);

        bed.Drag(center, center + new Vector2(150, 0), steps: 3);
        bed.Step();

        // The slider is 600 wide, so 150 right of its centre is 450 of 600, or 0.75.
        Assert.Equal(0.75f, slider.Value, 2);
        Assert.Equal(0.75f, slider.FillRect!.AnchorMax.X, 2);
        Assert.Equal(rect.ScreenRect.X + 450, slider.HandleRect!.ScreenRect.Center.X, 0);
    }
}
