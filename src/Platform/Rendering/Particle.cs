/*
 * Mutable value type: a changed copy must be stored back to count.
 */
using System.Numerics;

namespace Quorin.Platform.Rendering;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
}
