/*
 * Meets rays with a sphere in world space, where it stays round even under uneven scale because
 * WorldRadius takes a single factor from the transform. Intersect solves the quadratic for the
 * points where the ray crosses the surface and reports the nearer one.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;

namespace Quorin.Platform.Physics;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>The radius in the world: the largest axis of the object's scale widens the sphere.</summary>
    public float WorldRadius
    {
        get
        {
            // Absolute values keep the radius from turning negative under a mirrored scale.
            var scale = Vector3.Abs(Transform.LossyScale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    public override Bounds WorldBounds => new(WorldCenter, new Vector3(WorldRadius));

    internal override bool Intersect(Ray ray, out float distance, out Vector3 normal)
    {
        var centre = WorldCenter;
        var radius = WorldRadius;
        var offset = ray.Origin - centre;
        var b = Vector3.Dot(offset, ray.Direction);
        var c = offset.LengthSquared() - radius * radius;
        // The usual factor for the squared direction is missing because the direction has length
        // 1. Starting 3 before the centre of a sphere of radius 1, b is -3, c is 8 and the
        // discriminant 1, so t is 2.
        var discriminant = b * b - c;
        distance = 0;
        normal = Vector3.Zero;
        if (discriminant < 0)
        {
            return false;
        }

        var root = MathF.Sqrt(discriminant);
        var t = -b - root;
        if (t < 0)
        {
            // The near crossing lies behind the start; if the far one does too, the whole sphere
            // is behind the ray, otherwise the ray starts inside.
            t = -b + root;
            if (t < 0)
            {
                return false;
            }

            // Starting inside: the hit is where the ray starts.
            distance = 0;
            normal = -ray.Direction;
            return true;
        }

        distance = t;
        normal = Vector3.Normalize(ray.GetPoint(t) - centre);
        return true;
    }
}
