using System.Numerics;

namespace Quorin.Seed;

/// <summary>A box or ball fixed to one joint, placed relative to that joint's rest position.</summary>
public sealed record BodyPart(int Joint, bool Round, Vector3 Offset, Vector3 Size, Vector4 Colour);
