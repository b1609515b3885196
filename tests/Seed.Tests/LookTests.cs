/*
 * Compares the same animal built in different looks, which the model's type selects. The Realistic
 * build serves as the measure for the Toon and Quirky ones: head size, hip height and paint counts
 * come from the mesh plan, while closed surface, flat facets and colours are read from the
 * finished mesh. MeshTopology judges the surface by indices, so the faceted mesh has to be welded
 * by position first.
 */
using System.Numerics;
using Quorin.Seed.Bodies;
using Quorin.Seed.Meshing;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Tests;

public sealed class LookTests
{
    private static StandIn Build(string name, string category, string type) =>
        StandInBuilder.Build(new StandInModel(name, category, type, [new StandInSkin("x_0", name)], ["Idle"], []));

    /// <summary>
    /// Takes the highest start of a Thigh bone. Without such bones, as when a body has only
    /// SplayedThigh ones, DefaultIfEmpty supplies 0 and Max does not throw; the leg comparison then
    /// reads 0 &lt;= 0 and holds.
    /// </summary>
    private static float HipHeight(StandIn standIn) => standIn.Mesh.Plan.Bones.Where(static b => b.Role == BoneRole.Thigh).Select(static b => b.Head.Y).DefaultIfEmpty().Max();

    /// <summary>
    /// Takes the larger of half-size and radius over the shapes tied to the head bone, since either
    /// may set a shape's width. Max throws on an empty sequence, so the plan needs at least one
    /// shape on that bone.
    /// </summary>
    private static float HeadSize(StandIn standIn)
    {
        var plan = standIn.Mesh.Plan;
        var head = plan.Find(BoneRole.Head);
        return plan.Shapes.Where(s => s.Bone == head).Max(static s => MathF.Max(s.Size.X, s.RadiusA));
    }

    [Theory]
    [InlineData("Toon", Look.Toon)]
    [InlineData("Quirky", Look.Faceted)]
    [InlineData("Realistic", Look.Natural)]
    [InlineData("Face Filters", Look.Natural)]
    public void A_record_s_type_gives_its_look(string type, Look look)
    {
        Assert.Equal(look, Looks.Of(new StandInModel("Lion", "Wild", type, [], [], [])));
    }

    [Theory]
    [InlineData("Platypus", "Wild", 1f)]
    [InlineData("Armadillo", "Wild", 1f)]
    [InlineData("Peacock", "Birds", 0.8f)]
    [InlineData("Lion", "Wild", 0.8f)]
    [InlineData("Giraffe", "Wild", 0.8f)]
    [InlineData("Cow", "Domestic", 0.8f)]
    [InlineData("Chicken", "Birds", 0.8f)]
    [InlineData("Crocodile", "Wild", 1f)]
    public void A_toon_has_a_big_head_white_eyes_and_shorter_legs_and_keeps_every_part_of_its_animal(string name, string category, float legShare)
    {
        var natural = Build(name, category, "Realistic");
        var toon = Build(name, category, "Toon");
        var (naturalShapes, toonShapes) = (natural.Mesh.Plan.Shapes, toon.Mesh.Plan.Shapes);
        int Count(IEnumerable<Shape> shapes, Paint paint) => shapes.Count(s => s.Paint == paint);

        // A natural head measuring 0.1 needs a toon head above 0.14.
        Assert.True(HeadSize(toon) > HeadSize(natural) * 1.4f, $"{HeadSize(toon)} against {HeadSize(natural)}");
        // Legs already short stay as they are, so the belly keeps off the floor.
        Assert.True(HipHeight(toon) <= HipHeight(natural) * legShare, $"{HipHeight(toon)} against {HipHeight(natural)}");
        // Each natural eye must become a white and an eye: two eyes give two of both. The other
        // paints must keep their counts, so the look may reshape parts but not drop or add any.
        Assert.Equal(Count(naturalShapes, Paint.Eye), Count(toonShapes, Paint.EyeWhite));
        Assert.Equal(Count(naturalShapes, Paint.Eye), Count(toonShapes, Paint.Eye));
        Assert.All(Enum.GetValues<Paint>().Except([Paint.Eye, Paint.EyeWhite]), paint => Assert.Equal(Count(naturalShapes, paint), Count(toonShapes, paint)));

        var mesh = toon.Mesh;
        Assert.Equal(0, MeshTopology.OpenEdges(mesh.Indices));
        Assert.Equal(1, MeshTopology.Pieces(mesh.Positions.Length, mesh.Indices));
        // The lowest vertex must still be at floor height, or shorter legs would leave the toon
        // floating or sunk.
        Assert.InRange(mesh.Positions.Min(static p => p.Y), -0.01f, 0.01f);
    }

