using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The food "Fast Food" category.</summary>
    public ARModelCtgJson FastFood()
    {
        var category = Category("Fast Food", 20221117150503, [], Size());
        category.m.Add(Row("Burger", "burger_0", 20221117150503, ["Medium"]));
        mDWIL.mDWIs.Add(Description("burger_0", "A burger is a patty in a bun.<br><br>It is often served with fries."));
        return category;
    }
}
