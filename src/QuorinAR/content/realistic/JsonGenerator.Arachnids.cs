using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>
    /// The realistic "Arachnids" category: four spiders and a scorpion, in table order. Three records carry the key
    /// "Spiders", which no filter offers; the info lines stand in the info text and the facts stand alone.
    /// </summary>
    public ARModelCtgJson Arachnids()
    {
        const string Spiders = "Spiders";
        const string Small = "Small";
        const string Carnivore = "Carnivore";
        var older = UpdateTimes.Both(20210627235120);

        static RealisticModel Arachnid(string name, string firstId, params string[] keys) => new(name, firstId, name) { Keys = keys };

        var category = Category("Arachnids", 20230314175907, [], Diet(), Size());
        var rows = new RealisticCategoryRows(category, mDWIL, older, "lc") { FactsOpening = "<line-height=100%>" };
        rows.Add(
            Arachnid("Black Widow", "black_widow_0", Spiders, Small) with
            {
                SkinNames = ["Black Widow - Female"], Label = "B. Widow", Prices = [Price.Of(20)], Status = "ex",
            },
            Arachnid("Emperor Scorpion", "emperor_scorpion_0", Small, Carnivore) with { Prices = [Price.Free], Times = new(20221006123305, 20220314000741) },
            Arachnid("Goliath Spider", "goliath_spider_0", Small, Carnivore) with { Prices = [Price.Of(15)], Times = UpdateTimes.Both(20220314000740) },
            Arachnid("Jumping Spider", "jumping_spider_0", Spiders, Small) with { Label = "Jump. Spi.", Prices = [Price.Free] },
            Arachnid("Wolf Spider", "wolf_spider_0", Spiders, "Medium") with { Label = "Wolf Spi.", Prices = [Price.Of(15)] });
        return category;
    }
}
