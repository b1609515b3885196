using System.Numerics;

namespace Quorin.Seed;

/// <summary>A bone of the armature: its parent (-1 for the root), rest offset from the parent, and what it does in clips.</summary>
public sealed record Joint(string Name, int Parent, Vector3 Offset, JointRole Role, float Phase = 0f);
