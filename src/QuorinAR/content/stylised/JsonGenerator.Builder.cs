using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The character builder's base characters.</summary>
    public ARModelCtgJson Builder()
    {
        var category = Category("Builder", 20230401120000, ["Kids"], Size());
        category.m.Add(Row("Builder Kid", "b_kid_0", 20230401120000, ["Kids", "Medium"], commonBundles: ["b_faces_set_0", "b_items_0", "toon_common"]));
        return category;
    }
}
