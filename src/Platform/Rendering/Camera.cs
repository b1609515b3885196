using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Rendering;

/// <summary>
/// A perspective camera looking along its object's forward axis. It draws before the UI; cameras with a higher
/// <see cref="Depth"/> draw later. Screen points are window pixels from the top left.
/// </summary>
public sealed class Camera : Component, IDrawable
{
    private readonly SceneGathering gathering = new();

    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.05f;

    public float FarClip { get; set; } = 1000f;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public Texture2D? BackgroundTexture { get; set; }

    public int CullingMask { get; set; } = LayerMask.Everything;

    public int Depth { get; set; }

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Size in pixels of what the camera draws into; follows the window at every draw.</summary>
    public Vector2 PixelSize { get; set; } = new(1080, 1920);

    public float Aspect => PixelSize.Y > 0 ? PixelSize.X / PixelSize.Y : 1f;

    public int DrawOrder => -10000 + Depth;

    /// <summary>World to view space; the view looks down -Z as the projection expects.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(pose, out var inverse);
            return inverse * Matrix4x4.CreateScale(1, 1, -1);
        }
    }

    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathF.PI / 180f, Aspect, NearClip, FarClip);

    /// <summary>Pixel position (from the top left) and, in Z, the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewMatrix * ProjectionMatrix);
        var depth = Vector3.Dot(world - Transform.Position, Transform.Forward);
        if (MathF.Abs(clip.W) < 1e-9f)
        {
            return new Vector3(float.NaN, float.NaN, depth);
        }

        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((ndc.X + 1) / 2 * PixelSize.X, (1 - ndc.Y) / 2 * PixelSize.Y, depth);
    }

    /// <summary>The ray from the camera through a pixel (from the top left).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var ndc = new Vector2(screen.X / PixelSize.X * 2 - 1, 1 - screen.Y / PixelSize.Y * 2);
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3(ndc.X * tan * Aspect, ndc.Y * tan, 1);
        return new Ray(Transform.Position, Transform.TransformDirection(local));
    }

    public void Draw(IRenderer renderer)
    {
        PixelSize = TargetTexture is { } target ? new Vector2(target.Width, target.Height) : new Vector2(renderer.Width, renderer.Height);
        if (Engine.Services.TryGet<ISceneRenderer>() is { } scene)
        {
            scene.Render(Gather(), renderer);
        }
    }

    /// <summary>What this camera sees: active lights and the renderers on layers of its culling mask; filled again at each call.</summary>
    public SceneView Gather() => gathering.Gather(this);
}
