using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The "Dragons" category.</summary>
    public ARModelCtgJson Dragons()
    {
        var category = Category("Dragons", 20230701110000, ["Western"], Size());
        category.m.Add(Row("Red Dragon", "red_dragon_0", 20230701110000, ["Western", "Large"], price: 20, commonBundles: "dragon_common"));
        mDWIL.mDWIs.Add(Description("red_dragon_0", "The red dragon guards its hoard in the mountains."));
        return category;
    }
}
