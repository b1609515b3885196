namespace Quorin.Platform.Animation;

/// <summary>
/// A move to <see cref="To"/> when every condition holds and, with <see cref="HasExitTime"/>, once the state has played
/// to <see cref="ExitTime"/> (a fraction of its length). The blend takes <see cref="Duration"/> seconds.
/// </summary>
public sealed class AnimatorTransition
{
    public required string To { get; init; }

    public List<AnimatorCondition> Conditions { get; init; } = [];

    public bool HasExitTime { get; init; }

    public float ExitTime { get; init; } = 1f;

    public float Duration { get; init; } = 0.25f;

    /// <summary>For transitions from any state: whether it may restart the state that is playing.</summary>
    public bool CanTransitionToSelf { get; init; }
}
