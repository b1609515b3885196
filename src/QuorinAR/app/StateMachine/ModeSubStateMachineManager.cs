/// <summary>
/// A machine that runs inside one app mode: its changes are refused, with a log line, unless that mode is current,
/// and every accepted change is noted as the app's current sub-state.
/// </summary>
public abstract class ModeSubStateMachineManager : StateMachineManager
{
    /// <summary>Whether the app-mode machine is in the mode this machine serves.</summary>
    protected abstract bool IsInOwnMode(GameStateManager modes);

    /// <summary>The line logged when a change is refused.</summary>
    protected abstract string RefusalMessage(State target, GameStateManager? modes);

    public override void ChangeState(State newState)
    {
        var modes = GameStateManager.instance;
        if (modes == null || !IsInOwnMode(modes))
        {
            Engine.Log.Error(RefusalMessage(newState, modes));
            return;
        }

        modes.curSubStateName = newState.ToString();
        base.ChangeState(newState);
    }
}
