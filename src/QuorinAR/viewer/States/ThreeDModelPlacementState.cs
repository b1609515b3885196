/// <summary>The 3D viewer waits for a tap to put the chosen model on its stage.</summary>
public sealed class ThreeDModelPlacementState : State
{
    public ThreeDModelPlacementState()
    {
        stateName = "ThreeDModelPlacement";
    }

    private static FocusCircle? Reticle => GameStateManager.instance?.focusCircle;

    public override void OnEnter()
    {
        Reticle?.ShowReticle(true);
        UIManager.instance?.placeModelTextGO?.SetActive(true);
        AR3DManager.instance?.SubscribePlaceTap();
    }

    public override void OnUpdate() => Reticle?.SurfacePointer();

    public override void OnExit()
    {
        Reticle?.ShowReticle(false);
        UIManager.instance?.placeModelTextGO?.SetActive(false);
        AR3DManager.instance?.UnsubscribePlaceTap();
    }
}
