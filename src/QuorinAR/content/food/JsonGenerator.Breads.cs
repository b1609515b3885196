public sealed partial class JsonGenerator
{
    /// <summary>The food "Breads" category, in name order, without shared bundles.</summary>
    public ARModelCtgJson Breads()
    {
        const double Time = 20221006122001;
        // The numbers after the time are one price per skin, in id order: 0, 10, 10 makes
        // baguette_0 free and baguette_1 and baguette_2 ten coins each. Moving a number reprices
        // an existing id, while appending one adds a record.
        return TableCategory.Of(FoodCategory.Named("Breads"), new CategoryDescriptions(mDWIL, "Breads"),
            new("baguette", Time, 0, 10, 10),
            new("bread", Time, 0, 10, 10, 10, 10),
            new("bread_stick", Time, 10, 10),
            new("chia_roll", Time, 10, 10, 10),
            new("chocolate_roll", Time, 5, 5, 5),
            new("diet_crispbread", Time, 5, 5, 5),
            new("oat_bread", Time, 5, 5, 5),
            new("pumpkin_seed_roll", Time, 5, 5, 5),
            new("vienna_roll", Time, 5, 5, 5),
            new("whole_grain_roll", Time, 0, 5, 5));
    }
}
