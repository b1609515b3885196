/// <summary>A model stands on the floor and the user works with it.</summary>
public sealed class ARModelInteractionState : State
{
    public ARModelInteractionState()
    {
        stateName = "ModelInteraction";
    }

    public override void OnEnter() => ModelInteraction.Enter();

    public override void OnUpdate()
    {
        if (InteractionManager.instance is { } gestures)
        {
            gestures.TransformsCheck();
            gestures.CheckIfModelDraggable();
        }
    }

    public override void OnExit() => ModelInteraction.Exit();
}
