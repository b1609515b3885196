using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The "National" flags category, keyed by continent; it first appends the country descriptions.</summary>
    public ARModelCtgJson NationalFlags()
    {
        var category = Category("National", 20221117150503, ["Europe", "Asia"]);
        NationalFlagsDescriptions();
        category.m.Add(Row("France", "flag_france_0", 20221117150503, ["Europe"]));
        category.m.Add(Row("Japan", "flag_japan_0", 20221117150503, ["Asia"]));
        return category;
    }
}
