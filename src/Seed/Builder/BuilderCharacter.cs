using System.Numerics;
using Quorin.Platform.Bundles;
using Quorin.Platform.Rendering;
using Quorin.Seed.Bodies;
using Quorin.Seed.Glb;
using Quorin.Seed.Meshing;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Builder;

/// <summary>
/// What a base character's skin bundle adds for the builder: a face patch over the head whose material the face
/// slot paints, two slot parents about the head's centre for worn objects, and the slots' component on the root.
/// </summary>
internal static class BuilderCharacter
{
    public const string FaceMaterial = "face";
    public const string FaceObject = "Face";
    public const string HatSlot = "Hat Slot";
    public const string GlassesSlot = "Glasses Slot";

    private const string FaceModel = "face model";
    private const string FaceTexture = "face texture";
    private const int PatchCells = 20;
    private const float PatchSpan = 0.85f;

    /// <summary>How far the patch floats over the surface.</summary>
    private const float Lift = 0.006f;

    /// <summary>The assets of the skin bundle: the face patch, skinned to the head like the body, and its material showing the first face.</summary>
    public static void AddAssets(BundleWriter writer, StandIn standIn)
    {
        if (!standIn.Model.CommonBundles.Contains(BuilderBundles.Faces))
        {
            return;
        }

        var (patch, uvs) = FacePatch(standIn.Mesh);
        writer.AddFile(FaceModel, AssetKind.Model, StandInGlb.Build(patch, Enumerable.Repeat(Vector4.One, patch.Positions.Length).ToArray(), standIn.Model.Animations, uvs), "glb");
        writer.AddFile(FaceTexture, AssetKind.Texture, FacePictures.Png(0), "png");
        writer.AddJson(FaceMaterial, AssetKind.Material, MaterialCodec.Write(new Material { Name = FaceMaterial }, new Dictionary<string, string> { [Material.MainTextureProperty] = FaceTexture }));
    }

    /// <summary>The body with its face patch painted with the first face, as its icon shows it; the body alone without a face slot.</summary>
    public static (BodyMesh Mesh, Vector4[] Colours) WithFace(StandIn standIn, int skinIndex)
    {
        var body = standIn.Mesh;
        var colours = standIn.Colours(skinIndex);
        if (!BuilderBundles.IsBaseCharacter(standIn.Model) || !standIn.Model.CommonBundles.Contains(BuilderBundles.Faces))
        {
            return (body, colours);
        }

        var (patch, uvs) = FacePatch(body);
        var offset = body.Positions.Length;
        var merged = new BodyMesh(
            body.Plan, [.. body.Positions, .. patch.Positions], [.. body.Normals, .. patch.Normals], [.. body.Indices, .. patch.Indices.Select(i => i + offset)],
            [.. body.Joints, .. patch.Joints], [.. body.Weights, .. patch.Weights], [.. body.SurfaceOf, .. patch.SurfaceOf]);
        return (merged, [.. colours, .. uvs.Select(static uv => FacePictures.ColourAt(0, uv))]);
    }

