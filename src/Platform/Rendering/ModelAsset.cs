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

    private ModelAsset(string name, byte[] glb, Bounds bounds, IReadOnlyList<AnimationClipInfo> clips, IReadOnlyList<ModelBone> bones, bool doubleSided)
    {
        Name = name;
        Glb = glb;
        Bounds = bounds;
        Clips = clips;
        Bones = bones;
        DoubleSided = doubleSided;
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
        ModelRoot model;
        try
        {
            model = ModelRoot.ParseGLB(glb);
        }
        catch (Exception e) when (e is SharpGLTF.Validation.DataException or SharpGLTF.Validation.SchemaException or SharpGLTF.Validation.LinkException or
                                  System.Text.Json.JsonException or InvalidDataException or ArgumentException or IOException or EndOfStreamException or
                                  IndexOutOfRangeException or InvalidOperationException or NotSupportedException or OverflowException)
        {
            return null;
        }

        return new ModelAsset(name, glb, MeasureBounds(model), ReadClips(model), ReadBones(model), model.LogicalMaterials.Any(static m => m.DoubleSided));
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
