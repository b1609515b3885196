using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Physics;

/// <summary>A shape that rays and bodies meet. It takes part while enabled on an active object.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    public Rigidbody? AttachedRigidbody => SceneObject.GetComponentInParent<Rigidbody>();

    /// <summary>Distance along a unit-direction world ray to the surface, with the world normal there.</summary>
    internal abstract bool Intersect(Ray ray, out float distance, out Vector3 normal);

    /// <summary>World-space box around the shape; infinite shapes give a very large box.</summary>
    public abstract Bounds WorldBounds { get; }

    protected internal override void OnEnable() => Engine.Services.Get<PhysicsWorld>().Add(this);

    protected internal override void OnDisable() => Engine.Services.Get<PhysicsWorld>().Remove(this);

    /// <summary>Ray test against a box in this object's local space; the transform's scale and rotation are honoured.</summary>
    private protected bool IntersectLocalBox(Ray ray, Bounds localBox, out float distance, out Vector3 normal)
    {
        var toWorld = Transform.LocalToWorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
        {
            distance = 0;
            normal = Vector3.Zero;
            return false;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (!localBox.IntersectRay(origin, direction, out distance, out var localNormal))
        {
            normal = Vector3.Zero;
            return false;
        }

        var worldNormal = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(toLocal));
        normal = worldNormal.LengthSquared() > 0 ? Vector3.Normalize(worldNormal) : -ray.Direction;
        return true;
    }
}
