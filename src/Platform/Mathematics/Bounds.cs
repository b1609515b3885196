/*
 * Describes a box by centre and half sizes and derives its corners, unions, transformed boxes and
 * ray hits from them. Min and Max are computed on each access and the other methods build on them,
 * so half sizes must not be negative or Min would exceed Max.
 */
using System.Numerics;

namespace Quorin.Platform.Mathematics;

/// <summary>An axis-aligned box given by its centre and half sizes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2f;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    public IEnumerable<Vector3> Corners()
    {
        // The three bits of i pick Min or Max for X, Y and Z: i = 5 (binary 101) gives Max.X,
        // Min.Y, Max.Z.
        for (var i = 0; i < 8; i++)
        {
            yield return new Vector3(
                (i & 1) == 0 ? Min.X : Max.X,
                (i & 2) == 0 ? Min.Y : Max.Y,
                (i & 4) == 0 ? Min.Z : Max.Z);
        }
    }

    /// <summary>The box that holds both.</summary>
    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The axis-aligned box around this one after a transform.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        // Absolute values add up the reach of the half sizes along each new axis: (1, 1, 1) turned
        // 45 degrees about Z becomes about (1.41, 1.41, 1). Translation moves only the centre.
        var extents = new Vector3(
            MathF.Abs(matrix.M11) * Extents.X + MathF.Abs(matrix.M21) * Extents.Y + MathF.Abs(matrix.M31) * Extents.Z,
            MathF.Abs(matrix.M12) * Extents.X + MathF.Abs(matrix.M22) * Extents.Y + MathF.Abs(matrix.M32) * Extents.Z,
            MathF.Abs(matrix.M13) * Extents.X + MathF.Abs(matrix.M23) * Extents.Y + MathF.Abs(matrix.M33) * Extents.Z);
        return new Bounds(center, extents);
    }

    /// <summary>Distance along the ray to where it enters the box (0 when it starts inside), with the face normal.</summary>
    public bool IntersectRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Narrows the ray to the span inside all three pairs of faces. For a box from -1 to 1, a
        // ray from (-3, 0, 0) along +X enters at 2 and leaves at 4, with normal (-1, 0, 0).
        var tMin = float.NegativeInfinity;
        var tMax = float.PositiveInfinity;
        normal = Vector3.Zero;
        var enterAxis = -1;
        var enterSign = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            var lo = Min[axis];
            var hi = Max[axis];
            // A ray parallel to these faces can't be divided by d; it misses if it starts outside
            // them, otherwise this axis sets no limit.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo || o > hi)
                {
                    distance = 0;
                    return false;
                }

                continue;
            }

            var t1 = (lo - o) / d;
            var t2 = (hi - o) / d;
            var sign = -MathF.Sign(d);
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            if (t1 > tMin)
            {
                tMin = t1;
                enterAxis = axis;
                enterSign = sign;
            }

            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                distance = 0;
                return false;
            }
        }

        if (tMax < 0)
        {
            distance = 0;
            return false;
        }

        distance = MathF.Max(tMin, 0f);
        if (enterAxis >= 0 && tMin >= 0)
        {
            var n = Vector3.Zero;
            n[enterAxis] = enterSign;
            normal = n;
        }
        else
        {
            normal = -direction;
        }

        return true;
    }
}
