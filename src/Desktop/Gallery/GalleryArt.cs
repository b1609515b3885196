/*
 * Computes the gallery's pictures pixel by pixel as four-byte RGBA rows, so the gallery needs no
 * image files.
 */
using Quorin.Platform.Rendering;
using Quorin.Platform.UI;

namespace Quorin.Desktop.Gallery;

/// <summary>Pictures the gallery makes for itself: a rounded panel for sliced images and a colour gradient.</summary>
internal static class GalleryArt
{
    public static Sprite RoundedPanel(int size = 64, int radius = 20)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Distance from the pixel's centre to the inner square that is inset by the
                // radius; zero along the straight edges and inside.
                var dx = Math.Max(0, Math.Max(radius - x - 0.5f, x + 0.5f - (size - radius)));
                var dy = Math.Max(0, Math.Max(radius - y - 0.5f, y + 0.5f - (size - radius)));
                // Fades the rim over one pixel. With the defaults, pixel (0, 0) gets 0, (5, 6)
                // about 0.69, which is stored as 175, and (0, 32) gets 1.
                var coverage = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0, 1);
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(coverage * 255);
            }
        }

        // The border equals the radius, so slicing stretches only the parts between the round
        // corners.
        return new Sprite(new Texture2D(size, size, pixels) { Name = "rounded panel" }, border: RectOffset.All(radius)) { Name = "rounded" };
    }

    /// <summary>
    /// Dividing by size minus one makes the last column and row reach 255, so both sides must be at
    /// least 2.
    /// </summary>
    public static Texture2D Gradient(int width = 128, int height = 128)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                pixels[i] = (byte)(255 * x / (width - 1));
                pixels[i + 1] = (byte)(255 * y / (height - 1));
                pixels[i + 2] = 200;
                pixels[i + 3] = 255;
            }
        }

        return new Texture2D(width, height, pixels) { Name = "gradient" };
    }
}
