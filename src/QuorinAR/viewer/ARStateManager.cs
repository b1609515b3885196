/*
 * Keeps the AR mode's states and moves between them, while ARController does the work on the
 * scene. InitStates has to run before any switch, because it creates the state objects and
 * publishes the instance through which those states reach the controller. ARController.Init then
 * picks the starting state: selection when no model is chosen, otherwise placement, which turns
 * into surface detection while the floor plane is inactive. From detection,
 * ARController.OnPlanesChanged moves on to placement once an added plane activates the floor.
 */
using Quorin.Platform.Scenes;

/// <summary>The machine under the AR mode: finding the floor, choosing, placing and working with a model.</summary>
public sealed class ARStateManager : ModeSubStateMachineManager
{
    public static ARStateManager? instance;

    public ARController? aRController;

    public SceneObject? arWarningMessagePanel;

    public SceneObject? floorNotDetectedCheck;

    public SurfaceDetectionState aRSurfaceDetection = null!;

    public ARModelSelectionState aRModelSelection = null!;

    public ARModelPlacementState aRModelPlacement = null!;

    public ARModelInteractionState aRModelInteraction = null!;

    public override void InitStates()
    {
        Singleton.Register(ref instance, this, SingletonRule.LastWins, survivesSceneLoads: false);
        aRSurfaceDetection = new SurfaceDetectionState { stateMachineManager = this };
        aRModelSelection = new ARModelSelectionState { stateMachineManager = this };
        aRModelPlacement = new ARModelPlacementState { stateMachineManager = this };
        aRModelInteraction = new ARModelInteractionState { stateMachineManager = this };
        states.AddRange([aRSurfaceDetection, aRModelSelection, aRModelPlacement, aRModelInteraction]);
    }

    /// <summary>
    /// Hides the inherited Init rather than overriding it, so a call through a base-typed reference
    /// does not arrive here. The controller calls back into the switch methods below.
    /// </summary>
    public new void Init() => aRController?.Init();

    /// <summary>
    /// The controller returns this machine to idle before it turns the session objects off.
    /// </summary>
    public void Deactivate() => aRController?.Deactivate();

    public void SwitchToARSurfaceDetection() => ChangeState(aRSurfaceDetection);

    public void SwitchToARModelSelection() => ChangeState(aRModelSelection);

    /// <summary>Placement needs the floor: until it has been found, the floor is looked for first.</summary>
    public void SwitchToARModelPlacement()
    {
        // Matches only a plane that exists and is inactive; with no controller or no plane
        // assigned, placement is entered directly.
        if (aRController?.infinitePlane is { ActiveSelf: false })
        {
            ChangeState(aRSurfaceDetection);
            return;
        }

        ChangeState(aRModelPlacement);
    }

    public void SwitchStateToARModelInteraction() => ChangeState(aRModelInteraction);

    public void SwitchToIdleState() => ChangeState(idleState);

    public bool IsInSurfaceDetectionState() => IsInState(aRSurfaceDetection);

    public bool IsInARModelInteractionState() => IsInState(aRModelInteraction);

    /// <summary>Destroys the AR session and its origin with everything it tracks.</summary>
    public void DestroyARObjects()
    {
        if (aRController is { } controller)
        {
            Engine.Destroy(controller.arSession?.SceneObject);
            Engine.Destroy(controller.arSessionOrigin?.SceneObject);
        }
    }

    protected override bool IsInOwnMode(GameStateManager modes) => modes.IsInARState();

    protected override string RefusalMessage(State target, GameStateManager? modes) =>
        $"Unable to move to <color=yellow>{target}</color> as <color=yellow>{modes?.Name}</color> is not in <color=yellow> AR State </color>";

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
