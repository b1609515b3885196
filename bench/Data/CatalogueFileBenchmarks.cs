/*
 * Compares reading a catalogue from a plain JSON file with reading it from an enciphered one.
 * Setup builds a synthetic catalogue and writes the same JSON both ways into a temporary folder.
 * Two benchmarks read and parse, one for each file, and the third stops at the deciphered text,
 * which shows how much of the enciphered read is not parsing.
 */
using BenchmarkDotNet.Attributes;

namespace Quorin.Bench.Data;

/// <summary>
/// Reading a 2 MB catalogue-shaped file. Goal: deciphering and parsing the enciphered file takes at most 1.5x
/// a plain read and parse of the same JSON.
/// </summary>
[MemoryDiagnoser]
public class CatalogueFileBenchmarks
{
    private string folder = "";
    private string plainPath = "";
    private string encipheredPath = "";

    [GlobalSetup]
    public void Setup()
    {
        // Comes first because the save below and the benchmarks' reads work with enciphered text.
        EncryptionManager.Init(BuildSettings.LoadShipped().encryption);
        folder = Directory.CreateTempSubdirectory("quorin-bench-").FullName;
        plainPath = Path.Combine(folder, "info.json");
        encipheredPath = Path.Combine(folder, "info");

        var json = CatalogueJson.Write(MakeCatalogue(targetBytes: 2_000_000));
        File.WriteAllText(plainPath, json);
        JsonHelperClass.EncryptAndSaveJsonToDisk(json, encipheredPath);

        // The leading slashes mark the line as a remark in BenchmarkDotNet's output, apart from
        // its measurement lines.
        Console.WriteLine($"// catalogue: {json.Length} characters, enciphered file {new FileInfo(encipheredPath).Length} bytes");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Baseline = true)]
    public ARModelTypeJsonList? PlainReadAndParse() => CatalogueJson.Read<ARModelTypeJsonList>(File.ReadAllText(plainPath));

    /// <summary>
    /// When the helper returns null nothing is parsed and the result is null.
    /// </summary>
    [Benchmark]
    public ARModelTypeJsonList? EncipheredReadAndParse() => JsonHelperClass.ReadJsonFromDisk(encipheredPath) is { } text ? CatalogueJson.Read<ARModelTypeJsonList>(text) : null;

    [Benchmark]
    public string? EncipheredReadAsText() => JsonHelperClass.ReadJsonFromDisk(encipheredPath);

    /// <summary>
    /// Serialises the whole catalogue before adding each type and stops once the text is long
    /// enough. Growth is in whole types of 10 x 40 = 400 models, so the result can pass the target
    /// by up to one type. The target is compared with characters, not bytes.
    /// </summary>
    private static ARModelTypeJsonList MakeCatalogue(int targetBytes)
    {
        var catalogue = new ARModelTypeJsonList { mAV = 3.05f };
        var models = 0;
        for (var t = 0; CatalogueJson.Write(catalogue).Length < targetBytes; t++)
        {
            var type = new ARModelTypesJson { t = $"Type {t}", sT = $"T{t}" };
            for (var c = 0; c < 10; c++)
            {
                var category = new ARModelCtgJson { c = $"Category {t}-{c}", zIUT = 20221006123303 };
                // The models counter runs on across categories and types while m restarts, so ids
                // stay unique: the second category starts at model_40 and the second type at
                // model_400.
                for (var m = 0; m < 40; m++, models++)
                {
                    category.m.Add(new ARModelJSON
                    {
                        fK = ["All", "Diet", "Size"],
                        n = $"Model {models}",
                        aN = $"M{models}",
                        sN = $"Skin {m % 3}",
                        id = $"model_{models}",
                        dId = $"model_{models}",
                        cP = m * 10,
                        mUT = 20221006123303 + m,
                        lMUT = 20221006123303,
                        iUT = 20221006123303,
                        lIUT = 20221006123303,
                        cDS = (ModelDownloadState)(m % 3),
                    });
                }

                type.c.Add(category);
            }

            catalogue.types.Add(type);
        }

        return catalogue;
    }
}
