/*
 * Tests a ray against each triangle of the rest-pose mesh in turn, lazily, and yields hits in
 * triangle order, not by distance. Distances are in multiples of the direction's length.
 */
using System.Numerics;

namespace Quorin.Seed.Meshing;

/// <summary>Where a ray meets a body's surface.</summary>
internal static class MeshRays
{
    /// <summary>Distances along the ray, ahead of its origin, at which it passes through a triangle.</summary>
    public static IEnumerable<float> Hits(BodyMesh mesh, Vector3 origin, Vector3 direction)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (positions[indices[t]], positions[indices[t + 1]], positions[indices[t + 2]]);
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, p);
            // The ray runs nearly parallel to the triangle, or the triangle has no area. The sign
            // is ignored, so front and back faces both count.
            if (MathF.Abs(determinant) < 1e-9f)
            {
                continue;
            }

            var toOrigin = origin - a;
            var u = Vector3.Dot(toOrigin, p) / determinant;
            var q = Vector3.Cross(toOrigin, ab);
            var v = Vector3.Dot(direction, q) / determinant;
            var distance = Vector3.Dot(ac, q) / determinant;
            // Borders are included, so a hit on a shared edge can be reported for both triangles.
            if (u >= 0 && v >= 0 && u + v <= 1 && distance > 0)
            {
                yield return distance;
            }
        }
    }
}
