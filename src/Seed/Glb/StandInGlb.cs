/*
 * Build turns a body into one glTF model and returns it as GLB bytes. It makes a node for each
 * bone, then the mesh with its vertex data, indices, material and morph targets, then the skin,
 * and last the clips that move the nodes. The node list is in bone order, and the skin's joints,
 * the vertices' joint numbers and the clips all rely on that order. The helpers copy arrays into
 * buffer views of the same ModelRoot, which gathers everything until it is written.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Quorin.Platform.Rendering;
using Quorin.Seed.Meshing;
using Quorin.Seed.Motion;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;

namespace Quorin.Seed.Glb;

/// <summary>
/// Writes a body mesh as a skinned glTF binary: bones as nodes with translation and rotation (never a matrix, so
/// that clips may drive them), vertex colours of one skin, one clip per animation name, and the mesh's blend shapes
/// as morph targets named in the mesh's extras ("targetNames").
/// </summary>
internal static class StandInGlb
{
    /// <summary>
    /// Colours, texture coordinates and blend shapes hold one entry per vertex, in the order of
    /// body.Positions. Null texture coordinates leave the attribute out, and null blend shapes
    /// count as none.
    /// </summary>
    public static byte[] Build(BodyMesh body, Vector4[] colours, IReadOnlyList<string> animations, Vector2[]? textureCoordinates = null,
        IReadOnlyList<MorphShape>? blendShapes = null)
    {
        var plan = body.Plan;
        var model = ModelRoot.CreateModel();
        var scene = model.UseScene("Scene");
        var nodes = new List<Node>();
        // A bone must come after its parent in the plan, since the parent's node is looked up in
        // the list built so far.
        for (var b = 0; b < plan.Bones.Count; b++)
        {
            var bone = plan.Bones[b];
            var node = bone.Parent < 0 ? scene.CreateNode(bone.Name) : nodes[bone.Parent].CreateNode(bone.Name);
            node.LocalTransform = new AffineTransform(Vector3.One, Quaternion.Identity, StandInClips.Rest(plan, b));
            nodes.Add(node);
        }

        var mesh = model.CreateMesh("Body");
        var primitive = mesh.CreatePrimitive();
        primitive.SetVertexAccessor("POSITION", Floats(model, body.Positions, DimensionType.VEC3));
        primitive.SetVertexAccessor("NORMAL", Floats(model, body.Normals, DimensionType.VEC3));
        primitive.SetVertexAccessor("COLOR_0", Floats(model, colours, DimensionType.VEC4));
        if (textureCoordinates != null)
        {
            primitive.SetVertexAccessor("TEXCOORD_0", Floats(model, textureCoordinates, DimensionType.VEC2));
        }

        primitive.SetVertexAccessor("JOINTS_0", Joints(model, body.Joints));
        primitive.SetVertexAccessor("WEIGHTS_0", Floats(model, body.Weights, DimensionType.VEC4));
        // Indices are widened to four bytes each to match the UNSIGNED_INT accessor set below.
        var indexView = model.UseBufferView(MemoryMarshal.AsBytes(body.Indices.Select(static i => (uint)i).ToArray().AsSpan()).ToArray(), 0, null, 0, BufferMode.ELEMENT_ARRAY_BUFFER);
        var indexAccessor = model.CreateAccessor();
        indexAccessor.SetIndexData(indexView, 0, body.Indices.Length, IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(indexAccessor);
        var material = model.CreateMaterial("Body");
        material.InitializePBRMetallicRoughness();
        // glTF takes a missing metallic factor as 1, so 0 must be set for the surface not to look
        // like metal.
        material.FindChannel("MetallicRoughness")?.SetFactor("MetallicFactor", 0f);
        primitive.Material = material;
        AddMorphTargets(model, mesh, primitive, blendShapes ?? []);

        var skin = model.CreateSkin("Armature");
        // The order given here is what the numbers in JOINTS_0 point into. The inverse bind
        // matrices come from the nodes' current world transforms, so the bones must already stand
        // in their rest pose.
        skin.BindJoints(nodes.ToArray());
        var holder = scene.CreateNode("Mesh");
        holder.Mesh = mesh;
        holder.Skin = skin;

        // A name listed twice yields one clip.
        foreach (var name in animations.Distinct())
        {
            StandInClips.Write(model, plan, nodes, name);
        }

        return model.WriteGLB().ToArray();
    }

    /// <summary>
    /// With no shapes the mesh gets neither weights nor extras.
    /// </summary>
    private static void AddMorphTargets(ModelRoot model, Mesh mesh, MeshPrimitive primitive, IReadOnlyList<MorphShape> shapes)
    {
        if (shapes.Count == 0)
        {
            return;
        }

        // glTF adds a target's values to the base vertex, so each shape needs as many entries as
        // the body has vertices.
        for (var t = 0; t < shapes.Count; t++)
        {
            // Floats gives every accessor its min and max, which a target's positions must have.
            primitive.SetMorphTargetAccessors(t, new Dictionary<string, Accessor>
            {
                ["POSITION"] = Floats(model, shapes[t].Positions, DimensionType.VEC3),
                ["NORMAL"] = Floats(model, shapes[t].Normals, DimensionType.VEC3),
            });
        }

        // One weight per target, all zero, so that the mesh starts in its base shape.
        mesh.SetMorphWeights(new float[shapes.Count]);
        // Names follow target order: entry t names target t.
        mesh.Extras = new JsonObject { [ModelAsset.TargetNamesKey] = new JsonArray(shapes.Select(static s => (JsonNode?)JsonValue.Create(s.Name)).ToArray()) };
    }

    /// <summary>
    /// T must be packed floats that fit the given dimensions, as the item count is worked out from
    /// the bytes: 441 Vector3 values take 5292 bytes, and 5292 / 4 / 3 = 441. A plain float array
    /// works too, with four weights per vertex read as VEC4.
    /// </summary>
    private static Accessor Floats<T>(ModelRoot model, T[] items, DimensionType dimensions) where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(items.AsSpan()).ToArray();
        var view = model.UseBufferView(bytes, 0, null, 0, BufferMode.ARRAY_BUFFER);
        var accessor = model.CreateAccessor();
        var components = dimensions switch { DimensionType.VEC2 => 2, DimensionType.VEC3 => 3, DimensionType.VEC4 => 4, _ => 1 };
        accessor.SetVertexData(view, 0, bytes.Length / 4 / components, new AttributeFormat(dimensions, EncodingType.FLOAT, false));
        return accessor;
    }

    /// <summary>
    /// Each joint number is stored in one byte, so bone indices must stay within 0 to 255. Four
    /// make up a vertex, hence the count of Length / 4, and the attribute is not normalised because
    /// these are indices rather than fractions.
    /// </summary>
    private static Accessor Joints(ModelRoot model, int[] joints)
    {
        var bytes = joints.Select(static j => (byte)j).ToArray();
        var view = model.UseBufferView(bytes, 0, null, 0, BufferMode.ARRAY_BUFFER);
        var accessor = model.CreateAccessor();
        accessor.SetVertexData(view, 0, joints.Length / 4, new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, false));
        return accessor;
    }
}
