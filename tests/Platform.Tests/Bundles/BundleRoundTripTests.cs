using Quorin.Platform.Mathematics;
using System.IO.Compression;
using System.Numerics;
using System.Text;
using Quorin.Platform.Animation;
using Quorin.Platform.Bundles;
using Quorin.Platform.Logging;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Seed;

namespace Quorin.Platform.Tests.Bundles;

public sealed class BundleRoundTripTests
{
    /// <summary>
    /// Repeated over the data, so byte 6 meets the first mask byte again.
    /// </summary>
    private static readonly byte[] Mask = [0x5A, 0x13, 0xC7, 0x2E, 0x91, 0x6B];
    /// <summary>
    /// Two skins and one common name make three bundles. The order of the clip names matters, since
    /// the tests address clips by their index in this list.
    /// </summary>
    private static readonly StandInModel Fox = new(
        "Red Fox", "Wild Animals", "Realistic",
        [new StandInSkin("fox_0", "Red"), new StandInSkin("fox_1", "Arctic")],
        ["Idle", "Walk", "Eat", "Jump"],
        ["fox_common"]);

    private readonly Engine engine = HeadlessEngine.Create();
    private readonly MemoryLogSink log = new();

    public BundleRoundTripTests()
    {
        engine.Log.AddSink(log);
        // The record type has to be known to the bundle loader before a bundle that contains such
        // a record is loaded.
        StandInModelRecord.Register(engine.Services.Get<AssetBundles>().Types);
    }

    /// <summary>
    /// XOR with the same mask undoes itself, so this one method both scrambles the stored bytes and
    /// serves as the loader's unscrambling step. It works on a clone and leaves the caller's array
    /// as it was.
    /// </summary>
    private static byte[] Scramble(byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        for (var i = 0; i < copy.Length; i++)
        {
            copy[i] ^= Mask[i % Mask.Length];
        }

        return copy;
    }

    [Fact]
    public async Task A_scrambled_stand_in_loads_instantiates_animates_and_unloads()
    {
        var generated = StandInBundleGenerator.Generate([Fox]);
        // The common bundle comes first and the skins follow in their listed order; the other
        // tests index the result by these positions.
        Assert.Equal(["fox_common", "fox_0", "fox_1"], generated.Select(b => b.Name));
        var stored = generated.ToDictionary(b => b.Name, b => Scramble(b.Bytes));
        var bundles = engine.Services.Get<AssetBundles>();

        // Loaded first because fox_0 refers to assets in it; without it the load of the skin is
        // refused.
        var common = bundles.LoadFromMemory(stored["fox_common"], Scramble);
        Assert.NotNull(common);
        Assert.NotEmpty(common.LoadAllAssets());
        // Stays null until the delegate has run on the main thread, and the wait below reads it,
        // so the delegate must have run by then.
        Task<AssetBundle?> task = null!;
        engine.RunOnMainThread(() => task = bundles.LoadFromMemoryAsync(stored["fox_0"], Scramble));
        // The archive is read on the thread pool; frames go on meanwhile.
        FrameSteps.Until(engine, () => task.IsCompleted, "the bundle did not load");
        var main = await task;
        Assert.NotNull(main);
        Assert.Equal(["fox_common", "fox_0"], bundles.Loaded.Select(b => b.Name));

        Task<StandInModelRecord?> recordTask = null!;
        engine.RunOnMainThread(() => recordTask = main.LoadAssetAsync<StandInModelRecord>("fox_0"));
        FrameSteps.Until(engine, () => recordTask.IsCompleted, "the record did not load");
        var record = await recordTask;
        Assert.NotNull(record?.arModelPrefab);
        Assert.Equal(0.3f, record.selectionAudioClip!.Length, 2);
        // Index 1 is "Walk", the second name given to Fox, so the JSON list keeps the order of the
        // clips.
        Assert.Equal("Walk", record.animationTypesList[0].GetProperty("animationStringList")[1].GetProperty("animationName").GetString());

        var placed = engine.Instantiate(record.arModelPrefab);
        placed.Transform.Position = new Vector3(0, 0, 3);
        var renderer = placed.GetComponentInChildren<ModelRenderer>()!;
        Assert.Equal(["Idle", "Walk", "Eat", "Jump"], renderer.Model!.Clips.Select(c => c.Name));
        Assert.True(renderer.Model.FindClip("Walk")!.RootMotion.Z > 0);
        Assert.Equal(StandInBundleGenerator.ModelLayer, placed.Layer);

        var animator = placed.GetComponent<Animator>()!;
        engine.Step(0.1f);
        // The number in the trigger is a zero-based clip index: 0 is Idle, 1 is Walk and 2 is Eat,
        // the clip expected below.
        animator.SetTrigger("Animation_2");
        engine.Step(0.1f);
        // Ten steps of 0.1 s give the transition a full second. The check then asks for Eat
        // somewhere in the pose, which also holds if another clip is still blended in.
        engine.StepFrames(10, 0.1f);
        Assert.Contains(renderer.Pose, p => p.Clip == "Eat");

        // The ray starts half a unit above the ground and runs along +Z to the model at distance
        // 3, well inside the limit of 10. The mask admits just the model layer.
        var ray = new Ray(new Vector3(0, 0.5f, 0), Vector3.UnitZ);
        Assert.True(engine.Services.Get<PhysicsWorld>().Raycast(ray, out var hit, 10f, LayerMask.Of(StandInBundleGenerator.ModelLayer)));
        Assert.Same(placed, hit.SceneObject);

        // Unloading with false takes the bundle off the loaded list but leaves the assets already
        // taken from it alive.
        main.Unload(false);
        Assert.Null(bundles.Find("fox_0"));
        Assert.False(record.arModelPrefab.IsDestroyed);
        // Unloading with true empties the common bundle of its assets, yet the placed copy in the
        // scene must survive.
        common.Unload(true);
        Assert.Empty(bundles.Loaded);
        Assert.Empty(common.LoadAllAssets());
        Assert.False(placed.IsDestroyed);
    }

