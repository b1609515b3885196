namespace Quorin.Platform.Rendering;

/// <summary>A picture a camera draws into instead of the window; <see cref="Texture"/> holds what it drew.</summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height)
    {
        Width = width;
        Height = height;
        Texture = new Texture2D(width, height) { Name = "RenderTexture" };
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels of the last frame drawn into it, top row first.</summary>
    public Texture2D Texture { get; }
}
