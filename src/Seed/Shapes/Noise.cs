/*
 * Computes 3D noise, which Painter samples to lay patterns on a coat. Value blends hashes at the
 * eight corners of the unit cell around a point, while Cell measures the distance to scattered
 * points. Both draw their randomness from Hash and keep no state between calls.
 */
using System.Numerics;

namespace Quorin.Seed.Shapes;

/// <summary>Value and cell noise from integer hashing, so patterns come out the same on every machine.</summary>
internal static class Noise
{
    public static float Value(Vector3 p)
    {
        var cell = new Vector3(MathF.Floor(p.X), MathF.Floor(p.Y), MathF.Floor(p.Z));
        var f = p - cell;
        // Smoothstep weights, 3f² - 2f³, flatten the blend at the cell faces so that no creases
        // show there; 0.25 becomes 0.15625.
        var u = f * f * (new Vector3(3) - 2 * f);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        float Corner(int dx, int dy, int dz) => Hash(x + dx, y + dy, z + dz);
        var bottom = Lerp(Lerp(Corner(0, 0, 0), Corner(1, 0, 0), u.X), Lerp(Corner(0, 1, 0), Corner(1, 1, 0), u.X), u.Y);
        var top = Lerp(Lerp(Corner(0, 0, 1), Corner(1, 0, 1), u.X), Lerp(Corner(0, 1, 1), Corner(1, 1, 1), u.X), u.Y);
        return Lerp(bottom, top, u.Z);
    }

    /// <summary>Distance to the nearest of one jittered point per unit cell.</summary>
    public static float Cell(Vector3 p)
    {
        var (x, y, z) = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));
        var best = float.MaxValue;
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var (cx, cy, cz) = (x + dx, y + dy, z + dz);
                    // Rotating the arguments gives three hashes per cell. Each coordinate lands
                    // 0.2 to 0.8 into its cell, so points of neighbouring cells stay about 0.4 or
                    // more apart.
                    var point = new Vector3(cx + 0.2f + 0.6f * Hash(cx, cy, cz), cy + 0.2f + 0.6f * Hash(cz, cx, cy), cz + 0.2f + 0.6f * Hash(cy, cz, cx));
                    best = MathF.Min(best, Vector3.DistanceSquared(p, point));
                }
            }
        }

        return MathF.Sqrt(best);
    }

    /// <summary>A number in [0, 1) that depends only on the three integers.</summary>
    public static float Hash(int x, int y, int z)
    {
        var h = unchecked((uint)x * 73856093u ^ (uint)y * 19349663u ^ (uint)z * 83492791u);
        h ^= h >> 13;
        h = unchecked(h * 0x5bd1e995u);
        h ^= h >> 15;
        return (h & 0xFFFFFF) / 16777216f;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
