/*
 * Paints a label in one pass: a rounded plate, then the text wrapped by Lines and centred both
 * ways, then the PNG encoding. All measures are fractions of the size, so a 128 pixel icon gets
 * 20.48 pixel text and lines up to 112.64 wide. Text without words leaves a bare plate.
 */
using Quorin.Platform.UI.Text;
using SkiaSharp;

namespace Quorin.Seed.Seeding;

/// <summary>A square PNG of a name in light letters on a colour, broken over up to three lines.</summary>
public static class LabelIcon
{
    private const int MaxLines = 3;
    /// <summary>
    /// Loaded on first use and shared by the parallel seed workers; Lazy lets one thread load it
    /// and throws a failed load again on later use.
    /// </summary>
    private static readonly Lazy<SKTypeface> Typeface = new(() =>
        SKTypeface.FromFile(FontLibrary.DefaultPrimaryPath) ?? throw new FileNotFoundException("The shipped font is missing.", FontLibrary.DefaultPrimaryPath));

    public static byte[] Paint(string text, SKColor background, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using (var fill = new SKPaint { Color = background, IsAntialias = true })
        {
            canvas.DrawRoundRect(new SKRect(0, 0, size, size), size * 0.12f, size * 0.12f, fill);
        }

        using var font = new SKFont(Typeface.Value, size * 0.16f) { Edging = SKFontEdging.Antialias };
        var lines = Lines(text, font, size * 0.88f);
        var lineHeight = font.Spacing;
        // DrawText wants the baseline, and Skia's ascent is negative, so subtracting it moves down
        // from the block's top. With size 128, two lines of 24 and ascent -19, the first baseline
        // is 40 + 19 = 59.
        var top = (size - lineHeight * lines.Count) / 2 - font.Metrics.Ascent;
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < lines.Count; i++)
        {
            canvas.DrawText(lines[i], size / 2f, top + i * lineHeight, SKTextAlign.Center, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static List<string> Lines(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Words fill a line while they fit; a word wider than the line stays whole on its own.
            if (lines.Count > 0 && font.MeasureText(lines[^1] + " " + word) <= width)
            {
                lines[^1] += " " + word;
            }
            else
            {
                lines.Add(word);
            }
        }

        if (lines.Count > MaxLines)
        {
            lines[MaxLines - 1] += "…";
            lines.RemoveRange(MaxLines, lines.Count - MaxLines);
        }

        return lines;
    }
}
