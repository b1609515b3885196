/*
 * Gates the tutorial's progress on live state read from the managers' singletons. Most checks pass
 * a condition to AdvanceWhen, whose routine calls NextStep once it holds. Finding the floor,
 * placing the model and playing an animation need extra ordered work, so they run their own
 * callbacks or routines. None of the waits times out; CloseTutorial and ResetARSession end them
 * through StopAllRoutines.
 */
using System.Collections;
using System.Numerics;

/// <summary>The checks that the steps' overlays start: each polls once a frame until the user has done what its step asks.</summary>
public sealed partial class TutorialController
{
    public const string DinosaursCategory = "Dinosaurs";

    private static InteractionManager? Gestures => InteractionManager.instance;

    public void CheckIfModelWindowOpened() => AdvanceWhen(() => UIManager.instance?.IsModelWindowShown == true);

    public void CheckIfCtgOpened() => AdvanceWhen(() => modelWindowController?.catgPanel is { ActiveInHierarchy: true });

    public void CheckIfDinosaursSelected() => AdvanceWhen(() => Models?.GetCurrentCatgName() == DinosaursCategory);

    public void CheckIfModelSelected() => AdvanceWhen(() => Models?.selectedARModelGO != null);

    /// <summary>Starts looking for the floor when nothing does; once found, the place-the-model step follows.</summary>
    public void CheckIfFloorFound()
    {
        var ar = ARStateManager.instance;
        // Detection is requested only while the plane exists but is inactive and the state is not
        // already surface detection; otherwise the check just waits.
        if (ar?.aRController?.infinitePlane is { ActiveSelf: false } && !ar.IsInSurfaceDetectionState())
        {
            ar.SwitchToARSurfaceDetection();
        }

        StartRoutine(Poll(() => ar?.aRController?.infinitePlane is { ActiveSelf: true }, () => StartRoutine(FloorFound())));
    }

    public void CheckIfModelPlaced() => StartRoutine(Poll(() => Models?.curARModelGO != null, () =>
    {
        // Hidden by index because after a reset curIndex can still be the interrupted step, and
        // NextStep then shows that step without hiding this one.
        Step(placeModelStepIndex)?.SetActive(false);
        NextStep();
    }));

    public void CheckIfModelMoved() => AdvanceWhen(() => Gestures?.isMoving == true);

    public void CheckIfModelTranslated() => AdvanceWhen(() => Gestures is { positionIsBeingModified: true, isRotating: false });

    /// <summary>A twist of two fingers, or of the wheel with the key that stands in for the second finger, which turns the model without them.</summary>
    public void CheckIfModelRotated()
    {
        // The baseline is taken when the check starts. Without a model it is null, so a model
        // appearing later counts as turned.
        var rotation = Models?.curARModelGO?.Transform.Rotation;
        AdvanceWhen(() => Gestures?.isRotating == true || (Models?.curARModelGO?.Transform.Rotation is { } now && now != rotation));
    }

    public void CheckIfModelRaised() => AdvanceWhen(() => Gestures?.isTranslatingY == true);

    public void CheckIfModelScaled()
    {
        // Compared exactly, so going from 1 to 1.01 on one axis is enough.
        var scale = PlacedScale();
        AdvanceWhen(() => PlacedScale() is { } now && now != scale);
    }

    /// <summary>Taps do not send the model walking meanwhile; a transition of its animator means an animation was played.</summary>
    public void CheckIfAnimationPlayed() => StartRoutine(WaitForAnimation());

    public void CheckIfModelSpeedAdjusted() => AdvanceWhen(() => Models?.curARModelGO?.GetComponent<MotionController>() is { curMovCtrlIndex: not 0 });

    /// <summary>
    /// Comparing with false keeps a missing manager, which yields null, from passing.
    /// </summary>
    public void CheckIfModelIsNotLooking() => AdvanceWhen(() => Gestures?.lookIfInIdle == false);

    public void CheckIfARMenuExpanded()
    {
        if (aRMenuExpander != null)
        {
            // PrepareViewer disabled the expander, so without this the step's request could not be
            // met through it.
            aRMenuExpander.Enabled = true;
        }

        AdvanceWhen(() => UIManager.instance?.arMenuExpanded == true);
    }

    public void CheckIfIn3DMode()
    {
        ShowViewerToggle();
        AdvanceWhen(() => GameStateManager.instance?.IsInARState() == false);
    }

    private static Vector3? PlacedScale() => Models?.curARModelGO?.Transform.LocalScale;

    private void AdvanceWhen(Func<bool> condition) => StartRoutine(Poll(condition, NextStep));

    private static IEnumerator Poll(Func<bool> condition, Action then)
    {
        // Tested before the first yield, so a condition that already holds passes without waiting
        // a frame.
        while (!condition())
        {
            yield return null;
        }

        then();
    }

    private IEnumerator FloorFound()
    {
        Step(findFloorStepIndex)?.SetActive(false);
        yield return null;
        Step(placeModelStepIndex)?.SetActive(true);
        ARStateManager.instance?.SwitchToARModelPlacement();
        // After a reset from a later step, curIndex stays there so NextStep can return to it.
        if (curIndex == findFloorStepIndex)
        {
            curIndex++;
        }
    }

    private IEnumerator WaitForAnimation()
    {
        while (ARStateManager.instance?.IsInARModelInteractionState() != true)
        {
            yield return null;
        }

        var walker = Models?.curARModelGO?.GetComponent<MotionController>();
        // The local keeps the same component for resubscribing below; if the tutorial closes
        // during the wait, CloseTutorial resubscribes instead.
        walker?.UnSubscribeFingerTap();
        while (Models?.curARModelAnimator?.IsInTransition(0) != true)
        {
            yield return null;
        }

        walker?.SubscribeFingerTap();
        NextStep();
    }
}
