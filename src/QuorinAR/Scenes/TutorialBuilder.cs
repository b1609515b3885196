/*
 * Fills the tutorial canvas with one object per step and lists them in the controller, so the
 * order of the calls in Build is the order of the steps. Build wires the controller, then adds
 * steps through the nested StepFactory, which pairs a check with functions that find the controls
 * to leave uncovered. Those functions are handed over without being run, so they can find buttons
 * that appear only later. Some steps are also known to the controller by index, which is taken
 * from the list's count right before the step is added.
 */
using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;
using Quorin.Platform.UI.Theming;

/// <summary>
/// The tutorial's steps on the tutorial canvas, in order: each a text card with a close button, over a dimmed
/// backdrop open where the control to press is, or over the open view where the step asks for a gesture.
/// </summary>
public static class TutorialBuilder
{
    public const string RewardButtonText = "Collect 100 coins";
    public const string CollectedNoteText = "You have already collected the tutorial's coins";

    /// <summary>
    /// Picks the screen edge that TextCard anchors to: Top becomes an anchor height of 1, Bottom of
    /// 0.
    /// </summary>
    private enum Card { Top, Bottom }

    /// <summary>
    /// The tutorial canvas, main canvas and reset button must be set, because they are used at
    /// once. The viewer's toggle must already be built too, since its 3D label is read here and not
    /// when the last step is shown.
    /// </summary>
    public static TutorialController Build(ThemedUi ui, UIManager uiManager, ModelWindowController window, ModelButtonsController menu, AR3DManager viewer)
    {
        var canvas = uiManager.tutorialCanvas!;
        var tutorial = canvas.AddComponent<TutorialController>();
        tutorial.modelWindowController = window;
        tutorial.modelButtonsController = menu;
        tutorial.aRMenuExpander = menu.GetComponent<ARMenuExpander>();

        // Turns a missing or hidden control into null, so a step has no target there until the
        // control is showing.
        SceneObject? Active(SceneObject? target) => target is { ActiveInHierarchy: true } ? target : null;
        // Searches the current children on each call, because category buttons can be destroyed
        // and made again. The match is on the exact label text, so the wanted name must equal what
        // the button shows.
        SceneObject? CategoryButton(string name) =>
            window.catgContent?.Children.FirstOrDefault(c => !c.IsDestroyed && c.GetComponent<CatgBtnInfo>()?.catgName?.Text == name);
        SceneObject? FirstModel() => window.mwModelBtns.FirstOrDefault(b => b.ActiveSelf && !b.IsDestroyed);
        // Looked up once, here: a bar added to the main canvas after this point would not be found
        // by the PlayAnimation step.
        var animations = uiManager.mainCanvas!.Find("AnimationBar");
        // Goes from the label to its parent, because the label is only the text inside the
        // toggle's button.
        var threeD = viewer.threeDViewerText?.SceneObject.Parent;
        var reset = uiManager.resetARBtnGO!;
        // The ResetSession step has an empty check, so this listener is what tells the tutorial of
        // the press. ViewerBuilder puts its own listener on the same button, and one press runs
        // both.
        reset.GetComponent<Button>()!.OnClick.AddListener(tutorial.ResetARSession);
        // A second opening for the steps from PlayAnimation to StopLooking, given only while the
        // tutorial reports the reset button as shown.
        SceneObject? ResetWhileShown() => tutorial.IsResetButtonShown ? reset : null;

        var steps = new StepFactory(ui, canvas, tutorial);
        steps.Add("OpenModelWindow", "Welcome! Tap <b>Models</b> to open the catalogue", Card.Top, tutorial.CheckIfModelWindowOpened, () => uiManager.modelWindowBtn?.SceneObject)
            .gameObjectsToDeactivate.Add(uiManager.selectModelTextGO!);
        steps.Add("OpenCategories", "Tap the category button to see every category", Card.Bottom, tutorial.CheckIfCtgOpened, () => Active(window.catgSliderBtnGO));
        steps.Add("SelectDinosaurs", "Tap <b>Dinosaurs</b>", Card.Bottom, tutorial.CheckIfDinosaursSelected, () => CategoryButton(TutorialController.DinosaursCategory));
        // The two functions take turns. While the description window is hidden the first gives the
        // first usable model; once it is shown the first gives null and the second gives the
        // action button, if that is active.
        steps.Add("SelectModel", "Tap a dinosaur, then <b>Download</b> and <b>Place Model</b>", Card.Bottom, tutorial.CheckIfModelSelected,
            () => uiManager.modelDescWinController?.IsShown == true ? null : FirstModel(),
            () => Active(uiManager.modelDescWinController?.actionBtn?.SceneObject))
            .scrollbarToDisable = window.modelsScrollBar;
        // The count before an Add is the index of the step about to be added: four steps are in
        // the list here, so FindFloor gets 4 and PlaceModel, after it, 5. Keep each such
        // assignment directly above its step.
        tutorial.findFloorStepIndex = steps.Count;
        steps.Add("FindFloor", "Move your device slowly to find the floor", Card.Bottom, tutorial.CheckIfFloorFound);
        tutorial.placeModelStepIndex = steps.Count;
        steps.Add("PlaceModel", "Tap the floor to place the dinosaur", Card.Bottom, tutorial.CheckIfModelPlaced);
        steps.Add("DragModel", "Drag the dinosaur to move it over the floor", Card.Bottom, tutorial.CheckIfModelTranslated);
        steps.Add("WalkModel", "Tap the floor beside it to make it walk there", Card.Bottom, tutorial.CheckIfModelMoved);
        steps.Add("ScaleModel", "Pinch (the wheel) to make it bigger or smaller", Card.Bottom, tutorial.CheckIfModelScaled);
        steps.Add("RotateModel", "Twist with two fingers (Shift + wheel) to turn it", Card.Bottom, tutorial.CheckIfModelRotated);
        steps.Add("RaiseModel", "Move two fingers up together (Ctrl + Alt + drag) to raise it", Card.Bottom, tutorial.CheckIfModelRaised);
        // Eleven steps precede this one, so the index is 11; inserting a step earlier shifts it
        // without further edits.
        tutorial.arSessionResetStepIndex = steps.Count;
        steps.Add("ResetSession", "Tap <b>Reset</b> to start the AR session again", Card.Bottom, static () => { }, () => reset);
        steps.Add("PlayAnimation", "Tap an animation to play it", Card.Top, tutorial.CheckIfAnimationPlayed, () => Active(animations), ResetWhileShown);
        steps.Add("ChangeSpeed", "Tap <b>Motion</b> to change its walking speed", Card.Top, tutorial.CheckIfModelSpeedAdjusted, () => uiManager.motionBtnGO, ResetWhileShown);
        // Index 14, the last step that also offers the reset button through ResetWhileShown.
        tutorial.disableResetARSessionBtnIndex = steps.Count;
        steps.Add("StopLooking", "Tap <b>Look</b> to stop it looking at you", Card.Top, tutorial.CheckIfModelIsNotLooking, () => uiManager.lookBtnGO, ResetWhileShown);
        steps.Add("ExpandMenu", "Swipe the menu down to see all of it", Card.Top, tutorial.CheckIfARMenuExpanded, () => tutorial.aRMenuExpander?.swipeArea?.SceneObject);
        steps.Add("SwitchTo3D", "Tap <b>3D</b> to see it in the 3D viewer", Card.Bottom, tutorial.CheckIfIn3DMode, () => Active(threeD));
        steps.AddClosing("Completed", "Well done! You placed, moved and animated your first model.");
        return tutorial;
    }

