/*
 * Turns a surface point into a colour. Colour returns the palette entry at once for paints other
 * than Coat; for the coat, Patterned chooses a palette colour by position, and Colour then turns
 * downward faces towards the belly, except for Bands and Flag. The coat's box gives the 0 to 1
 * position that Rings, Bands and Flag read; the other patterns use model coordinates.
 */
using System.Numerics;

namespace Quorin.Seed.Shapes;

/// <summary>The colour of a point of the surface: its shape's paint, the coat's pattern, a lighter belly underneath.</summary>
internal sealed class Painter(SkinPalette palette, Vector3 coatMin, Vector3 coatMax)
{
    /// <summary>
    /// The floor of 0.001 per axis keeps the division in Patterned finite for a coat with no depth.
    /// </summary>
    private readonly Vector3 coatSize = Vector3.Max(coatMax - coatMin, new Vector3(1e-3f));

    public Vector4 Colour(Shape shape, Vector3 p, Vector3 normal)
    {
        if (shape.Paint != Paint.Coat)
        {
            return palette.Of(shape.Paint);
        }

        var colour = Patterned(p);
        if (palette.Pattern is PatternKind.Plain or PatternKind.Stripes or PatternKind.Spots or PatternKind.Patches or PatternKind.Rings)
        {
            // Mix clamps its weight: a normal.Y of -0.35 or higher adds no belly, -0.6 gives 0.75,
            // and about -0.68 gives all belly.
            colour = palette.Flat ? (-normal.Y > 0.5f ? palette.Belly : colour) : SkinPalette.Mix(colour, palette.Belly, (-normal.Y - 0.35f) * 3f);
        }

        return colour;
    }

    private Vector4 Patterned(Vector3 p)
    {
        var scale = palette.PatternScale;
        var u = (p - coatMin) / coatSize;
        switch (palette.Pattern)
        {
            case PatternKind.Stripes:
            {
                var wave = MathF.Sin(p.Z * 22f * scale + 1.6f * MathF.Sin(p.Y * 9f) + 2f * Noise.Value(p * 4f));
                return wave > 0.55f ? palette.PatternColour : palette.Coat;
            }

            case PatternKind.Spots:
                return Noise.Cell(p * 11f * scale) < 0.3f ? palette.PatternColour : palette.Coat;
            case PatternKind.Patches:
                return Noise.Value(p * 5f * scale + new Vector3(3.1f)) > 0.58f ? palette.PatternColour : palette.Coat;
            case PatternKind.Rings:
                return MathF.Sin(u.Z * MathF.Tau * 3.5f * scale) > 0.1f ? palette.PatternColour : palette.Coat;
            case PatternKind.Bands:
            {
                var band = MathF.Sin(u.Y * MathF.Tau * 4.5f * scale + 1.2f * Noise.Value(p * 6f));
                return band > 0.3f ? palette.PatternColour : band < -0.5f ? palette.Belly : palette.Coat;
            }

            case PatternKind.Flag:
                // Height is flipped so that the flag's second coordinate is 0 at the top of the
                // box; without a flag the coat colour shows.
                return palette.Flag?.ColourAt(u.X, 1 - u.Y) ?? palette.Coat;
            default:
                return palette.Coat;
        }
    }
}
