/*
 * Places a fox with hand-made animation sets and checks the bar of buttons that
 * AnimationButtonsController builds for them. Place adds a filter key to the menu, hands the sets
 * to the model data and runs a frame; the tests then read the visible buttons through Shown and
 * Names. Taps start a clip or move to another set, and the bar refuses further taps until the
 * model is ready. The buttons are pooled, so several tests also follow which objects are reused,
 * hidden or destroyed.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;
using static ARModelDataSO1;

namespace QuorinAR.Tests.viewer;

/// <summary>The animation bar of the placed fox: which buttons each animation set gets, what a tap plays, and the switch between sets.</summary>
public sealed class AnimationButtonsTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public void Dispose() => viewer.Dispose();

    private AnimationButtonsController Bar => AnimationButtonsController.instance!;

    /// <summary>
    /// The pool also holds hidden buttons, so only active, undestroyed ones count. The query runs
    /// anew at each use and so reflects the bar at that moment.
    /// </summary>
    private IEnumerable<SceneObject> Shown => Bar.animBtns.Where(b => b.ActiveSelf && !b.IsDestroyed);

    private string[] Names => Shown.Select(b => b.GetComponent<AnimationBtnInfo>()!.animName!.Text).ToArray();

    /// <summary>
    /// Mixes names that get a button with names that do not. "#Hidden" and the empty clip are
    /// dropped, and so is "Fly#", but the transition with an empty name stays, which leaves Walk,
    /// Stretch, "" and Sit down.
    /// </summary>
    private static AnimationTypeList Standing() => new()
    {
        typeName = "Standing",
        animationStringList = [Clip("Walk", 1), Clip("#Hidden", 0), Clip("", 0), Clip("Stretch", 1)],
        transitionAnimationStringList = [Move("", 0, 1), Move("Fly#", 1, 1), Move("Sit down", 1, 1)],
    };

    /// <summary>
    /// The set reached by "Sit down", at index 1; its back button leads to set 0, which is
    /// Standing.
    /// </summary>
    private static AnimationTypeList Sitting() => new()
    {
        typeName = "Sitting",
        animationStringList = [Clip("Scratch", 1)],
        backButton = new BackButton { requiresBackBtn = true, animationIndex = 0, transitionToIndex = 0 },
    };

    [Fact]
    public void A_set_gets_a_button_for_each_named_animation_and_each_transition_without_a_hash()
    {
        Place([Standing(), Sitting()]);

        // Animations come first and transitions after them, each in the order of its list.
        Assert.Equal(["Walk", "Stretch", "", "Sit down"], Names);
        Assert.All(Shown, b => Assert.True(b.GetComponent<Button>()!.Interactable));
        Assert.False(Bar.backBtn!.SceneObject.ActiveSelf);
        // Without a back button the viewport starts at the left edge and needs no mask.
        Assert.Equal(0, Bar.viewport!.OffsetMin.X);
        Assert.False(Bar.viewportMask!.Enabled);
    }

    [Fact]
    public void A_model_without_sets_leaves_the_bar_empty()
    {
        Place([]);

        Assert.Empty(Shown);
        Assert.False(Bar.backBtn!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_animation_button_plays_its_clip_holds_the_bar_until_the_model_stands_again_and_is_counted()
    {
        Place([Standing()]);
        // Read before the tap, because the assertion below expects exactly one more.
        var interactions = AdsManager.instance!.UserInteractionCounter;

        // Element 1 is "Stretch", since the hidden and unnamed clips take no place in the bar.
        viewer.World.Tap(RectTransform.Of(Shown.ElementAt(1)));

        Assert.All(Shown, b => Assert.False(b.GetComponent<Button>()!.Interactable));
        var sent = Assert.Single(viewer.Analytics.Named("ModelAnimation"));
        Assert.Equal("Stretch", sent.Parameters["AnimationName"]);
        Assert.Equal(interactions + 1, AdsManager.instance.UserInteractionCounter);
        // The clip is chosen by its index, not its label: "Stretch" carries index 1, which is the
        // animator state named "Walk".
        viewer.Until(() => viewer.Models.curARModelAnimator!.GetCurrentStateInfo(0).IsName("Walk"), "the clip did not play");
        viewer.Until(() => Shown.All(b => b.GetComponent<Button>()!.Interactable), "the bar never took taps again");
        // The bar accepts taps only once the animator is back in Idle, so both are checked at the
        // same moment.
        Assert.True(viewer.Models.curARModelAnimator!.GetCurrentStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_transition_switches_to_its_set_with_a_back_button_and_the_back_button_returns_with_the_pool_reused()
    {
        Place([Standing(), Sitting()]);
        // A copy of the list, so that later changes to the pool cannot alter what it is compared
        // with.
        var pooled = Bar.animBtns.ToList();

        // The last button is "Sit down", whose transitionToIndex of 1 selects the Sitting set.
        viewer.World.Tap(RectTransform.Of(Shown.Last()));
        viewer.World.Frames(3);

        Assert.Equal(1, viewer.Models.currentAnimationTypeIndex);
        Assert.Equal(["Scratch"], Names);
        // The new set is already shown while the transition still plays, so its button is visible
        // but disabled.
        Assert.False(Shown.Single().GetComponent<Button>()!.Interactable);
        Assert.True(Bar.backBtn!.SceneObject.ActiveSelf);
        Assert.Equal(AnimationButtonsController.BackButtonViewportOffset, Bar.viewport!.OffsetMin.X);
        Assert.True(Bar.viewportMask!.Enabled && Bar.viewportMaskImage!.Enabled);
        Assert.Equal("Sit down", Assert.Single(viewer.Analytics.Named("ModelAnimation")).Parameters["AnimationName"]);

        viewer.Until(() => Shown.Single().GetComponent<Button>()!.Interactable, "the new set never took taps");
        viewer.World.Tap(RectTransform.Of(Bar.backBtn.SceneObject));
        viewer.World.Frames(3);

        Assert.Equal(0, viewer.Models.currentAnimationTypeIndex);
        Assert.Equal(["Walk", "Stretch", "", "Sit down"], Names);
        // The same button objects in the same order show that returning to four buttons reused the
        // pool instead of building new ones.
        Assert.Equal(pooled, Bar.animBtns);
        Assert.False(Bar.backBtn.SceneObject.ActiveSelf);
        // The bar must end fully opaque after the two switches.
        Assert.Equal(1, Bar.animBtnContentGroup!.Alpha);
    }

    [Fact]
    public void Buttons_beyond_the_pool_limit_are_destroyed_when_a_smaller_set_is_shown()
    {
        // Set before placing, so the limit is already in force when the bar changes from four
        // buttons to one.
        Bar.animBtnsPoolLimit = 2;
        Place([Standing(), Sitting()]);
        var first = Bar.animBtns.ToList();

        viewer.World.Tap(RectTransform.Of(Shown.Last()));
        viewer.World.Frames(2);

        Assert.Equal(2, Bar.animBtns.Count);
        // Buttons from the third onwards are destroyed. The second falls within the limit, so it
        // is only hidden, as Sitting needs a single button.
        Assert.All(first.Skip(2), b => Assert.True(b.IsDestroyed));
        Assert.False(first[1].ActiveSelf);
    }

    /// <summary>
    /// 160 is twice 80 and counts, while 81 does not. A counter of 0 is refused although it is a
    /// multiple, and an interval of 0 gives false instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(80, 80, true)]
    [InlineData(160, 80, true)]
    [InlineData(0, 80, false)]
    [InlineData(81, 80, false)]
    [InlineData(80, 0, false)]
    public void Idle_counts_one_more_interaction_at_whole_multiples_of_the_ad_interval(int counter, int every, bool counts) =>
        Assert.Equal(counts, IdleReset.ShouldCount(counter, every));

    private static AnimationInfo Clip(string name, int index) => new() { animationName = name, animationIndex = index };

    private static TransitionAnimationInfo Move(string name, int index, int to) => new() { animationName = name, animationIndex = index, transitionToIndex = to };

    [Fact]
    public void A_category_view_without_filter_keys_gets_no_buttons()
    {
        // Calls PlaceFox directly, because Place would add the filter key whose absence is tested
        // here.
        viewer.PlaceFox(data => data.animationTypesList = [Standing()]);

        Assert.Empty(Shown);
    }

    /// <summary>Places the fox with these sets, from a category view that has a filter key, as the model menu leaves it.</summary>
    private void Place(List<AnimationTypeList> sets)
    {
        // The key must be present before the fox is placed, since without one the bar gets no
        // buttons.
        viewer.Ui.modelWindowController!.modelFilterKeys.Add(viewer.World.Add<FilterKeyBtnInfo>("FilterKey"));
        viewer.PlaceFox(data => data.animationTypesList = sets);
        viewer.World.Frame();
    }
}
