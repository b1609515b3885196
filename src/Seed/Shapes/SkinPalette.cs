using System.Numerics;
using Quorin.Seed.Bodies;

namespace Quorin.Seed.Shapes;

/// <summary>
/// The colours of one skin: one per paint, a pattern on the coat, and for flags the flag's layout.
/// Colours are linear RGBA.
/// </summary>
public sealed record SkinPalette(
    Vector4 Coat,
    Vector4 Belly,
    Vector4 Dark,
    Vector4 Light,
    Vector4 Accent,
    Vector4 Horn,
    Vector4 Beak,
    PatternKind Pattern = PatternKind.Plain,
    Vector4 PatternColour = default,
    float PatternScale = 1f,
    FlagDesign? Flag = null)
{
    public static readonly Vector4 Eye = new(0.04f, 0.04f, 0.05f, 1);
    public static readonly Vector4 Leaf = new(0.22f, 0.55f, 0.2f, 1);
    public static readonly Vector4 EyeWhite = new(0.96f, 0.96f, 0.94f, 1);

    public Vector4 Nose { get; init; } = new(0.12f, 0.08f, 0.08f, 1);

    /// <summary>Colours meet in hard edges, the belly too, as on a toon.</summary>
    public bool Flat { get; init; }

    public Vector4 Of(Paint paint) => paint switch
    {
        Paint.Coat => Coat,
        Paint.Belly => Belly,
        Paint.Dark => Dark,
        Paint.Light => Light,
        Paint.Accent => Accent,
        Paint.Horn => Horn,
        Paint.Beak => Beak,
        Paint.Eye => Eye,
        Paint.Nose => Nose,
        Paint.EyeWhite => EyeWhite,
        _ => Leaf,
    };

    public static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);

    public static Vector4 Shade(Vector4 colour, float factor) => new(colour.X * factor, colour.Y * factor, colour.Z * factor, 1);

    public static Vector4 Mix(Vector4 a, Vector4 b, float t) => Vector4.Lerp(a, b, Math.Clamp(t, 0, 1)) with { W = 1 };
}