    [Theory]
    [InlineData("Lion", "Wild")]
    [InlineData("Owl", "Birds")]
    [InlineData("Squid", "Fishes")]
    [InlineData("Frog", "Reptiles")]
    public void A_quirky_model_is_chunky_with_flat_facets_each_of_one_colour_on_one_closed_surface(string name, string category)
    {
        var natural = Build(name, category, "Realistic");
        var quirky = Build(name, category, "Quirky");
        var mesh = quirky.Mesh;
        var colours = quirky.Colours(0);

        Assert.InRange(mesh.Indices.Length / 3, 300, BodyMesher.FacetBudget);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
            // The cross product gives the triangle's own direction, and 0.999 lets a normal stray
            // by about 2.5 degrees. A triangle without area yields NaN here, which fails the
            // comparison too.
            var facing = Vector3.Normalize(Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]));
            Assert.All([a, b, c], v => Assert.True(Vector3.Dot(mesh.Normals[v], facing) > 0.999f && colours[v] == colours[a]));
        }

        // The facets' own corners, joined where they meet, close into the one surface.
        var corners = new Dictionary<Vector3, int>();
        // Facets do not share vertices, so by raw index their edges would all be open. Each exact
        // position gets a number when first met, starting at 0, because Count is read before the
        // entry is added. ToArray must run here, as the piece count below needs the filled
        // dictionary.
        var welded = mesh.Indices.Select(i => corners.TryGetValue(mesh.Positions[i], out var k) ? k : corners[mesh.Positions[i]] = corners.Count).ToArray();
        Assert.Equal(0, MeshTopology.OpenEdges(welded));
        Assert.Equal(1, MeshTopology.Pieces(corners.Count, welded));
        // Takes the first Coat shape as the body, so the order in which a plan lists its shapes
        // matters.
        var body = static (StandIn s) => s.Mesh.Plan.Shapes.First(static x => x.Paint == Paint.Coat);
        Assert.True(body(quirky).Size.X + body(quirky).RadiusA > (body(natural).Size.X + body(natural).RadiusA) * 1.1f);
        // Only a body with a stride is held to the floor.
        if (mesh.Plan.Stride > 0)
        {
            Assert.InRange(mesh.Positions.Min(static p => p.Y), -0.01f, 0.01f);
        }
    }

    [Fact]
    public void Toon_colours_are_brighter_and_flat_and_realistic_ones_stay()
    {
        var natural = Build("Dog", "Domestic", "Realistic");
        var toon = Build("Dog", "Domestic", "Toon");
        // Spread between the strongest and weakest channel: (0.8, 0.5, 0.2) gives 0.6, and grey
        // gives 0.
        static float Saturation(Vector4 c) => MathF.Max(c.X, MathF.Max(c.Y, c.Z)) - MathF.Min(c.X, MathF.Min(c.Y, c.Z));
        var palette = toon.Palettes[0];
        var paints = Enum.GetValues<Paint>().Select(palette.Of).ToHashSet();

        Assert.Equal(SpeciesTable.For(natural.Model).Palette, natural.Palettes[0]);
        Assert.True(Saturation(palette.Coat) > Saturation(natural.Palettes[0].Coat));
        // Flat means that each vertex colour is exactly a palette entry; a blend of two paints
        // would fail.
        Assert.All(toon.Colours(0), c => Assert.Contains(c, paints));
        Assert.Contains(natural.Colours(0), c => !paints.Contains(c));
    }
}
