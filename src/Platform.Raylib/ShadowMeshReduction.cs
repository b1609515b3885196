using System.Numerics;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// Thins a mesh for the shadow pass by vertex clustering: vertices that share a grid cell and the bone that weighs
/// most on them become one, kept at the member that lies best on the planes around the cell, with its own bones.
/// Parts that move with different bones never merge, so the reduced mesh skins like the full one; triangles that
/// fall into fewer than three clusters are dropped.
/// </summary>
internal static class ShadowMeshReduction
{
    /// <summary>Cells along the longest side of the mesh's bounds: a quarter of a stand-in's triangles, its shadow as the full mesh casts it.</summary>
    public const int CellsAcross = 16;

    public static ShadowMesh Reduce(ShadowMesh mesh, int cellsAcross = CellsAcross)
    {
        var positions = mesh.Positions;
        if (positions.Length == 0)
        {
            return mesh;
        }

        var min = positions[0];
        var max = positions[0];
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        var size = max - min;
        var cell = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / cellsAcross;
        if (cell <= 0)
        {
            return mesh;
        }

        var clusterOf = new int[positions.Length];
        var clusters = new Dictionary<(int X, int Y, int Z, int Bone), int>();
        for (var v = 0; v < positions.Length; v++)
        {
            var at = (positions[v] - min) / cell;
            var key = ((int)at.X, (int)at.Y, (int)at.Z, mesh.DominantBone(v));
            if (!clusters.TryGetValue(key, out var index))
            {
                index = clusters.Count;
                clusters.Add(key, index);
            }

            clusterOf[v] = index;
        }

        var representatives = Representatives(mesh, clusterOf, clusters.Count);
        return new ShadowMesh(
            [.. representatives.Select(v => positions[v])],
            Triangles(mesh.Triangles, clusterOf),
            mesh.BoneIds == null ? null : [.. representatives.SelectMany(v => mesh.BoneIds.AsSpan(v * 4, 4).ToArray())],
            mesh.BoneWeights == null ? null : [.. representatives.SelectMany(v => Normalised(mesh.BoneWeights.AsSpan(v * 4, 4)))]);
    }

    /// <summary>For each cluster, the member vertex with the least squared distance to the planes of the triangles around the cluster.</summary>
    private static int[] Representatives(ShadowMesh mesh, int[] clusterOf, int clusterCount)
    {
        var planes = new PlaneQuadric[clusterCount];
        var triangles = mesh.Triangles;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var a = mesh.Positions[triangles[t]];
            var normal = Vector3.Cross(mesh.Positions[triangles[t + 1]] - a, mesh.Positions[triangles[t + 2]] - a);
            var area = normal.Length();
            if (area <= 0)
            {
                continue;
            }

            var plane = PlaneQuadric.Of(normal / area, a, area);
            for (var k = 0; k < 3; k++)
            {
                planes[clusterOf[triangles[t + k]]].Add(plane);
            }
        }

        var best = new int[clusterCount];
        var error = new double[clusterCount];
        Array.Fill(best, -1);
        for (var v = 0; v < clusterOf.Length; v++)
        {
            var c = clusterOf[v];
            var e = planes[c].Error(mesh.Positions[v]);
            if (best[c] < 0 || e < error[c])
            {
                best[c] = v;
                error[c] = e;
            }
        }

        return best;
    }

    private static int[] Triangles(int[] triangles, int[] clusterOf)
    {
        var kept = new List<int>(triangles.Length);
        var seen = new HashSet<(int, int, int)>();
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var (a, b, c) = (clusterOf[triangles[t]], clusterOf[triangles[t + 1]], clusterOf[triangles[t + 2]]);
            if (a == b || b == c || a == c || !seen.Add(Rotated(a, b, c)))
            {
                continue;
            }

            kept.Add(a);
            kept.Add(b);
            kept.Add(c);
        }

        return [.. kept];
    }

    /// <summary>The triangle turned to start at its smallest index, its winding kept, so that repeats compare equal.</summary>
    private static (int, int, int) Rotated(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);

    private static float[] Normalised(ReadOnlySpan<float> weights)
    {
        var sum = weights[0] + weights[1] + weights[2] + weights[3];
        var result = weights.ToArray();
        if (sum > 0)
        {
            for (var k = 0; k < 4; k++)
            {
                result[k] /= sum;
            }
        }

        return result;
    }

    /// <summary>Sum of squared distances to weighted planes, as the symmetric 4 x 4 matrix of the plane equations.</summary>
    private struct PlaneQuadric
    {
        private double xx, xy, xz, xw, yy, yz, yw, zz, zw, ww;

        public static PlaneQuadric Of(Vector3 normal, Vector3 point, float weight)
        {
            double a = normal.X, b = normal.Y, c = normal.Z, d = -Vector3.Dot(normal, point);
            return new PlaneQuadric
            {
                xx = weight * a * a, xy = weight * a * b, xz = weight * a * c, xw = weight * a * d,
                yy = weight * b * b, yz = weight * b * c, yw = weight * b * d,
                zz = weight * c * c, zw = weight * c * d,
                ww = weight * d * d,
            };
        }

        public void Add(PlaneQuadric q)
        {
            xx += q.xx; xy += q.xy; xz += q.xz; xw += q.xw;
            yy += q.yy; yz += q.yz; yw += q.yw;
            zz += q.zz; zw += q.zw;
            ww += q.ww;
        }

        public readonly double Error(Vector3 p)
        {
            double x = p.X, y = p.Y, z = p.Z;
            return xx * x * x + 2 * xy * x * y + 2 * xz * x * z + 2 * xw * x
                 + yy * y * y + 2 * yz * y * z + 2 * yw * y
                 + zz * z * z + 2 * zw * z
                 + ww;
        }
    }
}
