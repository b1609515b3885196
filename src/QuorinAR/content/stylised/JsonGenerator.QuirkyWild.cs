using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The quirky "Wild" category.</summary>
    public ARModelCtgJson QuirkyWild()
    {
        var category = Category("Wild", 20230501090000, ["Cat Family"], Diet(), Size());
        category.m.Add(Row("Lion", "q_lion_0", 20230501090000, ["Cat Family", "Carnivore", "Large"], commonBundles: "quirky_common"));
        return category;
    }
}
