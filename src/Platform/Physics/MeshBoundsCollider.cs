/*
 * Merges the local boxes of the ILocalBounds components under this object into one box, measured
 * afresh at each read, so it follows children that move or change.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;

namespace Quorin.Platform.Physics;

/// <summary>A box that fits the drawn shapes of this object and its children, in this object's local space.</summary>
public sealed class MeshBoundsCollider : Collider
{
    public Bounds LocalBounds
    {
        get
        {
            var toLocal = Transform.WorldToLocalMatrix;
            Bounds? total = null;
            foreach (var source in SceneObject.GetComponentsInChildren<ILocalBounds>())
            {
                var owner = ((Scenes.Component)source).Transform;
                // Row-vector order: the source's local space to world first, then world to this
                // object's space.
                var box = source.LocalBounds.Transformed(owner.LocalToWorldMatrix * toLocal);
                // Starting from null lets the first box stand alone; starting from an empty box
                // would drag the origin in.
                total = total is { } t ? t.Encapsulate(box) : box;
            }

            return total ?? new Bounds(Vector3.Zero, Vector3.Zero);
        }
    }

    public override Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorldMatrix);

    internal override bool Intersect(Ray ray, out float distance, out Vector3 normal) =>
        IntersectLocalBox(ray, LocalBounds, out distance, out normal);
}
