/*
 * Stores the ten distinct entries of the matrix, starting from zero, so that planes can be summed
 * and their error read at a point without keeping the planes.
 */
using System.Numerics;

namespace Quorin.Seed.Meshing;

/// <summary>The sum of squared distances to a set of planes, as a symmetric 4 x 4 matrix.</summary>
internal struct Quadric
{
    private double a2, ab, ac, ad, b2, bc, bd, c2, cd, d2;

    /// <summary>
    /// Needs a unit normal for true distances. Normal (0, 1, 0) through y = 2 gives d = -2, and at
    /// y = 5 the error is 25 - 20 + 4 = 9.
    /// </summary>
    public static Quadric OfPlane(Vector3 normal, Vector3 point)
    {
        double a = normal.X, b = normal.Y, c = normal.Z;
        var d = -(a * point.X + b * point.Y + c * point.Z);
        return new Quadric
        {
            a2 = a * a, ab = a * b, ac = a * c, ad = a * d, b2 = b * b, bc = b * c, bd = b * d, c2 = c * c, cd = c * d, d2 = d * d,
        };
    }

    public void Add(in Quadric q)
    {
        a2 += q.a2; ab += q.ab; ac += q.ac; ad += q.ad; b2 += q.b2;
        bc += q.bc; bd += q.bd; c2 += q.c2; cd += q.cd; d2 += q.d2;
    }

    public readonly double ErrorAt(Vector3 p, in Quadric other)
    {
        double x = p.X, y = p.Y, z = p.Z;
        return (a2 + other.a2) * x * x + 2 * (ab + other.ab) * x * y + 2 * (ac + other.ac) * x * z + 2 * (ad + other.ad) * x
               + (b2 + other.b2) * y * y + 2 * (bc + other.bc) * y * z + 2 * (bd + other.bd) * y
               + (c2 + other.c2) * z * z + 2 * (cd + other.cd) * z + d2 + other.d2;
    }
}
