/*
 * Sizes a pixel buffer from the layout's drawn edges plus padding, lets Skia draw straight into
 * that array, then converts the result and hands it to the texture. Render walks the placed
 * segments in order and DrawSegment paints each one's glyphs and underline from the positions
 * already shaped, so no text is measured here. Skia works with premultiplied alpha, so
 * Unpremultiply must run after drawing has finished and before the pixels are set.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using SkiaSharp;

namespace Quorin.Platform.UI.Text;

/// <summary>Draws a layout with Skia into RGBA pixels (straight alpha), at a number of pixels per layout unit.</summary>
public static class TextRasterizer
{
    /// <summary>
    /// Horizontal shift per unit of y. Since y grows downwards, the negative value leans glyphs
    /// right: a point 10 pixels above the baseline moves 2.2 pixels.
    /// </summary>
    private const float Italic = -0.22f;

    /// <summary>Padding in pixels around the text box, for italics, accents and descenders that reach past the line box.</summary>
    public static int Padding(float pixelScale, float fontSize) => (int)MathF.Ceiling(fontSize * pixelScale * 0.25f) + 1;

    /// <summary>
    /// Renders into <paramref name="target"/> (resized as needed, its pixels drawn over in place when the size stays);
    /// the texture's top-left pixel sits at layout point (<see cref="TextLayout.Left"/>, 0) minus the padding.
    /// </summary>
    public static void Render(TextLayout layout, float pixelScale, Color defaultColor, Texture2D target)
    {
        var pad = Padding(pixelScale, layout.Settings.FontSize);
        var left = layout.Left;
        var right = RightEdge(layout);
        // Padding goes on both sides. A layout 100 wide at scale 2 and font size 20 has a padding
        // of 11, so the texture is 222 pixels wide. An empty layout still gets a texture of
        // padding alone.
        var width = Math.Max(1, (int)MathF.Ceiling((right - left) * pixelScale) + pad * 2);
        var height = Math.Max(1, (int)MathF.Ceiling(layout.Height * pixelScale) + pad * 2);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = target.Width == width && target.Height == height ? target.Pixels : new byte[width * height * 4];
        unsafe
        {
            // The array must stay pinned while the surface points into it; the surface is disposed
            // at the end of this block, before the pin is released.
            fixed (byte* data = pixels)
            {
                using var surface = SKSurface.Create(info, (IntPtr)data, width * 4);
                var canvas = surface.Canvas;
                // A reused array still holds the previous drawing, so it has to be wiped first.
                canvas.Clear(SKColors.Transparent);
                using var paint = new SKPaint { IsAntialias = true };
                for (var i = 0; i < layout.Placed.Count; i++)
                {
                    var placed = layout.Placed[i];
                    // Segments of a line are stored left to right, so the next entry is the
                    // right-hand neighbour. If it is underlined too, the line runs on through the
                    // space between them.
                    var underlineGoesOn = i + 1 < layout.Placed.Count && layout.Placed[i + 1].Line == placed.Line && layout.Placed[i + 1].Segment.Style.Underline;
                    DrawSegment(canvas, paint, placed, pixelScale, pad - left * pixelScale, pad, defaultColor, underlineGoesOn);
                }

                canvas.Flush();
            }
        }

        Unpremultiply(pixels);
        target.SetPixels(pixels, width, height);
    }

    /// <summary>
    /// Lines can start at different left edges, so the right edge is the largest Left plus Width,
    /// not the largest width.
    /// </summary>
    private static float RightEdge(TextLayout layout)
    {
        if (layout.Lines.Count == 0)
        {
            return 0;
        }

        var right = float.MinValue;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            right = MathF.Max(right, layout.Lines[i].Left + layout.Lines[i].Width);
        }

        return right;
    }

    private static void DrawSegment(SKCanvas canvas, SKPaint paint, PlacedSegment placed, float scale, float originX, float originY, Color defaultColor, bool underlineGoesOn)
    {
        var segment = placed.Segment;
        var style = segment.Style;
        // A span's own colour still follows the label's opacity: alpha 0.5 under a label at 0.5
        // draws at 0.25.
        var color = style.Color is { } c ? c with { A = c.A * defaultColor.A } : defaultColor;
        var (r, g, b, a) = color.ToBytes();
        paint.Color = new SKColor(r, g, b, a);
        var size = placed.Size * scale;
        var baseline = originY + placed.Baseline * scale;
        if (segment.Glyphs.Length > 0)
        {
            using var font = new SKFont(segment.Face.Typeface, size)
            {
                Embolden = style.Bold,
                SkewX = style.Italic ? Italic : 0,
                Subpixel = true,
                Edging = SKFontEdging.Antialias,
            };
            var points = new SKPoint[segment.Glyphs.Length];
            var x = originX + placed.X * scale;
            for (var i = 0; i < points.Length; i++)
            {
                // Shaped offsets have y pointing up while the canvas has it down, hence the minus.
                // Offsets move only this glyph; advances move the pen for those after it.
                points[i] = new SKPoint(x + segment.OffsetsX[i] * size, baseline - segment.OffsetsY[i] * size);
                x += segment.Advances[i] * size;
            }

            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(segment.Glyphs, font, points);
            using var blob = builder.Build();
            if (blob != null)
            {
                canvas.DrawText(blob, 0, 0, paint);
            }
        }

        if (style.Underline)
        {
            // Never thinner than one pixel: size 40 gives 2.4, and size 10 would give 0.6 but
            // draws 1.
            var thickness = MathF.Max(1f, size * 0.06f);
            var trailing = underlineGoesOn ? 0 : segment.TrailingSpace;
            var underlineWidth = (segment.Width - trailing) * size;
            // In a right-to-left segment the trailing space lies at the left end, so the underline
            // starts after it.
            var startX = originX + placed.X * scale + (segment.RightToLeft ? trailing * size : 0);
            canvas.DrawRect(startX, baseline + size * 0.12f, underlineWidth, thickness, paint);
        }
    }

    private static void Unpremultiply(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = pixels[i + 3];
            // Alpha 0 would divide by zero, and 255 needs no change. Otherwise a channel of 64 at
            // alpha 128 becomes 127, and the cap keeps the cast to byte from wrapping.
            if (a is 0 or 255)
            {
                continue;
            }

            pixels[i] = (byte)Math.Min(255, pixels[i] * 255 / a);
            pixels[i + 1] = (byte)Math.Min(255, pixels[i + 1] * 255 / a);
            pixels[i + 2] = (byte)Math.Min(255, pixels[i + 2] * 255 / a);
        }
    }
}
