using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The food "Fruits" category.</summary>
    public ARModelCtgJson Fruits()
    {
        var category = Category("Fruits", 20221117150503, [], Size());
        category.m.Add(Row("Apple", "apple_0", 20221117150503, ["Medium"]));
        mDWIL.mDWIs.Add(Description("apple_0", "Apples grow on trees in cool places.<br><br>There are thousands of kinds."));
        return category;
    }
}
