using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Fishes" category, ordered by model name.</summary>
    public ARModelCtgJson Fishes()
    {
        var category = Category("Fishes", 20230314175907, ["Sharks", "Reef"], Diet(), Size());
        category.m.Add(Row("Whale Shark", "whale_shark_0", 20221006123303, ["Sharks", "Omnivore", "Large"]));
        mDWIL.mDWIs.Add(Description("whale_shark_0", "The whale shark is the largest fish in the sea.<br><br>It feeds on plankton."));
        category.m.Add(Row("Clownfish", "clownfish_0", 20221006123303, ["Reef", "Omnivore", "Small"]));
        SortAlphabetically(category);
        return category;
    }
}
