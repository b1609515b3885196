/*
 * Creates one state object per app mode and switches between them through the inherited
 * ChangeState. Each state gets this manager as its stateMachineManager, through which it reaches
 * the engine. Other code finds the manager through the static instance and asks for the current
 * mode with the IsIn methods.
 */
using Quorin.Platform.Scenes;

/// <summary>The app-mode machine: idle, main menu, AR, 3D viewer and face tracking.</summary>
public sealed class GameStateManager : StateMachineManager
{
    public static GameStateManager? instance;

    public string curSubStateName = "";

    public SceneObject? updateAppWindow;

    /// <summary>The placement reticle.</summary>
    public FocusCircle? focusCircle;

    /// <summary>
    /// This and the next three state fields stay null until InitStates runs, so the Switch methods
    /// must not be called earlier.
    /// </summary>
    public MainMenuState mainMenuState = null!;

    public ARState aRState = null!;

    public ThreeDState threeDState = null!;

    public FaceTrackingState faceTrackingState = null!;

    public override void InitStates()
    {
        // The instance does not outlive its scene; OnDestroy releases it.
        Singleton.Register(ref instance, this, SingletonRule.FirstWins, survivesSceneLoads: false);
        mainMenuState = new MainMenuState { stateMachineManager = this };
        aRState = new ARState { stateMachineManager = this };
        threeDState = new ThreeDState { stateMachineManager = this };
        faceTrackingState = new FaceTrackingState { stateMachineManager = this };
        states.AddRange([mainMenuState, aRState, threeDState, faceTrackingState]);
    }

    public void SwitchToMainMenuState() => ChangeState(mainMenuState);

    public void SwitchToARState() => ChangeState(aRState);

    public void SwitchToThreeDState() => ChangeState(threeDState);

    public void SwitchToFaceTrackingState() => ChangeState(faceTrackingState);

    public bool IsInIdleState() => IsInState(idleState);

    public bool IsInARState() => IsInState(aRState);

    public bool IsInThreeDState() => IsInState(threeDState);

    public bool IsInFaceTrackingState() => IsInState(faceTrackingState);

    /// <summary>The viewer mode as analytics name it.</summary>
    public string GetCurState()
    {
        if (IsInARState())
        {
            return "AR";
        }

        if (IsInThreeDState())
        {
            return "3D";
        }

        // Idle and main menu both give the text "null", not a null reference, so callers can use
        // the result as a string without a check.
        return IsInFaceTrackingState() ? "Filters" : "null";
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
