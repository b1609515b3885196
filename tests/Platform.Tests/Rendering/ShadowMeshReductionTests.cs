/*
 * Checks that `ShadowMeshReduction.Reduce` thins a mesh without spoiling its outline or its
 * skinning. Source meshes come from helpers here: `Sphere` and `Tube` compute vertices row by row
 * and let `Grid` join them, `StandIn` converts a generated model, and `Joined` merges two meshes.
 * One theory runs general rules over a table of shapes, while two facts cover legs that nearly
 * touch and a mesh too coarse to reduce.
 */
using System.Numerics;
using Quorin.Platform.Backends.Raylib;
using Quorin.Seed;

namespace Quorin.Platform.Tests.Rendering;

public sealed class ShadowMeshReductionTests
{
    public static TheoryData<string> Shapes => [.. ShapeTable.Keys];

    /// <summary>
    /// The theory receives just the key and looks the factory up here, so each case has a readable
    /// name and its mesh is built when the case runs. A new entry is picked up by `Shapes` without
    /// further change.
    /// </summary>
    private static readonly Dictionary<string, Func<ShadowMesh>> ShapeTable = new()
    {
        ["fine sphere"] = () => Sphere(rings: 48, segments: 64),
        ["two-bone tube, blended at the knee"] = () => Tube(Vector3.Zero, height: 1.2f, rings: 60, legBone: 0, blendTo: 1),
        ["stand-in fox"] = () => StandIn("Red Fox", "Wild Animals"),
        ["stand-in eagle"] = () => StandIn("Bald Eagle", "Birds"),
        ["stand-in robot"] = () => StandIn("Robot", "Characters", "Toon"),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_reduced_mesh_has_fewer_triangles_keeps_its_bounds_and_skins_with_whole_weights(string shape)
    {
        var source = ShapeTable[shape]();

        var reduced = ShadowMeshReduction.Reduce(source);

        // At least 30 percent of the triangles must go, so a reduction that merely drops a few
        // does not pass.
        Assert.True(reduced.TriangleCount < source.TriangleCount * 0.7, $"{reduced.TriangleCount} of {source.TriangleCount} triangles kept");
        var (sourceMin, sourceMax) = Bounds(source.Positions);
        var (min, max) = Bounds(reduced.Positions);
        // Bounds may move by 2 percent of the source's diagonal, since merged vertices need not
        // lie exactly on the old extremes.
        var tolerance = (sourceMax - sourceMin).Length() * 0.02f;
        Assert.True(Vector3.Distance(min, sourceMin) <= tolerance && Vector3.Distance(max, sourceMax) <= tolerance, $"bounds {min}..{max} against {sourceMin}..{sourceMax}");
        Assert.All(reduced.Triangles, i => Assert.InRange(i, 0, reduced.Positions.Length - 1));
        for (var t = 0; t < reduced.Triangles.Length; t += 3)
        {
            // Three different indices are required, because a triangle whose corners were merged
            // into one another has no area and should have been dropped.
            Assert.Equal(3, reduced.Triangles.AsSpan(t, 3).ToArray().Distinct().Count());
        }

        if (source.BoneWeights != null)
        {
            // Ids start at zero, so the highest id plus one gives the bone count. Reduction must
            // not bring in an id above those the source uses.
            var bones = source.BoneIds!.Max() + 1;
            for (var v = 0; v < reduced.Positions.Length; v++)
            {
                // Each vertex owns four consecutive weights and ids; vertex 2, for example, uses
                // entries 8 to 11. The weights must still add up to 1 after merging, or the
                // skinned vertex would be scaled towards or away from the origin.
                var weights = reduced.BoneWeights!.AsSpan(v * 4, 4).ToArray();
                Assert.All(weights, w => Assert.InRange(w, 0f, 1f));
                Assert.Equal(1f, weights.Sum(), 5);
                Assert.All(reduced.BoneIds!.AsSpan(v * 4, 4).ToArray(), id => Assert.InRange(id, 0, bones - 1));
            }
        }
    }

    [Fact]
    public void Legs_closer_than_a_cell_stay_apart_so_each_shadow_moves_with_its_own_bone()
    {
        var left = Tube(Vector3.Zero, height: 1f, rings: 40, legBone: 0, blendTo: null);
        // Tubes have a radius of 0.05, so centres 0.12 apart leave a gap of just 0.02 between the
        // legs. Each leg has its own bone, which lets the loop below tell them apart.
        var right = Tube(new Vector3(0.12f, 0, 0), height: 1f, rings: 40, legBone: 1, blendTo: null);
        var legs = Joined(left, right);

        var reduced = ShadowMeshReduction.Reduce(legs);

        Assert.True(reduced.TriangleCount < legs.TriangleCount);
        for (var t = 0; t < reduced.Triangles.Length; t += 3)
        {
            var triangle = reduced.Triangles.AsSpan(t, 3).ToArray();
            // A triangle bridging the gap would have corners led by bone 0 and bone 1, and would
            // stretch between the legs as they move.
            Assert.Single(triangle.Select(reduced.DominantBone).Distinct());
        }
    }

    [Fact]
    public void A_mesh_coarser_than_the_grid_keeps_every_triangle_and_corner()
    {
        Vector3[] corners = [new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f),
            new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(0.5f, 0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f)];
        int[] faces = [0, 2, 1, 0, 3, 2, 4, 5, 6, 4, 6, 7, 0, 1, 5, 0, 5, 4, 3, 6, 2, 3, 7, 6, 0, 4, 7, 0, 7, 3, 1, 2, 6, 1, 6, 5];
        var cube = new ShadowMesh(corners, faces, null, null);

        var reduced = ShadowMeshReduction.Reduce(cube);

        // Both sides are sorted because the reduction may reorder vertices. The comparison is
        // exact, so no corner may shift even slightly.
        Assert.Equal(corners.Order(new ByPlace()), reduced.Positions.Order(new ByPlace()));
        Assert.Equal(12, reduced.TriangleCount);
    }

