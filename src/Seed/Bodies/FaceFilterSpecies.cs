/*
 * Picks the Species, meaning body kind, family, palette and, for emojis, expression, for a
 * face-filter record. Applies tells whether a record belongs here; For then branches on the
 * category and leaves the remaining ones to Wearable, which goes by skin id and name. Animal
 * colours come from SpeciesTable through Animal, which blanks category and type first, so Applies
 * is false for that inner lookup.
 */
using System.Numerics;
using Quorin.Seed.Shapes;
using static Quorin.Seed.Shapes.SkinPalette;

namespace Quorin.Seed.Bodies;

/// <summary>
/// What a face-filter record is worn as, from its category and its words: a wearable by its kind (a moustache by its
/// id), an animal hat or head in the animal's colours, an emoji face by its expression, a panel, a puppet head.
/// </summary>
internal static class FaceFilterSpecies
{
    /// <summary>
    /// Each palette gives coat, belly and dark, then overrides roles whose shared defaults from
    /// Plain do not suit it.
    /// </summary>
    private static readonly SkinPalette Felt = Plain(Rgb(70, 60, 110), Rgb(90, 80, 130), Rgb(30, 28, 40)) with { Horn = Rgb(235, 190, 60), Accent = Rgb(200, 40, 50) };
    private static readonly SkinPalette Gold = Plain(Rgb(235, 190, 60), Rgb(245, 210, 90), Rgb(160, 120, 30)) with { Accent = Rgb(200, 30, 60) };
    private static readonly SkinPalette Frames = Plain(Rgb(30, 30, 36), Rgb(60, 60, 70), Rgb(20, 20, 24)) with { Light = Rgb(120, 180, 230) };
    private static readonly SkinPalette Hair = Plain(Rgb(60, 40, 28), Rgb(80, 55, 35), Rgb(35, 24, 18));
    private static readonly SkinPalette Lacquer = Plain(Rgb(235, 235, 240), Rgb(220, 60, 60), Rgb(25, 25, 30)) with { Accent = Rgb(220, 60, 60) };
    /// <summary>
    /// Horn is set because the horns are drawn in that paint and not in the coat.
    /// </summary>
    private static readonly SkinPalette Bone = Plain(Rgb(225, 215, 190), Rgb(235, 225, 205), Rgb(120, 100, 80)) with { Horn = Rgb(225, 215, 190) };
    /// <summary>
    /// Accent colours heart eyes and devil horns, Nose the tongue, and Light the halo.
    /// </summary>
    private static readonly SkinPalette Sunny = Plain(Rgb(250, 205, 50), Rgb(250, 215, 80), Rgb(60, 40, 30)) with { Accent = Rgb(225, 40, 60), Nose = Rgb(235, 110, 120), Light = Rgb(250, 250, 250) };
    private static readonly SkinPalette Board = Plain(Rgb(245, 245, 240), Rgb(245, 245, 240), Rgb(60, 70, 90)) with { Accent = Rgb(90, 160, 230) };
    private static readonly SkinPalette Skin = Plain(Rgb(225, 180, 145), Rgb(235, 195, 160), Rgb(70, 50, 40)) with { Light = Rgb(240, 225, 205), Accent = Rgb(150, 90, 50) };

    public static bool Applies(StandInModel model) => model.Type is "Face Filters" or "Emojis";

    /// <summary>
    /// A category not named here counts as a wearable, so an unknown one ends up as a hat unless
    /// its name or skins say otherwise.
    /// </summary>
    public static Species For(StandInModel model)
    {
        var name = model.Name.ToLowerInvariant();
        return model.Category switch
        {
            "Emojis" => new(BodyKind.FaceFilter, Family.Emoji, Sunny) { Expression = ExpressionOf(name) },
            "Interactive" => new(BodyKind.FaceFilter, Family.Panel, Board),
            "Heads" => new(BodyKind.FaceFilter, Family.AnimalHead, Animal(model).Palette),
            "Face Puppet" => new(BodyKind.FaceFilter, Family.Puppet, Skin),
            _ => Wearable(model, name),
        };
    }

    private static Species Wearable(StandInModel model, string name)
    {
        // Checked before the name, so one skin with this prefix is enough, whatever the record is
        // called. The comparison is case-sensitive.
        if (model.Skins.Any(static s => s.Id.StartsWith("ff_moustache_", StringComparison.Ordinal)))
        {
            return new(BodyKind.FaceFilter, Family.Moustache, Hair);
        }

        // The first match wins, so order matters: a "horned mask" becomes horns, not a mask. The
        // name must already be lower case.
        var (family, palette) = name switch
        {
            _ when name.Contains("glasses", StringComparison.Ordinal) => (Family.Glasses, Frames),
            _ when name.Contains("horn", StringComparison.Ordinal) => (Family.Horns, Bone),
            _ when name.Contains("mask", StringComparison.Ordinal) => (Family.Mask, Lacquer),
            _ when name.Contains("crown", StringComparison.Ordinal) || name.Contains("tiara", StringComparison.Ordinal) => (Family.Crown, Gold),
            _ => (Family.Hat, Felt),
        };
        var animal = Animal(model);
        // The lookup with an empty name shows what comes back when no animal is recognised. Only a
        // result that differs from it, and is not a biped, turns the fallback hat into an animal
        // hat; glasses or a crown keep their family even if the name has an animal in it.
        return family == Family.Hat && animal.Kind != BodyKind.Biped && animal != Animal(model with { Name = "" })
            ? new(BodyKind.FaceFilter, Family.AnimalHat, animal.Palette)
            : new(BodyKind.FaceFilter, family, palette);
    }

    /// <summary>The animal the name alone says, outside the filter's category and type.</summary>
    private static Species Animal(StandInModel model) => SpeciesTable.For(model with { Category = "", Type = "" });

    /// <summary>
    /// Fills the four remaining colours with shared defaults. They are passed by position, so their
    /// order must follow the SkinPalette constructor.
    /// </summary>
    private static SkinPalette Plain(Vector4 coat, Vector4 belly, Vector4 dark) =>
        new(coat, belly, dark, Rgb(250, 250, 250), Rgb(200, 40, 50), Rgb(235, 225, 200), Rgb(240, 170, 40));

    /// <summary>
    /// Matches the whole lower-case name, not a part of it: "sad" gives Sad, but "sad face" falls
    /// through to Smile.
    /// </summary>
    private static Expression ExpressionOf(string name) => name switch
    {
        "sad" or "cry" or "tired" or "cold" or "sick" or "vomit" or "injury" or "nervous" or "cringe" or "puppy eyes" => Expression.Sad,
        "gasp" or "shock" or "surprise" or "scream" or "explode" or "dizzy" or "crazy" or "hot" or "dead" => Expression.Open,
        "unamused" or "bored" or "awkward" or "sceptic" or "silence" or "zip" or "liar" or "roll eyes" or "think" or "exhaling" or "look" => Expression.Flat,
        "hearts" or "kiss" => Expression.Hearts,
        "sunglasses" or "cowboy" or "money" or "monocle" or "nerd" => Expression.Shades,
        "tongue" or "tasty" or "drool" or "gross" => Expression.Tongue,
        "devil" or "angry" or "fuming" => Expression.Devil,
        "angel" => Expression.Angel,
        "sleep" => Expression.Closed,
        _ => Expression.Smile,
    };
}
