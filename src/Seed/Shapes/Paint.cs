namespace Quorin.Seed.Shapes;

/// <summary>Which colour of a model's palette a shape is painted with.</summary>
public enum Paint
{
    /// <summary>The main colour, carrying the palette's pattern; its downward faces take <see cref="Belly"/>.</summary>
    Coat,
    Belly,
    Dark,
    Light,
    Accent,
    Horn,
    Beak,
    Eye,
    Nose,
    Leaf,

    /// <summary>The white around a toon's pupils.</summary>
    EyeWhite,
}
