using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The food "Breads" category.</summary>
    public ARModelCtgJson Breads()
    {
        var category = Category("Breads", 20221117150503, [], Size());
        category.m.Add(Row("Baguette", "baguette_0", 20221117150503, ["Medium"]));
        mDWIL.mDWIs.Add(Description("baguette_0", "The baguette is a long French bread.<br><br>Its crust is crisp."));
        return category;
    }
}
