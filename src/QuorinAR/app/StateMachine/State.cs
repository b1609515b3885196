/// <summary>One state of a state machine; its text form in logs is its class name.</summary>
public abstract class State
{
    public StateMachineManager? stateMachineManager;

    public StateMachineController? stateMachineController;

    public string stateName = "";

    public abstract void OnEnter();

    public abstract void OnUpdate();

    public abstract void OnExit();

    public override string ToString() => GetType().Name;
}
