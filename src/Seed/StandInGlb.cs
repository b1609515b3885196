/*
 * Turns a body plan into a skinned glTF scene and returns it as GLB bytes. Joints become nodes
 * first, because the skin, the vertex joint numbers and the clips refer to them by their place in
 * the plan's joint list. Parts are then gathered into parallel vertex lists with one shared index
 * list, and two helpers copy those lists into the model's buffers. Clips are written last, onto
 * the finished nodes.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Quorin.Platform.Rendering;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Quorin.Seed;

/// <summary>Writes a body plan as a skinned glTF binary with one clip per animation name.</summary>
public static class StandInGlb
{
    public static byte[] Build(BodyPlan plan, IReadOnlyList<string> animations)
    {
        var model = ModelRoot.CreateModel();
        var scene = model.UseScene("Scene");
        var nodes = new List<Node>();
        // A parent must stand before its children in the plan, since it is looked up in the list
        // being filled here. A negative parent makes a root directly under the scene.
        foreach (var joint in plan.Joints)
        {
            var node = joint.Parent < 0 ? scene.CreateNode(joint.Name) : nodes[joint.Parent].CreateNode(joint.Name);
            node.LocalMatrix = Matrix4x4.CreateTranslation(joint.Offset);
            nodes.Add(node);
        }

        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colours = new List<Vector4>();
        var jointIds = new List<Vector4>();
        var indices = new List<int>();
        foreach (var part in plan.Parts)
        {
            // The count before the call marks where this part's vertices begin. If it grows from
            // 24 to 48, the loop adds 24 colours and 24 joint ids, which keeps the lists equal in
            // length.
            var before = positions.Count;
            ShapeMesh.Add(part, plan.WorldOffset(part.Joint) + part.Offset, positions, normals, indices);
            for (var i = before; i < positions.Count; i++)
            {
                colours.Add(part.Colour);
                // Only X carries a joint, and the weights written below are (1, 0, 0, 0), so each
                // vertex follows one joint rigidly.
                jointIds.Add(new Vector4(part.Joint, 0, 0, 0));
            }
        }

        var mesh = model.CreateMesh("Body");
        var primitive = mesh.CreatePrimitive();
        primitive.SetVertexAccessor("POSITION", Accessor(model, positions, DimensionType.VEC3));
        primitive.SetVertexAccessor("NORMAL", Accessor(model, normals, DimensionType.VEC3));
        primitive.SetVertexAccessor("COLOR_0", Accessor(model, colours, DimensionType.VEC4));
        primitive.SetVertexAccessor("JOINTS_0", Joints(model, jointIds));
        primitive.SetVertexAccessor("WEIGHTS_0", Accessor(model, positions.Select(static _ => Vector4.UnitX).ToList(), DimensionType.VEC4));
        var indexView = model.UseBufferView(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(indices.Select(static i => (uint)i).ToList())).ToArray(), 0, null, 0, BufferMode.ELEMENT_ARRAY_BUFFER);
        var indexAccessor = model.CreateAccessor();
        indexAccessor.SetIndexData(indexView, 0, indices.Count, IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(indexAccessor);
        var material = model.CreateMaterial("Body");
        material.InitializePBRMetallicRoughness();
        // The glTF default for this factor is 1, which would make the vertex colours render as
        // metal.
        material.FindChannel("MetallicRoughness")?.SetFactor("MetallicFactor", 0f);
        primitive.Material = material;

        var skin = model.CreateSkin("Armature");
        // The order must stay that of the plan's joints, because JOINTS_0 holds positions in this
        // array.
        skin.BindJoints(nodes.ToArray());
        var holder = scene.CreateNode("Mesh");
        holder.Mesh = mesh;
        holder.Skin = skin;

        foreach (var name in animations.Distinct())
        {
            StandInClips.Write(model, plan, nodes, name);
        }

        return model.WriteGLB().ToArray();
    }

    private static Accessor Accessor<T>(ModelRoot model, List<T> items, DimensionType dimensions) where T : struct
    {
        // The raw memory of the list becomes the buffer, so T must be tightly packed floats that
        // match the dimensions, such as Vector3 with VEC3.
        var view = model.UseBufferView(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(items)).ToArray(), 0, null, 0, BufferMode.ARRAY_BUFFER);
        var accessor = model.CreateAccessor();
        accessor.SetVertexData(view, 0, items.Count, new AttributeFormat(dimensions, EncodingType.FLOAT, false));
        return accessor;
    }

    private static Accessor Joints(ModelRoot model, List<Vector4> items)
    {
        // Each joint number is narrowed to one byte, so joint numbers have to stay within 0 to
        // 255.
        var bytes = items.SelectMany(static v => new[] { (byte)v.X, (byte)v.Y, (byte)v.Z, (byte)v.W }).ToArray();
        var view = model.UseBufferView(bytes, 0, null, 0, BufferMode.ARRAY_BUFFER);
        var accessor = model.CreateAccessor();
        accessor.SetVertexData(view, 0, items.Count, new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, false));
        return accessor;
    }

    internal static void MarkRootMotion(Animation animation, Vector3 travel) =>
        animation.Extras = new JsonObject { [ModelAsset.RootMotionKey] = new JsonArray(travel.X, travel.Y, travel.Z) };
}
