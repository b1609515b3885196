/*
 * Feeds simulated pointer, wheel and key input through a UiTestBed and checks which gesture events
 * come out and in what order. Setup places an image near the top of the screen and subscribes a
 * text log to the layer's events, so most tests compare that log with an expected list. Tests that
 * set bed.Input themselves call bed.Step to run a frame before they look at the result. The back
 * button test needs no log and reads InputSystem directly.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Rendering;
using Quorin.Platform.Tests.UI;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.Input;

public sealed class GestureTests
{
    private static (UiTestBed Bed, GestureLayer Gestures, List<string> Log) Setup()
    {
        var bed = new UiTestBed();
        // Offset 860 with height 200 spans 760 to 960 above the centre, the top strip of a
        // 1920-high screen: a press at y=100 lands on it, one at y=960 does not.
        Ui.CreateImage(bed.Root, "Menu", Color.White, new Vector2(1080, 200)).RectTransform.AnchoredPosition = new Vector2(0, 860);
        var gestures = bed.Engine.Services.Get<GestureLayer>();
        var log = new List<string>();
        gestures.Tapped += g => log.Add($"tap ui={g.StartedOverUi}");
        gestures.Swiped += g => log.Add($"swipe {g.TotalDelta.X:0} {g.TotalDelta.Y:0}");
        gestures.FingerUp += g => log.Add($"up {g.FingerId}");
        gestures.Dragged += g => log.Add("drag");
        gestures.Pinched += g => log.Add($"pinch {g.ScaleDelta:0.00}");
        gestures.Twisted += g => log.Add($"twist {g.TwistDegrees:0}");
        return (bed, gestures, log);
    }

    [Theory]
    [InlineData(540f, 960f, "tap ui=False")]
    [InlineData(540f, 100f, "tap ui=True")]
    public void A_short_press_taps_and_says_whether_it_started_over_UI(float x, float y, string expected)
    {
        var (bed, _, log) = Setup();

        bed.Click(new Vector2(x, y));

        Assert.Equal(["up 0", expected], log);
    }

    [Fact]
    public void A_long_move_drags_every_frame_and_swipes_on_release()
    {
        var (bed, _, log) = Setup();

        bed.Drag(new Vector2(300, 1000), new Vector2(700, 1000), steps: 4);

        // Four steps over 400 pixels give one drag each, and the finger-up event comes before the
        // swipe.
        Assert.Equal(["drag", "drag", "drag", "drag", "up 0", "swipe 400 0"], log);
    }

    [Fact]
    public void Ctrl_adds_a_mirrored_second_finger_that_pinches_and_twists()
    {
        var (bed, _, log) = Setup();
        bed.Input.PressKey(Key.LeftControl);
        bed.Input.MoveTo(640, 960);
        bed.Input.Press();
        bed.Step();
        // The second finger mirrors the pointer about the centre (540, 960): 640 gives 440, so
        // they start 200 apart.
        Assert.Equal(2, bed.Engine.Services.Get<InputSystem>().TouchCount);

        bed.Input.MoveTo(740, 960);
        bed.Step();
        // The previous move spread the fingers from 200 to 400, a ratio of 2.00. This one puts
        // them at y 860 and 1060, 200 apart, for 0.50 and a quarter turn.
        bed.Input.MoveTo(540, 860);
        bed.Step();
        bed.Input.Release();
        bed.Input.ReleaseKey(Key.LeftControl);
        bed.Step();

        Assert.Equal(["pinch 2.00", "pinch 0.50", "twist 90"], log.Where(l => !l.StartsWith("up")).Take(3));
        Assert.DoesNotContain("drag", log);
    }

    [Fact]
    public void The_wheel_pinches_and_with_shift_twists()
    {
        var (bed, _, log) = Setup();
        bed.Input.MoveTo(540, 960);
        bed.Input.Scroll(1);
        bed.Step();
        bed.Input.PressKey(Key.LeftShift);
        bed.Input.Scroll(-2);
        bed.Step();

        // One notch scales by 1.10; with shift, two notches back turn by -30, so 15 degrees each.
        Assert.Equal(["pinch 1.10", "twist -30"], log);
    }

    [Fact]
    public void Escape_is_the_back_button_for_one_frame()
    {
        var bed = new UiTestBed();
        var input = bed.Engine.Services.Get<InputSystem>();
        bed.Input.PressKey(Key.Escape);
        bed.Step();
        Assert.True(input.BackButtonPressed);
        bed.Step();
        Assert.False(input.BackButtonPressed);
        Assert.True(input.GetKey(Key.Escape));
    }
}
