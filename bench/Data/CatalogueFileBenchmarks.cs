using BenchmarkDotNet.Attributes;
using Quorin.Platform.Json;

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

    public sealed class Catalogue
    {
        public List<CatalogueType> types = [];
        public float mAV;
    }

    public sealed class CatalogueType
    {
        public string t = "";
        public string sT = "";
        public List<Category> c = [];
    }

    public sealed class Category
    {
        public string c = "";
        public double zIUT;
        public List<Model> m = [];
    }

    public sealed class Model
    {
        public string[] fK = [];
        public string n = "";
        public string aN = "";
        public string sN = "";
        public string id = "";
        public string dId = "";
        public bool uMI;
        public bool iU;
        public bool iF;
        public bool mU;
        public int cP;
        public double mUT;
        public double lMUT;
        public double iUT;
        public double lIUT;
        public int cDS;
        public float dP;
    }

    [GlobalSetup]
    public void Setup()
    {
        EncryptionManager.Init(BuildSettings.LoadShipped().encryption);
        folder = Directory.CreateTempSubdirectory("quorin-bench-").FullName;
        plainPath = Path.Combine(folder, "info.json");
        encipheredPath = Path.Combine(folder, "info");

        var json = RecordJson.Serialize(MakeCatalogue(targetBytes: 2_000_000));
        File.WriteAllText(plainPath, json);
        JsonHelperClass.EncryptAndSaveJsonToDisk(json, encipheredPath);

        Console.WriteLine($"// catalogue: {json.Length} characters, enciphered file {new FileInfo(encipheredPath).Length} bytes");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Baseline = true)]
    public Catalogue? PlainReadAndParse() => RecordJson.Deserialize<Catalogue>(File.ReadAllBytes(plainPath));

    [Benchmark]
    public Catalogue? EncipheredReadAndParse() => JsonHelperClass.DeserializeJsonFromDisk<Catalogue>(encipheredPath);

    [Benchmark]
    public string? EncipheredReadAsText() => JsonHelperClass.ReadJsonFromDisk(encipheredPath);

    private static Catalogue MakeCatalogue(int targetBytes)
    {
        var catalogue = new Catalogue { mAV = 3.05f };
        var models = 0;
        for (var t = 0; RecordJson.Serialize(catalogue).Length < targetBytes; t++)
        {
            var type = new CatalogueType { t = $"Type {t}", sT = $"T{t}" };
            for (var c = 0; c < 10; c++)
            {
                var category = new Category { c = $"Category {t}-{c}", zIUT = 20221006123303 };
                for (var m = 0; m < 40; m++, models++)
                {
                    category.m.Add(new Model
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
                        cDS = m % 3,
                    });
                }

                type.c.Add(category);
            }

            catalogue.types.Add(type);
        }

        return catalogue;
    }
}
