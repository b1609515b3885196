using System.Numerics;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>
/// One shape of a flag's layout: bands, a cross, a triangle, a disc, a star, a crescent ... in one colour, or bands of
/// several. Points are given as x from the hoist (0) to the fly (1) and y from the top (0) to the bottom (1).
/// </summary>
internal sealed record FlagLayer(string Shape, IReadOnlyList<Vector4> Colours, IReadOnlyList<float> Weights, IReadOnlyList<float> Numbers)
{
    /// <summary>Width over height of the cloth the layout is drawn for.</summary>
    public const float Aspect = 1.5f;

    /// <summary>The layer's colour at the point, or null where the layer leaves the flag beneath.</summary>
    public Vector4? ColourAt(float x, float y)
    {
        var n = Numbers;
        return Shape switch
        {
            "field" => Colours[0],
            "rows" => Band(y),
            "cols" => Band(x),
            "cross" => Inside(MathF.Abs(x - At(1, 0.5f)) * Aspect < n[0] / 2 || MathF.Abs(y - At(2, 0.5f)) < n[0] / 2),
            "saltire" => Inside(DistanceToLine(x, y, 0, 0, 1, 1) < n[0] / 2 || DistanceToLine(x, y, 0, 1, 1, 0) < n[0] / 2),
            "tri" => Inside(x <= n[0] * (1 - 2 * MathF.Abs(y - 0.5f))),
            "trir" => Inside(1 - x <= n[0] * (1 - 2 * MathF.Abs(y - 0.5f))),
            "wedge" => Inside(y <= n[0] * (1 - 2 * MathF.Abs(x - 0.5f))),
            "wedge!" => Inside(1 - y <= n[0] * (1 - 2 * MathF.Abs(x - 0.5f))),
            "split" => Inside(x + y > 1),
            "splitr" => Inside(y > x),
            "diag" => Inside(DistanceToLine(x, y, 0, 1, 1, 0) < n[0] / 2),
            "diagr" => Inside(DistanceToLine(x, y, 0, 0, 1, 1) < n[0] / 2),
            "box" or "seal" => Inside(x >= n[0] && y >= n[1] && x <= n[2] && y <= n[3]),
            "disc" or "sun" or "emblem" => Inside(Distance(x, y, n[0], n[1]) < n[2]),
            "lozenge" => Inside(MathF.Abs(x - 0.5f) + MathF.Abs(y - 0.5f) <= 0.5f - n[0]),
            "star" => Inside(InStar((x - n[0]) * Aspect, y - n[1], n[2])),
            "crescent" => Inside(Distance(x, y, n[0], n[1]) < n[2] && Distance(x, y, n[0] + 0.25f * n[2] / Aspect, n[1]) > 0.8f * n[2]),
            "jack" => UnionJack(x / n[0], y / n[1], n[0] * Aspect / n[1]),
            _ => throw new InvalidDataException($"No flag shape {Shape}"),
        };
    }

    private float At(int index, float fallback) => Numbers.Count > index ? Numbers[index] : fallback;

    private Vector4? Inside(bool inside) => inside ? Colours[0] : null;

    private Vector4 Band(float along)
    {
        var total = Weights.Sum();
        var edge = 0f;
        for (var i = 0; i < Colours.Count; i++)
        {
            edge += Weights[i] / total;
            if (along < edge)
            {
                return Colours[i];
            }
        }

        return Colours[^1];
    }

    private static float Distance(float x, float y, float cx, float cy) => new Vector2((x - cx) * Aspect, y - cy).Length();

    /// <summary>Distance, in heights, from the point to the line through two corners given in flag units.</summary>
    private static float DistanceToLine(float x, float y, float x0, float y0, float x1, float y1)
    {
        var a = new Vector2(x0 * Aspect, y0);
        var direction = Vector2.Normalize(new Vector2(x1 * Aspect, y1) - a);
        var p = new Vector2(x * Aspect, y) - a;
        return MathF.Abs(p.X * direction.Y - p.Y * direction.X);
    }

    /// <summary>A five-pointed star, one point up, its inner corners at 0.38 of its radius.</summary>
    private static bool InStar(float dx, float dy, float radius)
    {
        if (dx * dx + dy * dy >= radius * radius)
        {
            return false;
        }

        var inside = false;
        var previous = StarCorner(9, radius);
        for (var i = 0; i < 10; i++)
        {
            var corner = StarCorner(i, radius);
            if ((corner.Y > dy) != (previous.Y > dy) && dx < (previous.X - corner.X) * (dy - corner.Y) / (previous.Y - corner.Y) + corner.X)
            {
                inside = !inside;
            }

            previous = corner;
        }

        return inside;
    }

    private static Vector2 StarCorner(int i, float radius)
    {
        var angle = i * MathF.PI / 5;
        var r = i % 2 == 0 ? radius : radius * 0.38f;
        return new Vector2(r * MathF.Sin(angle), -r * MathF.Cos(angle));
    }

    /// <summary>The Union Jack, in its blue, white and red, in a box of the given width over height, in box units.</summary>
    private Vector4? UnionJack(float u, float v, float aspect)
    {
        if (u is < 0 or > 1 || v is < 0 or > 1)
        {
            return null;
        }

        var (x, y) = (u * aspect, v);
        var direction = Vector2.Normalize(new Vector2(aspect, 1));
        var down = MathF.Abs(x * direction.Y - y * direction.X);
        var up = MathF.Abs(x * direction.Y - (1 - y) * direction.X);
        var cross = MathF.Min(MathF.Abs(x - aspect / 2), MathF.Abs(y - 0.5f));
        var (blue, white, red) = (Colours[0], Colours[1], Colours[2]);
        return cross < 0.1f ? red
            : cross < 0.167f ? white
            : MathF.Min(down, up) < 0.033f ? red
            : MathF.Min(down, up) < 0.1f ? white
            : blue;
    }
}
