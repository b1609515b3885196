using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The "Flowers" category.</summary>
    public ARModelCtgJson Flowers()
    {
        var category = Category("Flowers", 20221117150503, []);
        category.m.Add(Row("Rose", "rose_0", 20221117150503, []));
        mDWIL.mDWIs.Add(Description("rose_0", "Roses have been grown in gardens for thousands of years.<br><br>Most have thorns."));
        return category;
    }
}