    /// <summary>The children the template gains, and its slots component.</summary>
    public static (List<BundleObject> Children, (string Type, Dictionary<string, object?> Fields) Slots) TemplateParts(StandIn standIn)
    {
        var (_, centre, radius) = Head(standIn.Mesh.Plan);
        var hasFaces = standIn.Model.CommonBundles.Contains(BuilderBundles.Faces);
        var wornScale = new Vector3(radius / FaceFilterPlans.Radius);
        var children = new List<BundleObject>
        {
            new() { Name = HatSlot, Layer = StandInBundleGenerator.ModelLayer, Position = centre, Scale = wornScale },
            new() { Name = GlassesSlot, Layer = StandInBundleGenerator.ModelLayer, Position = centre, Scale = wornScale },
        };
        var refs = new List<Dictionary<string, object?>>();
        if (hasFaces)
        {
            children.Insert(0, new BundleObject
            {
                Name = FaceObject,
                Layer = StandInBundleGenerator.ModelLayer,
                Components = [("ModelRenderer", new() { ["Model"] = BundleRef.ToAsset(FaceModel), ["Materials"] = new[] { BundleRef.ToAsset(FaceMaterial) } })],
            });
            refs.Add(Slot("Face", BundleRef.ToAsset(FaceMaterial), null, BundleRef.ToAsset(BuilderBundles.FaceItems, BuilderBundles.Faces)));
        }

        refs.Add(Slot("Hat", null, BundleRef.ToObject(HatSlot), BundleRef.ToAsset(BuilderBundles.HatItems, BuilderBundles.Items)));
        refs.Add(Slot("Glasses", null, BundleRef.ToObject(GlassesSlot), BundleRef.ToAsset(BuilderBundles.GlassesItems, BuilderBundles.Items)));
        var info = new Dictionary<string, object?>
        {
            ["builderWindowTransforms"] = new Dictionary<string, object?> { ["position"] = Vector3.Zero, ["rotation"] = Vector3.Zero, ["scale"] = Vector3.Zero },
            ["refs"] = refs.ToArray(),
        };
        return (children, ("BuilderBaseModelInfo", info));
    }

    /// <summary>The head's bone, centre and radius: its largest solid, or on a body without a head the front of the body.</summary>
    public static (int Bone, Vector3 Centre, float Radius) Head(BodyPlan plan)
    {
        var head = plan.Find(BoneRole.Head);
        var skull = plan.Shapes.Where(s => (head < 0 || s.Bone == head) && s.Paint is not (Paint.Eye or Paint.EyeWhite)).MaxBy(Radius)!;
        return head >= 0
            ? (head, skull.A, Radius(skull))
            : (skull.Bone, skull.A + new Vector3(0, skull.Size.Y * 0.2f, skull.Size.Z * 0.6f), Radius(skull) * 0.8f);
    }

    private static float Radius(Shape shape) => shape.Kind == ShapeKind.Ellipsoid ? MathF.Min(shape.Size.X, shape.Size.Y) : MathF.Max(shape.RadiusA, shape.RadiusB);

    private static Dictionary<string, object?> Slot(string name, BundleRef? material, BundleRef? parent, BundleRef items) => new()
    {
        ["n"] = name,
        ["m"] = material,
        ["t"] = parent,
        ["creatorItemsSO"] = items,
    };

    /// <summary>A patch laid just over the front of the head's surface, the picture mapped straight onto it from the front.</summary>
    private static (BodyMesh Patch, Vector2[] Uvs) FacePatch(BodyMesh body)
    {
        var plan = body.Plan;
        var (bone, centre, radius) = Head(plan);
        var side = PatchCells + 1;
        var positions = new Vector3[side * side];
        var uvs = new Vector2[side * side];
        var spread = MathF.Tan(PatchSpan);
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                var (u, v) = (column / (float)PatchCells * 2 - 1, row / (float)PatchCells * 2 - 1);
                var i = row * side + column;
                // The picture's left is the character's right, as a face seen from the front.
                var direction = Vector3.Normalize(new Vector3(-u * spread, v * spread, 1));
                var reach = MeshRays.Hits(body, centre, direction).DefaultIfEmpty(radius).Max();
                positions[i] = centre + direction * (reach + Lift);
                uvs[i] = new Vector2((u + 1) / 2, (1 - v) / 2);
            }
        }

        var indices = new List<int>();
        for (var row = 0; row < PatchCells; row++)
        {
            for (var column = 0; column < PatchCells; column++)
            {
                var a = row * side + column;
                indices.AddRange([a, a + side + 1, a + 1, a, a + side, a + side + 1]);
            }
        }

        var joints = new int[positions.Length * 4];
        var weights = new float[positions.Length * 4];
        for (var v = 0; v < positions.Length; v++)
        {
            joints[v * 4] = bone;
            weights[v * 4] = 1;
        }

        var normals = new SurfaceMesh([.. positions], [], indices).Normals();
        return (new BodyMesh(plan, positions, normals, [.. indices], joints, weights, Enumerable.Repeat(plan.Shapes[0], positions.Length).ToArray()), uvs);
    }
}
