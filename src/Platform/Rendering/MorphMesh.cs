using System.Numerics;

namespace Quorin.Platform.Rendering;

/// <summary>
/// A mesh of a model that blend shapes move, by its index in the model's drawn meshes (in node order, triangles
/// only): its rest positions and normals and the targets that move it.
/// </summary>
public sealed class MorphMesh(int mesh, Vector3[] positions, Vector3[]? normals, IReadOnlyList<MorphTarget> targets)
{
    public int Mesh { get; } = mesh;

    public Vector3[] Positions { get; } = positions;

    public Vector3[]? Normals { get; } = normals;

    public IReadOnlyList<MorphTarget> Targets { get; } = targets;

    /// <summary>
    /// The rest vertices moved by every target at its shape's weight (0 to 100); normals, unless the span is empty,
    /// turned and kept at unit length.
    /// </summary>
    public void Blend(ReadOnlySpan<float> weights, Span<Vector3> positions, Span<Vector3> normals)
    {
        var rest = normals.IsEmpty ? null : Normals;
        Positions.CopyTo(positions);
        rest?.CopyTo(normals);
        foreach (var target in Targets)
        {
            var weight = weights[target.Shape] / 100f;
            if (weight == 0f)
            {
                continue;
            }

            for (var v = 0; v < positions.Length; v++)
            {
                positions[v] += target.Positions[v] * weight;
            }

            if (rest != null && target.Normals != null)
            {
                for (var v = 0; v < normals.Length; v++)
                {
                    normals[v] += target.Normals[v] * weight;
                }
            }
        }

        if (rest != null)
        {
            for (var v = 0; v < normals.Length; v++)
            {
                normals[v] = normals[v].LengthSquared() > 0 ? Vector3.Normalize(normals[v]) : rest[v];
            }
        }
    }

    /// <summary>One vertex moved by the targets at their shapes' weights (0 to 100).</summary>
    public Vector3 BlendedPosition(ReadOnlySpan<float> weights, int vertex)
    {
        var position = Positions[vertex];
        foreach (var target in Targets)
        {
            position += target.Positions[vertex] * (weights[target.Shape] / 100f);
        }

        return position;
    }
}
