/// <summary>Face-tracking mode: runs the face sub-machine while it lasts.</summary>
public sealed class FaceTrackingState : State
{
    public FaceTrackingState()
    {
        stateName = "FaceTrackingState";
    }

    public override void OnEnter() => FaceTrackingStateManager.instance?.Init();

    public override void OnUpdate()
    {
    }

    /// <summary>
    /// Needs stateMachineManager, which GameStateManager sets when creating the state, for the log;
    /// the sub-machine is deactivated only if its manager currently exists.
    /// </summary>
    public override void OnExit()
    {
        stateMachineManager!.Engine.Log.Error("OnDexit FaceTracking State");
        FaceTrackingStateManager.instance?.Deactivate();
    }
}
