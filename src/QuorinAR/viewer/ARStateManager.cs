using Quorin.Platform.Scenes;

/// <summary>The machine under the AR mode.</summary>
public sealed class ARStateManager : ModeSubStateMachineManager
{
    public static ARStateManager? instance;

    public StateMachineController? aRController;

    public SceneObject? arWarningMessagePanel;

    public SceneObject? floorNotDetectedCheck;

    public override void InitStates() => Singleton.Register(ref instance, this, SingletonRule.LastWins, survivesSceneLoads: false);

    public new void Init() => aRController?.Init();

    public void Deactivate() => aRController?.Deactivate();

    public void SwitchToIdleState() => ChangeState(idleState);

    protected override bool IsInOwnMode(GameStateManager modes) => modes.IsInARState();

    protected override string RefusalMessage(State target, GameStateManager? modes) =>
        $"Unable to move to <color=yellow>{target}</color> as <color=yellow>{modes?.Name}</color> is not in <color=yellow> AR State </color>";

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
