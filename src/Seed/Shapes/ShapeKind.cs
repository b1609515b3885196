namespace Quorin.Seed.Shapes;

public enum ShapeKind
{
    /// <summary>A capsule whose radius changes from one end to the other.</summary>
    RoundCone,
    Ellipsoid,
    RoundBox,
    /// <summary>A ring lying in its local XZ plane.</summary>
    Torus,
}
