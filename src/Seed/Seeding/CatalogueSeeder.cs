using System.Text;

namespace Quorin.Seed.Seeding;

/// <summary>
/// Fills a storage folder for one app variant: runs the catalogue generator, then stores stand-in bundles for every
/// model and common bundle in the folder of each type and category that lists it, the model icons singly (a model is
/// built once for its bundles and icons) and in their category archives, the type, category and filter-key icons
/// with their archive, and last the catalogue, description and update-time files under the per-version folder. Only what changed is written; objects earlier
/// seeds stored that nothing lists any more are removed after the new catalogue is in place.
/// </summary>
public static class CatalogueSeeder
{
    public const string InfoFile = "info";
    public const string DescWinFile = "descWin";
    public const string InfoTimeFile = "infoT";

    public static SeedReport Seed(SeedRequest request, Action<SeedProgress>? progress = null)
    {
        EncryptionManager.Init(request.Encryption);
        var log = request.Log;
        log.Info($"Seeding the {request.Variant} catalogue into {request.StorageFolder}");
        var storage = new StorageObjects(request.StorageFolder);
        Directory.CreateDirectory(storage.Root);
        var staging = Directory.CreateTempSubdirectory("quorin-seed-");
        try
        {
            progress?.Invoke(new SeedProgress("Catalogue", 0, 1));
            var generator = Generate(request, staging.FullName);
            progress?.Invoke(new SeedProgress("Catalogue", 1, 1));

            var catalogue = SeedCatalogue.From(generator.modelsData);
            var items = new SeedItems(storage, SeedManifest.Open(storage.Root));
            try
            {
                var (models, modelIcons) = ModelItems(catalogue, request.IconMaker);
                items.Run("Bundles and model icons", models, progress, request.Cancellation);
                items.Run("Category icon archives", IconItems.CategoryArchives(catalogue, modelIcons, storage), progress, request.Cancellation);
                var miscIcons = IconItems.MiscIcons(generator.modelsData);
                items.Run("Type, category and filter-key icons", miscIcons, progress, request.Cancellation);
                items.Run("Icon archive", [IconItems.MiscArchive(miscIcons, storage)], progress, request.Cancellation);
            }
            catch (OperationCanceledException)
            {
                items.Save();
                log.Info($"Seeding stopped; {items.Written} object(s) written so far are kept for the next start");
                throw;
            }

            var published = Publish(storage, request.AppVersion, staging.FullName, generator);
            var report = new SeedReport(published > 0, items.Written + published, items.Kept, items.Finish());
            log.Info($"Seeded the {request.Variant} catalogue ({catalogue.Models.Count} models, {catalogue.Commons.Count} common bundles): {report}");
            return report;
        }
        finally
        {
            staging.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each model's bundle item followed by its icon items, so that a model is built once for both while it is still
    /// among the few recent builds, then the common bundles; and the icon items alone, for their archives.
    /// </summary>
    private static (List<SeedItem> All, List<SeedItem> Icons) ModelItems(SeedCatalogue catalogue, IModelIconMaker iconMaker)
    {
        var standIns = new StandInCache();
        var inputs = BundleItems.Inputs();
        var all = new List<SeedItem>();
        var icons = new List<SeedItem>();
        foreach (var entry in catalogue.Models)
        {
            var modelIcons = IconItems.ModelIcons(entry, iconMaker, standIns);
            if (entry.HoldsModel)
            {
                all.Add(BundleItems.ForModel(entry, inputs, standIns));
            }

            all.AddRange(modelIcons);
            icons.AddRange(modelIcons);
        }

        all.AddRange(BundleItems.Commons(catalogue, inputs));
        return (all, icons);
    }

    private static JsonGenerator Generate(SeedRequest request, string staging)
    {
        var generator = new JsonGenerator(request.Log, request.Clock)
        {
            appName = request.Variant,
            jsonSaveDestination = Path.Combine(staging, InfoFile),
            descWindowJsonSaveDestination = Path.Combine(staging, DescWinFile),
            jsonTimeSaveDestination = Path.Combine(staging, InfoTimeFile),
            latestJsonPath = Path.Combine(staging, JsonGenerator.LatestJsonFileName),
        };
        generator.GenerateAndSaveJsons();
        generator.SaveJsonsLastUpdatedTime();
        return generator;
    }

    /// <summary>Stores the catalogue and descriptions when their text changed, and then a new update time; returns how many files it wrote.</summary>
    private static int Publish(StorageObjects storage, string appVersion, string staging, JsonGenerator generator)
    {
        string Key(string file) => StorageKeys.CatalogueFile(appVersion, file);
        byte[] Staged(string file) => File.ReadAllBytes(Path.Combine(staging, file));

        var infoChanged = StoredText(storage, Key(InfoFile)) != generator.modelsJson;
        var descChanged = storage.Read(Key(DescWinFile)) is not { } stored || !stored.AsSpan().SequenceEqual(Encoding.UTF8.GetBytes(generator.descWindowJson));
        if (infoChanged)
        {
            storage.Write(Key(InfoFile), Staged(InfoFile));
        }

        if (descChanged)
        {
            storage.Write(Key(DescWinFile), Staged(DescWinFile));
        }

        var timeMissing = StoredText(storage, Key(InfoTimeFile)) == null;
        if (infoChanged || descChanged || timeMissing)
        {
            storage.Write(Key(InfoTimeFile), Staged(InfoTimeFile));
        }

        return (infoChanged ? 1 : 0) + (descChanged ? 1 : 0) + (infoChanged || descChanged || timeMissing ? 1 : 0);
    }

    /// <summary>The deciphered text of a stored file; null when it is missing or was enciphered with another key.</summary>
    private static string? StoredText(StorageObjects storage, string key) =>
        storage.Read(key) is { } bytes && EncryptionManager.DecryptText(bytes) is { } plain ? Encoding.UTF8.GetString(plain) : null;
}
