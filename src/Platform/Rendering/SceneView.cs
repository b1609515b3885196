using System.Numerics;

namespace Quorin.Platform.Rendering;

/// <summary>Everything one camera sees this frame, gathered for a backend to draw.</summary>
public sealed record SceneView(
    Camera Camera,
    int Width,
    int Height,
    Matrix4x4 View,
    Matrix4x4 Projection,
    IReadOnlyList<Light> Lights,
    IReadOnlyList<ShapeRenderer> Shapes,
    IReadOnlyList<ModelRenderer> Models,
    IReadOnlyList<ParticleEmitter> Particles)
{
    /// <summary>The first enabled light, which lights the scene and casts the shadows.</summary>
    public Light? MainLight => Lights.FirstOrDefault();
}
