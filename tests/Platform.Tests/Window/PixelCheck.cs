using Quorin.Platform.Mathematics;

namespace Quorin.Platform.Tests.Window;

/// <summary>Reads PNG screenshots back through the window library for pixel checks.</summary>
public static class PixelCheck
{
    /// <summary>How many different colours the image holds, counted up to a limit.</summary>
    public static int DistinctColours(string pngPath, int limit = 64)
    {
        var image = Raylib_cs.Raylib.LoadImage(pngPath);
        try
        {
            var colours = new HashSet<uint>();
            for (var y = 0; y < image.Height && colours.Count < limit; y += 3)
            {
                for (var x = 0; x < image.Width && colours.Count < limit; x += 3)
                {
                    var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
                    colours.Add((uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A));
                }
            }

            return colours.Count;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    /// <summary>How many pixels inside <paramref name="area"/> lie within <paramref name="tolerance"/> (0 to 255, per channel) of a colour.</summary>
    public static int CountNear(string pngPath, Rect area, Color colour, int tolerance = 40)
    {
        var (r, g, b, _) = colour.ToBytes();
        return Count(pngPath, area, c => Math.Abs(c.R - r) <= tolerance && Math.Abs(c.G - g) <= tolerance && Math.Abs(c.B - b) <= tolerance);
    }

    /// <summary>The mean of the red, green and blue of the pixels inside <paramref name="area"/>, from 0 to 255.</summary>
    public static double MeanBrightness(string pngPath, Rect area)
    {
        var sum = 0L;
        var pixels = Count(pngPath, area, c =>
        {
            sum += c.R + c.G + c.B;
            return true;
        });
        return pixels == 0 ? 0 : sum / (3.0 * pixels);
    }

    private static int Count(string pngPath, Rect area, Func<Raylib_cs.Color, bool> test)
    {
        var image = Raylib_cs.Raylib.LoadImage(pngPath);
        try
        {
            var count = 0;
            var (x0, y0) = (Math.Max(0, (int)area.X), Math.Max(0, (int)area.Y));
            var (x1, y1) = (Math.Min(image.Width, (int)(area.X + area.Width)), Math.Min(image.Height, (int)(area.Y + area.Height)));
            for (var y = y0; y < y1; y++)
            {
                for (var x = x0; x < x1; x++)
                {
                    count += test(Raylib_cs.Raylib.GetImageColor(image, x, y)) ? 1 : 0;
                }
            }

            return count;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
