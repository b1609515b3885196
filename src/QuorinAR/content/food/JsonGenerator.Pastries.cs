using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The food "Pastries" category.</summary>
    public ARModelCtgJson Pastries()
    {
        var category = Category("Pastries", 20221117150503, [], Size());
        category.m.Add(Row("Croissant", "croissant_0", 20221117150503, ["Medium"]));
        return category;
    }
}
