using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The sibling app's "Props" category.</summary>
    public ARModelCtgJson GrelmoorProps()
    {
        var category = Category("Props", 20230801120000, ["Candles"], Size());
        category.m.Add(Row("Candelabra", "candelabra_0", 20230801120000, ["Candles", "Small"]));
        mDWIL.mDWIs.Add(Description("candelabra_0", "Three candles for a dark hall."));
        return category;
    }
}
