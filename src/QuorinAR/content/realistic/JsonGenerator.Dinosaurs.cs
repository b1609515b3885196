using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Dinosaurs" category.</summary>
    public ARModelCtgJson Dinosaurs()
    {
        var category = Category("Dinosaurs", 20230314175907, ["Theropods"], Diet(), Size());
        category.m.Add(Row("T Rex", "t_rex_0", 20221006123303, ["Theropods", "Carnivore", "Large"]));
        mDWIL.mDWIs.Add(Description("t_rex_0", "Tyrannosaurus rex lived about 66 million years ago.<br><br>It walked on two strong legs."));
        return category;
    }
}
