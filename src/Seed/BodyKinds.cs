/*
 * Chooses a body kind by searching a model's joined, lower-cased name, category and type for the
 * words of each table row in turn. The first row with a hit decides, and text with no hit becomes
 * FourLegged.
 */
namespace Quorin.Seed;

/// <summary>Picks a body plan from the words of a model's name, category and type.</summary>
public static class BodyKinds
{
    /// <summary>
    /// Row order is priority: "starfish" holds both "fish" and "star", and gives Fish because that
    /// row comes before Planet. Words must be lower case to match the lowered text.
    /// </summary>
    private static readonly (BodyKind Kind, string[] Words)[] Table =
    [
        (BodyKind.Dinosaur, ["dino", "rex", "raptor", "saurus", "dragon"]),
        (BodyKind.Bird, ["bird", "eagle", "parrot", "owl", "duck", "chicken", "penguin", "flamingo", "bat"]),
        (BodyKind.Fish, ["fish", "shark", "whale", "dolphin", "sea", "ocean", "aquatic"]),
        (BodyKind.Snake, ["snake", "reptile", "lizard", "croc", "gecko", "iguana", "python"]),
        (BodyKind.Insect, ["insect", "bug", "ant", "bee", "butterfly", "spider", "beetle"]),
        (BodyKind.Food, ["food", "fruit", "vegetable", "dish", "snack", "dessert"]),
        (BodyKind.Planet, ["planet", "space", "solar", "moon", "star", "science"]),
        (BodyKind.Flower, ["flower", "plant", "tree", "nature"]),
        (BodyKind.Flag, ["flag", "country"]),
        (BodyKind.Biped, ["character", "human", "people", "toon", "monster", "robot", "builder", "face", "avatar"]),
    ];

    public static BodyKind For(StandInModel model)
    {
        var text = $"{model.Name} {model.Category} {model.Type}".ToLowerInvariant();
        foreach (var (kind, words) in Table)
        {
            // Matches anywhere in the text, not on whole words, so short entries also hit inside
            // longer words.
            if (words.Any(text.Contains))
            {
                return kind;
            }
        }

        return BodyKind.FourLegged;
    }
}
