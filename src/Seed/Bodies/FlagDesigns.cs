using System.Numerics;
using Quorin.Seed.Shapes;
using static Quorin.Seed.Shapes.SkinPalette;

namespace Quorin.Seed.Bodies;

/// <summary>Simple designs of national flags by the country's name: stripes, a disc or a cross in their colours.</summary>
internal static class FlagDesigns
{
    private static readonly Vector4 Red = Rgb(206, 17, 38);
    private static readonly Vector4 White = Rgb(245, 245, 245);
    private static readonly Vector4 Blue = Rgb(0, 56, 168);
    private static readonly Vector4 Green = Rgb(0, 140, 69);
    private static readonly Vector4 Yellow = Rgb(255, 206, 0);
    private static readonly Vector4 Black = Rgb(20, 20, 20);
    private static readonly Vector4 Orange = Rgb(255, 153, 51);
    private static readonly Vector4 Sky = Rgb(116, 172, 223);

    private static readonly (string Name, PatternKind Pattern, Vector4[] Colours)[] Designs =
    [
        ("france", PatternKind.FlagColumns, [Blue, White, Red]),
        ("italy", PatternKind.FlagColumns, [Green, White, Red]),
        ("ireland", PatternKind.FlagColumns, [Green, White, Orange]),
        ("belgium", PatternKind.FlagColumns, [Black, Yellow, Red]),
        ("mexico", PatternKind.FlagColumns, [Green, White, Red]),
        ("nigeria", PatternKind.FlagColumns, [Green, White, Green]),
        ("canada", PatternKind.FlagColumns, [Red, White, Red]),
        ("germany", PatternKind.FlagRows, [Black, Red, Yellow]),
        ("russia", PatternKind.FlagRows, [White, Blue, Red]),
        ("netherlands", PatternKind.FlagRows, [Red, White, Blue]),
        ("holland", PatternKind.FlagRows, [Red, White, Blue]),
        ("poland", PatternKind.FlagRows, [White, Red]),
        ("indonesia", PatternKind.FlagRows, [Red, White]),
        ("ukraine", PatternKind.FlagRows, [Blue, Yellow]),
        ("india", PatternKind.FlagRows, [Orange, White, Green]),
        ("austria", PatternKind.FlagRows, [Red, White, Red]),
        ("hungary", PatternKind.FlagRows, [Red, White, Green]),
        ("argentina", PatternKind.FlagRows, [Sky, White, Sky]),
        ("colombia", PatternKind.FlagRows, [Yellow, Blue, Red]),
        ("egypt", PatternKind.FlagRows, [Red, White, Black]),
        ("spain", PatternKind.FlagRows, [Red, Yellow, Yellow, Red]),
        ("usa", PatternKind.FlagRows, [Red, White, Red, White, Red, White, Red]),
        ("america", PatternKind.FlagRows, [Red, White, Red, White, Red, White, Red]),
        ("united states", PatternKind.FlagRows, [Red, White, Red, White, Red, White, Red]),
        ("japan", PatternKind.FlagDisc, [White, Red]),
        ("korea", PatternKind.FlagDisc, [White, Red]),
        ("bangladesh", PatternKind.FlagDisc, [Green, Red]),
        ("china", PatternKind.FlagDisc, [Red, Yellow]),
        ("brazil", PatternKind.FlagDisc, [Green, Yellow]),
        ("sweden", PatternKind.FlagCross, [Blue, Yellow]),
        ("finland", PatternKind.FlagCross, [White, Blue]),
        ("denmark", PatternKind.FlagCross, [Red, White]),
        ("norway", PatternKind.FlagCross, [Red, White]),
        ("switzerland", PatternKind.FlagCross, [Red, White]),
        ("england", PatternKind.FlagCross, [White, Red]),
        ("united kingdom", PatternKind.FlagCross, [Blue, Red]),
        ("britain", PatternKind.FlagCross, [Blue, Red]),
        ("scotland", PatternKind.FlagCross, [Blue, White]),
        ("greece", PatternKind.FlagRows, [Blue, White, Blue, White, Blue]),
    ];

    /// <summary>The design the name calls for, or three stripes of the given colours.</summary>
    public static (PatternKind Pattern, Vector4[] Colours) For(string name, Vector4 first, Vector4 second, Vector4 third)
    {
        var lower = name.ToLowerInvariant();
        foreach (var design in Designs)
        {
            if (lower.Contains(design.Name, StringComparison.Ordinal))
            {
                return (design.Pattern, design.Colours);
            }
        }

        return (PatternKind.FlagRows, [first, second, third]);
    }
}
