using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Birds" category.</summary>
    public ARModelCtgJson Birds()
    {
        var category = Category("Birds", 20230314175907, ["Birds of Prey"], Diet(), Size());
        category.m.Add(Row("Bald Eagle", "bald_eagle_0", 20221006123303, ["Birds of Prey", "Carnivore", "Medium"]));
        mDWIL.mDWIs.Add(Description("bald_eagle_0", "The bald eagle lives near lakes and rivers.<br><br>It builds the largest nest of any bird.", "lc"));
        return category;
    }
}
