using Quorin.Platform.Animation;

/// <summary>The clips of one transition set of the test scenes: in, idle, its animations, and out.</summary>
public sealed class TransitionAnimation
{
    public string transitionStateName = "";

    public AnimationClipInfo? transitionInAnimationClip;

    public AnimationClipInfo? idleAnimationClip;

    public List<AnimationSO> animationClips = [];

    public AnimationClipInfo? transitionOutAnimationClip;
}
