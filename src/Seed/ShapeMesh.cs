/*
 * Appends one body part at a time to shared vertex and index lists. Each shape notes the current
 * vertex count as its start and offsets its indices by it, so many parts can share one mesh.
 * Positions and normals must stay equal in length.
 */
using System.Numerics;

namespace Quorin.Seed;

/// <summary>Triangles of boxes and balls with normals, for the parts of a stand-in model.</summary>
internal static class ShapeMesh
{
    public static void Add(BodyPart part, Vector3 centre, List<Vector3> positions, List<Vector3> normals, List<int> indices)
    {
        if (part.Round)
        {
            // Size is the full extent, while both helpers measure from the centre, hence the half.
            AddBall(centre, part.Size / 2, positions, normals, indices);
        }
        else
        {
            AddBox(centre, part.Size / 2, positions, normals, indices);
        }
    }

    private static void AddBox(Vector3 centre, Vector3 half, List<Vector3> positions, List<Vector3> normals, List<int> indices)
    {
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            // The helper axis must not be parallel to the normal, or the cross product would be
            // zero. Each face has its own four corners so that its normal stays flat, giving 24
            // vertices and 36 indices per box.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var start = positions.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                positions.Add(centre + (n + u * a + v * b) * half);
                normals.Add(n);
            }

            // Counter-clockwise seen from outside.
            indices.AddRange([start, start + 2, start + 1, start, start + 3, start + 2]);
        }
    }

    private static void AddBall(Vector3 centre, Vector3 radii, List<Vector3> positions, List<Vector3> normals, List<int> indices)
    {
        const int rings = 8;
        const int segments = 12;
        var start = positions.Count;
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            // The last column repeats the first at the seam, so a ring has 13 vertices and the
            // ball 9 * 13 = 117.
            for (var s = 0; s <= segments; s++)
            {
                var theta = MathF.Tau * s / segments;
                var unit = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                positions.Add(centre + unit * radii);
                // Dividing by the radii gives the true normal of a stretched ball, so no radius
                // may be zero.
                normals.Add(Vector3.Normalize(unit / radii));
            }
        }

        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = start + r * (segments + 1) + s;
                // The vertex one ring further down, 13 places on: for r = 1 and s = 2, a is start
                // + 15 and b is start + 28.
                var b = a + segments + 1;
                indices.AddRange([a, a + 1, b, a + 1, b + 1, b]);
            }
        }
    }
}
