/// <summary>A model stands on the 3D viewer's stage and the user works with it.</summary>
public sealed class ThreeDModelInteractionState : State
{
    public ThreeDModelInteractionState()
    {
        stateName = "ThreeDModelInteraction";
    }

    public override void OnEnter() => ModelInteraction.Enter();

    public override void OnUpdate()
    {
    }

    public override void OnExit() => ModelInteraction.Exit();
}
