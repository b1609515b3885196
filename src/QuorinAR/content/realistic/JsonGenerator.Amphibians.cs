using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Amphibians" category.</summary>
    public ARModelCtgJson Amphibians()
    {
        var category = Category("Amphibians", 20230314175907, ["Frogs"], Diet(), Size());
        category.m.Add(Row("Tree Frog", "tree_frog_0", 20221006123303, ["Frogs", "Carnivore", "Small"]));
        mDWIL.mDWIs.Add(Description("tree_frog_0", "Tree frogs climb with sticky toes.<br><br>Many are brightly coloured."));
        return category;
    }
}