    /// <summary>Builds the step objects in order and hands them to the tutorial.</summary>
    private sealed class StepFactory(ThemedUi ui, SceneObject canvas, TutorialController tutorial)
    {
        /// <summary>
        /// Read from the controller's own list, so there is no second counter to keep in step with
        /// it.
        /// </summary>
        public int Count => tutorial.tutorialSteps.Count;

        /// <summary>A step; with controls to press, the view is dimmed except over them.</summary>
        public TutorialUICreator Add(string name, string text, Card card, Action check, params Func<SceneObject?>[] controls)
        {
            var step = Ui.CreateStretched(canvas, name).SceneObject;
            var overlay = step.AddComponent<TutorialUICreator>();
            overlay.progressionCheckEvent.AddListener(check);
            // A step without controls gets no backdrop at all, which leaves the view clear for
            // gestures such as dragging or pinching.
            if (controls.Length > 0)
            {
                overlay.backdrop = Backdrop(step);
                overlay.highlightedControls.AddRange(controls);
            }

            TextCard(step, text, card);
            // The position in this list is the step's index, so steps must be added exactly once
            // and in playing order.
            tutorial.tutorialSteps.Add(step);
            return overlay;
        }

        /// <summary>The closing step: its first two children are the note that the coins were collected on an earlier run.</summary>
        public void AddClosing(string name, string text)
        {
            var theme = ui.Theme;
            var step = Ui.CreateStretched(canvas, name).SceneObject;
            // The note and then the tick must be created before the card and the button, as they
            // are found by child position 0 and 1. Backdrop may come between, because it puts a
            // component on the step itself and not a child.
            var note = ui.Label(step, "CollectedNote", CollectedNoteText, new Vector2(820, 90), theme.TextSizes.Caption, theme.Colors.OnScrim);
            note.RectTransform.AnchoredPosition = new Vector2(0, -330);
            note.SceneObject.SetActive(false);
            var tick = ui.Icon(step, "CollectedIcon", IconGlyphs.CheckCircle, theme.TextSizes.Icon, theme.Colors.Success);
            tick.RectTransform.AnchoredPosition = new Vector2(0, -420);
            tick.SceneObject.SetActive(false);
            // The returned mask is not kept: this step has no controls to uncover, so the dimming
            // has no openings.
            Backdrop(step);
            // Card.Top is only a placeholder choice here, since the anchors, pivot and position
            // are all replaced by the next lines. The 240 high card then reaches from 80 to 320
            // above the middle, clear of the button below it.
            var panel = RectTransform.Of(TextCard(step, text, Card.Top));
            panel.AnchorMin = panel.AnchorMax = panel.Pivot = new Vector2(0.5f, 0.5f);
            panel.AnchoredPosition = new Vector2(0, 200);
            var reward = ui.Button(step, "RewardButton", RewardButtonText, ButtonStyle.Filled, new Vector2(560, theme.TouchTarget), tutorial.CompleteTutorial);
            RectTransform.Of(reward.SceneObject).AnchoredPosition = new Vector2(0, -130);
            tutorial.tutorialSteps.Add(step);
        }

