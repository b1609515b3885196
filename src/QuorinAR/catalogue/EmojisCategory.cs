/// <summary>
/// The "Emojis" category of the "Face Filters" type is also the first category of the "Emojis" type. Both must be
/// one record, or a download through one type leaves the other behind.
/// </summary>
public static class EmojisCategory
{
    public const string FaceFiltersType = "Face Filters";
    public const string EmojisName = "Emojis";

    public static void Share(ARModelTypeJsonList catalogue)
    {
        var category = catalogue.types.FirstOrDefault(static t => t.t == FaceFiltersType)?.c.FirstOrDefault(static c => c.c == EmojisName);
        var type = catalogue.types.FirstOrDefault(static t => t.t == EmojisName);
        if (category != null && type is { c.Count: > 0 })
        {
            type.c[0] = category;
        }
    }
}
