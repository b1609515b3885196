/*
 * Draws a flag by asking its design for a colour at several points in each pixel and averaging
 * them. Points outside the flag add nothing, which gives soft edges and a clear background.
 * RenderPng encodes the RGBA bytes that Render returns.
 */
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Seed.Bodies;

namespace Quorin.Seed.Icons;

/// <summary>A flag's icon: its layout drawn flat across the square, on a transparent background.</summary>
public static class FlagIcon
{
    private const int Supersampling = 3;
    /// <summary>
    /// Share of the size left free on the left and right: at size 100 the flag is 88 wide and
    /// starts at 6.
    /// </summary>
    private const float Margin = 0.06f;

    public static byte[] RenderPng(FlagDesign design, int size) =>
        ImageEncoding.EncodeToPng(new Texture2D(size, size, Render(design, size)) { Name = "Icon" });

    internal static byte[] Render(FlagDesign design, int size)
    {
        var width = size * (1 - 2 * Margin);
        var height = width / FlagLayer.Aspect;
        var (left, top) = (size * Margin, (size - height) / 2);
        var pixels = new byte[size * size * 4];
        for (var py = 0; py < size; py++)
        {
            for (var px = 0; px < size; px++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Supersampling; sy++)
                {
                    for (var sx = 0; sx < Supersampling; sx++)
                    {
                        var x = (px + (sx + 0.5f) / Supersampling - left) / width;
                        var y = (py + (sy + 0.5f) / Supersampling - top) / height;
                        if (x is >= 0 and < 1 && y is >= 0 and < 1)
                        {
                            // Setting W to 1 makes its sum count the points that hit the flag,
                            // whatever alpha the design returns.
                            sum += design.ColourAt(x, y) with { W = 1 };
                        }
                    }
                }

                var pixel = sum / (Supersampling * Supersampling);
                var i = (py * size + px) * 4;
                // Dividing by coverage keeps edge colours from darkening. With 3 of 9 points
                // hitting red 0.9, the mean is 0.3 and coverage a third, giving red 0.9 at alpha
                // 85. The floor avoids 0 / 0 on empty pixels.
                var coverage = MathF.Max(pixel.W, 1e-6f);
                pixels[i] = IconRasteriser.Byte(pixel.X / coverage);
                pixels[i + 1] = IconRasteriser.Byte(pixel.Y / coverage);
                pixels[i + 2] = IconRasteriser.Byte(pixel.Z / coverage);
                pixels[i + 3] = IconRasteriser.Byte(pixel.W);
            }
        }

        return pixels;
    }
}
