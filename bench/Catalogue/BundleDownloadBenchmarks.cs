/*
 * Times the app's own bundle download against a bare HTTP GET of the same object. Setup starts a
 * local cloud, puts a random file in its storage, composes a headless app that talks to it, and
 * feeds the app a catalogue of one model. PlainDownload then streams the signed URL to a file,
 * while StoreDownload goes through AssetBundleManager. Run connects the asynchronous calls to the
 * engine by stepping frames until the task ends.
 */
using Quorin.Platform.Devices.Capture;
using BenchmarkDotNet.Attributes;
using Quorin.Backend.Hosting;
using Quorin.Platform;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Cloud;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Platform.Storage;

namespace Quorin.Bench.Catalogue;

/// <summary>
/// A 10 MB skin bundle fetched by the bundle store of a headless app through the local cloud (signed URL, download to a
/// temporary name, frames stepped while it runs, catalogue saved), next to a plain HttpClient GET of the same file
/// into a file as the baseline. Goal: the store within 1.2x of the plain download.
/// </summary>
public class BundleDownloadBenchmarks
{
    private const int BundleBytes = 10 * 1024 * 1024;
    /// <summary>
    /// Names the stored file and the object to sign. The catalogue entry made in Setup spells the
    /// same parts as Realistic, Domestic and akita_0.
    /// </summary>
    private const string ObjectName = "Models/Android/realistic/domestic/akita_0.u3d";

    private readonly HttpClient http = new();
    private string folder = "";
    private LocalCloud cloud = null!;
    private QuorinApp app = null!;
    private HttpClientTransport transport = null!;
    private LoadedModels.ARModelJsonSOData entry = null!;
    private string signedUrl = "";
    private string plainTarget = "";

    [GlobalSetup]
    public async Task Setup()
    {
        folder = Directory.CreateTempSubdirectory("quorin-bench-bundles-").FullName;
        cloud = await LocalCloud.StartAsync(new LocalCloudOptions { DataFolder = Path.Combine(folder, "cloud") });
        var bundle = new byte[BundleBytes];
        // Random bytes do not compress, so the full 10 MB has to travel; the seed keeps the
        // content equal between runs.
        new Random(11).NextBytes(bundle);
        // The file is written straight into the cloud's storage folder without an upload. The
        // slashes in the object name become subfolders, which must exist before the write.
        var stored = Path.Combine(cloud.Paths.Storage, ObjectName);
        Directory.CreateDirectory(Path.GetDirectoryName(stored)!);
        await File.WriteAllBytesAsync(stored, bundle);

        var log = new Logger();
        transport = new HttpClientTransport();
        var settings = BuildSettings.LoadShipped();
        app = QuorinApp.Compose(new AppSetup
        {
            Devices = HeadlessDevices.Create(1080, 1920, log),
            DataFolder = new DataFolder(Path.Combine(folder, "app")),
            Log = log,
            Settings = settings,
            Info = new AppInfo("1.0", "Linux", "bench", IsDebugBuild: false),
            Backend = BackendReadiness.Ready(cloud.BaseUrl, cloud.ApiKey),
            Network = new SwitchableReachability(),
            Http = transport,
            Analytics = new MemoryAnalytics(),
            Clock = TimeProvider.System,
            Random = new Random(1),
            PicturesFolder = Path.Combine(folder, "Pictures"),
            VideoEncoder = new RecordingVideoEncoder(),
        });
        // The scene is loaded and stepped once before the static manager instances are used below,
        // as those are dereferenced without a null check.
        app.LoadScene(app.FindScene(QuorinApp.MainSceneName)!);
        app.Engine.Step(1f / 60f);

        var model = new ARModelJSON { fK = ["All"], n = "Akita", sN = "Akita", id = "akita_0", mUT = 1 };
        var catalogue = new ARModelTypeJsonList
        {
            downloadAssetsFromS3 = true,
            types = [new ARModelTypesJson { t = "Realistic", c = [new ARModelCtgJson { c = "Domestic", f = [new Filters { l = "Group", k = ["All"] }], m = [model] }] }],
        };
        var manager = ARModelManager.instance!;
        manager.latestModelsJsonList = catalogue;
        AssetBundleManager.instance!.downloadAssetsFromS3 = true;
        // Fills the filter list that the next line reads. The catalogue has one type, one
        // category, one filter and one model, so index 0 is right at each level.
        manager.PopulateDynamicSOListByKey(0);
        entry = manager.curCtgSO.filterKeyList[0].soList[0].skins[0];
        // Signed once here and reused, so the baseline's time holds the transfer but not the
        // signing.
        signedUrl = Run(() => AssetBundleManager.instance.GetPreSignedURLs(ObjectName)) ?? throw new InvalidOperationException("No signed URL");
        plainTarget = Path.Combine(folder, "plain.u3d");
    }

    [GlobalCleanup]
    public async Task Cleanup()
    {
        // The app goes before the transport it was given, and the folder goes last because both
        // the cloud and the app keep their data in it.
        app.Dispose();
        transport.Dispose();
        http.Dispose();
        await cloud.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true, Description = "plain HttpClient GET to a file")]
    public async Task PlainDownload()
    {
        using var reply = await http.GetAsync(signedUrl, HttpCompletionOption.ResponseHeadersRead);
        reply.EnsureSuccessStatusCode();
        // Create truncates the file left by the previous invocation, so each one writes the full
        // length again.
        await using var file = File.Create(plainTarget);
        await reply.Content.CopyToAsync(file);
    }

    [Benchmark(Description = "bundle store download, frames stepped")]
    public void StoreDownload()
    {
        // Resets the entry's state and the list of downloaded bundles, so each invocation starts
        // from the same point as the first. A failed download throws, as it would otherwise count
        // as a very fast one.
        entry.jsonData.cDS = ModelDownloadState.tBD;
        ARModelManager.instance!.downloadedAssetBundlesList.Clear();
        if (!Run(() => AssetBundleManager.instance!.DownloadAssetBundle(entry)))
        {
            throw new InvalidOperationException("The store's download failed");
        }
    }

    /// <summary>Starts the call on the main thread and steps frames until it ends, as the window would.</summary>
    private T Run<T>(Func<Task<T>> call)
    {
        Task<T>? task = null;
        app.Engine.RunOnMainThread(() => task = call());
        // The pattern also holds while task is null, which covers the time before the engine has
        // run the queued call.
        while (task is not { IsCompleted: true })
        {
            app.Engine.Step(1f / 60f);
            // Gives other threads a chance to run between frames, as the transfer needs them to
            // make progress.
            Thread.Yield();
        }

        // The task has completed, so Result does not block; if the call failed, it throws here.
        return task.Result;
    }
}
