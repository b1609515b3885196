using Quorin.Seed.Icons;
using SharpGLTF.Schema2;

namespace Quorin.Seed.Tests;

public sealed class StandInGlbTests
{
    private static readonly StandInModel Fox = new("Red Fox", "Wild Animals", "Realistic", [new("fox_0", "Red"), new("fox_1", "Arctic")], ["Idle", "Walk", "Run", "Eat", "Jump", "Walk"], ["fox_common"]);

    [Fact]
    public void Every_clip_of_the_record_drives_bones_that_have_no_matrix()
    {
        var bundle = StandInBundleGenerator.Generate([Fox]).Single(b => b.Name == "fox_0");
        var model = ModelRoot.ParseGLB(Glb(bundle.Bytes));

        // The record lists Walk twice, but the model must hold it once, with the clips in the
        // order they first appear.
        Assert.Equal(["Idle", "Walk", "Run", "Eat", "Jump"], model.LogicalAnimations.Select(a => a.Name));
        var joints = model.LogicalSkins.Single().Joints.ToList();
        foreach (var animation in model.LogicalAnimations)
        {
            // Each clip must turn every joint, so none depends on a pose left by the clip before.
            Assert.All(joints, joint => Assert.Contains(animation.Channels, c => c.TargetNode == joint && c.TargetNodePath == PropertyPath.rotation));
        }

        // glTF does not allow animating a node that is given by a matrix, so each node needs
        // separate translation, rotation and scale, or no transform at all.
        Assert.All(model.LogicalNodes, node => Assert.True(node.LocalMatrix.IsIdentity || node.LocalTransform.IsSRT));
    }

    [Fact]
    public void The_same_records_give_the_same_bytes_and_skins_differ_only_in_colour()
    {
        var first = StandInBundleGenerator.Generate([Fox]);
        var second = StandInBundleGenerator.Generate([Fox]);

        Assert.Equal(first.Select(b => b.Bytes), second.Select(b => b.Bytes));
        // Bundles are taken by place. Fox names one common bundle and its skins stand at 1 and 2,
        // while the puppet below names none and has its skin at 0.
        var red = ModelRoot.ParseGLB(Glb(first[1].Bytes)).LogicalMeshes[0].Primitives[0];
        var arctic = ModelRoot.ParseGLB(Glb(first[2].Bytes)).LogicalMeshes[0].Primitives[0];
        Assert.Equal(red.GetVertexAccessor("POSITION").AsVector3Array(), arctic.GetVertexAccessor("POSITION").AsVector3Array());
        Assert.NotEqual(red.GetVertexAccessor("COLOR_0").AsVector4Array(), arctic.GetVertexAccessor("COLOR_0").AsVector4Array());
    }

    [Theory]
    [InlineData("Red Fox")]
    [InlineData("Saturn")]
    public void Icons_are_the_same_bytes_twice_and_show_the_model_on_a_clear_background(string name)
    {
        // With category and type empty, the name alone has to lead to a shape.
        var model = new StandInModel(name, "", "", [new("x_0", "Default")], ["Idle"], []);

        var png = StandInIcon.RenderPng(model, 0, 128);
        Assert.Equal(png, StandInIcon.RenderPng(model, 0, 128));

        var picture = Quorin.Platform.Rendering.ImageEncoding.Decode(png)!;
        Assert.Equal((128, 128), (picture.Width, picture.Height));
        var alphas = Enumerable.Range(0, 128 * 128).Select(i => picture.Pixels[i * 4 + 3]).ToArray();
        Assert.Equal(0, alphas[0]);
        // Between 8 and 90 per cent of the 16384 pixels must be opaque, about 1311 to 14745, which
        // rules out an empty picture as well as a filled one.
        Assert.InRange(alphas.Count(a => a == 255) / (float)alphas.Length, 0.08f, 0.9f);
        // Dividing by 32 leaves eight levels per channel, so 200 and 210 both become 6 and slight
        // shading does not pass as a new colour.
        var colours = Enumerable.Range(0, 128 * 128).Where(i => alphas[i] == 255).Select(i => (picture.Pixels[i * 4] / 32, picture.Pixels[i * 4 + 1] / 32, picture.Pixels[i * 4 + 2] / 32)).Distinct().Count();
        Assert.True(colours > 6, $"{colours} colours");
    }