    [Fact]
    public void Generation_is_deterministic_and_a_skin_without_its_common_bundle_is_refused()
    {
        var first = StandInBundleGenerator.Generate([Fox]);
        var second = StandInBundleGenerator.Generate([Fox]);
        // The byte arrays are compared by content, so any varying value written into an archive,
        // such as the current time, would fail here.
        Assert.Equal(first.Select(b => b.Bytes), second.Select(b => b.Bytes));
        Assert.NotEqual(first[1].Bytes, first[2].Bytes);

        // first[1] is fox_0, offered unscrambled and without fox_common loaded. The log has to
        // name the asset that could not be reached.
        Assert.Null(engine.Services.Get<AssetBundles>().LoadFromMemory(first[1].Bytes));
        Assert.Contains(log.Messages, m => m.Contains("fox_common/controller") && m.Contains("not loaded"));
    }

    public static TheoryData<string> Malformed => ["truncated", "garbage", "empty", "format", "component", "behaviour", "escape", "rooted", "backslash", "kind", "missing-file", "self-reference"];

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_bundle_gives_null_and_a_log_line(string fault)
    {
        // The hand-made cases are valid apart from one fault, so a refusal points at that fault.
        // In the three path cases the manifest lists no assets, which leaves the entry name as the
        // reason. The truncated case loses the zip directory, which stands at the end of an
        // archive. In the self-reference case asset "a" uses itself as its model.
        var bytes = fault switch
        {
            "truncated" => StandInBundleGenerator.Generate([Fox])[0].Bytes[..500],
            "garbage" => Encoding.UTF8.GetBytes("this is not a zip file at all, only text"),
            "empty" => [],
            "format" => Zip(("manifest.json", """{"format":2,"name":"x","assets":[]}""")),
            "component" => Bundle("""{"name":"t","components":[{"type":"System.IO.File","fields":{}}]}""", "Object"),
            "behaviour" => Bundle("""{"parameters":[],"layers":[{"name":"b","states":[{"name":"s","behaviours":[{"type":"Evil"}]}]}]}""", "Controller"),
            "escape" => Zip(("manifest.json", """{"format":1,"name":"x","assets":[]}"""), ("../escaped.txt", "x")),
            "rooted" => Zip(("manifest.json", """{"format":1,"name":"x","assets":[]}"""), ("/tmp/rooted.txt", "x")),
            "backslash" => Zip(("manifest.json", """{"format":1,"name":"x","assets":[]}"""), ("a\\..\\..\\b.txt", "x")),
            "kind" => Bundle("{}", "Script"),
            "missing-file" => Zip(("manifest.json", """{"format":1,"name":"x","assets":[{"name":"a","kind":"Data","path":"nowhere.json"}]}""")),
            "self-reference" => Bundle("""{"name":"t","components":[{"type":"ModelRenderer","fields":{"Model":{"$asset":"a"}}}]}""", "Object"),
            _ => throw new ArgumentOutOfRangeException(nameof(fault)),
        };

        Assert.Null(engine.Services.Get<AssetBundles>().LoadFromMemory(bytes));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("Bundle refused"));
        // A refused bundle must not stay half registered, and the path cases must not have written
        // a file to disk.
        Assert.Empty(engine.Services.Get<AssetBundles>().Loaded);
        Assert.False(File.Exists("/tmp/rooted.txt"));
        Assert.False(File.Exists(Path.Combine(Directory.GetCurrentDirectory(), "..", "escaped.txt")));
    }

    /// <summary>
    /// Wraps the JSON as asset "a" of the given kind in an otherwise valid format 1 manifest. With
    /// the two dollar signs, double braces insert a value and single braces stay literal JSON.
    /// </summary>
    private static byte[] Bundle(string json, string kind) =>
        Zip(("manifest.json", $$"""{"format":1,"name":"x","assets":[{"name":"a","kind":"{{kind}}","path":"a.json"}]}"""), ("a.json", json));

    private static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var stream = new MemoryStream();
        // Disposing the archive writes its closing directory, so this block must end before the
        // bytes are taken; leaveOpen keeps the stream usable afterwards.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in entries)
            {
                // An archive in create mode allows one open entry at a time, so each must be
                // disposed before the next is created. The name is stored as given, "../"
                // included.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return stream.ToArray();
    }
}
