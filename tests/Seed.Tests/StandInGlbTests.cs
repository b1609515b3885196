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

        Assert.Equal(["Idle", "Walk", "Run", "Eat", "Jump"], model.LogicalAnimations.Select(a => a.Name));
        var joints = model.LogicalSkins.Single().Joints.ToList();
        foreach (var animation in model.LogicalAnimations)
        {
            Assert.All(joints, joint => Assert.Contains(animation.Channels, c => c.TargetNode == joint && c.TargetNodePath == PropertyPath.rotation));
        }

        Assert.All(model.LogicalNodes, node => Assert.True(node.LocalMatrix.IsIdentity || node.LocalTransform.IsSRT));
    }

    [Fact]
    public void The_same_records_give_the_same_bytes_and_skins_differ_only_in_colour()
    {
        var first = StandInBundleGenerator.Generate([Fox]);
        var second = StandInBundleGenerator.Generate([Fox]);

        Assert.Equal(first.Select(b => b.Bytes), second.Select(b => b.Bytes));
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
        var model = new StandInModel(name, "", "", [new("x_0", "Default")], ["Idle"], []);

        var png = StandInIcon.RenderPng(model, 0, 128);
        Assert.Equal(png, StandInIcon.RenderPng(model, 0, 128));

        var picture = Quorin.Platform.Rendering.ImageEncoding.Decode(png)!;
        Assert.Equal((128, 128), (picture.Width, picture.Height));
        var alphas = Enumerable.Range(0, 128 * 128).Select(i => picture.Pixels[i * 4 + 3]).ToArray();
        Assert.Equal(0, alphas[0]);
        Assert.InRange(alphas.Count(a => a == 255) / (float)alphas.Length, 0.08f, 0.9f);
        var colours = Enumerable.Range(0, 128 * 128).Where(i => alphas[i] == 255).Select(i => (picture.Pixels[i * 4] / 32, picture.Pixels[i * 4 + 1] / 32, picture.Pixels[i * 4 + 2] / 32)).Distinct().Count();
        Assert.True(colours > 6, $"{colours} colours");
    }

    private static byte[] Glb(byte[] bundle)
    {
        using var zip = new System.IO.Compression.ZipArchive(new MemoryStream(bundle));
        using var stream = new MemoryStream();
        zip.Entries.Single(e => e.FullName.EndsWith(".glb", StringComparison.Ordinal)).Open().CopyTo(stream);
        return stream.ToArray();
    }
}
