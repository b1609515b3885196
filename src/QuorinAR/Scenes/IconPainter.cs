using Quorin.Platform.Rendering;
using Quorin.Platform.UI;

/// <summary>Paints the small marks the forms use: a white disc with a tick or an exclamation mark cut out, to be tinted.</summary>
public static class IconPainter
{
    private const int Size = 64;

    public static Sprite Tick() => Paint("tick", static (x, y) =>
        Near(x, y, 0.27f, 0.52f, 0.43f, 0.68f) || Near(x, y, 0.43f, 0.68f, 0.74f, 0.34f));

    public static Sprite Warning() => Paint("warning", static (x, y) =>
        (MathF.Abs(x - 0.5f) < 0.06f && y > 0.22f && y < 0.6f) || MathF.Pow(x - 0.5f, 2) + MathF.Pow(y - 0.73f, 2) < 0.005f);

    private static Sprite Paint(string name, Func<float, float, bool> mark)
    {
        var pixels = new byte[Size * Size * 4];
        for (var py = 0; py < Size; py++)
        {
            for (var px = 0; px < Size; px++)
            {
                var (x, y) = ((px + 0.5f) / Size, (py + 0.5f) / Size);
                var inside = MathF.Pow(x - 0.5f, 2) + MathF.Pow(y - 0.5f, 2) < 0.25f;
                var i = (py * Size + px) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)255, (byte)255, (byte)255);
                pixels[i + 3] = inside && !mark(x, y) ? (byte)255 : (byte)0;
            }
        }

        return new Sprite(new Texture2D(Size, Size, pixels) { Name = name }) { Name = name };
    }

    /// <summary>Whether the point lies within a stroke's half-width of the segment from (x0, y0) to (x1, y1).</summary>
    private static bool Near(float x, float y, float x0, float y0, float x1, float y1)
    {
        var (dx, dy) = (x1 - x0, y1 - y0);
        var t = Math.Clamp(((x - x0) * dx + (y - y0) * dy) / (dx * dx + dy * dy), 0f, 1f);
        return MathF.Pow(x - (x0 + t * dx), 2) + MathF.Pow(y - (y0 + t * dy), 2) < 0.0045f;
    }
}
