using System.Collections.Concurrent;
using Quorin.Platform.Rendering;
using SkiaSharp;

namespace Quorin.Platform.UI;

/// <summary>
/// White rounded shapes for nine-slice drawing, made by Skia at the pixel size they are drawn at and kept: a fill,
/// a ring and a soft shadow. Corners are the borders, so one small texture serves a box of any size.
/// </summary>
internal static class ShapeSprites
{
    private static readonly ConcurrentDictionary<(int Radius, int Ring, int Blur), Sprite> Cache = new();

    public static Sprite Fill(int radius) => Cache.GetOrAdd((radius, 0, 0), static k => Draw(k.Radius, 0, 0));

    public static Sprite Ring(int radius, int thickness) => Cache.GetOrAdd((radius, Math.Max(1, thickness), 0), static k => Draw(k.Radius, k.Ring, 0));

    /// <summary>The shadow of a box of this radius; its texture reaches <see cref="ShadowReach"/> pixels past the box on every side.</summary>
    public static Sprite Shadow(int radius, int blur) => Cache.GetOrAdd((radius, 0, Math.Max(1, blur)), static k => Draw(k.Radius, 0, k.Blur));

    public static int ShadowReach(int blur) => Math.Max(1, blur) * 2;

    private static Sprite Draw(int radius, int ring, int blur)
    {
        var reach = blur > 0 ? ShadowReach(blur) : 0;
        // A shadow's middle lies far enough inside for the blur to leave it flat, so that it stretches evenly.
        var corner = Math.Max(Math.Max(radius, ring), reach) + 1;
        var border = corner + reach;
        var size = border * 2 + 2;
        var pixels = new byte[size * size * 4];
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        unsafe
        {
            fixed (byte* data = pixels)
            {
                using var surface = SKSurface.Create(info, (IntPtr)data, size * 4);
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
                var box = new SKRect(reach, reach, size - reach, size - reach);
                if (ring > 0)
                {
                    paint.Style = SKPaintStyle.Stroke;
                    paint.StrokeWidth = ring;
                    box.Inflate(-ring / 2f, -ring / 2f);
                    canvas.DrawRoundRect(box, Math.Max(0, radius - ring / 2f), Math.Max(0, radius - ring / 2f), paint);
                }
                else
                {
                    if (blur > 0)
                    {
                        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f);
                    }

                    canvas.DrawRoundRect(box, radius, radius, paint);
                }

                canvas.Flush();
            }
        }

        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
        }

        var name = ring > 0 ? "ring" : blur > 0 ? "shadow" : "fill";
        return new Sprite(new Texture2D(size, size, pixels) { Name = $"rounded {name} {radius}" }, border: RectOffset.All(border)) { Name = name };
    }
}
