using System.Numerics;

namespace Quorin.Seed.Meshing;

/// <summary>A named blend shape of a body mesh: per vertex, how far it moves and how its normal turns at full weight.</summary>
public sealed record MorphShape(string Name, Vector3[] Positions, Vector3[] Normals);
