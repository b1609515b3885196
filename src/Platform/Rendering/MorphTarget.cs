using System.Numerics;

namespace Quorin.Platform.Rendering;

/// <summary>How one blend shape of a model moves one mesh: per vertex, the offsets at full weight.</summary>
public sealed record MorphTarget(int Shape, Vector3[] Positions, Vector3[]? Normals);
