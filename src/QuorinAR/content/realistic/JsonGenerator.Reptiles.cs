using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Reptiles" category.</summary>
    public ARModelCtgJson Reptiles()
    {
        var category = Category("Reptiles", 20230314175907, ["Crocodilians", "Lizards"], Size(), Filter("Venom", "Venomous", "Non Venomous"));
        category.m.Add(Row("Crocodile", "crocodile_0", 20221006123303, ["Crocodilians", "Large", "Non Venomous"]));
        mDWIL.mDWIs.Add(Description("crocodile_0", "Crocodiles lie still in rivers for hours.<br><br>They have one of the strongest bites of any animal."));
        category.m.Add(Row("Iguana", "iguana_0", 20221006123303, ["Lizards", "Medium", "Non Venomous"]));
        mDWIL.mDWIs.Add(Description("iguana_0", "Iguanas bask in the sun on branches.<br><br>They eat leaves and fruit."));
        return category;
    }
}
