/// <summary>No model is chosen yet: the select-model hint shows.</summary>
public sealed class ARModelSelectionState : State
{
    public ARModelSelectionState()
    {
        stateName = "ModelSelection";
    }

    public override void OnEnter() => UIManager.instance?.selectModelTextGO?.SetActive(true);

    public override void OnUpdate()
    {
    }

    public override void OnExit() => UIManager.instance?.selectModelTextGO?.SetActive(false);
}
