using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The food "Vegetables" category.</summary>
    public ARModelCtgJson Vegetables()
    {
        var category = Category("Vegetables", 20221117150503, [], Size());
        category.m.Add(Row("Carrot", "carrot_0", 20221117150503, ["Medium"]));
        mDWIL.mDWIs.Add(Description("carrot_0", "Carrots are roots.<br><br>They are orange, purple or white."));
        return category;
    }
}
