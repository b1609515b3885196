/*
 * Keeps the lists it is given without copying, so their owner can go on filling them, as the
 * mesher does with the colours. Indices come in threes, and a colour list must match the positions
 * before the mesh is reduced.
 */
using System.Numerics;

namespace Quorin.Seed.Meshing;

/// <summary>A closed triangle mesh with a colour per vertex; triangles wind counter-clockwise seen from outside.</summary>
internal sealed class SurfaceMesh(List<Vector3> positions, List<Vector4> colours, List<int> indices)
{
    public List<Vector3> Positions { get; } = positions;

    public List<Vector4> Colours { get; } = colours;

    public List<int> Indices { get; } = indices;

    public int TriangleCount => Indices.Count / 3;

    /// <summary>Area-weighted vertex normals.</summary>
    public Vector3[] Normals()
    {
        var normals = new Vector3[Positions.Count];
        for (var t = 0; t < Indices.Count; t += 3)
        {
            var (a, b, c) = (Indices[t], Indices[t + 1], Indices[t + 2]);
            // Left unnormalised: its length is twice the triangle's area, which gives larger
            // triangles more say.
            var n = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += n;
            normals[b] += n;
            normals[c] += n;
        }

        for (var i = 0; i < normals.Length; i++)
        {
            // A vertex with no triangles, or whose normals cancel out, points up instead of
            // becoming NaN.
            normals[i] = normals[i].LengthSquared() > 1e-20f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        }

        return normals;
    }
}
