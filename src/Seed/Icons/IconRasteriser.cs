/*
 * Draws into square buffers that live as long as the instance. Triangle fills colour and depth,
 * ShadowTriangle fills a separate mask, and the two may be called in either order because they
 * meet only in Resolve. Resolve blurs the mask, lays it under the colours and shrinks the result
 * to bytes, so it comes after all drawing. Both triangle methods share Box for the pixel range and
 * Edge for the inside test.
 */
using System.Numerics;

namespace Quorin.Seed.Icons;

/// <summary>
/// A small depth-buffered triangle rasteriser on the CPU: lit, vertex-coloured triangles and a blurred shadow mask,
/// into premultiplied RGBA floats. Runs on one thread in a fixed order, so the same input gives the same pixels.
/// </summary>
internal sealed class IconRasteriser
{
    private readonly int size;
    private readonly float[] depth;
    /// <summary>
    /// Stays at zero, fully transparent, where no triangle has been drawn.
    /// </summary>
    private readonly Vector4[] colour;
    private readonly float[] shadow;

    public IconRasteriser(int size)
    {
        this.size = size;
        depth = new float[size * size];
        // Starts at the farthest value so that the first triangle over a pixel passes the depth
        // test.
        Array.Fill(depth, float.MaxValue);
        colour = new Vector4[size * size];
        shadow = new float[size * size];
    }

    public int Size => size;

