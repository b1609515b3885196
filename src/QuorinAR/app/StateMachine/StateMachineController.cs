using Quorin.Platform.Scenes;

/// <summary>The component a mode's states drive.</summary>
public abstract class StateMachineController : Component
{
    public abstract void Init();

    public abstract void Deactivate();
}
