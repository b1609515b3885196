using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The food "Japanese" category.</summary>
    public ARModelCtgJson Japanese()
    {
        var category = Category("Japanese", 20221117150503, [], Size());
        category.m.Add(Row("Sushi", "sushi_0", 20221117150503, ["Medium"]));
        mDWIL.mDWIs.Add(Description("sushi_0", "Sushi is rice with fish or vegetables.<br><br>It comes from Japan."));
        return category;
    }
}
