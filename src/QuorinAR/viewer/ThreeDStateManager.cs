using Quorin.Platform.Scenes;

/// <summary>The machine under the 3D-viewer mode.</summary>
public sealed class ThreeDStateManager : ModeSubStateMachineManager
{
    public static ThreeDStateManager? instance;

    public StateMachineController? threeDController;

    public override void InitStates() => Singleton.Register(ref instance, this, SingletonRule.LastWins, survivesSceneLoads: false);

    public new void Init() => threeDController?.Init();

    public void Deactivate()
    {
        threeDController?.Deactivate();
        ChangeState(idleState);
    }

    protected override bool IsInOwnMode(GameStateManager modes) => modes.IsInThreeDState();

    protected override string RefusalMessage(State target, GameStateManager? modes) =>
        $"Unable to move to <color=yellow>{target}</color> as <color=yellow>{modes?.Name}</color> is not in <color=yellow> Three D State </color>";

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
