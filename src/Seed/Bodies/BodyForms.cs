namespace Quorin.Seed.Bodies;

/// <summary>Reads a model's form from the words of its name: "(Baby)", "(Female)", "(Male)", or a name that says it.</summary>
public static class BodyForms
{
    private static readonly string[] BabyWords = ["baby", "cub", "calf", "foal", "chick", "kitten", "puppy", "piglet", "lamb", "fawn"];
    private static readonly string[] FemaleWords = ["female", "lioness", "doe", "hen", "cow", "ewe", "mare", "sow", "vixen", "tigress"];
    private static readonly string[] MaleWords = ["male", "stag", "bull", "ram", "stallion", "rooster"];

    public static BodyForm Of(string name)
    {
        var words = name.ToLowerInvariant().Split([' ', '(', ')', '-', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Any(BabyWords.Contains) ? BodyForm.Baby
            : words.Any(FemaleWords.Contains) ? BodyForm.Female
            : words.Any(MaleWords.Contains) ? BodyForm.Male
            : BodyForm.Grown;
    }
}
