/// <summary>The catalogue window serves the character builder: entering starts the builder, leaving ends it.</summary>
public sealed class BuilderUIState : State
{
    public BuilderUIState()
    {
        stateName = "BuilderUIState";
    }

    public override void OnEnter() => UIManager.instance?.builderController?.Init();

    public override void OnUpdate()
    {
    }

    public override void OnExit() => UIManager.instance?.builderController?.Deactivate();
}
