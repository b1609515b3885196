using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Domestic" category.</summary>
    public ARModelCtgJson Domestic()
    {
        var category = Category("Domestic", 20230314175907, ["Dogs", "Farm"], Diet(), Size());
        category.m.Add(Row("Akita", "akita_0", 20221006123303, ["Dogs", "Carnivore", "Medium"], skinName: "Akita - Red", commonBundles: "akita_common"));
        mDWIL.mDWIs.Add(Description("akita_0", "The Akita is a large dog from the mountains of northern Japan.<br><br>It is loyal, calm and brave."));
        category.m.Add(Row("Akita", "akita_1", 20221006123303, ["Dogs", "Carnivore", "Medium"], price: 10, skinName: "Akita - White", commonBundles: "akita_common"));
        category.m.Add(Row("Camel", "camel_0", 20221006123303, ["Farm", "Herbivore", "Large"]));
        mDWIL.mDWIs.Add(Description("camel_0", "Camels carry travellers across deserts.<br><br>Their humps store fat for long journeys."));
        return category;
    }
}
