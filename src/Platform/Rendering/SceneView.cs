using System.Numerics;

namespace Quorin.Platform.Rendering;

/// <summary>
/// Everything one camera sees this frame, gathered for a backend to draw. A camera fills the same view again each
/// frame, so a backend reads it during the draw and keeps nothing of it.
/// </summary>
public sealed class SceneView(
    Camera camera,
    int width,
    int height,
    Matrix4x4 view,
    Matrix4x4 projection,
    IReadOnlyList<Light> lights,
    IReadOnlyList<ShapeRenderer> shapes,
    IReadOnlyList<ModelRenderer> models,
    IReadOnlyList<ParticleEmitter> particles)
{
    public Camera Camera { get; } = camera;

    public int Width { get; internal set; } = width;

    public int Height { get; internal set; } = height;

    public Matrix4x4 View { get; internal set; } = view;

    public Matrix4x4 Projection { get; internal set; } = projection;

    public IReadOnlyList<Light> Lights { get; } = lights;

    public IReadOnlyList<ShapeRenderer> Shapes { get; } = shapes;

    public IReadOnlyList<ModelRenderer> Models { get; } = models;

    public IReadOnlyList<ParticleEmitter> Particles { get; } = particles;

    /// <summary>The first enabled light, which lights the scene and casts the shadows.</summary>
    public Light? MainLight => Lights.Count > 0 ? Lights[0] : null;
}
