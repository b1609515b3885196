using Quorin.Platform.Animation;

/// <summary>An authored pairing of a name with an animation clip, for the test scenes.</summary>
public sealed class AnimationSO
{
    public string name = "";

    public AnimationClipInfo? clip;
}
