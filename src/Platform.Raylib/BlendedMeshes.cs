using System.Numerics;
using Quorin.Platform.Rendering;
using Raylib_cs;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// Puts a model renderer's blend shapes into the shared meshes before its draws: the rest vertices and normals moved
/// by the weighted offsets on the CPU, written into the meshes and their vertex buffers only when the weights differ
/// from the ones the meshes hold. Skinning, on the GPU or on the CPU, then starts from them.
/// </summary>
internal sealed unsafe class BlendedMeshes
{
    private const int PositionBuffer = 0;
    private const int NormalBuffer = 2;

    private readonly Dictionary<GpuModel, float[]> held = new(ReferenceEqualityComparer.Instance);

    /// <summary>How often blended vertices were uploaded since the renderer started.</summary>
    public int Uploads { get; private set; }

    public void Apply(GpuModel gpu, ModelRenderer renderer)
    {
        var asset = renderer.Model!;
        var weights = renderer.BlendShapeWeights;
        if (asset.MorphMeshes.Count == 0)
        {
            return;
        }

        // A model loads at rest, all weights 0.
        if (!held.TryGetValue(gpu, out var inMeshes))
        {
            inMeshes = new float[weights.Length];
            held[gpu] = inMeshes;
        }

        if (weights.SequenceEqual(inMeshes))
        {
            return;
        }

        weights.CopyTo(inMeshes);
        foreach (var morph in asset.MorphMeshes)
        {
            if (morph.Mesh >= gpu.Model.MeshCount || gpu.Model.Meshes[morph.Mesh].VertexCount != morph.Positions.Length)
            {
                continue;
            }

            var mesh = gpu.Model.Meshes[morph.Mesh];
            var positions = new Span<Vector3>(mesh.Vertices, mesh.VertexCount);
            var normals = mesh.Normals == null ? [] : new Span<Vector3>(mesh.Normals, mesh.VertexCount);
            morph.Blend(weights, positions, normals);
            Rlgl.UpdateVertexBuffer(mesh.VboId[PositionBuffer], mesh.Vertices, mesh.VertexCount * sizeof(Vector3), 0);
            if (mesh.Normals != null)
            {
                Rlgl.UpdateVertexBuffer(mesh.VboId[NormalBuffer], mesh.Normals, mesh.VertexCount * sizeof(Vector3), 0);
            }
        }

        // A model skinned on the CPU skins the blended vertices again.
        gpu.CpuSkinned = (-1, -1);
        Uploads++;
    }
}
