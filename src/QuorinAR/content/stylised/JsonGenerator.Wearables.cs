using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The face-filter "Wearables" category, ordered by model name.</summary>
    public ARModelCtgJson Wearables()
    {
        var category = Category("Wearables", 20230601100000, ["Hats", "Glasses"]);
        var sunglasses = Row("Sunglasses", "ff_sunglasses_0", 20230601100000, ["Glasses"]);
        sunglasses.uMI = true;
        category.m.Add(sunglasses);
        var crown = Row("Crown", "ff_crown_0", 20230601100000, ["Hats"], price: 5);
        crown.uMI = true;
        category.m.Add(crown);
        SortAlphabetically(category);
        return category;
    }
}
