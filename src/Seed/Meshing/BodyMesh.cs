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
    internal BodyMesh(BodyPlan plan, Vector3[] positions, Vector3[] normals, int[] indices, int[] joints, float[] weights, Shape[] surfaceOf)
    {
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

    /// <summary>Colours of every vertex in the given skin's palette.</summary>
    public Vector4[] Colours(SkinPalette palette)
    {
        var painter = Painter(Plan, palette);
        var colours = new Vector4[Positions.Length];
        for (var v = 0; v < colours.Length; v++)
        {
            colours[v] = painter.Colour(SurfaceOf[v], Positions[v], Normals[v]);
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
