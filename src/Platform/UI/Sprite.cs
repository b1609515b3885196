using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI;

/// <summary>A region of a texture with optional borders (in pixels) that stay unscaled when the image is sliced.</summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, Rect? region = null, RectOffset border = default, float pixelsPerUnit = 1f)
    {
        Texture = texture;
        Region = region ?? new Rect(0, 0, texture.Width, texture.Height);
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; set; } = "";

    public Texture2D Texture { get; }

    /// <summary>The pixels of the texture this sprite shows, origin at the texture's top left.</summary>
    public Rect Region { get; }

    public RectOffset Border { get; }

    public float PixelsPerUnit { get; }
}
