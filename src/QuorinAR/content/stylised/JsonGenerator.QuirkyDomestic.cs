using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The quirky "Domestic" category.</summary>
    public ARModelCtgJson QuirkyDomestic()
    {
        var category = Category("Domestic", 20230501090000, ["Farm"], Diet(), Size());
        category.m.Add(Row("Pig", "q_pig_0", 20230501090000, ["Farm", "Omnivore", "Medium"], commonBundles: "quirky_common"));
        return category;
    }
}
