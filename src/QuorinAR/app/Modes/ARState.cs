/// <summary>AR mode: runs the AR sub-machine while it lasts.</summary>
public sealed class ARState : State
{
    public ARState()
    {
        stateName = "ARState";
    }

    public override void OnEnter() => ARStateManager.instance?.Init();

    public override void OnUpdate()
    {
    }

    public override void OnExit() => ARStateManager.instance?.Deactivate();
}
