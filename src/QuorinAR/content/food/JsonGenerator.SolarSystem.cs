using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The "Solar System" category.</summary>
    public ARModelCtgJson SolarSystem()
    {
        var category = Category("Solar System", 20221117150503, []);
        category.m.Add(Row("Saturn", "saturn_0", 20221117150503, []));
        mDWIL.mDWIs.Add(Description("saturn_0", "Saturn is the sixth planet from the Sun.<br><br>Its rings are made of ice."));
        return category;
    }
}
