using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The interactive face-filter category.</summary>
    public ARModelCtgJson Interactive()
    {
        var category = Category("Interactive", 20230601100000, ["Games"]);
        category.m.Add(Row("Which Animal", "iff_which_animal_0", 20230601100000, ["Games"]));
        return category;
    }
}
