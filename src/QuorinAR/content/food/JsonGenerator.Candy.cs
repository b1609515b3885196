using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The food "Candy" category.</summary>
    public ARModelCtgJson Candy()
    {
        var category = Category("Candy", 20221117150503, [], Size());
        category.m.Add(Row("Lollipop", "lollipop_0", 20221117150503, ["Medium"]));
        return category;
    }
}
