/*
 * Checks which UI element receives pointer events when elements overlap, are blocked, disabled,
 * masked or cloned. A test builds its elements on a fresh UiTestBed, sends input at a point or at
 * the centre of a rectangle, and compares what the callbacks recorded. Elements created without a
 * position share the same centre, so aiming at the one behind also hits the one in front. That
 * overlap is what many tests rely on, and moving or resizing an element can make them meaningless.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

public sealed class EventRoutingTests
{
    [Fact]
    public void The_topmost_target_takes_the_click()
    {
        var bed = new UiTestBed();
        var clicks = new List<string>();
        var below = Ui.CreateButton(bed.Root, "Below", "Below", new Vector2(300, 100), () => clicks.Add("below"));
        Ui.CreateButton(bed.Root, "Above", "Above", new Vector2(300, 100), () => clicks.Add("above"));

        // Aims at the lower button, but both have the same size and centre, and the sibling
        // created later lies on top.
        bed.Click(below.Graphic());

        Assert.Equal(["above"], clicks);
    }

    [Fact]
    public void A_canvas_with_a_higher_sorting_order_wins_whatever_the_hierarchy()
    {
        var bed = new UiTestBed();
        var clicks = new List<string>();
        var overlay = Ui.CreateCanvas(bed.Engine.Scenes.ActiveScene, "Overlay", sortingOrder: 10);
        var top = Ui.CreateButton(overlay.SceneObject, "Top", "Top", new Vector2(300, 100), () => clicks.Add("overlay"));
        // The orders 10 and 0 decide between two buttons that cover the same point, each on its
        // own canvas.
        bed.Canvas.SortingOrder = 0;
        Ui.CreateButton(bed.Root, "Main", "Main", new Vector2(300, 100), () => clicks.Add("main"));

        bed.Click(top.Graphic());

        Assert.Equal(["overlay"], clicks);
    }

    [Fact]
    public void A_scene_built_with_several_canvases_gets_one_event_system_and_a_stray_second_one_routes_nothing()
    {
        var bed = new UiTestBed();
        var clicks = 0;
        // Both CreateCanvas calls run while the scene is being built, and between them they must
        // leave one event system, not two.
        bed.Engine.Scenes.Register(1, "Built", scene =>
        {
            Ui.CreateButton(Ui.CreateCanvas(scene, "First").SceneObject, "Button", "Tap", new Vector2(300, 100), () => clicks++);
            Ui.CreateCanvas(scene, "Second");
        });
        bed.Engine.Scenes.LoadScene(1);
        Assert.Single(bed.Engine.FindObjectsOfType<EventSystem>());
        // If the second event system routed events as well, a single click would be counted twice.
        bed.Engine.Scenes.ActiveScene.CreateObject("Stray").AddComponent<EventSystem>();

        // The button is made inside the scene callback, so it is looked up by its path after
        // loading.
        bed.Click(bed.Engine.Find("First/Button")!.GetComponent<Image>()!.RectTransform);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// A group that does not block lets the click through to the button behind. One that blocks but
    /// is not interactable swallows it, so nothing is recorded. One that does both hands it to the
    /// front button.
    /// </summary>
    [Theory]
    [InlineData(false, true, "behind")]
    [InlineData(true, false, "")]
    [InlineData(true, true, "front")]
    public void Canvas_groups_decide_whether_the_front_button_blocks_or_takes_the_click(bool blocksRaycasts, bool interactable, string expected)
    {
        var bed = new UiTestBed();
        var clicks = new List<string>();
        var behind = Ui.CreateButton(bed.Root, "Behind", "", new Vector2(300, 100), () => clicks.Add("behind"));
        var panel = Ui.CreateRect(bed.Root, "Panel", new Vector2(400, 400));
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = blocksRaycasts;
        group.Interactable = interactable;
        Ui.CreateButton(panel.SceneObject, "Front", "", new Vector2(300, 100), () => clicks.Add("front"));

        bed.Click(behind.Graphic());

        // Joining the entries also catches a click that reached both buttons, since the text would
        // then match none of the cases.
        Assert.Equal(expected, string.Concat(clicks));
    }

    [Fact]
    public void A_group_that_ignores_its_parents_keeps_its_buttons_working_under_a_blocked_group()
    {
        var bed = new UiTestBed();
        var clicks = 0;
        // This group would switch off the buttons below it. The button's own group opts out of
        // that and keeps its default settings, so the click still counts.
        bed.Root.AddComponent<CanvasGroup>().Interactable = false;
        var highlighted = Ui.CreateButton(bed.Root, "Highlighted", "", new Vector2(300, 100), () => clicks++);
        var own = highlighted.SceneObject.AddComponent<CanvasGroup>();
        own.IgnoreParentGroups = true;

        bed.Click(highlighted.Graphic());

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_disabled_button_gets_no_click_and_still_blocks_what_is_behind()
    {
        var bed = new UiTestBed();
        var clicks = new List<string>();
        var behind = Ui.CreateButton(bed.Root, "Behind", "", new Vector2(300, 100), () => clicks.Add("behind"));
        var front = Ui.CreateButton(bed.Root, "Front", "", new Vector2(300, 100), () => clicks.Add("front"));
        front.Interactable = false;

        // The centre of the rear button is covered by the disabled one, so an empty list shows
        // both that the front ignored the click and that it let nothing through.
        bed.Click(behind.Graphic());
        // Gives the tint time to settle before it is compared with the disabled colour.
        bed.Step(10);

        Assert.Empty(clicks);
        Assert.Equal(ColorBlock.Default.Disabled, front.TargetGraphic!.StateTint);
    }

    [Fact]
    public void Releasing_away_from_the_pressed_button_is_no_click()
    {
        var bed = new UiTestBed();
        var clicks = 0;
        var button = Ui.CreateButton(bed.Root, "Button", "", new Vector2(300, 100), () => clicks++);

        // The pointer goes down on the button and comes up near the corner of the window, far
        // outside its 300 x 100 area.
        bed.Drag(bed.CenterOf(button.Graphic()), new Vector2(10, 10));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Event_trigger_entries_fire_in_order_and_a_removed_entry_stops()
    {
        var bed = new UiTestBed();
        var image = Ui.CreateImage(bed.Root, "Overlay", Color.Black, new Vector2(500, 500));
        var trigger = image.SceneObject.AddComponent<EventTrigger>();
        var seen = new List<string>();
        foreach (var type in Enum.GetValues<EventTriggerType>())
        {
            // The loop variable is new in each pass, so a callback logs the type it was registered
            // for.
            trigger.Add(type, _ => seen.Add(type.ToString()));
        }

        var center = bed.CenterOf(image.RectTransform);
        bed.Drag(center, center + new Vector2(100, 0), steps: 2);

        // The order follows the gesture and not the registration. Two steps give two Drag entries,
        // and the release 100 units from the centre is still inside the 500 wide image, so
        // PointerClick follows even after a drag and comes before EndDrag.
        Assert.Equal(["PointerEnter", "PointerDown", "BeginDrag", "Drag", "Drag", "PointerUp", "PointerClick", "EndDrag"], seen);

        seen.Clear();
        // Entries are taken out of the trigger's own list, and the next click must already respect
        // that.
        trigger.Triggers.RemoveAll(e => e.EventId == EventTriggerType.PointerClick);
        bed.Click(center);
        Assert.DoesNotContain("PointerClick", seen);
    }

    [Fact]
    public void Pointer_over_ui_is_true_only_over_a_raycast_target()
    {
        var bed = new UiTestBed();
        var image = Ui.CreateImage(bed.Root, "Panel", Color.Black, new Vector2(200, 200));
        var label = Ui.CreateLabel(bed.Root, "Caption", "not a target", new Vector2(200, 200));
        // The panel reaches 100 units above the centre, while the moved label covers 400 to 600,
        // so the two areas do not overlap.
        label.RectTransform.AnchoredPosition = new Vector2(0, 500);
        var events = bed.Engine.Services.Get<UiSystem>().EventSystem!;

        bed.Input.MoveTo(bed.CenterOf(image.RectTransform));
        // The event system sees the new pointer position only when a frame is stepped.
        bed.Step();
        Assert.True(events.IsPointerOverUi());

        bed.Input.MoveTo(bed.CenterOf(label.RectTransform));
        bed.Step();
        Assert.False(events.IsPointerOverUi());
    }

    [Fact]
    public void A_mask_clips_hits_to_its_rectangle()
    {
        var bed = new UiTestBed();
        var clicks = 0;
        var mask = Ui.CreateRect(bed.Root, "Mask", new Vector2(100, 100));
        mask.SceneObject.AddComponent<RectMask>();
        Ui.CreateButton(mask.SceneObject, "Wide", "", new Vector2(600, 100), () => clicks++);
        var center = bed.CenterOf(mask);

        // 200 to the right is inside the button, which reaches 300 from the centre, but outside
        // the mask, which reaches only 50.
        bed.Click(center + new Vector2(200, 0));
        Assert.Equal(0, clicks);

        bed.Click(center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_cloned_button_gets_its_own_listeners_and_keeps_its_children_by_name()
    {
        var bed = new UiTestBed();
        var clicks = new List<string>();
        var template = Ui.CreateButton(bed.Root, "Template", "Tap", new Vector2(300, 100), () => clicks.Add("template"));
        // The clone takes the same place as the template, so an active template could compete for
        // the click. The copy is switched on separately below.
        template.SceneObject.SetActive(false);

        var copy = bed.Engine.Instantiate(template.SceneObject, bed.Root);
        copy.SetActive(true);
        copy.GetComponent<Button>()!.OnClick.AddListener(() => clicks.Add("copy"));

        Assert.Equal("Template(Clone)", copy.Name);
        Assert.Equal("Tap", copy.Find("Text")!.GetComponent<Label>()!.Text);
        bed.Click(RectTransform.Of(copy));
        // Only the listener added to the copy answers: the one given to the template was not
        // carried over.
        Assert.Equal(["copy"], clicks);
    }
}
