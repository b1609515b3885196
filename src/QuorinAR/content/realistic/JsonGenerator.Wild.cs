using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Wild" category.</summary>
    public ARModelCtgJson Wild()
    {
        var category = Category("Wild", 20230314175907, ["Cat Family"], Diet(), Size());
        category.m.Add(Row("Tiger", "tiger_0", 20221006123303, ["Cat Family", "Carnivore", "Large"]));
        mDWIL.mDWIs.Add(Description("tiger_0", "The tiger is the largest of the cats.<br><br>Its stripes hide it in tall grass.", "en"));
        return category;
    }
}
