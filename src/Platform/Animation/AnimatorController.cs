namespace Quorin.Platform.Animation;

/// <summary>The state machine an <see cref="Animator"/> runs: parameters and layers of states.</summary>
public sealed class AnimatorController
{
    public string Name { get; init; } = "";

    public List<AnimatorParameter> Parameters { get; init; } = [];

    public List<AnimatorLayer> Layers { get; init; } = [];
}
