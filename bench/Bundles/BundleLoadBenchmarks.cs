using BenchmarkDotNet.Attributes;
using Quorin.Platform.Audio;
using Quorin.Platform.Bundles;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace Quorin.Bench.Bundles;

/// <summary>
/// Loading a 2 MB bundle (a stand-in model with a long sound) from memory and placing one copy of its template.
/// Goal: under 50 ms, so a model appears within a few frames of its tap.
/// </summary>
[MemoryDiagnoser]
public class BundleLoadBenchmarks
{
    private byte[] bundle = [];
    private Quorin.Platform.Engine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        var model = new StandInModel("Red Fox", "Wild Animals", "Realistic", [new("fox_0", "Red")], ["Idle", "Walk", "Run", "Eat", "Jump"], []);
        var plain = StandInBundleGenerator.Generate([model])[0].Bytes;
        // The fixed seed gives the same samples on every run. A million two-byte samples make
        // 2,000,000 bytes of noise, which compression could hardly shrink.
        var random = new Random(7);
        var noise = new short[1_000_000];
        for (var i = 0; i < noise.Length; i++)
        {
            noise[i] = (short)random.Next(short.MinValue, short.MaxValue);
        }

        using var source = new System.IO.Compression.ZipArchive(new MemoryStream(plain));
        var writer = new BundleWriter("fox_0");
        var manifest = System.Text.Json.JsonDocument.Parse(source.GetEntry(BundleManifest.FileName)!.Open());
        foreach (var asset in manifest.RootElement.GetProperty("assets").EnumerateArray())
        {
            using var stream = new MemoryStream();
            source.GetEntry(asset.GetProperty("path").GetString()!)!.Open().CopyTo(stream);
            var path = asset.GetProperty("path").GetString()!;
            // The last argument is the extension, the text after the final dot: a path ending in
            // fox.png gives png.
            writer.AddFile(asset.GetProperty("name").GetString()!, Enum.Parse<AssetKind>(asset.GetProperty("kind").GetString()!), stream.ToArray(), path[(path.LastIndexOf('.') + 1)..]);
        }

        writer.AddFile("ambience", AssetKind.Audio, AudioClip.EncodeWav(noise, 1, 22050), "wav");
        bundle = writer.ToBytes();
        engine = new Quorin.Platform.Engine();
        engine.Services.Register(new AssetBundles(BundleTypes.WithPlatformComponents(), engine.Log, engine));
        // Must follow the registration above, since it adds the record type to the registry of
        // that same service.
        StandInModelRecord.Register(engine.Services.Get<AssetBundles>().Types);
    }

    [Benchmark]
    public SceneObject LoadAndInstantiate()
    {
        var loaded = engine.Services.Get<AssetBundles>().LoadFromMemory(bundle)!;
        var copy = engine.Instantiate(loaded.LoadAsset<StandInModelRecord>("fox_0")!.arModelPrefab!);
        // Unloading and destroying belong to the measured call, so copies do not pile up from one
        // invocation to the next, and their cost is part of the figure.
        loaded.Unload(true);
        engine.DestroyImmediate(copy);
        return copy;
    }
}
