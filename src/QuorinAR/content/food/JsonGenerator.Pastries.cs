public sealed partial class JsonGenerator
{
    /// <summary>
    /// The food "Pastries" category, in name order but for the frosty donut, added later after the fruit pie. It
    /// has no descriptions and leaves the generator untouched.
    /// </summary>
    public ARModelCtgJson Pastries()
    {
        const double Time = 20221006123235;
        return TableCategory.Of(FoodCategory.Named("Pastries"), null,
            new("apple_pie", Time, 5),
            new("cherry_pie", Time, 0),
            new("chocolate_flakes", Time, 5),
            new("chocolate_pudding", Time, 5),
            new("chocolate_vanbinnen", Time, 10),
            new("cone", Time, 5),
            new("cookies", Time, 0, 5, 5, 5, 5, 5, 5),
            new("eclair_chocolate", Time, 5),
            new("eclair_mocha", Time, 5),
            new("frangipane", Time, 0),
            new("fruit_pie", Time, 0),
            new("frosty_chocolate_donut", 20221006122616, 5),
            new("macaron", Time, 0, 5, 5),
            new("praline", Time, 0, 5, 5, 5),
            new("pudding_cake", Time, 5),
            new("raspberry_pie", Time, 0),
            new("smurfen", Time, 5),
            new("strawberry_pie", Time, 5));
    }
}
