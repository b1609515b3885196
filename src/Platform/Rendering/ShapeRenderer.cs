using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Rendering;

/// <summary>Draws a built-in shape with a material.</summary>
public sealed class ShapeRenderer : Component, ILocalBounds
{
    private readonly OwnedMaterials owned = new();

    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Cube;

    /// <summary>The material as copies of a template share it: a change shows on all of them.</summary>
    public Material SharedMaterial { get; set; } = new();

    /// <summary>This renderer's own material: the first read copies the shared one, so changes show here alone.</summary>
    public Material Material
    {
        get => SharedMaterial = owned.Own(SharedMaterial);
        set => SharedMaterial = value;
    }

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    public Bounds LocalBounds => Shape switch
    {
        PrimitiveShape.Plane => new Bounds(Vector3.Zero, new Vector3(0.5f, 0f, 0.5f)),
        PrimitiveShape.Quad => new Bounds(Vector3.Zero, new Vector3(0.5f, 0.5f, 0f)),
        _ => new Bounds(Vector3.Zero, new Vector3(0.5f)),
    };
}
