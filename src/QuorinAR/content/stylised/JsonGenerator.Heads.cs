using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The face-filter "Heads" category, ordered by model name.</summary>
    public ARModelCtgJson Heads()
    {
        var category = Category("Heads", 20230601100000, ["Animals"]);
        var zebra = Row("Zebra Head", "ff_zebra_head_0", 20230601100000, ["Animals"]);
        zebra.uMI = true;
        category.m.Add(zebra);
        var bear = Row("Bear Head", "ff_bear_head_0", 20230601100000, ["Animals"]);
        bear.uMI = true;
        category.m.Add(bear);
        SortAlphabetically(category);
        return category;
    }
}
