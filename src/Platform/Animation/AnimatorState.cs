namespace Quorin.Platform.Animation;

/// <summary>A state of a layer: the clip it plays, how fast, its transitions and its behaviours.</summary>
public sealed class AnimatorState
{
    public required string Name { get; init; }

    /// <summary>Name of the model's clip; empty for a state that plays nothing.</summary>
    public string Clip { get; init; } = "";

    public float Speed { get; init; } = 1f;

    /// <summary>A float parameter that multiplies the speed, or empty.</summary>
    public string SpeedParameter { get; init; } = "";

    public bool Loop { get; init; } = true;

    public List<AnimatorTransition> Transitions { get; init; } = [];

    /// <summary>Templates of the behaviours; each animator works on its own copies.</summary>
    public List<AnimatorStateBehaviour> Behaviours { get; init; } = [];
}
