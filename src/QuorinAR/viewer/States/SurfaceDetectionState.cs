/// <summary>Looking for the floor: the reticle's finding-floor hint shows and the floor check runs.</summary>
public sealed class SurfaceDetectionState : State
{
    public SurfaceDetectionState()
    {
        stateName = "SurfaceDetection";
    }

    private static FocusCircle? Reticle => GameStateManager.instance?.focusCircle;

    public override void OnEnter()
    {
        Reticle?.ShowFindingFloorHint(true);
        ARStateManager.instance?.floorNotDetectedCheck?.SetActive(true);
    }

    public override void OnUpdate()
    {
    }

    public override void OnExit() => Reticle?.ShowFindingFloorHint(false);
}
