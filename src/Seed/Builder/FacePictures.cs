/*
 * Computes each face as a function from position to colour, with no stored artwork. Png samples
 * that function at pixel centres, while ColourAt samples it at a single texture coordinate, so
 * vertex colours and texture agree. The face index ties Names to the cases in Colour: 1 winks, 2
 * is surprised, 3 is grumpy, and reordering the names means changing those cases.
 */
using System.Numerics;
using Quorin.Platform.Rendering;

namespace Quorin.Seed.Builder;

/// <summary>The faces a base character can wear: eyes, brows and a mouth drawn on a pale muzzle, as square pictures.</summary>
internal static class FacePictures
{
    public const int Size = 128;

    private static readonly Vector4 Skin = new(0.96f, 0.9f, 0.82f, 1);
    private static readonly Vector4 Ink = new(0.12f, 0.08f, 0.08f, 1);
    private static readonly Vector4 Cheek = new(0.95f, 0.6f, 0.62f, 1);

    /// <summary>Names of the faces, which key them in the user's unlocked list, in display order.</summary>
    public static readonly string[] Names = ["Happy Face", "Wink Face", "Surprised Face", "Grumpy Face"];

    /// <summary>
    /// The index must lie within Names; another value throws when the name is looked up.
    /// </summary>
    public static byte[] Png(int face) =>
        ImageEncoding.EncodeToPng(new Texture2D(Size, Size, Pixels(face)) { Name = Names[face] });

    /// <summary>The colour of a face at a picture position, (0, 0) at the top left.</summary>
    public static Vector4 ColourAt(int face, Vector2 uv) => Colour(face, new Vector2(uv.X * 2 - 1, 1 - uv.Y * 2));

    private static byte[] Pixels(int face)
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Picture space from -1 to 1, y up.
                var p = new Vector2(x + 0.5f, Size - y - 0.5f) / Size * 2 - Vector2.One;
                var colour = Colour(face, p);
                var i = (y * Size + x) * 4;
                // The cast drops the fraction, so 0.96 becomes 244 (from 244.8). The palette stays
                // within 0 to 1, so nothing overflows.
                pixels[i] = (byte)(colour.X * 255);
                pixels[i + 1] = (byte)(colour.Y * 255);
                pixels[i + 2] = (byte)(colour.Z * 255);
                pixels[i + 3] = 255;
            }
        }

        return pixels;
    }

    /// <summary>
    /// Takes a point from -1 to 1 with y up. The first matching feature wins, in the order eye,
    /// brow, cheek, mouth, and what is left is skin.
    /// </summary>
    private static Vector4 Colour(int face, Vector2 p)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eye = new Vector2(side * 0.38f, 0.2f);
            // The wink closes the eye on the picture's right.
            var closed = face == 1 && side > 0;
            if (closed ? Arc(p, eye + new Vector2(0, -0.1f), 0.14f, 0.04f, upper: true) : Vector2.Distance(p, eye) < (face == 2 ? 0.17f : 0.13f))
            {
                return Ink;
            }

            // The inner end sits lower than the outer, giving a frown: on the right it runs from
            // (0.22, 0.4) to (0.52, 0.48).
            if (face == 3 && Segment(p, eye + new Vector2(-side * 0.16f, 0.2f), eye + new Vector2(side * 0.14f, 0.28f), 0.035f))
            {
                return Ink;
            }

            if (face != 3 && Vector2.Distance(p, new Vector2(side * 0.6f, -0.2f)) < 0.13f)
            {
                return Cheek;
            }
        }

        // Face 2 has a ring inked between radius 0.08 and 0.18, face 3 an arch peaking at y -0.38,
        // and the others a smile whose lowest point is at y -0.5.
        var mouth = face switch
        {
            2 => MathF.Abs(Vector2.Distance(p, new Vector2(0, -0.42f)) - 0.13f) < 0.05f,
            3 => Arc(p, new Vector2(0, -0.62f), 0.24f, 0.045f, upper: true),
            _ => Arc(p, new Vector2(0, -0.2f), 0.3f, 0.05f, upper: false),
        };
        return mouth ? Ink : Skin;
    }

    /// <summary>
    /// The width is half the stroke's thickness. The cut at 0.3 of the radius shortens the half
    /// circle: the smile keeps only points below -0.2 - 0.09 = -0.29.
    /// </summary>
    private static bool Arc(Vector2 p, Vector2 centre, float radius, float width, bool upper) =>
        MathF.Abs(Vector2.Distance(p, centre) - radius) < width && (upper ? p.Y > centre.Y + radius * 0.3f : p.Y < centre.Y - radius * 0.3f);

    private static bool Segment(Vector2 p, Vector2 a, Vector2 b, float width)
    {
        // Clamping to the nearest point between the ends rounds them off. The ends must differ, or
        // the division is by zero.
        var t = Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + (b - a) * t) < width;
    }
}
