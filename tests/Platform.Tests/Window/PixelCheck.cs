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

    /// <summary>The brightness (0 to 255, the mean of red, green and blue) of one pixel, counted from the top left.</summary>
    public static int Brightness(string pngPath, int x, int y)
    {
        var image = Raylib_cs.Raylib.LoadImage(pngPath);
        try
        {
            var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
            return (c.R + c.G + c.B) / 3;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
