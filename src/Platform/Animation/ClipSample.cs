namespace Quorin.Platform.Animation;

/// <summary>One clip at one time with its share of the pose.</summary>
public readonly record struct ClipSample(string Clip, float Time, float Weight);
