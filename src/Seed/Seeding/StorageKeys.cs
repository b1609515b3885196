namespace Quorin.Seed.Seeding;

/// <summary>The object keys the app downloads from the storage folder.</summary>
public static class StorageKeys
{
    public const string MiscIconArchive = "Icons/Zip/MiscIcons.zip";

    /// <summary>"info", "descWin" or "infoT" of the catalogue set of an app version.</summary>
    public static string CatalogueFile(string appVersion, string file) => $"Json/ModelsJson/V_{SafeName.Check(appVersion, "app version")}/{file}";

    /// <summary>A skin's own bundle or a common bundle, in the folder of the type and category that lists it.</summary>
    public static string Bundle(string? type, string? category, string? name) =>
        $"Models/Android/{SafeName.Check(type, "type").ToLowerInvariant()}/{SafeName.Check(category, "category").ToLowerInvariant()}/{SafeName.Check(name, "bundle name")}.u3d";

    public static string CategoryIconArchive(string? type, string? category) =>
        $"Icons/Zip/{SafeName.Check(type, "type")}/{SafeName.Check(category, "category")}.zip";

    public static string ModelIcon(string? type, string? category, string? fileName) =>
        $"Icons/Models/{SafeName.Check(type, "type")}/{SafeName.Check(category, "category")}/{SafeName.Check(fileName, "icon")}";

    public static string TypeIcon(string? type) => $"Icons/Misc/Types/{SafeName.Check(type, "type")}.png";

    public static string CategoryIcon(string? category) => $"Icons/Misc/Categories/{SafeName.Check(category, "category")}.png";

    public static string FilterKeyIcon(string? key) => $"Icons/Misc/FilterKeys/{SafeName.Check(key, "filter key")}.png";
}
