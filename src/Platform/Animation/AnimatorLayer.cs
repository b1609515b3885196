namespace Quorin.Platform.Animation;

public sealed class AnimatorLayer
{
    public required string Name { get; init; }

    public float DefaultWeight { get; init; } = 1f;

    /// <summary>The state the layer starts in; the first state when empty.</summary>
    public string DefaultState { get; init; } = "";

    public List<AnimatorState> States { get; init; } = [];

    /// <summary>Transitions tried from whatever state is playing, before the state's own.</summary>
    public List<AnimatorTransition> AnyStateTransitions { get; init; } = [];

    public AnimatorState? FindState(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
