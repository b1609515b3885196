/*
 * Builds an 11 by 13 grid of points over the camera-facing half of an ellipsoid and hands it out
 * as an immutable mesh. Build makes new vertices, normals and texture coordinates for each call,
 * while the triangle list depends on the grid size alone and is computed once and shared.
 */
using System.Numerics;

namespace Quorin.Platform.XR;

/// <summary>
/// The tracked face's surface: the front half of a head-sized ellipsoid in the face's own space (the face looks
/// toward -Z, at the camera), its chin lowered as the jaw opens.
/// </summary>
public sealed class FaceMesh
{
    private const int Rings = 10;
    private const int Segments = 12;
    private static readonly Vector3 Radii = new(0.075f, 0.1f, 0.06f);
    private static readonly int[] SharedIndices = BuildIndices();

    private FaceMesh(Vector3[] vertices, Vector3[] normals, Vector2[] uvs)
    {
        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
    }

    public IReadOnlyList<Vector3> Vertices { get; }

    public IReadOnlyList<Vector3> Normals { get; }

    public IReadOnlyList<Vector2> Uvs { get; }

    /// <summary>Triangles, three vertex indices each.</summary>
    public IReadOnlyList<int> Indices => SharedIndices;

    public static FaceMesh Build(IReadOnlyDictionary<FaceBlendShape, float> shapes)
    {
        // A missing coefficient counts as 0, a closed jaw; no other shape affects the mesh.
        var jaw = shapes.GetValueOrDefault(FaceBlendShape.JawOpen);
        var count = (Rings + 1) * (Segments + 1);
        var vertices = new Vector3[count];
        var normals = new Vector3[count];
        var uvs = new Vector2[count];
        for (var ring = 0; ring <= Rings; ring++)
        {
            var latitude = (ring / (float)Rings - 0.5f) * MathF.PI;
            for (var segment = 0; segment <= Segments; segment++)
            {
                var longitude = (segment / (float)Segments - 0.5f) * MathF.PI;
                var unit = new Vector3(MathF.Sin(longitude) * MathF.Cos(latitude), MathF.Sin(latitude), -MathF.Cos(longitude) * MathF.Cos(latitude));
                var vertex = unit * Radii;
                if (vertex.Y < -0.035f)
                {
                    // The drop grows with depth below the threshold: at full jaw it is about 0.015
                    // there and reaches 0.03 from Y = -0.05 down, so the chin goes from -0.1 to
                    // -0.13.
                    vertex.Y -= jaw * 0.03f * MathF.Min(1f, (-0.035f - vertex.Y) / 0.03f + 0.5f);
                }

                var i = ring * (Segments + 1) + segment;
                vertices[i] = vertex;
                // Dividing by the radii again gives the ellipsoid's true normal; the jaw's drop is
                // not reflected in it.
                normals[i] = Vector3.Normalize(unit / Radii);
                uvs[i] = new Vector2(segment / (float)Segments, ring / (float)Rings);
            }
        }

        return new FaceMesh(vertices, normals, uvs);
    }

    private static int[] BuildIndices()
    {
        var indices = new List<int>();
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var segment = 0; segment < Segments; segment++)
            {
                // Here a and b are neighbours on adjacent rings, 13 apart; this winding turns the
                // triangles outward, toward -Z.
                var a = ring * (Segments + 1) + segment;
                var b = a + Segments + 1;
                indices.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        }

        return [.. indices];
    }
}
