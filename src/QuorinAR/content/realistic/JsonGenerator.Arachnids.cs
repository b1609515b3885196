using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Arachnids" category.</summary>
    public ARModelCtgJson Arachnids()
    {
        var category = Category("Arachnids", 20230314175907, ["Spiders"], Diet(), Size());
        category.m.Add(Row("Tarantula", "tarantula_0", 20221006123303, ["Spiders", "Carnivore", "Small"]));
        mDWIL.mDWIs.Add(Description("tarantula_0", "Tarantulas are large hairy spiders.<br><br>They hunt at night.", "lc"));
        return category;
    }
}
