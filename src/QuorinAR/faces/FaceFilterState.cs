/// <summary>The face-tracking machine's state while filters are worn.</summary>
public sealed class FaceFilterState : State
{
    public FaceFilterState()
    {
        stateName = "FaceFilter";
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
