public sealed partial class JsonGenerator
{
    /// <summary>The quirky reptiles, all of one time.</summary>
    public ARModelCtgJson QuirkyReptiles() => QuirkyCategory.Of("Reptiles", 20221016212935, mDWIL, QuirkyCategory.Animals(
        ["Chameleon", "Cobra", "Crocodile", "Gila Monster", "Horned Lizard", "Iguana", "Python", "Rattle Snake", "Snapping Turtle", "Tortoise", "Viper"],
        "Crocodile", "Python"));
}
