/// <summary>The catalogue window serves catalogue models.</summary>
public sealed class ModelUIState : State
{
    public ModelUIState()
    {
        stateName = "ModelUIState";
    }

    public override void OnEnter()
    {
    }

    public override void OnUpdate()
    {
    }

    public override void OnExit()
    {
    }
}
