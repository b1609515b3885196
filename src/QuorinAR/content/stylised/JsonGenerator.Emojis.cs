using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The "Emojis" category; the frame puts this one record under two types.</summary>
    public ARModelCtgJson Emojis()
    {
        var category = Category("Emojis", 20230601100000, ["Faces"]);
        var smile = Row("Smile", "emoji_smile_0", 20230601100000, ["Faces"], commonBundles: "emoji_common");
        smile.uMI = true;
        category.m.Add(smile);
        return category;
    }
}
