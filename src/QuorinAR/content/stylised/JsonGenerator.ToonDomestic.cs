using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The toon "Domestic" category.</summary>
    public ARModelCtgJson ToonDomestic()
    {
        var category = Category("Domestic", 20230401120000, ["Farm"], Diet(), Size());
        var camel = Row("Camel", "tp_camel_0", 20230401120000, ["Farm", "Herbivore", "Large"], commonBundles: "toon_common");
        camel.dId = "camel_0";
        category.m.Add(camel);
        mDWIL.mDWIs.Add(Description("tp_camel_0", "blank", "lc"));
        return category;
    }
}
