using System.Numerics;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Rig;

/// <summary>
/// Up to four bones per vertex, weighted by how close the vertex is to the flesh each bone carries: a vertex deep in
/// a leg follows the leg alone, and one where the leg melts into the body is shared.
/// </summary>
internal static class SkinWeights
{
    public const int Influences = 4;

    public static (int[] Bones, float[] Weights) Compute(IReadOnlyList<Vector3> positions, IReadOnlyList<Shape> shapes, int boneCount)
    {
        var bones = new int[positions.Count * Influences];
        var weights = new float[positions.Count * Influences];
        var perBone = new float[boneCount];
        var distances = new float[shapes.Count];
        for (var v = 0; v < positions.Count; v++)
        {
            var p = positions[v];
            var nearest = float.MaxValue;
            for (var s = 0; s < shapes.Count; s++)
            {
                distances[s] = shapes[s].Distance(p);
                nearest = MathF.Min(nearest, distances[s]);
            }

            Array.Clear(perBone);
            for (var s = 0; s < shapes.Count; s++)
            {
                var reach = MathF.Max(shapes[s].Blend, 0.01f) * 1.5f;
                var closeness = 1 - (distances[s] - nearest) / reach;
                if (closeness > 0)
                {
                    perBone[shapes[s].Bone] += closeness * closeness;
                }
            }

            Strongest(perBone, bones.AsSpan(v * Influences, Influences), weights.AsSpan(v * Influences, Influences));
        }

        return (bones, weights);
    }

    private static void Strongest(float[] perBone, Span<int> bones, Span<float> weights)
    {
        for (var k = 0; k < Influences; k++)
        {
            var best = -1;
            for (var b = 0; b < perBone.Length; b++)
            {
                if (perBone[b] > 0 && (best < 0 || perBone[b] > perBone[best]))
                {
                    best = b;
                }
            }

            if (best < 0)
            {
                break;
            }

            bones[k] = best;
            weights[k] = perBone[best];
            perBone[best] = 0;
        }

        var sum = 0f;
        foreach (var w in weights)
        {
            sum += w;
        }

        for (var k = 0; k < Influences; k++)
        {
            weights[k] /= sum;
        }

        // Rounding left over goes to the strongest bone, so the four add up to one exactly.
        var rest = 1f;
        for (var k = 1; k < Influences; k++)
        {
            rest -= weights[k];
        }

        weights[0] = rest;
    }
}
