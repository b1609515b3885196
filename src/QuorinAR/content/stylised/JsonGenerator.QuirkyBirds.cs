using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The quirky "Birds" category.</summary>
    public ARModelCtgJson QuirkyBirds()
    {
        var category = Category("Birds", 20230501090000, ["Parrots"], Diet(), Size());
        category.m.Add(Row("Parrot", "q_parrot_0", 20230501090000, ["Parrots", "Herbivore", "Small"], commonBundles: "quirky_common"));
        return category;
    }
}
