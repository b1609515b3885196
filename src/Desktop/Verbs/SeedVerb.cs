using Quorin.Desktop.Cloud;
using Quorin.Platform.Logging;
using Quorin.Platform.Storage;
using Quorin.Seed.Seeding;

namespace Quorin.Desktop.Verbs;

/// <summary>
/// "seed [--data DIR] [--storage DIR] [--variant QuorinsAR|Grelmoor]": fills the local cloud's storage folder with
/// the generated catalogue, stand-in bundles and icons. The storage folder is the local cloud's under the data
/// folder unless given; the sibling app's variant goes to a folder of its own beside it.
/// </summary>
public static class SeedVerb
{
    public const string Name = "seed";
    public const string Usage = "seed [--data DIR] [--storage DIR] [--variant QuorinsAR|Grelmoor]";

    public static int Run(IReadOnlyList<string> args)
    {
        string? data = null, storage = null;
        var variant = AppVariant.QuorinsAR;
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--data" when value != null:
                    data = value;
                    break;
                case "--storage" when value != null:
                    storage = value;
                    break;
                case "--variant" when Enum.TryParse(value, ignoreCase: true, out variant):
                    break;
                default:
                    Console.Error.WriteLine($"Usage: {Usage}");
                    return 2;
            }

            i++;
        }

        var folder = storage ?? StorageFolderOf(data != null ? new DataFolder(data) : DataFolder.Default(), variant);
        var log = new Logger();
        log.AddSink(new ConsoleLogSink());
        var report = CatalogueSeeder.Seed(new SeedRequest(folder, BuildSettings.LoadShipped().encryption, log) { Variant = variant }, new SeedProgressLog(log).Report);
        Console.WriteLine(report);
        return 0;
    }

    /// <summary>The local cloud's storage folder under a data folder, as the desktop starts it; the sibling variant's beside it.</summary>
    public static string StorageFolderOf(DataFolder data, AppVariant variant) =>
        Path.Combine(data.Path, BackendConnection.CloudFolderName, variant == AppVariant.QuorinsAR ? "storage" : $"storage-{variant}");
}
