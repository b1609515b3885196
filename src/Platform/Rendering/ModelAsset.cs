using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Physics;
using SharpGLTF.Schema2;

namespace Quorin.Platform.Rendering;

/// <summary>
/// A glTF binary model held in memory: its bytes for the GPU backend, and what headless code needs (bounds, clips),
/// read without a window.
/// </summary>
public sealed class ModelAsset
{
    /// <summary>Key in a clip's extras of how far the root travels in one pass; the clip itself plays in place.</summary>
    public const string RootMotionKey = "rootMotion";

    /// <summary>Key in a mesh's extras of the names of its morph targets, in target order.</summary>
    public const string TargetNamesKey = "targetNames";

    private ModelAsset(string name, byte[] glb, Bounds bounds, IReadOnlyList<AnimationClipInfo> clips, IReadOnlyList<ModelBone> bones, bool doubleSided,
        (IReadOnlyList<string> Names, IReadOnlyList<MorphMesh> Meshes) blendShapes)
    {
        Name = name;
        Glb = glb;
        Bounds = bounds;
        Clips = clips;
        Bones = bones;
        DoubleSided = doubleSided;
        BlendShapes = blendShapes.Names;
        MorphMeshes = blendShapes.Meshes;
    }

    public string Name { get; }

    public byte[] Glb { get; }

    /// <summary>Box around the meshes in the bind pose, in the model's own space.</summary>
    public Bounds Bounds { get; }

    public IReadOnlyList<AnimationClipInfo> Clips { get; }

    /// <summary>The bones of the first skin, in its joint order; empty for a model without one.</summary>
    public IReadOnlyList<ModelBone> Bones { get; }

    /// <summary>Whether any material asks for its back faces drawn; otherwise the model is closed and they may be culled.</summary>
    public bool DoubleSided { get; }

    /// <summary>The names of the model's blend shapes: its meshes' morph targets, one shape for each name.</summary>
    public IReadOnlyList<string> BlendShapes { get; }

    /// <summary>The meshes the blend shapes move.</summary>
    public IReadOnlyList<MorphMesh> MorphMeshes { get; }

    /// <summary>The index of the blend shape of that name, or -1.</summary>
    public int BlendShapeIndex(string name)
    {
        for (var i = 0; i < BlendShapes.Count; i++)
        {
            if (BlendShapes[i] == name)
            {
                return i;
            }
        }

        return -1;
    }

    public AnimationClipInfo? FindClip(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
            {
                return Clips[i];
            }
        }

