/*
 * Derives the palette for one skin of a model from its species' base palette. For settles flags by
 * the model's name alone. Otherwise it finds the tint words in the skin's name, strips them, lets
 * Coloured look for a colour in what is left, falls back to the natural palette or to Varied, and
 * applies the tints last. Palettes are changed by copying them using `with`, so the one held by
 * the species stays as it was.
 */
using System.Numerics;
using Quorin.Seed.Shapes;
using static Quorin.Seed.Shapes.SkinPalette;

namespace Quorin.Seed.Bodies;

/// <summary>
/// The palette of one skin: the species' natural colours, with the coat taken from a colour the skin's name says
/// ("Arctic", "Golden", "Black" ...), or for later skins without one a lighter or darker coat; a tint the name
/// gives ("Pink Tint", "Dirty", "Hairless", "Albino") goes over the colour.
/// </summary>
internal static class SkinPalettes
{
    private static readonly Vector4 Mud = Rgb(95, 75, 50);

    /// <summary>
    /// Tints run in this order, so a later one builds on or overwrites an earlier one: "Dirty
    /// Albino" first mixes coat and belly with mud, then albino replaces the coat while the belly
    /// keeps its mud.
    /// </summary>
    private static readonly (string Word, Func<SkinPalette, SkinPalette> Tint)[] Tints =
    [
        ("pink tint", static p => p with { Coat = Mix(p.Coat, Rgb(235, 150, 160), 0.3f), Belly = Mix(p.Belly, Rgb(240, 175, 180), 0.3f) }),
        ("hairless", static p => p with { Coat = Rgb(236, 182, 172), Belly = Rgb(242, 198, 188), Pattern = PatternKind.Plain }),
        ("dirty", static p => p with { Coat = Mix(p.Coat, Mud, 0.45f), Belly = Mix(p.Belly, Mud, 0.5f) }),
        ("albino", static p => p with { Coat = Rgb(247, 242, 238), PatternColour = Rgb(225, 215, 205), Nose = Rgb(230, 150, 160) }),
    ];

    /// <summary>
    /// The first match wins, so a phrase must stand before the words inside it: "Dark Brown" gives
    /// 80, 52, 32 and not the plain dark or brown.
    /// </summary>
    private static readonly (string Word, Vector4 Colour)[] Words =
    [
        ("dark brown", Rgb(80, 52, 32)), ("light brown", Rgb(185, 135, 85)), ("dark grey", Rgb(85, 85, 90)), ("light grey", Rgb(195, 195, 198)),
        ("arctic", Rgb(242, 242, 240)), ("snow", Rgb(242, 242, 240)), ("white", Rgb(240, 240, 236)), ("albino", Rgb(245, 240, 238)),
        ("black", Rgb(40, 38, 40)), ("dark", Rgb(60, 55, 55)), ("grey", Rgb(140, 140, 145)), ("gray", Rgb(140, 140, 145)), ("silver", Rgb(190, 195, 200)),
        ("brown", Rgb(125, 80, 45)), ("chocolate", Rgb(95, 60, 35)), ("golden", Rgb(225, 175, 60)), ("gold", Rgb(225, 175, 60)), ("sand", Rgb(215, 190, 140)),
        ("lava", Rgb(210, 70, 25)), ("poison", Rgb(120, 190, 40)), ("ice", Rgb(170, 215, 240)), ("rock", Rgb(120, 110, 100)), ("nature", Rgb(95, 150, 60)), ("crystal", Rgb(170, 140, 230)),
        ("red", Rgb(200, 45, 40)), ("orange", Rgb(235, 130, 35)), ("yellow", Rgb(240, 205, 50)), ("green", Rgb(70, 160, 70)), ("blue", Rgb(60, 110, 200)),
        ("purple", Rgb(130, 70, 170)), ("violet", Rgb(140, 90, 190)), ("pink", Rgb(240, 150, 180)), ("cream", Rgb(240, 225, 195)), ("tan", Rgb(200, 160, 110)),
    ];

    public static SkinPalette For(Species species, StandInModel model, int skinIndex)
    {
        var palette = species.Palette;
        if (species.Kind == BodyKind.Flag)
        {
            var design = FlagDesigns.For(model.Name) ?? FlagDesigns.Bands(palette.Coat, Rgb(245, 245, 245), Rgb(206, 17, 38));
            return palette with { Pattern = PatternKind.Flag, Flag = design, Dark = Rgb(180, 180, 185) };
        }

        // Flags have returned by now, so only other models need a valid skinIndex.
        var skinName = model.Skins[skinIndex].Name.ToLowerInvariant();
        var tints = Tints.Where(t => skinName.Contains(t.Word, StringComparison.Ordinal) && !model.Name.Contains(t.Word, StringComparison.OrdinalIgnoreCase)).ToList();
        // Tint words are cut out first, or "Pink Tint" would also count as the colour pink. Varied
        // runs only when the name gives neither a colour nor a tint.
        var coloured = Coloured(palette, tints.Aggregate(skinName, static (name, t) => name.Replace(t.Word, "", StringComparison.Ordinal)), model.Name)
            ?? (tints.Count > 0 ? palette : Varied(palette, skinIndex));
        return tints.Aggregate(coloured, static (p, t) => t.Tint(p));
    }

    private static SkinPalette? Coloured(SkinPalette palette, string skinName, string modelName)
    {
        foreach (var (word, colour) in Words)
        {
            // "Red" on a "Red Fox" names its natural colour, which the species' palette already has.
            if (skinName.Contains(word, StringComparison.Ordinal) && !modelName.Contains(word, StringComparison.OrdinalIgnoreCase))
            {
                return palette with { Coat = colour, Belly = Mix(colour, Rgb(245, 240, 230), 0.5f) };
            }
        }

        return null;
    }

    /// <summary>
    /// The cycle repeats after four skins: 0 and 4 keep the natural coat, 5 is shaded like 1, and 3
    /// and 7 mix in the accent.
    /// </summary>
    private static SkinPalette Varied(SkinPalette palette, int skinIndex) => (skinIndex % 4) switch
    {
        0 => palette,
        1 => palette with { Coat = Shade(palette.Coat, 0.7f), Dark = Shade(palette.Dark, 0.8f) },
        2 => palette with { Coat = Mix(palette.Coat, Rgb(245, 240, 230), 0.45f) },
        _ => palette with { Coat = Mix(palette.Coat, palette.Accent, 0.5f) },
    };
}
