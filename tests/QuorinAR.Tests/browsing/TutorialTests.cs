/*
 * Leads a fresh install through the guided tutorial and checks its rewards, its backdrop, closing,
 * restarting and the return to a step after an AR reset. TutorialWorld supplies the steps as a
 * name, the controls left open and the action to perform; AtStep confirms the state before each
 * action, so a failure points at the step where it began. Completion, closing and quitting are
 * told apart by the coins paid and by the analytics events sent.
 */
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>
/// The guided tutorial on the first game view of a fresh install, through the real scenes and the local cloud: each
/// step is done as a user does it, through the hole in the backdrop over the control it asks for.
/// </summary>
public sealed class TutorialTests : IDisposable
{
    private readonly TutorialWorld world = new();

    public void Dispose() => world.Dispose();

    private AppWorld World => world.World;

    private static UIManager Ui => TutorialWorld.Ui;

    private TutorialController Tutorial => world.Tutorial;

    [Fact]
    public void The_whole_tutorial_done_step_by_step_pays_its_coins_once_and_never_opens_by_itself_again()
    {
        // The tutorial is marked as viewed as soon as it opens, not when it is finished, so
        // leaving it early also stops it from opening by itself later.
        Assert.Equal(1, World.Preferences.GetInt(UIManager.TutorialViewedKey));
        var coins = CoinsManager.instance!.coinsCollected;

        foreach (var (name, holes, action) in world.Walkthrough())
        {
            // The open controls are looked up only when their step is reached, and before the
            // action moves the tutorial on.
            world.AtStep(name, holes());
            action();
        }

        world.AtStep("Completed");
        Assert.False(GameStateManager.instance!.IsInARState());
        // Finishing step by step sends no event; the events checked here belong to closing the
        // tutorial or quitting the app.
        Assert.Empty(world.TutorialEvents);

        world.TapReward();
        Assert.False(Ui.tutorialCanvas!.ActiveSelf);
        Assert.True(CoinsManager.instance.coinsGifted!.ActiveInHierarchy);
        // The gift display is visible before the balance has grown, so the 100 coins are awaited
        // and not read at once.
        World.Until(() => CoinsManager.instance.coinsCollected == coins + 100, "the tutorial's coins were not paid");
        Assert.Equal(1, World.Preferences.GetInt(TutorialController.GiftedTutorialCompletedCoinsKey));
        Assert.Equal(coins + 100, DataManager.instance!.GetCoinsColleced());
        Assert.Empty(world.TutorialEvents);
        Assert.True(Tutorial.aRMenuExpander!.Enabled);
        Assert.True(AR3DManager.instance!.viewerToggleUI!.ActiveSelf);

        // After the restart the manager is read again through its static instance. An unchanged
        // total shows that the reward is neither lost nor paid a second time.
        world.Catalogue.Restart();
        Assert.False(Ui.tutorialCanvas!.ActiveSelf);
        Assert.True(Ui.selectModelTextGO!.ActiveSelf);
        Assert.Equal(coins + 100, CoinsManager.instance!.coinsCollected);
    }

    [Fact]
    public void The_backdrop_lets_through_only_the_control_the_step_asks_for()
    {
        world.AtStep("OpenModelWindow", Ui.modelWindowBtn!.SceneObject);

        // The settings button lies under the backdrop and not in a hole, so the tap must neither
        // open the settings nor advance the step.
        World.Tap(RectTransform.Of(Ui.settingsBtnGO!));

        Assert.False(Ui.settingsGO!.ActiveSelf);
        Assert.False(world.Catalogue.Window.IsShown);
        world.AtStep("OpenModelWindow", Ui.modelWindowBtn.SceneObject);
    }

