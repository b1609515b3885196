using System.Numerics;

namespace Quorin.Platform.Animation;

/// <summary>A clip of a model: its length and how far its root travels in one pass, in the model's local space.</summary>
public sealed record AnimationClipInfo(string Name, float Length, Vector3 RootMotion);
