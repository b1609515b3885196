public sealed partial class JsonGenerator
{
    /// <summary>The food "Japanese" category: dishes and sweets of one skin each, every description carrying "lc".</summary>
    public ARModelCtgJson Japanese()
    {
        const double Time = 20221006123303;
        string[] stems =
        [
            "chawanmushi", "donburi", "edamame", "kashipan", "miso_soup", "natto", "oden", "onigiri", "ramen", "sake", "sashimi", "soba",
            "tamagoyaki", "tempura", "tokyo_banana", "udon", "unagi_no_kabayaki", "wagashi", "yakitori",
        ];
        string[] free = ["edamame", "miso_soup", "soba", "udon"];
        string[] atFive = ["chawanmushi", "sashimi", "tempura"];
        // Free is tested before five, and ten is what remains: edamame_0 is free, tempura_0 costs
        // 5 and ramen_0 costs 10. A stem added to the first list alone therefore costs 10 coins.
        return TableCategory.Of(FoodCategory.Named("Japanese"), new CategoryDescriptions(mDWIL, "Japanese", "lc"),
            [.. stems.Select(stem => new TableModel(stem, Time, free.Contains(stem) ? 0 : atFive.Contains(stem) ? 5 : 10))]);
    }
}
