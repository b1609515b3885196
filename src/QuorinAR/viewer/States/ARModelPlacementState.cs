/// <summary>The reticle follows the floor and a tap places the chosen model there.</summary>
public sealed class ARModelPlacementState : State
{
    public ARModelPlacementState()
    {
        stateName = "ModelPlacement";
    }

    public override void OnEnter()
    {
        ARStateManager.instance?.aRController?.OnEnterARModelPlacement();
        AR3DManager.instance?.SubscribePlaceTap();
    }

    public override void OnUpdate() => GameStateManager.instance?.focusCircle?.SurfacePointer();

    public override void OnExit()
    {
        ARStateManager.instance?.aRController?.OnExitARModelPlacement();
        AR3DManager.instance?.UnsubscribePlaceTap();
    }
}
