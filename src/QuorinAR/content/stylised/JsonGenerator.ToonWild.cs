using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The toon "Wild" category.</summary>
    public ARModelCtgJson ToonWild()
    {
        var category = Category("Wild", 20230401120000, ["Lizards"], Diet(), Size());
        var iguana = Row("Iguana", "tp_iguana_0", 20230401120000, ["Lizards", "Herbivore", "Medium"], commonBundles: "toon_common");
        iguana.dId = "iguana_0";
        category.m.Add(iguana);
        mDWIL.mDWIs.Add(Description("tp_iguana_0", "blank", "lc"));
        return category;
    }
}