    [Fact]
    public void Closing_sends_the_step_it_was_closed_at_and_the_tutorial_button_starts_it_again_from_the_first_step()
    {
        world.AtStep("OpenModelWindow", Ui.modelWindowBtn!.SceneObject);
        // Moving on to the second step first makes the reported step name differ from the one a
        // restart begins at. Step counts from zero, so Step(1) is this second step.
        world.TapThrough(Ui.modelWindowBtn.SceneObject);
        world.AtStep("OpenCategories", world.Catalogue.Window.catgSliderBtnGO!);

        World.Tap(RectTransform.Of(Tutorial.Step(1)!.Find("Card/CloseButton")!));

        Assert.False(Ui.tutorialCanvas!.ActiveSelf);
        Assert.Equal("OpenCategories", Assert.Single(world.TutorialEvents)[TutorialController.ClosedAtStepParameter]);
        Assert.True(Tutorial.aRMenuExpander!.Enabled);

        // The category panel and the model window are closed in turn, so that the main view with
        // its tutorial button can be reached.
        world.Catalogue.CloseCategoryPanel();
        World.Tap(RectTransform.Of(world.Catalogue.Window.closeBtnGO!));
        Assert.False(world.Catalogue.Window.IsShown);
        world.TapThrough(Ui.tutorial!.SceneObject);
        world.AtStep("OpenModelWindow", Ui.modelWindowBtn.SceneObject);
        Assert.False(Tutorial.aRMenuExpander.Enabled);
        Assert.Equal(0, world.Catalogue.Models.curTypeIndex);
        Assert.Equal(0, world.Catalogue.Models.curCatgIndex);
    }

    [Fact]
    public void A_second_completion_pays_nothing_and_shows_the_collected_note_and_quitting_midway_sends_the_step()
    {
        // This preference records that the reward was already paid, so completing again must leave
        // the balance alone.
        World.Preferences.SetInt(TutorialController.GiftedTutorialCompletedCoinsKey, 1);
        var coins = CoinsManager.instance!.coinsCollected;
        var last = Tutorial.tutorialSteps[^1];

        // Completion is called directly, as only its outcome matters here. The 120 frames give a
        // wrongly started payment about two seconds to show.
        World.Engine.RunOnMainThread(Tutorial.CompleteTutorial);
        World.Frames(120);

        Assert.Equal(coins, CoinsManager.instance.coinsCollected);
        Assert.False(CoinsManager.instance.coinsGifted!.ActiveInHierarchy);
        Assert.True(last.Children[0].ActiveSelf);
        Assert.True(last.Children[1].ActiveSelf);
        Assert.Equal(TutorialBuilder.CollectedNoteText, last.Children[0].GetComponent<Label>()!.Text);

        world.TapThrough(Ui.tutorial!.SceneObject);
        world.AtStep("OpenModelWindow", Ui.modelWindowBtn!.SceneObject);
        // Shutting down during a step reports it under a key of its own, which separates quitting
        // the app from pressing the close button.
        World.Engine.Shutdown();

        var quit = Assert.Single(world.TutorialEvents, e => e.ContainsKey(TutorialController.ClosedAppAtStepParameter));
        Assert.Equal("OpenModelWindow", quit[TutorialController.ClosedAppAtStepParameter]);
    }

    [Fact]
    public void The_reset_button_hides_the_step_and_shows_the_floor_step_two_seconds_later_then_the_step_comes_back()
    {
        // TakeWhile stops before ChangeSpeed, so that step is reached with a model placed but its
        // own action not yet done.
        foreach (var (name, holes, action) in world.Walkthrough().TakeWhile(s => s.Name != "ChangeSpeed"))
        {
            world.AtStep(name, holes());
            action();
        }

        var reset = Ui.resetARBtnGO!;
        world.AtStep("ChangeSpeed", Ui.motionBtnGO!, reset);
        // With the camera on the ceiling no floor comes into view, so the floor step stays up long
        // enough to be checked.
        world.LookAtCeiling();
        world.TapThrough(reset);

        // At 60 frames a second, 110 frames are about 1.83 seconds and still too early; the 15
        // after them make 125, about 2.08 seconds, just past the two-second delay.
        World.Frames(110);
        Assert.DoesNotContain(Tutorial.tutorialSteps, s => s.ActiveSelf);
        Assert.Null(world.Catalogue.Models.curARModelGO);
        World.Frames(15);
        Assert.Equal(["FindFloor"], Tutorial.tutorialSteps.Where(s => s.ActiveSelf).Select(s => s.Name));

        // Finding the floor leads to placing a model again, and only then does the interrupted
        // step return and the reset flag clear.
        world.LookAtFloor();
        world.UntilOnlyShown("PlaceModel");
        world.PlaceOnFloor();
        world.AtStep("ChangeSpeed", Ui.motionBtnGO!, reset);
        Assert.False(Tutorial.arSessionBeingReset);
    }
}
