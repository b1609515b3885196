using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The quirky "Reptiles" category.</summary>
    public ARModelCtgJson QuirkyReptiles()
    {
        var category = Category("Reptiles", 20230501090000, ["Turtles"], Diet(), Size());
        category.m.Add(Row("Turtle", "q_turtle_0", 20230501090000, ["Turtles", "Herbivore", "Medium"], commonBundles: "quirky_common"));
        return category;
    }
}