    /// <summary>Fills one triangle given in screen pixels (x right, y down, z depth away from the eye); back faces are skipped.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc, Vector4 ca, Vector4 cb, Vector4 cc, Func<Vector3, Vector4, Vector4> shade)
    {
        // Twice the signed area. With y down, a front face runs counter-clockwise on screen and is
        // negative: (0,0), (0,10), (10,0) gives -100 and is drawn, while swapping the last two
        // gives 100. Zero is skipped as well, which keeps the divisions below valid.
        var area = Edge(a, b, c);
        if (area >= 0)
        {
            return;
        }

        var (minX, maxX, minY, maxY) = Box(a, b, c);
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                var w0 = Edge(b, c, p) / area;
                var w1 = Edge(c, a, p) / area;
                var w2 = Edge(a, b, p) / area;
                // The weights add up to 1 and are positive inside, as both parts of each quotient
                // are negative there. Points on an edge count as inside, so neighbouring triangles
                // leave no gap.
                if (w0 < 0 || w1 < 0 || w2 < 0)
                {
                    continue;
                }

                // Plain linear weights are right for a parallel projection such as the one
                // StandInIcon uses; perspective would need a correction.
                var z = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                var index = y * size + x;
                // At equal depth the earlier triangle stays, so drawing order settles ties.
                if (z >= depth[index])
                {
                    continue;
                }

                depth[index] = z;
                // A blend of unit normals is shorter than 1, so it is normalised before shading.
                // The shaded colour replaces the old one without blending.
                var normal = Vector3.Normalize(w0 * na + w1 * nb + w2 * nc);
                colour[index] = shade(normal, w0 * ca + w1 * cb + w2 * cc);
            }
        }
    }

    /// <summary>Marks a triangle of the shadow's footprint, in screen pixels, with either winding.</summary>
    public void ShadowTriangle(Vector2 a, Vector2 b, Vector2 c)
    {
        var a3 = new Vector3(a, 0);
        var b3 = new Vector3(b, 0);
        var c3 = new Vector3(c, 0);
        var area = Edge(a3, b3, c3);
        // Triangles seen edge-on cover nothing and would divide by almost zero.
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }

        var (minX, maxX, minY, maxY) = Box(a3, b3, c3);
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                var w0 = Edge(b3, c3, p) / area;
                var w1 = Edge(c3, a3, p) / area;
                // The last test stands for the third weight being at least 0. Dividing by the
                // signed area makes the weights positive for both windings.
                if (w0 >= 0 && w1 >= 0 && w0 + w1 <= 1)
                {
                    // Set rather than added, so overlapping triangles do not deepen the shadow.
                    shadow[y * size + x] = 1;
                }
            }
        }
    }

    /// <summary>The picture, <paramref name="factor"/> times smaller: the shadow blurred and laid under the model.</summary>
    public byte[] Resolve(int factor, float blurRadius, float shadowStrength)
    {
        // Two box blurs give a smoother falloff than one. The radius loses its fraction: a 96
        // pixel icon drawn at 192 passes 3.456, which blurs with radius 3.
        var soft = Blur(Blur(shadow, (int)blurRadius), (int)blurRadius);
        // The factor should divide the size evenly, or the last rows and columns are left out.
        var outSize = size / factor;
        var pixels = new byte[outSize * outSize * 4];
        for (var y = 0; y < outSize; y++)
        {
            for (var x = 0; x < outSize; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < factor; sy++)
                {
                    for (var sx = 0; sx < factor; sx++)
                    {
                        var i = (y * factor + sy) * size + x * factor + sx;
                        var under = new Vector4(0, 0, 0, soft[i] * shadowStrength);
                        var over = colour[i];
                        // Premultiplied "over": an opaque model pixel hides the shadow, and an
                        // empty one shows it whole.
                        sum += over + under * (1 - over.W);
                    }
                }

                var pixel = sum / (factor * factor);
                var o = (y * outSize + x) * 4;
                var alpha = pixel.W;
                // Undoes the premultiplication for the output. If one of four samples is red 0.8
                // and the rest are empty, the mean is 0.2 at alpha 0.25, which gives red 0.8 and
                // alpha byte 64. Alpha 0 gives black rather than a division by zero.
                pixels[o] = Byte(alpha > 0 ? pixel.X / alpha : 0);
                pixels[o + 1] = Byte(alpha > 0 ? pixel.Y / alpha : 0);
                pixels[o + 2] = Byte(alpha > 0 ? pixel.Z / alpha : 0);
                pixels[o + 3] = Byte(alpha);
            }
        }

        return pixels;
    }

    /// <summary>
    /// Box blur along rows, then columns, with a running sum so that the cost does not grow with
    /// the radius. Radius 0 returns a copy.
    /// </summary>
    private float[] Blur(float[] source, int radius)
    {
        var horizontal = new float[source.Length];
        var result = new float[source.Length];
        var width = 2 * radius + 1;
        for (var y = 0; y < size; y++)
        {
            var sum = 0f;
            // Starts before the row to fill the window: with radius 1, x = -1 adds sample 0 and x
            // = 0 adds sample 1, so the first output holds both.
            for (var x = -radius; x < size + radius; x++)
            {
                if (x + radius < size)
                {
                    sum += source[y * size + x + radius];
                }

                if (x - radius - 1 >= 0)
                {
                    sum -= source[y * size + x - radius - 1];
                }

                if (x >= 0 && x < size)
                {
                    // Divides by the full width even at the border, so outside samples count as 0
                    // and the shadow fades there.
                    horizontal[y * size + x] = sum / width;
                }
            }
        }

        for (var x = 0; x < size; x++)
        {
            var sum = 0f;
            for (var y = -radius; y < size + radius; y++)
            {
                if (y + radius < size)
                {
                    sum += horizontal[(y + radius) * size + x];
                }

                if (y - radius - 1 >= 0)
                {
                    sum -= horizontal[(y - radius - 1) * size + x];
                }

                if (y >= 0 && y < size)
                {
                    result[y * size + x] = sum / width;
                }
            }
        }

        return result;
    }

    /// <summary>
    /// Pixel range of the triangle, clipped to the buffer. One wholly outside gives a minimum above
    /// its maximum, and the callers' loops do not run.
    /// </summary>
    private (int MinX, int MaxX, int MinY, int MaxY) Box(Vector3 a, Vector3 b, Vector3 c) =>
        (Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))), Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X)))),
         Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))), Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)))));

    /// <summary>
    /// Twice the signed area of a, b and p, ignoring z; its sign tells on which side of the line
    /// from a to b the point p lies.
    /// </summary>
    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>
    /// Rounds, then clamps, so 1.2 gives 255 and negative values give 0.
    /// </summary>
    internal static byte Byte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
