namespace Quorin.Platform.Rendering;

/// <summary>Built-in shapes, each fitting a unit box around the origin (the plane and quad are flat, 1 x 1).</summary>
public enum PrimitiveShape
{
    Cube,
    Sphere,
    Cylinder,

    /// <summary>Flat in X and Z, facing up.</summary>
    Plane,

    /// <summary>Flat in X and Y, facing -Z (towards a camera looking along +Z).</summary>
    Quad,
}
