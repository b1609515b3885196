using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Physics;

/// <summary>Makes its object fall under gravity and come to rest on the colliders below it.</summary>
public sealed class Rigidbody : Component
{
    public float Mass { get; set; } = 1f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Moved only by code; the simulation leaves it alone.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    public bool IsResting { get; internal set; }

    public void AddForce(Vector3 force) => Velocity += force / MathF.Max(Mass, 1e-6f);

    protected internal override void OnEnable() => Engine.Services.Get<PhysicsWorld>().Add(this);

    protected internal override void OnDisable() => Engine.Services.Get<PhysicsWorld>().Remove(this);

    protected internal override void Update()
    {
        var world = Engine.Services.Get<PhysicsWorld>();
        if (world.AutoSimulation)
        {
            world.Integrate(this, Engine.Clock.DeltaTime);
        }
    }
}
