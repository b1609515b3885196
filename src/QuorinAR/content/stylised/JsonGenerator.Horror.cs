using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The sibling app's "Horror" category, ordered by name.</summary>
    public ARModelCtgJson Horror()
    {
        var category = Category("Horror", 20230801120000, ["Undead"], Size());
        category.m.Add(Row("Zombie", "zombie_0", 20230801120000, ["Undead", "Medium"]));
        mDWIL.mDWIs.Add(Description("zombie_0", "A slow and hungry zombie."));
        category.m.Add(Row("Vampire", "vampire_0", 20230801120000, ["Undead", "Medium"], price: 10));
        mDWIL.mDWIs.Add(Description("vampire_0", "A vampire who sleeps by day."));
        SortAlphabetically(category);
        return category;
    }
}
