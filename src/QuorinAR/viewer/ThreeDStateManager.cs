/*
 * Registers itself as the shared instance and builds the three viewer states in InitStates, which
 * must run before Init or any switch, since the state fields are null until then. Init starts the
 * ThreeDController and picks the first state from what ARModelManager holds; Deactivate stops the
 * controller and returns the machine to idle.
 */
using Quorin.Platform.Scenes;

/// <summary>The machine under the 3D-viewer mode: choosing, placing and working with a model on the viewer's stage.</summary>
public sealed class ThreeDStateManager : ModeSubStateMachineManager
{
    public static ThreeDStateManager? instance;

    public ThreeDController? threeDController;

    public ThreeDModelSelectionState threeDModelSelection = null!;

    public ThreeDModelPlacementState threeDModelPlacement = null!;

    public ThreeDModelInteractionState threeDModelInteraction = null!;

    public override void InitStates()
    {
        Singleton.Register(ref instance, this, SingletonRule.LastWins, survivesSceneLoads: false);
        threeDModelSelection = new ThreeDModelSelectionState { stateMachineManager = this };
        threeDModelPlacement = new ThreeDModelPlacementState { stateMachineManager = this };
        threeDModelInteraction = new ThreeDModelInteractionState { stateMachineManager = this };
        states.AddRange([threeDModelSelection, threeDModelPlacement, threeDModelInteraction]);
    }

    /// <summary>Starts the viewer and goes where the selection leads: choose a model, place the chosen one, or work with the placed one.</summary>
    public new void Init()
    {
        threeDController?.Init();
        var models = ARModelManager.instance;
        // The selection is tested before the placed model, so with nothing selected the machine
        // goes to selection even if curARModelGO is still set. A selected but unplaced model leads
        // to placement, and both present leads to interaction.
        if (models?.selectedARModelGO == null)
        {
            SwitchToThreeDModelSelection();
        }
        else if (models.curARModelGO == null)
        {
            SwitchToThreeDModelPlacement();
        }
        else
        {
            SwitchToThreeDModelInteraction();
        }
    }

    public void Deactivate()
    {
        threeDController?.Deactivate();
        // Leaving for the idle state lets the current state's exit work run, such as hiding the
        // select-model hint.
        ChangeState(idleState);
    }

    public void SwitchToThreeDModelSelection() => ChangeState(threeDModelSelection);

    public void SwitchToThreeDModelPlacement() => ChangeState(threeDModelPlacement);

    public void SwitchToThreeDModelInteraction() => ChangeState(threeDModelInteraction);

    /// <summary>
    /// False also when the controller or its autoRotate is missing, because the pattern fails on
    /// null.
    /// </summary>
    public bool IsAutoRotateEnabled() => threeDController?.autoRotate is { Enabled: true };

    protected override bool IsInOwnMode(GameStateManager modes) => modes.IsInThreeDState();

    protected override string RefusalMessage(State target, GameStateManager? modes) =>
        $"Unable to move to <color=yellow>{target}</color> as <color=yellow>{modes?.Name}</color> is not in <color=yellow> Three D State </color>";

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
