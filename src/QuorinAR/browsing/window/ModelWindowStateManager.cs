/*
 * Sets up the two window states and offers a query and a switch for each. InitStates has to run
 * first, because it creates the states that the other methods pass to the base class.
 */
using Quorin.Platform.Scenes;

/// <summary>Says whether the catalogue window serves catalogue models or the character builder.</summary>
public sealed class ModelWindowStateManager : StateMachineManager
{
    public static ModelWindowStateManager? instance;

    public ModelUIState modelUIState = null!;

    public BuilderUIState builderUIState = null!;

    public override void InitStates()
    {
        // When another manager already holds the instance, this one stops here with no states
        // created, so callers should go through the static instance.
        if (!Singleton.Register(ref instance, this, SingletonRule.FirstWins, survivesSceneLoads: false))
        {
            return;
        }

        modelUIState = new ModelUIState { stateMachineManager = this };
        builderUIState = new BuilderUIState { stateMachineManager = this };
        states.AddRange([modelUIState, builderUIState]);
    }

    public bool IsInIdleState() => IsInState(idleState);

    public bool IsInModelUIState() => IsInState(modelUIState);

    public bool IsInBuilderUIState() => IsInState(builderUIState);

    public void SwitchToModelUIState() => ChangeState(modelUIState);

    public void SwitchToBuilderUIState() => ChangeState(builderUIState);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
