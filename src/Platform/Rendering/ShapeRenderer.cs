using System.Numerics;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Rendering;

/// <summary>Draws a built-in shape with a material.</summary>
public sealed class ShapeRenderer : Component, ILocalBounds
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Cube;

    public Material Material { get; set; } = new();

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    public Bounds LocalBounds => Shape switch
    {
        PrimitiveShape.Plane => new Bounds(Vector3.Zero, new Vector3(0.5f, 0f, 0.5f)),
        PrimitiveShape.Quad => new Bounds(Vector3.Zero, new Vector3(0.5f, 0.5f, 0f)),
        _ => new Bounds(Vector3.Zero, new Vector3(0.5f)),
    };
}
