using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// What a model draws in the shadow pass: its meshes thinned once at upload, sharing the model's materials and bone
/// matrices, so each pose placed for the model moves its shadow too. A model skinned on the CPU, or one the thinning
/// leaves as it was, casts with its own meshes.
/// </summary>
internal sealed unsafe class ShadowCaster : IDisposable
{
    private readonly Mesh* reduced;
    private readonly int meshCount;

    private ShadowCaster(Model model, Mesh* reduced)
    {
        this.reduced = reduced;
        meshCount = model.MeshCount;
        Model = reduced == null ? model : model with { Meshes = reduced };
    }

    public Model Model { get; }

    /// <param name="skinned">True when the model is skinned on the GPU, so the reduced meshes take its bones.</param>
    public static ShadowCaster Of(Model model, bool skinned, bool posedOnCpu)
    {
        if (posedOnCpu)
        {
            return new ShadowCaster(model, null);
        }

        var thinned = new ShadowMesh[model.MeshCount];
        var before = 0;
        var after = 0;
        for (var i = 0; i < model.MeshCount; i++)
        {
            var source = Read(model.Meshes[i]);
            thinned[i] = ShadowMeshReduction.Reduce(source);
            before += source.TriangleCount;
            after += thinned[i].TriangleCount;
        }

        if (after >= before)
        {
            return new ShadowCaster(model, null);
        }

        var meshes = (Mesh*)NativeMemory.AllocZeroed((nuint)model.MeshCount, (nuint)sizeof(Mesh));
        for (var i = 0; i < model.MeshCount; i++)
        {
            meshes[i] = Upload(thinned[i], skinned ? model.Meshes[i] : null);
        }

        return new ShadowCaster(model, meshes);
    }

    public void Dispose()
    {
        if (reduced == null)
        {
            return;
        }

        for (var i = 0; i < meshCount; i++)
        {
            // The bone matrices are the model's own.
            reduced[i].BoneMatrices = null;
            RaylibApi.UnloadMesh(reduced[i]);
        }

        NativeMemory.Free(reduced);
    }

    private static ShadowMesh Read(Mesh mesh)
    {
        var positions = new ReadOnlySpan<Vector3>(mesh.Vertices, mesh.VertexCount).ToArray();
        var triangles = mesh.Indices != null
            ? Array.ConvertAll(new ReadOnlySpan<ushort>(mesh.Indices, mesh.TriangleCount * 3).ToArray(), static i => (int)i)
            : [.. Enumerable.Range(0, mesh.VertexCount - mesh.VertexCount % 3)];
        var skinned = mesh.BoneIds != null && mesh.BoneWeights != null;
        return new ShadowMesh(
            positions,
            triangles,
            skinned ? new ReadOnlySpan<byte>(mesh.BoneIds, mesh.VertexCount * 4).ToArray() : null,
            skinned ? new ReadOnlySpan<float>(mesh.BoneWeights, mesh.VertexCount * 4).ToArray() : null);
    }

    /// <param name="bonesFrom">The full mesh whose bone matrices the reduced one skins with, or null for an unskinned mesh.</param>
    private static Mesh Upload(ShadowMesh thinned, Mesh? bonesFrom)
    {
        var mesh = new Mesh(thinned.Positions.Length, thinned.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocIndices();
        thinned.Positions.CopyTo(mesh.VerticesAs<Vector3>());
        var indices = mesh.IndicesAs<ushort>();
        for (var i = 0; i < thinned.Triangles.Length; i++)
        {
            indices[i] = (ushort)thinned.Triangles[i];
        }

        if (bonesFrom is { } full && thinned.BoneIds != null && thinned.BoneWeights != null)
        {
            mesh.BoneIds = (byte*)RaylibApi.MemAlloc((uint)thinned.BoneIds.Length);
            mesh.BoneWeights = (float*)RaylibApi.MemAlloc((uint)(thinned.BoneWeights.Length * sizeof(float)));
            thinned.BoneIds.CopyTo(new Span<byte>(mesh.BoneIds, thinned.BoneIds.Length));
            thinned.BoneWeights.CopyTo(new Span<float>(mesh.BoneWeights, thinned.BoneWeights.Length));
            mesh.BoneMatrices = full.BoneMatrices;
            mesh.BoneCount = full.BoneCount;
        }

        RaylibApi.UploadMesh(ref mesh, false);
        return mesh;
    }
}
