using Quorin.Platform.Scenes;

/// <summary>
/// Base of every state machine: exactly one state is current and gets the frame tick; a change runs the old
/// state's exit, writes one log line, then runs the new state's enter.
/// </summary>
public abstract class StateMachineManager : Component
{
    public State? curState;

    public State? prevState;

    public string curStateName = "";

    public readonly List<State> states = [];

    public IdleState idleState = null!;

    protected override void Awake()
    {
        idleState = new IdleState { stateMachineManager = this };
        states.Add(idleState);
        Init();
        InitStates();
    }

    /// <summary>Makes the idle state current without a log line.</summary>
    public void Init()
    {
        prevState = idleState;
        curState = idleState;
        curStateName = idleState.ToString();
        idleState.OnEnter();
    }

    public virtual void InitStates()
    {
    }

    public virtual void ChangeState(State newState)
    {
        if (ReferenceEquals(newState, curState))
        {
            Engine.Log.Info($"<color=red>Trying to switch to the same state : {newState} - Returning</color>");
            return;
        }

        prevState = curState;
        prevState?.OnExit();
        Engine.Log.Info($"Switching from <color=yellow>{prevState}</color> to <color=yellow>{newState}</color> for {GameStateManager.instance?.curState}");
        curState = newState;
        curStateName = newState.ToString();
        newState.OnEnter();
    }

    public bool IsInState(State state) => ReferenceEquals(curState, state);

    protected override void Update() => curState?.OnUpdate();
}
