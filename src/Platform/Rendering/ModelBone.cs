using System.Numerics;

namespace Quorin.Platform.Rendering;

/// <summary>A bone of a skinned model: its parent's index (-1 for a root) and where it stands in the rest pose, in the model's own space.</summary>
public sealed record ModelBone(string Name, int Parent, Vector3 RestPosition, Quaternion RestRotation);
