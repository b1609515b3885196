using Quorin.Platform.Mathematics;
namespace Quorin.Platform.Rendering;

/// <summary>The 3D side of a backend: draws what cameras see and reads back the frame.</summary>
public interface ISceneRenderer
{
    /// <summary>Draws a camera's view into the frame (or into the camera's render texture).</summary>
    void Render(SceneView view, IRenderer frame);

    /// <summary>The frame drawn so far, or the part of it inside <paramref name="area"/>, as a texture.</summary>
    Texture2D Capture(Rect? area = null);
}