        private InverseMask Backdrop(SceneObject step)
        {
            var backdrop = step.AddComponent<InverseMask>();
            backdrop.Color = ui.Theme.Colors.Scrim;
            return backdrop;
        }

        /// <summary>The step's text on a card at the top or the bottom of the screen, with the tutorial's close button.</summary>
        private SceneObject TextCard(SceneObject step, string text, Card card)
        {
            var theme = ui.Theme;
            var panel = ui.Panel(step, "Card", new Vector2(780, 240));
            // Touches pass through the card and its text to what lies beneath, while the close
            // button still takes its own.
            panel.RaycastTarget = false;
            var rect = panel.RectTransform;
            var edge = card == Card.Top ? 1f : 0f;
            // With the pivot on the same edge as the anchor, the offset below runs from the
            // screen's edge to the card's nearest edge, whatever the card's height.
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, edge);
            // Left of the side buttons' column, and above the viewer's own floor hint at the bottom.
            rect.AnchoredPosition = new Vector2(-90, card == Card.Top ? -150 : 620);
            var label = ui.Label(panel.SceneObject, "Text", text, new Vector2(600, 200), theme.TextSizes.Body, theme.Colors.OnSurface);
            label.RectTransform.AnchoredPosition = new Vector2(-60, 0);
            label.RaycastTarget = false;
            var close = ui.IconButton(panel.SceneObject, "CloseButton", IconGlyphs.Close, tutorial.CloseTutorial);
            var closeRect = RectTransform.Of(close.SceneObject);
            // Pins the button to the middle of the card's right edge, 20 units in, beside the text
            // that was shifted left to make room.
            closeRect.AnchorMin = closeRect.AnchorMax = closeRect.Pivot = new Vector2(1f, 0.5f);
            closeRect.AnchoredPosition = new Vector2(-20, 0);
            return panel.SceneObject;
        }
    }
}
