using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The quirky "Fishes" category.</summary>
    public ARModelCtgJson QuirkyFishes()
    {
        var category = Category("Fishes", 20230501090000, ["Reef"], Diet(), Size());
        category.m.Add(Row("Puffer Fish", "q_puffer_fish_0", 20230501090000, ["Reef", "Omnivore", "Small"], commonBundles: "quirky_common"));
        return category;
    }
}
