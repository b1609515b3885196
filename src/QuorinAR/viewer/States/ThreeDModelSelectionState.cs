/// <summary>The 3D viewer with no model chosen: the select-model hint shows.</summary>
public sealed class ThreeDModelSelectionState : State
{
    public ThreeDModelSelectionState()
    {
        stateName = "ThreeDModelSelection";
    }

    public override void OnEnter() => UIManager.instance?.selectModelTextGO?.SetActive(true);

    public override void OnUpdate()
    {
    }

    public override void OnExit() => UIManager.instance?.selectModelTextGO?.SetActive(false);
}
