using Quorin.Seed;
using Quorin.Platform.Logging;
using Quorin.Seed.Seeding;

namespace QuorinAR.Tests.Support;

/// <summary>
/// A local cloud's storage folder as the authors publish to it: a catalogue with its descriptions and update
/// time under the app version's folder, and its icons singly and in their archives.
/// </summary>
public sealed class CatalogueShelf(string storageFolder, string appVersion = "1.0")
{
    public StorageObjects Objects { get; } = new(storageFolder);

    public string Key(string file) => StorageKeys.CatalogueFile(appVersion, file);

    /// <summary>Publishes the catalogue with the given update times, its descriptions (none unless given) and its icons.</summary>
    public void Publish(ARModelTypeJsonList catalogue, long lastUpdateTime, long wordGuessGameInfo = 0, ModelDescWindowInfoList? descriptions = null)
    {
        Cipher.Reset();
        var seed = SeedCatalogue.From(catalogue);
        var items = new SeedItems(Objects, SeedManifest.Open(Objects.Root));
        var standIns = new StandInCache();
        var modelIcons = seed.Models.SelectMany(entry => IconItems.ModelIcons(entry, new StandInIconMaker(), standIns)).ToList();
        items.Run("icons", modelIcons, null);
        items.Run("archives", IconItems.CategoryArchives(seed, modelIcons, Objects), null);
        var miscIcons = IconItems.MiscIcons(catalogue);
        items.Run("misc", miscIcons, null);
        items.Run("misc archive", [IconItems.MiscArchive(miscIcons, Objects)], null);
        Objects.Write(Key("info"), EncryptionManager.EncryptText(System.Text.Encoding.UTF8.GetBytes(CatalogueJson.Write(catalogue))));
        Objects.Write(Key("descWin"), System.Text.Encoding.UTF8.GetBytes(CatalogueJson.Write(descriptions ?? new ModelDescWindowInfoList())));
        PublishTime(lastUpdateTime, wordGuessGameInfo);
    }

    /// <summary>Publishes the stand-in bundles of every model of the catalogue, scrambled, in every folder that lists them.</summary>
    public void PublishBundles(ARModelTypeJsonList catalogue) =>
        new SeedItems(Objects, SeedManifest.Open(Objects.Root)).Run("bundles", BundleItems.For(SeedCatalogue.From(catalogue)), null);

    public string BundleKey(string type, string category, string name) => StorageKeys.Bundle(type, category, name);

    public void PublishTime(long lastUpdateTime, long wordGuessGameInfo = 0) =>
        Objects.Write(Key("infoT"), EncryptionManager.EncryptText(System.Text.Encoding.UTF8.GetBytes(
            CatalogueJson.Write(new InfoLastUpdateTime { lastUpdateTime = lastUpdateTime, wordGuessGameInfo = wordGuessGameInfo }))));

    /// <summary>Seeds the full generated catalogue of an app, the main one unless told, as the desktop program does.</summary>
    public SeedReport SeedFull(AppVariant variant = AppVariant.QuorinsAR) =>
        CatalogueSeeder.Seed(new SeedRequest(Objects.Root, Cipher.Shipped.encryption, new Logger())
        {
            AppVersion = appVersion,
            Variant = variant,
            Clock = new FixedClock(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero)),
        });

    /// <summary>A small catalogue: a first type with two categories and the face-filter Emojis category shared with the type "Emojis".</summary>
    public static ARModelTypeJsonList Small(double time = 20240101000000)
    {
        static ARModelJSON Model(string name, string id, double time, params AssetBundleData[] commons) =>
            new() { fK = ["All"], n = name, sN = name, id = id, iUT = time, mUT = time, cAB = [.. commons] };
        static ARModelCtgJson Category(string name, double time, params ARModelJSON[] models) =>
            new() { c = name, zIUT = time, f = [new Filters { l = "Group", k = ["All", "Pets"] }], m = [.. models] };

        var emojis = Category("Emojis", time, Model("Smile", "smile_0", time));
        return new ARModelTypeJsonList
        {
            mAV = 1.5f,
            downloadAssetsFromS3 = true,
            types =
            [
                new ARModelTypesJson { t = "Realistic", c = [
                    Category("Domestic", time,
                        Model("Akita", "akita_0", time, new AssetBundleData { n = "dog_common", lUT = time }),
                        Model("Akita", "akita_1", time, new AssetBundleData { n = "dog_common", lUT = time })),
                    Category("Wild", time, Model("Monkeys", "monkey_0", time)),
                ] },
                new ARModelTypesJson { t = "Face Filters", c = [emojis] },
                new ARModelTypesJson { t = "Emojis", c = [emojis] },
            ],
        };
    }
}
