using System.Numerics;

namespace Quorin.Seed.Shapes;

/// <summary>
/// One solid of a model's body, given as a signed distance (negative inside), carried by one bone and painted with
/// one paint. <see cref="Blend"/> is how far it melts into the solids before it.
/// </summary>
public sealed class Shape
{
    private readonly Quaternion inverse;
    private readonly Vector3 axis;
    private readonly float axisLengthSquared;
    private readonly float radiusDifference;
    private readonly float axisSlant;

    private Shape(ShapeKind kind, Vector3 a, Vector3 b, float radiusA, float radiusB, Vector3 size, Quaternion rotation, float blend, int bone, Paint paint, bool carves = false)
    {
        Carves = carves;
        Kind = kind;
        A = a;
        B = b;
        RadiusA = radiusA;
        RadiusB = radiusB;
        Size = size;
        Rotation = rotation;
        Blend = blend;
        Bone = bone;
        Paint = paint;
        inverse = Quaternion.Conjugate(rotation);
        axis = b - a;
        axisLengthSquared = MathF.Max(axis.LengthSquared(), 1e-10f);
        radiusDifference = radiusA - radiusB;
        axisSlant = axisLengthSquared - radiusDifference * radiusDifference;
        (Min, Max) = Extent();
    }

    public ShapeKind Kind { get; }

    /// <summary>Cuts its volume out of the solids instead of adding it; the cut faces take its paint.</summary>
    public bool Carves { get; }

    /// <summary>Start of a round cone, or the centre of the other shapes.</summary>
    public Vector3 A { get; }

    public Vector3 B { get; }

    public float RadiusA { get; }

    public float RadiusB { get; }

    /// <summary>Radii of an ellipsoid, half sizes of a box, or the ring radius of a torus (X).</summary>
    public Vector3 Size { get; }

    public Quaternion Rotation { get; }

    public float Blend { get; }

    public int Bone { get; }

    public Paint Paint { get; }

    /// <summary>Corners of a box that holds the shape.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public static Shape RoundCone(int bone, Vector3 a, Vector3 b, float radiusA, float radiusB, Paint paint, float blend) =>
        new(ShapeKind.RoundCone, a, b, radiusA, radiusB, Vector3.Zero, Quaternion.Identity, blend, bone, paint);

    public static Shape Ellipsoid(int bone, Vector3 centre, Vector3 radii, Paint paint, float blend, Quaternion? rotation = null) =>
        new(ShapeKind.Ellipsoid, centre, centre, 0, 0, radii, rotation ?? Quaternion.Identity, blend, bone, paint);

    public static Shape RoundBox(int bone, Vector3 centre, Vector3 halfSize, float rounding, Paint paint, float blend, Quaternion? rotation = null) =>
        new(ShapeKind.RoundBox, centre, centre, rounding, 0, halfSize, rotation ?? Quaternion.Identity, blend, bone, paint);

    public static Shape Torus(int bone, Vector3 centre, float ringRadius, float tubeRadius, Paint paint, float blend, Quaternion? rotation = null) =>
        new(ShapeKind.Torus, centre, centre, tubeRadius, 0, new Vector3(ringRadius, 0, 0), rotation ?? Quaternion.Identity, blend, bone, paint);

    /// <summary>A round cone cut out of the solids, as the opening of a hollow head.</summary>
    public static Shape CarvedRoundCone(int bone, Vector3 a, Vector3 b, float radiusA, float radiusB, Paint paint, float blend) =>
        new(ShapeKind.RoundCone, a, b, radiusA, radiusB, Vector3.Zero, Quaternion.Identity, blend, bone, paint, carves: true);

    /// <summary>The same shape with no part thinner than <paramref name="radius"/>.</summary>
    public Shape Thickened(float radius) => new(
        Kind, A, B, MathF.Max(RadiusA, Kind == ShapeKind.RoundBox ? 0 : radius), MathF.Max(RadiusB, Kind == ShapeKind.RoundCone ? radius : 0),
        Kind is ShapeKind.Ellipsoid or ShapeKind.RoundBox ? Vector3.Max(Size, new Vector3(radius)) : Size, Rotation, Blend, Bone, Paint, Carves);

    /// <summary>The same shape with its points moved by <paramref name="move"/>, its sizes times <paramref name="scale"/>, and painted anew when given.</summary>
    public Shape Moved(Func<Vector3, Vector3> move, float scale = 1f, Paint? paint = null) => new(
        Kind, move(A), move(B), RadiusA * scale, RadiusB * scale, Size * scale, Rotation, Blend * scale, Bone, paint ?? Paint, Carves);

    public float Distance(Vector3 p) => Kind switch
    {
        ShapeKind.RoundCone => RoundConeDistance(p),
        ShapeKind.Ellipsoid => EllipsoidDistance(Vector3.Transform(p - A, inverse)),
        ShapeKind.RoundBox => RoundBoxDistance(Vector3.Transform(p - A, inverse)),
        _ => TorusDistance(Vector3.Transform(p - A, inverse)),
    };

    private float RoundConeDistance(Vector3 p)
    {
        var pa = p - A;
        var y = Vector3.Dot(pa, axis);
        var z = y - axisLengthSquared;
        var x2 = (pa * axisLengthSquared - axis * y).LengthSquared();
        var y2 = y * y * axisLengthSquared;
        var z2 = z * z * axisLengthSquared;
        var k = MathF.Sign(radiusDifference) * radiusDifference * radiusDifference * x2;
        if (MathF.Sign(z) * axisSlant * z2 > k)
        {
            return MathF.Sqrt(x2 + z2) / axisLengthSquared - RadiusB;
        }

        if (MathF.Sign(y) * axisSlant * y2 < k)
        {
            return MathF.Sqrt(x2 + y2) / axisLengthSquared - RadiusA;
        }

        return (MathF.Sqrt(x2 * axisSlant / axisLengthSquared) + y * radiusDifference) / axisLengthSquared - RadiusA;
    }

    private float EllipsoidDistance(Vector3 p)
    {
        var k0 = (p / Size).Length();
        var k1 = (p / (Size * Size)).Length();
        return k1 < 1e-9f ? -MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z)) : k0 * (k0 - 1) / k1;
    }

    private float RoundBoxDistance(Vector3 p)
    {
        var q = Vector3.Abs(p) - Size + new Vector3(RadiusA);
        return Vector3.Max(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - RadiusA;
    }

    private float TorusDistance(Vector3 p)
    {
        var ring = new Vector2(p.X, p.Z).Length() - Size.X;
        return new Vector2(ring, p.Y).Length() - RadiusA;
    }

    private (Vector3 Min, Vector3 Max) Extent()
    {
        if (Kind == ShapeKind.RoundCone)
        {
            return (Vector3.Min(A - new Vector3(RadiusA), B - new Vector3(RadiusB)), Vector3.Max(A + new Vector3(RadiusA), B + new Vector3(RadiusB)));
        }

        var half = Kind == ShapeKind.Torus ? new Vector3(Size.X + RadiusA, RadiusA, Size.X + RadiusA) : Size;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
            var world = A + Vector3.Transform(local, Rotation);
            min = Vector3.Min(min, world);
            max = Vector3.Max(max, world);
        }

        return (min, max);
    }
}
