using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Backends.Headless;

/// <summary>Takes the same calls as the GPU backend without drawing; keeps what was asked so tests can look.</summary>
public sealed class HeadlessSceneRenderer : ISceneRenderer
{
    private int width = 1;
    private int height = 1;
    private Color background = Color.Black;

    public int ViewsRendered { get; private set; }

    public SceneView? LastView { get; private set; }

    public void Render(SceneView view, IRenderer frame)
    {
        ViewsRendered++;
        LastView = view;
        if (view.Camera.TargetTexture is { } target)
        {
            Fill(target.Texture, view.Camera.BackgroundColor);
            target.Texture.MarkChanged();
            return;
        }

        width = Math.Max(frame.Width, 1);
        height = Math.Max(frame.Height, 1);
        if (view.Camera.ClearFlags == CameraClearFlags.SolidColor)
        {
            background = view.Camera.BackgroundColor;
        }
    }

    /// <summary>A texture of the frame's size (or of the area inside it) in the last background colour.</summary>
    public Texture2D Capture(Rect? area = null)
    {
        var rect = (area ?? new Rect(0, 0, width, height)).Intersect(new Rect(0, 0, width, height));
        var texture = new Texture2D(Math.Max((int)rect.Width, 1), Math.Max((int)rect.Height, 1)) { Name = "Capture" };
        Fill(texture, background);
        return texture;
    }

    private static void Fill(Texture2D texture, Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
            pixels[i + 3] = a;
        }
    }
}
