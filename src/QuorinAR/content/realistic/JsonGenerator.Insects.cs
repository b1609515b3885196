using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Insects" category.</summary>
    public ARModelCtgJson Insects()
    {
        var category = Category("Insects", 20230314175907, ["Beetles"], Size());
        category.m.Add(Row("Ladybug", "ladybug_0", 20221006123303, ["Beetles", "Small"]));
        mDWIL.mDWIs.Add(Description("ladybug_0", "Ladybugs eat aphids in gardens.<br><br>Their spots warn birds away.", "lc"));
        return category;
    }
}
