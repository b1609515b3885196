using System.Collections.Concurrent;
using Quorin.Platform.Rendering;
using SkiaSharp;

namespace Quorin.Platform.UI.Text;

/// <summary>
/// Icons of the icon font as white sprites to tint, for images that take a sprite; drawn by Skia once per glyph
/// and size. Labels draw icons sharper at any scale: use a sprite only where an image is what holds the icon.
/// </summary>
public static class IconSprites
{
    private static readonly ConcurrentDictionary<(string Glyph, int Pixels), Sprite> Cache = new();

    public static Sprite Of(string glyph, int pixels = 128) => Cache.GetOrAdd((glyph, pixels), static key => Draw(key.Glyph, key.Pixels));

    private static Sprite Draw(string glyph, int pixels)
    {
        var face = FontLibrary.Shared.Icons ?? throw new InvalidOperationException("The icon font is not loaded.");
        var rgba = new byte[pixels * pixels * 4];
        var info = new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        unsafe
        {
            fixed (byte* data = rgba)
            {
                using var surface = SKSurface.Create(info, (IntPtr)data, pixels * 4);
                using var font = new SKFont(face.Typeface, pixels) { Edging = SKFontEdging.Antialias };
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
                var glyphs = font.GetGlyphs(glyph);
                font.MeasureText(glyphs, out var bounds);
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                using var blob = SKTextBlob.Create(glyph, font);
                if (blob != null)
                {
                    canvas.DrawText(blob, (pixels - bounds.Width) / 2f - bounds.Left, (pixels - bounds.Height) / 2f - bounds.Top, paint);
                }

                canvas.Flush();
            }
        }

        // The glyph is white: only its coverage varies, so straight alpha is white everywhere.
        for (var i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
        }

        return new Sprite(new Texture2D(pixels, pixels, rgba) { Name = "icon " + glyph }) { Name = "icon" };
    }
}
