using System.Numerics;

namespace Quorin.Seed.Rig;

/// <summary>
/// A bone of the armature: its parent (-1 for the root), where it starts in the rest pose (model space), its role,
/// its side (-1 left, 1 right, 0 middle), the phase of its cycle in the clips, and for legs where the foot rests.
/// </summary>
public sealed record Bone(string Name, int Parent, Vector3 Head, BoneRole Role, int Side = 0, float Phase = 0f, Vector3 Tip = default);
