/*
 * Simulates a finger on the in-AR menu and checks which events or visibility changes follow. The
 * constructor builds a canvas with a swipe area and records the static collapse and expand events
 * in one list, in the order raised. Swipe then plays a gesture frame by frame, and the tests
 * compare the list or the pop-up's active state.
 */
using System.Numerics;
using Quorin.Platform.UI;

namespace QuorinAR.Tests.viewer;

/// <summary>The in-AR model menu's swipe area and the pop-up that hides on a press outside it.</summary>
public sealed class ARMenuSwipeTests : IDisposable
{
    private readonly AppWorld world = new();
    private readonly List<string> raised = [];
    /// <summary>
    /// The delegates are kept in fields so that Dispose can remove the very same ones. The events
    /// are static, so a handler left behind would stay attached during later tests.
    /// </summary>
    private readonly Action collapsed;
    private readonly Action expanded;
    private readonly RectTransform area;

    public ARMenuSwipeTests()
    {
        var canvas = Ui.CreateCanvas(world.Scene, "ARMenuCanvas").SceneObject;
        area = Ui.CreateRect(canvas, "SwipeArea", new Vector2(1080, 400), new Vector2(0, -700));
        area.SceneObject.AddComponent<ARMenuExpander>().swipeArea = area;
        collapsed = () => raised.Add("collapsed");
        expanded = () => raised.Add("expanded");
        ARMenuExpander.aRMenuCollapsed += collapsed;
        ARMenuExpander.aRMenuExpanded += expanded;
        world.Frame();
    }

    public void Dispose()
    {
        ARMenuExpander.aRMenuCollapsed -= collapsed;
        ARMenuExpander.aRMenuExpanded -= expanded;
        world.Dispose();
    }

    /// <summary>A finger from the area's middle, moved by <paramref name="travel"/> window pixels (y downward) and lifted.</summary>
    private void Swipe(Vector2 start, Vector2 travel)
    {
        // Layout is brought up to date first, so that hit areas match the positions used below.
        world.Engine.Services.Get<UiSystem>().ForceLayout();
        world.Input.MoveTo(start);
        // Each input step gets its own frame, so move, press, drag and release are seen as
        // separate changes.
        world.Frame();
        world.Input.Press();
        world.Frame();
        world.Input.MoveTo(start + travel);
        world.Frame();
        world.Input.Release();
        world.Frame();
    }

    /// <summary>
    /// Negative y is upward. Exactly 20 pixels does nothing and 21 is enough, while 30 across with
    /// 21 up counts as horizontal and is ignored.
    /// </summary>
    [Theory]
    [InlineData(0, -20, new string[0])]
    [InlineData(0, -21, new[] { "collapsed" })]
    [InlineData(0, 21, new[] { "expanded" })]
    [InlineData(30, -21, new string[0])]
    public void A_mostly_vertical_swipe_of_more_than_20_pixels_in_the_area_collapses_upward_and_expands_downward(float dx, float dy, string[] expected)
    {
        Swipe(area.ScreenRect.Center, new Vector2(dx, dy));
        Assert.Equal(expected, raised);
    }

    [Fact]
    public void A_swipe_begun_outside_the_area_does_nothing_and_the_menu_collapses_from_code()
    {
        // The travel is ten times the 20-pixel limit and purely vertical, so only the starting
        // point can keep it from counting.
        Swipe(new Vector2(540, 200), new Vector2(0, -200));
        Assert.Empty(raised);

        ARMenuExpander.InvokeCollapseMenu();
        Assert.Equal(["collapsed"], raised);
    }

    [Fact]
    public void The_pop_up_list_hides_when_a_press_starts_outside_it_and_stays_for_one_inside()
    {
        var list = Ui.CreateRect(area.SceneObject, "SkinsList", new Vector2(300, 300));
        list.SceneObject.AddComponent<ARMenuScrollViewDisabler>().targetRect = list;
        world.Frame();

        world.Tap(list);
        Assert.True(list.SceneObject.ActiveSelf);

        // With no travel this is a plain press and release at a point outside the list.
        Swipe(new Vector2(100, 100), Vector2.Zero);
        Assert.False(list.SceneObject.ActiveSelf);
    }
}
