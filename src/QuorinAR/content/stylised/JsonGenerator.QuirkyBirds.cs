public sealed partial class JsonGenerator
{
    /// <summary>The quirky birds; the golden eagle, kingfisher and kookaburra are of an earlier time.</summary>
    public ARModelCtgJson QuirkyBirds()
    {
        // Replaces the time of three birds only; the others keep the one QuirkyCategory.Animals
        // gives them.
        const double Earlier = 20221016212919;
        var birds = QuirkyCategory.Animals(
            [
                "Cardinal", "Crow", "Dove", "Duck", "Eagle", "Emu", "Flamingo", "Golden Eagle", "Goose", "Hornbill", "Kingfisher",
                "Kookaburra", "Mallard Duck", "Ostrich", "Owl", "Parrot", "Peacock", "Pelican", "Penguin", "Pigeon", "Puffin",
                "Snowy Owl", "Swan", "Toucan", "Turkey",
            ],
            "Crow", "Pigeon");
        // Matched against the birds' names, so the spelling must be the same as in the list above.
        // A name that differs changes nothing and raises no error.
        string[] earlier = ["Golden Eagle", "Kingfisher", "Kookaburra"];
        return QuirkyCategory.Of("Birds", 20221016213527, mDWIL, [.. birds.Select(bird => earlier.Contains(bird.Name) ? bird with { Time = Earlier } : bird)]);
    }
}
