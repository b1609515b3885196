using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The toon "Birds" category.</summary>
    public ARModelCtgJson ToonBirds()
    {
        var category = Category("Birds", 20230401120000, ["Owls"], Diet(), Size());
        category.m.Add(Row("Owl", "tp_owl_0", 20230401120000, ["Owls", "Carnivore", "Small"], commonBundles: "toon_common"));
        mDWIL.mDWIs.Add(Description("tp_owl_0", "The toon owl says \"hoo\" at night.", "lc"));
        return category;
    }
}
