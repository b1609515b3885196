using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The "National" flags category, keyed by continent; it first appends the country descriptions.</summary>
    public ARModelCtgJson NationalFlags()
    {
        NationalFlagsDescriptions();
        var category = Category("National", NationalFlagRows.IconArchiveTime, NationalFlagRows.ContinentKeys);
        category.m.AddRange(NationalFlagRows.All().Select(static row => row.ToRecord()));
        return category;
    }
}
