using Quorin.Platform.Mathematics;
using System.Numerics;

namespace Quorin.Platform.Physics;

/// <summary>An infinite plane through the object's position, facing its up axis; rays meet it from either side.</summary>
public sealed class PlaneCollider : Collider
{
    public override Bounds WorldBounds => new(Transform.Position, new Vector3(1e6f));

    internal override bool Intersect(Ray ray, out float distance, out Vector3 normal)
    {
        normal = Transform.Up;
        distance = 0;
        var denominator = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(denominator) < 1e-9f)
        {
            return false;
        }

        var t = Vector3.Dot(Transform.Position - ray.Origin, normal) / denominator;
        if (t < 0)
        {
            return false;
        }

        distance = t;
        if (denominator > 0)
        {
            normal = -normal;
        }

        return true;
    }
}
