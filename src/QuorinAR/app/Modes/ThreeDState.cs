/// <summary>3D-viewer mode: runs the 3D sub-machine while it lasts.</summary>
public sealed class ThreeDState : State
{
    public ThreeDState()
    {
        stateName = "3DState";
    }

    public override void OnEnter() => ThreeDStateManager.instance?.Init();

    public override void OnUpdate()
    {
    }

    public override void OnExit() => ThreeDStateManager.instance?.Deactivate();
}
