/*
 * Checks how ModelRenderer and MorphMesh apply blend shape weights to a small puppet model. The
 * constructor instantiates a new puppet for each test case, so weights set in one do not reach
 * another. Expected positions are worked out from the mesh's base positions plus weighted target
 * offsets, then compared with BlendedVertex for single vertices and with Blend for the whole mesh.
 */
using System.Numerics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Tests.Rendering;

public sealed class BlendShapeTests
{
    private readonly Engine engine = HeadlessEngine.Create();
    private readonly ModelRenderer puppet;

    public BlendShapeTests() => puppet = engine.Instantiate(StandInPuppet.Template(engine)).GetComponentInChildren<ModelRenderer>()!;

    /// <summary>
    /// Single fails unless the model has exactly one morph mesh, which is why the tests can use
    /// mesh index 0.
    /// </summary>
    private MorphMesh Head => Assert.Single(puppet.Model!.MorphMeshes);

    private int Jaw => puppet.GetBlendShapeIndex("jawOpen");

    /// <summary>
    /// Weights are percentages held to 0 to 100: 150 is stored as 100 and -10 as 0, and 25 moves a
    /// vertex by a quarter of its offset.
    /// </summary>
    [Theory]
    [InlineData(25f, 25f)]
    [InlineData(50f, 50f)]
    [InlineData(100f, 100f)]
    [InlineData(150f, 100f)]
    [InlineData(-10f, 0f)]
    public void A_weight_moves_the_jaw_s_vertices_by_the_target_s_offset_times_the_weight_and_zero_puts_them_back(float weight, float applied)
    {
        var target = Head.Targets.Single(t => t.Shape == Jaw);
        var jaw = Enumerable.Range(0, target.Positions.Length).Where(v => target.Positions[v].Y < -0.01f).ToArray();
        // Assert.All passes on an empty set, so the checks below would mean nothing without this
        // one.
        Assert.NotEmpty(jaw);

        puppet.SetBlendShapeWeight(Jaw, weight);

        Assert.Equal(applied, puppet.GetBlendShapeWeight(Jaw));
        Assert.All(jaw, v => Assert.True(Vector3.Distance(Head.Positions[v] + target.Positions[v] * (applied / 100f), puppet.BlendedVertex(0, v)!.Value) < 1e-5f));
        puppet.SetBlendShapeWeight(Jaw, 0);
        // Exact equality: at weight zero a vertex returns to its base position without rounding
        // error.
        Assert.All(jaw, v => Assert.Equal(Head.Positions[v], puppet.BlendedVertex(0, v)));
    }

    [Fact]
    public void Shapes_add_up_and_the_window_s_whole_mesh_blend_matches_each_vertex()
    {
        var smile = puppet.GetBlendShapeIndex("mouthSmileLeft");
        puppet.SetBlendShapeWeight(Jaw, 60);
        puppet.SetBlendShapeWeight(smile, 40);
        var positions = new Vector3[Head.Positions.Length];
        var normals = new Vector3[Head.Positions.Length];

        Head.Blend(puppet.BlendShapeWeights, positions, normals);

        var offset = (Head.Targets.Single(t => t.Shape == Jaw).Positions, Head.Targets.Single(t => t.Shape == smile).Positions);
        for (var v = 0; v < positions.Length; v++)
        {
            Assert.True(Vector3.Distance(Head.Positions[v] + offset.Item1[v] * 0.6f + offset.Item2[v] * 0.4f, positions[v]) < 1e-5f);
            Assert.True(Vector3.Distance(puppet.BlendedVertex(0, v)!.Value, positions[v]) < 1e-5f);
            // Blended normals must be brought back to unit length.
            Assert.Equal(1f, normals[v].Length(), 3);
        }

        // Some normal has to differ from the base, or copying the base normals unchanged would
        // pass the length check.
        Assert.Contains(Enumerable.Range(0, normals.Length), v => Vector3.Distance(normals[v], Head.Normals![v]) > 0.05f);
    }

    /// <summary>
    /// The lookup is case-sensitive, so JawOpen does not find jawOpen.
    /// </summary>
    [Theory]
    [InlineData("jawOpen", true)]
    [InlineData("eyeBlinkLeft", true)]
    [InlineData("JawOpen", false)]
    [InlineData("tongueOut", false)]
    [InlineData("", false)]
    public void A_blend_shape_is_found_by_its_exact_name_and_an_unknown_name_gives_minus_one(string name, bool found)
    {
        var index = puppet.GetBlendShapeIndex(name);

        Assert.Equal(found, index >= 0);
        if (found)
        {
            Assert.Equal(name, puppet.GetBlendShapeName(index));
        }
        else
        {
            Assert.Equal(-1, index);
        }
    }

    [Fact]
    public void A_copy_starts_with_the_template_s_weights_keeps_its_own_and_another_model_starts_at_rest()
    {
        puppet.SetBlendShapeWeight(Jaw, 70);
        var copy = engine.Instantiate(puppet.SceneObject).GetComponent<ModelRenderer>()!;

        copy.SetBlendShapeWeight(Jaw, 10);

        Assert.Equal((70f, 10f), (puppet.GetBlendShapeWeight(Jaw), copy.GetBlendShapeWeight(Jaw)));
        // BlendShapeCount is one past the last valid index, so the setter throws; a mesh index
        // that does not exist gives null instead.
        Assert.Throws<ArgumentOutOfRangeException>(() => copy.SetBlendShapeWeight(copy.BlendShapeCount, 1));
        Assert.Null(copy.BlendedVertex(1, 0));

        // Assigning the same asset again keeps the weights. A new asset made from the same bytes
        // resets them, so what counts is the instance, not its content.
        copy.Model = copy.Model;
        Assert.Equal(10f, copy.GetBlendShapeWeight(Jaw));
        copy.Model = ModelAsset.FromGlb("again", copy.Model!.Glb);
        Assert.Equal(0f, copy.GetBlendShapeWeight(Jaw));
        copy.Model = null;
        Assert.Equal((0, -1), (copy.BlendShapeCount, copy.GetBlendShapeIndex("jawOpen")));
    }
}
