using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The monster "Props" category.</summary>
    public ARModelCtgJson Props()
    {
        var category = Category("Props", 20230701110000, ["Treasure"], Size());
        category.m.Add(Row("Treasure Chest", "treasure_chest_0", 20230701110000, ["Treasure", "Small"]));
        mDWIL.mDWIs.Add(Description("treasure_chest_0", "A chest full of gold."));
        return category;
    }
}
