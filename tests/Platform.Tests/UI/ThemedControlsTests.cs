/*
 * Exercises themed toggles, an input field, a loading overlay and a fading window by building them
 * with ThemedUi under the root of a UiTestBed canvas. xUnit makes a new instance of the class for
 * each test case, so the bed and the theme start fresh. Input goes through the bed, which advances
 * the engine a frame at a time. The checks then read component state or the draw calls recorded
 * for the latest frame, so the number of frames stepped before a check is part of what is tested.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

namespace Quorin.Platform.Tests.UI;

/// <summary>The themed controls, tapped and typed into through the real routing, frame by frame.</summary>
public sealed class ThemedControlsTests
{
    private readonly UiTestBed bed = new();
    private readonly ThemedUi ui = new(TestTheme.Create());

    private Color Primary => ui.Theme.Colors.Primary;

    [Theory]
    [InlineData("plain", "Background")]
    [InlineData("plain", "Label")]
    [InlineData("check box", "Box")]
    [InlineData("check box", "Label")]
    [InlineData("switch", "Track")]
    [InlineData("switch", "Label")]
    public void A_toggle_answers_a_tap_on_its_label_as_well_as_on_its_box(string kind, string part)
    {
        // A kind other than the first two falls through to the switch, so a new kind in the table
        // needs its own arm here.
        var toggle = kind switch
        {
            "plain" => Ui.CreateToggle(bed.Root, "Toggle", "Sound", new Vector2(400, 60)),
            "check box" => ui.CheckBox(bed.Root, "Toggle", "Sound", new Vector2(400, 60)),
            _ => ui.Switch(bed.Root, "Toggle", "Sound", new Vector2(400, 60)),
        };
        var changes = new List<bool>();
        toggle.OnValueChanged.AddListener(changes.Add);

        // The part is found again by name for the second tap. The toggle starts off, so two taps
        // must report true and then false; a tap handled twice would add extra entries to the
        // list.
        bed.Click(RectTransform.Of(toggle.SceneObject.Find(part)!));
        bed.Click(RectTransform.Of(toggle.SceneObject.Find(part)!));

        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void A_themed_toggle_moves_its_look_to_the_new_state_and_a_tap_target_is_never_smaller_than_a_finger()
    {
        var toggle = ui.Switch(bed.Root, "Switch", "Sound", new Vector2(400, 60));
        var track = toggle.SceneObject.Find("Track")!.GetComponent<RoundedBox>()!;
        var knob = RectTransform.Of(toggle.SceneObject.Find("Track/Knob")!);
        bed.Step();
        // With the toggle off the knob rests left of centre, so this value is negative and its
        // negation is the resting place when on.
        var offPlace = knob.AnchoredPosition.X;

        // Click takes three frames and the release falls in the last, so the knob is read before
        // its slide has ended.
        bed.Click(RectTransform.Of(toggle.SceneObject));
        var midway = knob.AnchoredPosition.X;
        bed.Step(10);

        // With a resting place of -30, for example, the knob must lie between -29.99 and 29.99: it
        // has left one end and not yet reached the other.
        Assert.InRange(midway, offPlace + 0.01f, -offPlace - 0.01f);
        Assert.Equal((Primary, -offPlace), (track.Color, knob.AnchoredPosition.X));
        // The switch was asked for at a height of 60 but comes out at 136, while its width of 400
        // is kept.
        Assert.Equal(new Vector2(400, 136), RectTransform.Of(toggle.SceneObject).Size);
        Assert.Equal(new Vector2(136), RectTransform.Of(ui.IconButton(bed.Root, "Close", "x").SceneObject).SizeDelta);
    }

    [Fact]
    public void A_field_border_shows_focus_and_a_warning_wins_over_focus()
    {
        var field = ui.InputField(bed.Root, "Field", "Name", new Vector2(600, 100));
        var box = field.GetComponent<RoundedBox>()!;
        var frame = field.GetComponent<FieldFrame>()!;
        var colors = ui.Theme.Colors;
        bed.Step();
        Assert.Equal(colors.Outline, box.BorderColor);

        bed.Click(field.Graphic());
        Assert.Equal(colors.Focus, box.BorderColor);
        // Focus also thickens the border, so the width is compared with the frame's own resting
        // width and not with a fixed number.
        Assert.True(box.BorderWidth > frame.RestWidth);

        // The field still has focus here, so the error colour has to replace the focus colour and
        // not merely the outline.
        frame.Warning = true;
        bed.Step();
        Assert.Equal(colors.Error, box.BorderColor);

        frame.Warning = false;
        // A click near the corner, away from the field, takes the focus off. Its frames also let
        // the cleared warning reach the border before the check.
        bed.Click(new Vector2(10, 10));
        Assert.Equal((colors.Outline, frame.RestWidth), (box.BorderColor, box.BorderWidth));
    }

    [Fact]
    public void The_loading_overlay_blocks_taps_at_once_but_shows_only_after_its_delay_and_again_from_the_start_each_time()
    {
        var clicks = 0;
        var behind = Ui.CreateButton(bed.Root, "Behind", "Behind", new Vector2(300, 136), () => clicks++);
        // The sorting order of 200 puts this canvas in front of the bed's own, so the overlay lies
        // between the pointer and the button.
        var canvas = Ui.CreateCanvas(bed.Engine.Scenes.ActiveScene, "LoadingCanvas", sortingOrder: 200).SceneObject;
        ui.LoadingOverlay(canvas, "Overlay", "Loading...");
        canvas.SetActive(false);
        // Looks for a visible fill at least as wide as the renderer. The bed clears the recorded
        // calls before each frame, so this answers for the latest frame only.
        bool Dimmed() => bed.Renderer.Calls.Any(c => c.Kind == "fill" && c.Rect.Width >= bed.Renderer.Width && c.Color.A > 0);

        for (var round = 0; round < 2; round++)
        {
            canvas.SetActive(true);
            var dimmedEarly = false;
            // Twelve frames are 0.2 seconds, shorter than the delay. If the delay ran on across
            // rounds, the second would reach 24 frames, more than the 23 after which the overlay
            // must show below.
            for (var frame = 0; frame < 12; frame++)
            {
                bed.Step();
                dimmedEarly |= Dimmed();
            }

            Assert.False(dimmedEarly, "a short call flashed the overlay");
            canvas.SetActive(false);
        }

        canvas.SetActive(true);
        // The overlay is active but not yet visible during this click. The count is checked only
        // after the second click, so a zero there covers both the invisible and the visible
        // overlay.
        bed.Click(behind.Graphic());
        Assert.False(Dimmed());
        bed.Step(20);
        Assert.True(Dimmed());
        bed.Click(behind.Graphic());
        Assert.Equal(0, clicks);

        canvas.SetActive(false);
        bed.Click(behind.Graphic());
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_window_fades_in_each_time_it_shows_and_when_hidden_takes_no_input_at_once_while_it_fades_out()
    {
        var clicks = 0;
        var behind = Ui.CreateButton(bed.Root, "Behind", "Behind", new Vector2(300, 136), () => clicks++);
        var window = ui.Scrim(bed.Root, "Window").SceneObject;
        var panel = ui.Panel(window, "Panel", new Vector2(600, 400));
        ui.Transition(window, panel.RectTransform);
        var group = window.GetComponent<CanvasGroup>()!;
        // Recognises the panel by the name of the texture it is drawn with and ignores fully
        // transparent draws. Like the recorded calls, it covers only the latest frame.
        bool PanelDrawn() => bed.Renderer.Calls.Any(c => c.Texture?.Name.StartsWith("rounded fill") == true && c.Color.A > 0);

        // The second round shows that the fade starts over and does not stay at the finished
        // values of the first.
        for (var round = 0; round < 2; round++)
        {
            window.SetActive(true);
            bed.Step();
            Assert.InRange(group.Alpha, 0f, 0.5f);
            Assert.True(panel.Transform.LocalScale.X < 1f);
            bed.Step(15);
            Assert.Equal((1f, 1f), (group.Alpha, panel.Transform.LocalScale.X));

            window.SetActive(false);
            // The click comes straight after hiding, with no step between. The button must count
            // it while the panel is still being drawn, so input is let go before the picture is.
            bed.Click(behind.Graphic());
            Assert.Equal(round + 1, clicks);
            Assert.True(PanelDrawn(), "the hidden window was not drawn on its way out");
            // Together with the click's three frames this makes 18 frames, or 0.3 seconds, by
            // which time the fade out must be over.
            bed.Step(15);
            Assert.False(PanelDrawn());
        }
    }
}
