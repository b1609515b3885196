using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Cenozoic" category.</summary>
    public ARModelCtgJson Cenozoic()
    {
        var category = Category("Cenozoic", 20230314175907, ["Mammoths"], Diet(), Size());
        category.m.Add(Row("Woolly Mammoth", "woolly_mammoth_0", 20221006123303, ["Mammoths", "Herbivore", "Large"]));
        mDWIL.mDWIs.Add(Description("woolly_mammoth_0", "Woolly mammoths lived in the ice age.<br><br>Thick fur kept them warm."));
        return category;
    }
}
