/*
 * Keeps the enabled colliders and bodies, answers raycasts against the colliders and moves the
 * bodies. Both kinds add themselves in OnEnable and leave in OnDisable. Raycast, RaycastAll and
 * Integrate all draw their hits from Candidates, which filters but does not sort, so each picks
 * the nearest itself. Integrate runs from a body's Update while AutoSimulation is on, and from
 * Simulate whatever that setting is, so using both advances a body twice.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;

namespace Quorin.Platform.Physics;

/// <summary>The colliders and bodies of one engine: raycasts against them and a simple falling-body simulation.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<Rigidbody> bodies = [];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>When on, bodies move every frame; when off they move only through <see cref="Simulate"/>.</summary>
    public bool AutoSimulation { get; set; } = true;

    public IReadOnlyList<Collider> Colliders => colliders;

    internal void Add(Collider collider)
    {
        if (!colliders.Contains(collider))
        {
            colliders.Add(collider);
        }
    }

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void Add(Rigidbody body)
    {
        if (!bodies.Contains(body))
        {
            bodies.Add(body);
        }
    }

    internal void Remove(Rigidbody body) => bodies.Remove(body);

    /// <summary>The nearest hit within <paramref name="maxDistance"/> on the layers of <paramref name="layerMask"/>; triggers are ignored.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything)
    {
        hit = default;
        var found = false;
        foreach (var candidate in Candidates(ray, maxDistance, layerMask, null))
        {
            // The strict comparison keeps the collider that was added first when two hits are
            // equally far.
            if (!found || candidate.Distance < hit.Distance)
            {
                hit = candidate;
                found = true;
            }
        }

        return found;
    }

    /// <summary>Every hit along the ray, nearest first.</summary>
    public RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything) =>
        Candidates(ray, maxDistance, layerMask, null).OrderBy(static h => h.Distance).ToArray();

    /// <summary>Moves every non-kinematic body by one step.</summary>
    public void Simulate(float deltaSeconds)
    {
        // Loops over a copy, so a body added or removed meanwhile cannot break the enumeration.
        foreach (var body in bodies.ToArray())
        {
            Integrate(body, deltaSeconds);
        }
    }

    internal void Integrate(Rigidbody body, float deltaSeconds)
    {
        if (body.IsKinematic || deltaSeconds <= 0)
        {
            return;
        }

        if (body.UseGravity)
        {
            // Velocity changes before the step is taken from it: from rest, 0.1 s of default
            // gravity gives -0.981 and a step of -0.0981.
            body.Velocity += Gravity * deltaSeconds;
        }

        var transform = body.Transform;
        var step = body.Velocity * deltaSeconds;
        var length = step.Length();
        // Cleared at each step and set again only by a hit, so a body has to keep pressing on its
        // support to count as resting.
        body.IsResting = false;
        if (length < 1e-9f)
        {
            return;
        }

        var direction = step / length;
        // The ray starts at the body's origin, so when moving with gravity it is lengthened by the
        // distance down to the underside; in other directions the origin itself is what stops at a
        // surface.
        var reach = Vector3.Dot(direction, Vector3.Normalize(Gravity)) > 0 ? FootOffset(body) : 0f;
        var ray = new Ray(transform.Position, direction);
        var blocked = Candidates(ray, length + reach, LayerMask.Everything, body).OrderBy(static h => h.Distance).Take(1).ToArray();
        if (blocked.Length == 1)
        {
            var hit = blocked[0];
            // Takes the reach off again: with a reach of 1 and a hit at 1.2 the body moves 0.2. A
            // hit nearer than the reach gives 0, so the body stays put instead of being pushed
            // back.
            transform.Position = ray.GetPoint(MathF.Max(hit.Distance - reach, 0f));
            // Removes only the part of the velocity along the normal, so sliding goes on: (3, -5,
            // 0) on a floor facing (0, 1, 0) becomes (3, 0, 0).
            body.Velocity -= hit.Normal * Vector3.Dot(body.Velocity, hit.Normal);
            // A dot product above 0.7 means the surface tilts less than about 45 degrees from
            // facing straight against gravity; steeper ones stop the step but do not count as
            // rest.
            body.IsResting = Vector3.Dot(hit.Normal, -Vector3.Normalize(Gravity)) > 0.7f;
            return;
        }

        transform.Position += step;
    }

    /// <summary>How far the body's own colliders reach below its origin, so it rests on its underside.</summary>
    private static float FootOffset(Rigidbody body)
    {
        // Planes are left out because their bounds extend 1e6 each way and would give a huge
        // offset.
        var own = body.SceneObject.GetComponentsInChildren<Collider>().Where(c => !c.IsTrigger && c is not PlaneCollider).ToArray();
        if (own.Length == 0)
        {
            return 0f;
        }

        var lowest = own.Min(c => c.WorldBounds.Min.Y);
        return MathF.Max(body.Transform.Position.Y - lowest, 0f);
    }

    private IEnumerable<RaycastHit> Candidates(Ray ray, float maxDistance, int layerMask, Rigidbody? ignoreBody)
    {
        foreach (var collider in colliders.ToArray())
        {
            if (!collider.IsActiveAndEnabled || collider.IsTrigger || !LayerMask.Contains(layerMask, collider.SceneObject.Layer))
            {
                continue;
            }

            // Skips the moving body's own colliders, which its ray would otherwise hit from
            // inside.
            if (ignoreBody != null && collider.SceneObject.IsChildOf(ignoreBody.SceneObject))
            {
                continue;
            }

            if (collider.Intersect(ray, out var distance, out var normal) && distance <= maxDistance)
            {
                yield return new RaycastHit(ray.GetPoint(distance), normal, distance, collider);
            }
        }
    }
}
