namespace Quorin.Platform.Animation;

/// <summary>A model an animator drives: it knows its clips and takes the blended pose each frame.</summary>
public interface IAnimationTarget
{
    AnimationClipInfo? FindClip(string name);

    void ApplyPose(IReadOnlyList<ClipSample> samples);
}