        return null;
    }

    /// <summary>The index of the bone of that name, or -1.</summary>
    public int BoneIndex(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Reads a .glb; null when the bytes are not a valid model.</summary>
    public static ModelAsset? FromGlb(string name, byte[] glb)
    {
        try
        {
            var model = ModelRoot.ParseGLB(glb);
            return new ModelAsset(name, glb, MeasureBounds(model), ReadClips(model), ReadBones(model), model.LogicalMaterials.Any(static m => m.DoubleSided),
                ReadBlendShapes(model));
        }
        catch (Exception e) when (e is SharpGLTF.Validation.DataException or SharpGLTF.Validation.SchemaException or SharpGLTF.Validation.LinkException or
                                  System.Text.Json.JsonException or InvalidDataException or ArgumentException or IOException or EndOfStreamException or
                                  IndexOutOfRangeException or InvalidOperationException or NotSupportedException or OverflowException)
        {
            return null;
        }
    }

    private static Bounds MeasureBounds(ModelRoot model)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var node in model.LogicalNodes.Where(n => n.Mesh != null))
        {
            var world = node.WorldMatrix;
            foreach (var primitive in node.Mesh.Primitives)
            {
                if (primitive.GetVertexAccessor("POSITION") is not { } positions)
                {
                    continue;
                }

                foreach (var p in positions.AsVector3Array())
                {
                    // Skinned meshes are placed by their joints, not by the node that holds them.
                    var point = node.Skin != null ? p : Vector3.Transform(p, world);
                    min = Vector3.Min(min, point);
                    max = Vector3.Max(max, point);
                }
            }
        }

        return min.X > max.X ? new Bounds(Vector3.Zero, Vector3.Zero) : Bounds.FromMinMax(min, max);
    }

    /// <summary>
    /// The morph targets of every drawn mesh, grouped into blend shapes by the names in the mesh's extras; a target
    /// without a name is called after its mesh and index.
    /// </summary>
    private static (IReadOnlyList<string>, IReadOnlyList<MorphMesh>) ReadBlendShapes(ModelRoot model)
    {
        var names = new List<string>();
        var meshes = new List<MorphMesh>();
        var drawn = 0;
        foreach (var node in model.LogicalNodes.Where(static n => n.Mesh != null))
        {
            var targetNames = TargetNames(node.Mesh);
            foreach (var primitive in node.Mesh.Primitives.Where(static p => p.DrawPrimitiveType == PrimitiveType.TRIANGLES))
            {
                var mesh = drawn++;
                if (primitive.MorphTargetsCount == 0 || primitive.GetVertexAccessor("POSITION") is not { } positions)
                {
                    continue;
                }

                var rest = positions.AsVector3Array().ToArray();
                var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array().ToArray();
                var targets = new List<MorphTarget>();
                for (var t = 0; t < primitive.MorphTargetsCount; t++)
                {
                    var name = t < targetNames.Count ? targetNames[t] : $"{node.Mesh.Name}.{t}";
                    if (!names.Contains(name))
                    {
                        names.Add(name);
                    }

                    var accessors = primitive.GetMorphTargetAccessors(t);
                    var moves = Offsets(accessors, "POSITION", rest.Length) ?? new Vector3[rest.Length];
                    targets.Add(new MorphTarget(names.IndexOf(name), moves, normals == null ? null : Offsets(accessors, "NORMAL", rest.Length)));
                }

                meshes.Add(new MorphMesh(mesh, rest, normals, targets));
            }
        }

        return (names, meshes);
    }

    private static IReadOnlyList<string> TargetNames(Mesh mesh) =>
        mesh.Extras is System.Text.Json.Nodes.JsonObject extras && extras[TargetNamesKey] is System.Text.Json.Nodes.JsonArray list
            ? list.Select(static n => n?.GetValue<string>() ?? "").ToArray()
            : [];

    private static Vector3[]? Offsets(IReadOnlyDictionary<string, Accessor> accessors, string attribute, int count)
    {
        if (!accessors.TryGetValue(attribute, out var accessor))
        {
            return null;
        }

        var offsets = accessor.AsVector3Array().ToArray();
        return offsets.Length == count ? offsets : throw new InvalidDataException($"A morph target moves {offsets.Length} of {count} vertices.");
    }

    private static ModelBone[] ReadBones(ModelRoot model)
    {
        if (model.LogicalSkins.Count == 0)
        {
            return [];
        }

        var skin = model.LogicalSkins[0];
        var joints = Enumerable.Range(0, skin.JointsCount).Select(i => skin.GetJoint(i).Joint).ToArray();
        return joints.Select(joint =>
        {
            Matrix4x4.Decompose(joint.WorldMatrix, out _, out var rotation, out var position);
            return new ModelBone(joint.Name, Array.IndexOf(joints, joint.VisualParent), position, rotation);
        }).ToArray();
    }

    private static AnimationClipInfo[] ReadClips(ModelRoot model) =>
        model.LogicalAnimations.Select(static animation =>
        {
            var travel = Vector3.Zero;
            if (animation.Extras is System.Text.Json.Nodes.JsonObject extras && extras[RootMotionKey] is System.Text.Json.Nodes.JsonArray { Count: 3 } motion)
            {
                travel = new Vector3(motion[0]!.GetValue<float>(), motion[1]!.GetValue<float>(), motion[2]!.GetValue<float>());
            }

            return new AnimationClipInfo(animation.Name, animation.Duration, travel);
        }).ToArray();
}
