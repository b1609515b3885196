using System.Numerics;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// What the shadow pass draws of a mesh: bind-pose positions, triangles as index triples, and, for a skinned mesh,
/// four bone ids and weights a vertex, laid out as the GPU takes them.
/// </summary>
internal sealed record ShadowMesh(Vector3[] Positions, int[] Triangles, byte[]? BoneIds, float[]? BoneWeights)
{
    public int TriangleCount => Triangles.Length / 3;

    /// <summary>The bone with the largest weight at a vertex, or -1 for a mesh without bones.</summary>
    public int DominantBone(int vertex)
    {
        if (BoneIds == null || BoneWeights == null)
        {
            return -1;
        }

        var best = 0;
        for (var k = 1; k < 4; k++)
        {
            if (BoneWeights[vertex * 4 + k] > BoneWeights[vertex * 4 + best])
            {
                best = k;
            }
        }

        return BoneIds[vertex * 4 + best];
    }
}
