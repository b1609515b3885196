using System.Numerics;
using Quorin.Seed.Bodies;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Meshing;

/// <summary>
/// Turns a body plan into its one surface: the smooth union of its solids sampled on a grid, polygonised, reduced to
/// <see cref="TriangleBudget"/> triangles keeping the borders between paints, then skinned to the plan's bones.
/// </summary>
public static class BodyMesher
{
    public const int TriangleBudget = 2000;
    public const int CellsAcross = 68;

    // Stand-in colours per paint and pattern, so that the reduction keeps the same borders for every skin.
    private static readonly SkinPalette Signature = new(
        new(1, 0, 0, 1), new(0, 1, 0, 1), new(0, 0, 1, 1), new(1, 1, 0, 1), new(1, 0, 1, 1), new(0, 1, 1, 1), new(1, 1, 1, 1),
        PatternKind.Plain, new(0.5f, 0.5f, 0.5f, 1));

    /// <summary>Budget of a faceted model: few enough triangles for each facet to show.</summary>
    public const int FacetBudget = 700;

    public static BodyMesh Build(BodyPlan plan, SkinPalette pattern, int triangleBudget = TriangleBudget)
    {
        // Nothing thinner than a grid cell, so that the grid never breaks a thin part off.
        var cell = DistanceField.CellSize(plan.Shapes, CellsAcross);
        var shapes = plan.Shapes.Select(s => s.Thickened(cell * 1.1f)).ToArray();
        var field = DistanceField.Sample(shapes, CellsAcross);
        var (positions, indices) = IsoSurface.Extract(field);
        indices = Cavities.Remove(positions, indices);
        var fine = new SurfaceMesh(positions, [], indices);
        var fineNormals = fine.Normals();
        var painter = BodyMesh.Painter(plan, Signature with
        {
            Pattern = pattern.Pattern,
            PatternScale = pattern.PatternScale,
            Flag = pattern.Flag?.Signature(),
        });
        foreach (var (p, n) in positions.Zip(fineNormals))
        {
            fine.Colours.Add(painter.Colour(Nearest(shapes, p), p, n));
        }

        var reduced = Decimator.Reduce(fine, triangleBudget);
        var normals = reduced.Normals();
        var (joints, weights) = SkinWeights.Compute(reduced.Positions, shapes, plan.Bones.Count);
        var surfaceOf = reduced.Positions.Select(p => Nearest(shapes, p)).ToArray();
        return new BodyMesh(plan, [.. reduced.Positions], normals, [.. reduced.Indices], joints, weights, surfaceOf);
    }

    private static Shape Nearest(IReadOnlyList<Shape> shapes, Vector3 p)
    {
        var best = shapes[0];
        var distance = float.MaxValue;
        foreach (var shape in shapes)
        {
            if (p.X < shape.Min.X - distance || p.Y < shape.Min.Y - distance || p.Z < shape.Min.Z - distance ||
                p.X > shape.Max.X + distance || p.Y > shape.Max.Y + distance || p.Z > shape.Max.Z + distance)
            {
                continue;
            }

            var d = shape.Distance(p);
            if (d < distance)
            {
                distance = d;
                best = shape;
            }
        }

        return best;
    }
}
