/*
 * Ties the face-tracking mode to its state machine. InitStates registers the instance and adds the
 * filter state to the machine's states, Init and Deactivate pass on to the controller when there
 * is one, and SwitchToFaceFilter moves the machine. Deactivate lets the controller wind down
 * before the machine goes idle.
 */
using Quorin.Platform.Scenes;

/// <summary>The machine under the face-tracking mode.</summary>
public sealed class FaceTrackingStateManager : ModeSubStateMachineManager
{
    public static FaceTrackingStateManager? instance;

    public FaceTrackingController? faceTrackingController;

    public FaceFilterState faceFilter = null!;

    public override void InitStates()
    {
        Singleton.Register(ref instance, this, SingletonRule.LastWins, survivesSceneLoads: false);
        // Copies the controller reference once, so faceTrackingController must be assigned before
        // this runs; a later assignment does not reach the state.
        faceFilter = new FaceFilterState { stateMachineManager = this, stateMachineController = faceTrackingController };
        states.Add(faceFilter);
    }

    public new void Init() => faceTrackingController?.Init();

    public void Deactivate()
    {
        faceTrackingController?.Deactivate();
        ChangeState(idleState);
    }

    public void SwitchToFaceFilter() => ChangeState(faceFilter);

    protected override bool IsInOwnMode(GameStateManager modes) => modes.IsInFaceTrackingState();

    protected override string RefusalMessage(State target, GameStateManager? modes) =>
        $"Unable to move to <color=yellow>{target}</color> as <color=yellow>{modes?.Name}</color> is not in <color=yellow> Face Filter State </color>";

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
