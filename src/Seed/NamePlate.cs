/*
 * Draws a name into a new texture from a small table of letter bitmaps. Render first reduces the
 * name to characters in the table, then picks a whole-number scale that fits the plate, centres
 * the text and paints each set bit as a square through Fill.
 */
using Quorin.Platform.Rendering;

namespace Quorin.Seed;

/// <summary>A picture of a model's name in block letters, dark on a light plate.</summary>
public static class NamePlate
{
    /// <summary>
    /// Sets both the plate's size, 256 by 64 pixels at 4, and the largest letter scale.
    /// </summary>
    private const int Scale = 4;

    // Seven rows of five pixels per letter, top row first, most significant bit on the left.
    private static readonly Dictionary<char, byte[]> Glyphs = new()
    {
        ['A'] = [14, 17, 17, 31, 17, 17, 17], ['B'] = [30, 17, 17, 30, 17, 17, 30], ['C'] = [14, 17, 16, 16, 16, 17, 14],
        ['D'] = [30, 17, 17, 17, 17, 17, 30], ['E'] = [31, 16, 16, 30, 16, 16, 31], ['F'] = [31, 16, 16, 30, 16, 16, 16],
        ['G'] = [14, 17, 16, 23, 17, 17, 15], ['H'] = [17, 17, 17, 31, 17, 17, 17], ['I'] = [14, 4, 4, 4, 4, 4, 14],
        ['J'] = [7, 2, 2, 2, 2, 18, 12], ['K'] = [17, 18, 20, 24, 20, 18, 17], ['L'] = [16, 16, 16, 16, 16, 16, 31],
        ['M'] = [17, 27, 21, 21, 17, 17, 17], ['N'] = [17, 17, 25, 21, 19, 17, 17], ['O'] = [14, 17, 17, 17, 17, 17, 14],
        ['P'] = [30, 17, 17, 30, 16, 16, 16], ['Q'] = [14, 17, 17, 17, 21, 18, 13], ['R'] = [30, 17, 17, 30, 20, 18, 17],
        ['S'] = [15, 16, 16, 14, 1, 1, 30], ['T'] = [31, 4, 4, 4, 4, 4, 4], ['U'] = [17, 17, 17, 17, 17, 17, 14],
        ['V'] = [17, 17, 17, 17, 17, 10, 4], ['W'] = [17, 17, 17, 21, 21, 21, 10], ['X'] = [17, 17, 10, 4, 10, 17, 17],
        ['Y'] = [17, 17, 10, 4, 4, 4, 4], ['Z'] = [31, 1, 2, 4, 8, 16, 31], ['0'] = [14, 17, 19, 21, 25, 17, 14],
        ['1'] = [4, 12, 4, 4, 4, 4, 14], ['2'] = [14, 17, 1, 2, 4, 8, 31], ['3'] = [31, 2, 4, 2, 1, 17, 14],
        ['4'] = [2, 6, 10, 18, 31, 2, 2], ['5'] = [31, 16, 30, 1, 1, 17, 14], ['6'] = [6, 8, 16, 30, 17, 17, 14],
        ['7'] = [31, 1, 2, 4, 8, 8, 8], ['8'] = [14, 17, 17, 14, 17, 17, 14], ['9'] = [14, 17, 17, 15, 1, 2, 12],
        ['-'] = [0, 0, 0, 31, 0, 0, 0], [' '] = [0, 0, 0, 0, 0, 0, 0],
    };

    public static Texture2D Render(string name)
    {
        // Characters without a glyph become spaces and the text is cut to 16, so the lookup below
        // cannot fail as long as the table keeps its space.
        var text = new string(name.ToUpperInvariant().Select(c => Glyphs.ContainsKey(c) ? c : ' ').Take(16).ToArray());
        var width = 128 * Scale / 2;
        var height = 32 * Scale / 2;
        var texture = new Texture2D(width, height) { Name = "NamePlate" };
        Fill(texture, 0, 0, width, height, (240, 236, 222));
        var textWidth = text.Length * 6 * Scale - Scale;
        // Letters take six columns, the last one a gap that the final letter drops. Ten letters
        // need 236 pixels and stay at scale 4; sixteen need 380, over the 248 allowed, so 4 * 248
        // / 380 rounds down to 2. An empty name leaves a bare plate.
        var scale = textWidth > width - 8 ? Math.Max(1, Scale * (width - 8) / textWidth) : Scale;
        var x0 = (width - (text.Length * 6 * scale - scale)) / 2;
        var y0 = (height - 7 * scale) / 2;
        for (var i = 0; i < text.Length; i++)
        {
            var rows = Glyphs[text[i]];
            for (var row = 0; row < 7; row++)
            {
                for (var column = 0; column < 5; column++)
                {
                    // Column 0 tests bit 16, the leftmost pixel, and column 4 tests bit 1.
                    if ((rows[row] & (16 >> column)) != 0)
                    {
                        Fill(texture, x0 + (i * 6 + column) * scale, y0 + row * scale, scale, scale, (40, 40, 48));
                    }
                }
            }
        }

        return texture;
    }

    /// <summary>
    /// Clips the rectangle to the texture, so parts outside it are skipped instead of written to
    /// wrong pixels.
    /// </summary>
    private static void Fill(Texture2D texture, int x, int y, int w, int h, (byte R, byte G, byte B) colour)
    {
        for (var py = Math.Max(y, 0); py < Math.Min(y + h, texture.Height); py++)
        {
            for (var px = Math.Max(x, 0); px < Math.Min(x + w, texture.Width); px++)
            {
                // Four bytes per pixel, row by row: at width 256, x 2 and y 1 give (256 + 2) * 4 =
                // 1032.
                var i = (py * texture.Width + px) * 4;
                texture.Pixels[i] = colour.R;
                texture.Pixels[i + 1] = colour.G;
                texture.Pixels[i + 2] = colour.B;
                texture.Pixels[i + 3] = 255;
            }
        }
    }
}
