/*
 * Measures what carrying local state into a new catalogue adds to parsing the two texts. Setup
 * generates the latest catalogue, turns a parsed copy of it into a stored one with local fields
 * set, and keeps both as text. Each benchmark parses the texts afresh, so a merge works on new
 * objects and not on ones that an earlier merge has changed.
 */
using BenchmarkDotNet.Attributes;
using Quorin.Platform.Logging;

namespace Quorin.Bench.Data;

/// <summary>
/// The start-up merge of the full generated catalogue with a stored copy that carries local state on every model.
/// Goal: parsing both texts and merging takes under 1.5x parsing the same two texts alone.
/// </summary>
[MemoryDiagnoser]
public class CatalogueMergeBenchmarks
{
    private string folder = "";
    private string latestText = "";
    private string previousText = "";
    private HashSet<string> downloaded = [];

    [GlobalSetup]
    public void Setup()
    {
        EncryptionManager.Init(BuildSettings.LoadShipped().encryption);
        folder = Directory.CreateTempSubdirectory("quorin-bench-").FullName;
        var generator = new JsonGenerator(new Logger(), TimeProvider.System)
        {
            jsonSaveDestination = Path.Combine(folder, "info"),
            jsonTimeSaveDestination = Path.Combine(folder, "infoT"),
            descWindowJsonSaveDestination = Path.Combine(folder, "descWin"),
            latestJsonPath = Path.Combine(folder, JsonGenerator.LatestJsonFileName),
        };
        // Has to run before modelsJson is read; the output paths set above all lie in the
        // temporary folder that Cleanup deletes.
        generator.GenerateAndSaveJsons();
        latestText = generator.modelsJson;

        // Parsing the text again gives separate objects, so the edits below leave latestText as it
        // was generated.
        var previous = CatalogueJson.Read<ARModelTypeJsonList>(latestText)!;
        var models = previous.types.SelectMany(t => t.c).SelectMany(c => c.m).ToList();
        foreach (var (model, i) in models.Select((m, i) => (m, i)))
        {
            // Every third model gets this flag and every second is listed as downloaded further
            // down. Model 0 thus has both, 2 only the download, 3 only the flag and 1 neither,
            // which gives the merge all four combinations.
            model.iU = i % 3 == 0;
            model.lMUT = model.mUT;
            model.lIUT = model.iUT;
            model.cAB.ForEach(b => b.lLUT = b.lUT);
        }

        previous.types.SelectMany(t => t.c).ToList().ForEach(c => c.zILUT = c.zIUT);
        previousText = CatalogueJson.Write(previous);
        downloaded = models.Where((_, i) => i % 2 == 0).Select(m => m.id + ".u3d").ToHashSet(StringComparer.Ordinal);
        Console.WriteLine($"// catalogue: {models.Count} models, {latestText.Length} characters");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Baseline = true)]
    public ARModelTypeJsonList ParseBoth()
    {
        // The result is dropped on purpose: the baseline needs the cost of the same two reads that
        // the merge benchmark makes.
        CatalogueJson.Read<ARModelTypeJsonList>(previousText);
        return CatalogueJson.Read<ARModelTypeJsonList>(latestText)!;
    }

    [Benchmark]
    public ARModelTypeJsonList ParseBothAndMerge()
    {
        var previous = CatalogueJson.Read<ARModelTypeJsonList>(previousText)!;
        var latest = CatalogueJson.Read<ARModelTypeJsonList>(latestText)!;
        CatalogueLocalState.Carry(previous, latest, downloaded);
        EmojisCategory.Share(latest);
        return latest;
    }
}
