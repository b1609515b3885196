/*
 * Runs a full seed into a temporary folder on construction and keeps its report, progress and log
 * for tests to inspect. Request builds the settings for that first seed and for later ones on the
 * same folder, so a repeated seed differs only where a test changes something. PathOf and
 * StoredCatalogue then lead from storage keys to the files and the readable catalogue.
 */
using System.IO.Compression;
using Quorin.Platform.Logging;
using Quorin.Seed.Seeding;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.seeding;

/// <summary>A storage folder seeded once with the main variant, shared by the tests that only read it.</summary>
public sealed class SeededStorage : IDisposable
{
    private readonly TempFolder folder = new();

    public SeededStorage()
    {
        // The list must exist before the seed starts, because the callback adds to it during the
        // call.
        Progress = [];
        Report = CatalogueSeeder.Seed(Request(), p =>
        {
            // Guards the list in case progress callbacks overlap on different threads.
            lock (Progress)
            {
                Progress.Add(p);
            }
        });
    }

    public const string Version = "1.0";

    public string Root => folder.Path;

    public SeedReport Report { get; }

    public List<SeedProgress> Progress { get; }

    public MemoryLogSink Log { get; } = new();

    public SeedRequest Request(IModelIconMaker? icons = null)
    {
        var logger = new Logger();
        logger.AddSink(Log);
        // The version and clock are fixed, so two requests carry the same inputs unless a caller
        // passes another icon maker.
        return new SeedRequest(folder.Path, Cipher.Shipped.encryption, logger) { AppVersion = Version, Clock = new FixedClock(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero)), IconMaker = icons ?? new StandInIconMaker() };
    }

    /// <summary>The names of the files in a stored zip archive.</summary>
    public static HashSet<string> Entries(string zip)
    {
        using var archive = ZipFile.OpenRead(zip);
        return archive.Entries.Select(e => e.FullName).ToHashSet();
    }

    public string PathOf(string key) => new StorageObjects(folder.Path).PathOf(key);

    public ARModelTypeJsonList StoredCatalogue()
    {
        // Reading starts from a reset cipher, so the result does not depend on what was read or
        // written before.
        Cipher.Reset();
        return CatalogueJson.Read<ARModelTypeJsonList>(JsonHelperClass.ReadJsonFromDisk(PathOf(StorageKeys.CatalogueFile(Version, "info")))!)!;
    }

    public void Dispose() => folder.Dispose();
}
