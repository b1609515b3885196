/*
 * Tests rays against a box given by Center and Size in local space; Collider's shared routine
 * applies the transform.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;

namespace Quorin.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// Bounds takes half sizes, so a Size of 2 reaches 1 to either side of Center.
    /// </summary>
    public Bounds LocalBounds => new(Center, Size / 2f);

    public override Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorldMatrix);

    internal override bool Intersect(Ray ray, out float distance, out Vector3 normal) =>
        IntersectLocalBox(ray, LocalBounds, out distance, out normal);
}