    /// <summary>
    /// Folds the positions one by one without a seed, so an empty mesh throws instead of giving
    /// false bounds.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) Bounds(Vector3[] positions) =>
        (positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));

    private static ShadowMesh StandIn(string name, string category, string style = "Realistic")
    {
        var body = StandInBuilder.Build(new StandInModel(name, category, style, [new("skin_0", "Brown")], ["Idle", "Walk"], [])).Mesh;
        // Joint ids are narrowed to bytes, so the model must use ids no higher than 255.
        return new ShadowMesh(body.Positions, body.Indices, [.. body.Joints.Select(j => (byte)j)], body.Weights);
    }

    /// <summary>
    /// Makes a sphere of radius 0.5 from (rings + 1) × (segments + 1) vertices. The last vertex of
    /// each ring repeats the place of the first, and the first and last rings shrink to the poles,
    /// so the source already holds coinciding vertices. With 48 rings and 64 segments it has 3185
    /// vertices and 6144 triangles.
    /// </summary>
    private static ShadowMesh Sphere(int rings, int segments)
    {
        var positions = new List<Vector3>();
        var triangles = new List<int>();
        for (var r = 0; r <= rings; r++)
        {
            var polar = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var around = 2 * MathF.PI * s / segments;
                positions.Add(new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around)) * 0.5f);
            }
        }

        Grid(triangles, rings, segments);
        return new ShadowMesh([.. positions], [.. triangles], null, null);
    }

    /// <summary>An open tube standing on the floor, weighted to <paramref name="legBone"/>, or fading to <paramref name="blendTo"/> over its middle.</summary>
    private static ShadowMesh Tube(Vector3 foot, float height, int rings, byte legBone, byte? blendTo)
    {
        const int segments = 24;
        var positions = new List<Vector3>();
        var ids = new List<byte>();
        var weights = new List<float>();
        for (var r = 0; r <= rings; r++)
        {
            var up = height * r / rings;
            // The second bone's share climbs from 0 at 40 percent of the height to 1 at 60
            // percent. At half height it is (0.5 - 0.4) / 0.2 = 0.5, so both bones pull equally
            // there.
            var upper = blendTo == null ? 0f : Math.Clamp((up / height - 0.4f) / 0.2f, 0f, 1f);
            for (var s = 0; s <= segments; s++)
            {
                var around = 2 * MathF.PI * s / segments;
                positions.Add(foot + new Vector3(MathF.Cos(around) * 0.05f, up, MathF.Sin(around) * 0.05f));
                // Unused slots carry id 0 with weight 0, which fills each vertex up to four
                // entries without affecting it.
                ids.AddRange([legBone, blendTo ?? 0, 0, 0]);
                weights.AddRange([1f - upper, upper, 0, 0]);
            }
        }

        var triangles = new List<int>();
        Grid(triangles, rings, segments);
        return new ShadowMesh([.. positions], [.. triangles], [.. ids], [.. weights]);
    }

    /// <summary>
    /// Splits each cell into two triangles. A row holds columns + 1 vertices, so with 24 columns
    /// the cell at row 1, column 2 has a = 27 and b = 52, giving 27, 52, 28 and 28, 52, 53. Callers
    /// must add their vertices in that same row order.
    /// </summary>
    private static void Grid(List<int> triangles, int rows, int columns)
    {
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var a = r * (columns + 1) + c;
                var b = a + columns + 1;
                triangles.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        }
    }

    /// <summary>
    /// Indices of the second mesh are shifted past the first mesh's vertices, but bone ids are not,
    /// so both meshes must number their bones from one skeleton. Both must also carry bone data.
    /// </summary>
    private static ShadowMesh Joined(ShadowMesh first, ShadowMesh second) => new(
        [.. first.Positions, .. second.Positions],
        [.. first.Triangles, .. second.Triangles.Select(i => i + first.Positions.Length)],
        [.. first.BoneIds!, .. second.BoneIds!],
        [.. first.BoneWeights!, .. second.BoneWeights!]);

    private sealed class ByPlace : IComparer<Vector3>
    {
        public int Compare(Vector3 a, Vector3 b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z));
    }
}
