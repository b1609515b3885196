/*
 * Visits the grid cubes, passes over those with corners all on one side of the surface, and cuts
 * the rest into tetrahedra. Each tetrahedron with corners on both sides yields one or two
 * triangles, whose vertices sit on the grid edges where the sign changes. Vertices are looked up
 * by grid edge, so neighbouring tetrahedra and cubes share them, and this is what joins the
 * triangles into one connected surface. Triangle settles the winding afterwards, so the cases need
 * not care about corner order.
 */
using System.Numerics;

namespace Quorin.Seed.Meshing;

/// <summary>
/// The zero surface of a distance field by marching tetrahedra: each grid cube is cut into six tetrahedra that
/// share its main diagonal, which leaves no ambiguous cases, so the surface is closed and two-manifold.
/// </summary>
internal static class IsoSurface
{
    private static readonly (int X, int Y, int Z)[] Corners =
        [(0, 0, 0), (1, 0, 0), (1, 1, 0), (0, 1, 0), (0, 0, 1), (1, 0, 1), (1, 1, 1), (0, 1, 1)];

    /// <summary>
    /// Corner numbers into the table above; each row holds 0 and 6, the ends of the main diagonal.
    /// Opposite cube faces are split along matching diagonals, so adjoining cubes agree on their
    /// shared face; changing one row alone would open cracks.
    /// </summary>
    private static readonly int[][] Tetrahedra = [[0, 1, 2, 6], [0, 1, 5, 6], [0, 3, 2, 6], [0, 3, 7, 6], [0, 4, 5, 6], [0, 4, 7, 6]];

    public static (List<Vector3> Positions, List<int> Indices) Extract(DistanceField field)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        var vertexOfEdge = new Dictionary<long, int>();
        var values = field.Values;
        var (nx, ny, nz) = (field.Nx, field.Ny, field.Nz);
        long total = values.Length;
        // Reserved once outside the loops, because stack space is not released until the method
        // returns.
        Span<int> grid = stackalloc int[8];
        Span<int> inside = stackalloc int[4];
        Span<int> outside = stackalloc int[4];
        for (var z = 0; z < nz - 1; z++)
        {
            for (var y = 0; y < ny - 1; y++)
            {
                for (var x = 0; x < nx - 1; x++)
                {
                    var negatives = 0;
                    for (var c = 0; c < 8; c++)
                    {
                        grid[c] = ((z + Corners[c].Z) * ny + y + Corners[c].Y) * nx + x + Corners[c].X;
                        negatives += values[grid[c]] < 0 ? 1 : 0;
                    }

                    if (negatives is 0 or 8)
                    {
                        continue;
                    }

                    foreach (var tetrahedron in Tetrahedra)
                    {
                        var (ins, outs) = (0, 0);
                        foreach (var corner in tetrahedron)
                        {
                            if (values[grid[corner]] < 0)
                            {
                                inside[ins++] = grid[corner];
                            }
                            else
                            {
                                outside[outs++] = grid[corner];
                            }
                        }

                        if (ins == 0 || outs == 0)
                        {
                            continue;
                        }

                        // Vertex where the surface crosses the edge from inside point a to outside
                        // point b. The values differ in sign, so the division is never by zero: -1
                        // and 3 give -1 / -4 = 0.25, a quarter of the way from a.
                        int Vertex(int a, int b)
                        {
                            // One key per edge whichever end comes first: with 1000 grid points, 7
                            // and 3 give 3 * 1000 + 7 = 3007. The multiplication is done in long,
                            // since it can exceed an int.
                            var key = Math.Min(a, b) * total + Math.Max(a, b);
                            if (!vertexOfEdge.TryGetValue(key, out var index))
                            {
                                // Kept off the grid points, so that no triangle is too thin to know which way it faces.
                                var t = Math.Clamp(values[a] / (values[a] - values[b]), 0.01f, 0.99f);
                                index = positions.Count;
                                positions.Add(Vector3.Lerp(PointOf(field, a), PointOf(field, b), t));
                                vertexOfEdge[key] = index;
                            }

                            return index;
                        }

                        // Points from the inside corners towards the outside ones; both groups
                        // hold at least one point here.
                        var outward = Mean(field, outside[..outs]) - Mean(field, inside[..ins]);
                        if (ins == 1)
                        {
                            Triangle(positions, indices, outward, Vertex(inside[0], outside[0]), Vertex(inside[0], outside[1]), Vertex(inside[0], outside[2]));
                        }
                        else if (ins == 3)
                        {
                            Triangle(positions, indices, outward, Vertex(inside[0], outside[0]), Vertex(inside[1], outside[0]), Vertex(inside[2], outside[0]));
                        }
                        else
                        {
                            // Two corners on each side give a four-sided cut. Listed this way,
                            // successive vertices share a tetrahedron corner and so run around the
                            // rim; another order could make the two triangles cross.
                            var (a, b, c, d) = (Vertex(inside[0], outside[0]), Vertex(inside[0], outside[1]), Vertex(inside[1], outside[1]), Vertex(inside[1], outside[0]));
                            Triangle(positions, indices, outward, a, b, c);
                            Triangle(positions, indices, outward, a, c, d);
                        }
                    }
                }
            }
        }

        return (positions, indices);
    }

    /// <summary>
    /// Adds the triangle, swapping two corners if it would face inwards.
    /// </summary>
    private static void Triangle(List<Vector3> positions, List<int> indices, Vector3 outward, int a, int b, int c)
    {
        var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(normal, outward) < 0)
        {
            (b, c) = (c, b);
        }

        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>
    /// Undoes the x-fastest numbering: with Nx = 10 and Ny = 5, index 127 is x = 7, y = 12 % 5 = 2,
    /// z = 127 / 50 = 2.
    /// </summary>
    private static Vector3 PointOf(DistanceField field, int index)
    {
        var x = index % field.Nx;
        var y = index / field.Nx % field.Ny;
        var z = index / (field.Nx * field.Ny);
        return field.Point(x, y, z);
    }

    private static Vector3 Mean(DistanceField field, ReadOnlySpan<int> points)
    {
        var sum = Vector3.Zero;
        foreach (var p in points)
        {
            sum += PointOf(field, p);
        }

        return sum / points.Length;
    }
}