    [Fact]
    public void A_puppet_s_head_carries_one_named_morph_target_per_expression_it_can_show_and_other_models_none()
    {
        var puppet = new StandInModel("Leshy", "Face Puppet", "Face Filters", [new("leshy_0", "Leshy")], ["Idle"], []);
        var bundles = StandInBundleGenerator.Generate([puppet, Fox]);
        var asset = Quorin.Platform.Rendering.ModelAsset.FromGlb("leshy", Glb(bundles[0].Bytes))!;
        var primitive = ModelRoot.ParseGLB(Glb(bundles[0].Bytes)).LogicalMeshes.Single().Primitives.Single();

        // The order counts too: a morph target holds the index of its name in this list.
        Assert.Equal(
        [
            "eyeBlinkLeft", "eyeBlinkRight", "eyeWideLeft", "eyeWideRight", "jawOpen", "mouthSmileLeft", "mouthSmileRight", "mouthFrownLeft",
            "mouthFrownRight", "mouthPucker", "cheekPuff", "browInnerUp", "browDownLeft", "browDownRight",
        ], asset.BlendShapes);
        var head = Assert.Single(asset.MorphMeshes);
        foreach (var target in head.Targets)
        {
            var moved = target.Positions.Count(static d => d.Length() > 0.005f);
            var reach = target.Positions.Max(static d => d.Length());
            // A shape must move at least four vertices, yet fewer than a quarter of the head, and
            // one of them by more than 0.02. That catches shapes that do nothing as well as those
            // that drag the whole head along.
            Assert.True(moved >= 4 && moved < head.Positions.Length / 4 && reach > 0.02f, $"{asset.BlendShapes[target.Shape]} moves {moved} vertices up to {reach}");
            Assert.NotNull(target.Normals);
        }

        // The validator asks every target position accessor for its bounds.
        Assert.All(Enumerable.Range(0, primitive.MorphTargetsCount), t => Assert.NotEmpty(primitive.GetMorphTargetAccessors(t)["POSITION"].Bounds.Min));
        Assert.Empty(Quorin.Platform.Rendering.ModelAsset.FromGlb("fox", Glb(bundles.Single(b => b.Name == "fox_0").Bytes))!.BlendShapes);
    }

    [Fact]
    public void The_left_shapes_move_the_side_a_viewer_sees_on_the_left_as_the_simulated_face_has_it_which_is_plus_x()
    {
        var standIn = StandInBuilder.Build(new StandInModel("Satyr", "Face Puppet", "Face Filters", [new("satyr_0", "Satyr")], ["Idle"], []));
        // Averages the X of the vertices a shape moves noticeably; offsets and mesh positions
        // share their index. Average throws on an empty sequence, so a shape that moves nothing
        // fails as well.
        float Side(string name)
        {
            var offsets = standIn.BlendShapes.Single(s => s.Name == name).Positions;
            return Enumerable.Range(0, offsets.Length).Where(v => offsets[v].Length() > 0.005f).Average(v => standIn.Mesh.Positions[v].X);
        }

        Assert.All(new[] { "eyeBlinkLeft", "mouthSmileLeft", "mouthFrownLeft", "browDownLeft" }, name => Assert.True(Side(name) > 0.05f, name));
        Assert.All(new[] { "eyeBlinkRight", "mouthSmileRight", "mouthFrownRight", "browDownRight" }, name => Assert.True(Side(name) < -0.05f, name));
        Assert.True(standIn.BlendShapes.Single(s => s.Name == "jawOpen").Positions.Min(static d => d.Y) < -0.1f, "the jaw drops");
    }

    /// <summary>
    /// Single demands exactly one entry ending in ".glb" and throws on none or several. The entry
    /// is copied out because its stream ends with the archive.
    /// </summary>
    private static byte[] Glb(byte[] bundle)
    {
        using var zip = new System.IO.Compression.ZipArchive(new MemoryStream(bundle));
        using var stream = new MemoryStream();
        zip.Entries.Single(e => e.FullName.EndsWith(".glb", StringComparison.Ordinal)).Open().CopyTo(stream);
        return stream.ToArray();
    }
}
