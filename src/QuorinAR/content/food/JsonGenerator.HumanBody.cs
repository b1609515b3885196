using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The "Human Body" category.</summary>
    public ARModelCtgJson HumanBody()
    {
        var category = Category("Human Body", 20221117150503, []);
        category.m.Add(Row("Heart", "heart_0", 20221117150503, []));
        mDWIL.mDWIs.Add(Description("heart_0", "The heart pumps blood around the body.<br><br>It beats about 100,000 times a day."));
        return category;
    }
}
