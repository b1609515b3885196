using System.Numerics;
using Quorin.Seed.Bodies;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Meshing;

/// <summary>
/// The one skinned surface of a body plan in its rest pose: positions, smooth normals, triangles, up to four bones
/// and weights per vertex, and for each vertex the solid it lies on, from which each skin's colours are painted.
/// </summary>
public sealed class BodyMesh
{
    internal BodyMesh(BodyPlan plan, Vector3[] positions, Vector3[] normals, int[] indices, int[] joints, float[] weights, Shape[] surfaceOf, Vector3[]? paintedAt = null)
    {
        PaintedAt = paintedAt ?? positions;
        Plan = plan;
        Positions = positions;
        Normals = normals;
        Indices = indices;
        Joints = joints;
        Weights = weights;
        SurfaceOf = surfaceOf;
    }

    public BodyPlan Plan { get; }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public int[] Indices { get; }

    /// <summary>Four bone indices per vertex.</summary>
    public int[] Joints { get; }

    /// <summary>Four weights per vertex, adding up to one.</summary>
    public float[] Weights { get; }

    internal Shape[] SurfaceOf { get; }

    /// <summary>Where each vertex takes its colour from: itself, or on a faceted mesh the middle of its facet.</summary>
    private Vector3[] PaintedAt { get; }

    /// <summary>
    /// The same surface cut into flat facets: every triangle with vertices of its own, facing the way it faces and
    /// painted in one colour, with the bones and weights of the vertices it was cut from.
    /// </summary>
    public BodyMesh Faceted()
    {
        var count = Indices.Length;
        var (positions, normals, paintedAt) = (new Vector3[count], new Vector3[count], new Vector3[count]);
        var (joints, weights, surfaceOf) = (new int[count * 4], new float[count * 4], new Shape[count]);
        for (var t = 0; t < count; t += 3)
        {
            var (a, b, c) = (Positions[Indices[t]], Positions[Indices[t + 1]], Positions[Indices[t + 2]]);
            var cross = Vector3.Cross(b - a, c - a);
            var normal = cross.LengthSquared() > 0 ? Vector3.Normalize(cross) : Normals[Indices[t]];
            var middle = (a + b + c) / 3;
            for (var k = 0; k < 3; k++)
            {
                var source = Indices[t + k];
                positions[t + k] = Positions[source];
                normals[t + k] = normal;
                paintedAt[t + k] = middle;
                surfaceOf[t + k] = SurfaceOf[Indices[t]];
                Array.Copy(Joints, source * 4, joints, (t + k) * 4, 4);
                Array.Copy(Weights, source * 4, weights, (t + k) * 4, 4);
            }
        }

        return new BodyMesh(Plan, positions, normals, Enumerable.Range(0, count).ToArray(), joints, weights, surfaceOf, paintedAt);
    }

    /// <summary>Colours of every vertex in the given skin's palette.</summary>
    public Vector4[] Colours(SkinPalette palette)
    {
        var painter = Painter(Plan, palette);
        var colours = new Vector4[Positions.Length];
        for (var v = 0; v < colours.Length; v++)
        {
            colours[v] = painter.Colour(SurfaceOf[v], PaintedAt[v], Normals[v]);
        }

        return colours;
    }

    internal static Painter Painter(BodyPlan plan, SkinPalette palette)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var shape in plan.Shapes.Where(static s => s.Paint == Paint.Coat))
        {
            min = Vector3.Min(min, shape.Min);
            max = Vector3.Max(max, shape.Max);
        }

        return min.X > max.X ? new Painter(palette, Vector3.Zero, Vector3.One) : new Painter(palette, min, max);
    }
}
