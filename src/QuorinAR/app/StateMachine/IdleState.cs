/// <summary>The state every machine starts in and returns to when its mode is left.</summary>
public sealed class IdleState : State
{
    public IdleState()
    {
        stateName = "IdleState";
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
