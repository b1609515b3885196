/*
 * Measures single frames of the catalogue window in an app composed from headless devices and
 * in-memory services. Setup composes the app on a temporary folder, loads the main scene, prepares
 * the icons and a catalogue of one category, then opens the window and lets it settle. An
 * iteration setup closes the window before the opening frame is measured, or makes sure it is open
 * and filled before a scroll. The invocation count of 1 matters here, as opening changes the state
 * that the setup prepared.
 */
using BenchmarkDotNet.Attributes;
using Quorin.Platform;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Platform.Rendering;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;

namespace Quorin.Bench.UI;

/// <summary>
/// The catalogue window of the headless app on a category of 130 models whose icons are in the memory cache: the
/// frame that opens it (grid fill of the first buttons and their icons), and a frame of scrolling the filled grid
/// with the wheel. Goal: every frame after the first under 16 ms.
/// </summary>
[InvocationCount(1)]
[MemoryDiagnoser]
public class CatalogueWindowBenchmarks
{
    private const int Models = 130;

    private readonly ManualInputSource input = new(1080, 1920);
    private readonly HeadlessRenderer renderer = new(1080, 1920);
    private string folder = "";
    private QuorinApp app = null!;
    private ModelWindowController window = null!;
    /// <summary>
    /// The wheel step for the next scroll; its sign is kept between calls so that scrolling goes on
    /// the same way until an end is reached.
    /// </summary>
    private float direction = -3;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("quorin-bench-window-").FullName;
        var log = new Logger();
        var data = new DataFolder(folder);
        // The fake transport answers for HTTP and analytics stay in memory, while the seed of 1
        // gives the same random sequence in each run.
        app = QuorinApp.Compose(new AppSetup
        {
            Devices = HeadlessDevices.Create(1080, 1920, log, input),
            DataFolder = data,
            Log = log,
            Settings = BuildSettings.LoadShipped(),
            Info = new AppInfo("1.0", "Linux", "bench", IsDebugBuild: true),
            Backend = BackendReadiness.Ready(new Uri("http://127.0.0.1:9/"), null),
            Network = new SwitchableReachability(),
            Http = new FakeHttpTransport(),
            Analytics = new MemoryAnalytics(),
            Clock = TimeProvider.System,
            Random = new Random(1),
            PicturesFolder = Path.Combine(folder, "Pictures"),
            VideoEncoder = new RecordingVideoEncoder(),
        });
        app.LoadScene(app.FindScene(QuorinApp.MainSceneName)!);
        Step();

        // The number is padded to three digits, so model 7 has the id model_007_0 and the icon
        // file model_007_0.png. The key "All" is the one the category's filter lists below.
        var models = Enumerable.Range(0, Models).Select(i => new ARModelJSON { fK = ["All"], n = $"Model {i:000}", sN = $"Model {i:000}", id = $"model_{i:000}_0" }).ToList();
        var icons = IconDownloadManager.instance!;
        Directory.CreateDirectory(data.Resolve(IconDownloadManager.IconsFolder));
        foreach (var model in models)
        {
            // The icon is on disk before CachedIcon asks for it by the same file name; the result
            // is dropped, as the call is there to warm the cache.
            File.WriteAllBytes(data.Resolve(IconDownloadManager.IconsFolder + "/" + model.id + ".png"), ImageEncoding.EncodeToPng(new Texture2D(256, 256)));
            icons.CachedIcon(model.id + ".png");
        }

        ARModelManager.instance!.latestModelsJsonList = new ARModelTypeJsonList
        {
            types = [new ARModelTypesJson { t = "Realistic", c = [new ARModelCtgJson { c = "Many", f = [new Filters { l = "Group", k = ["All"] }], m = models }] }],
        };
        UIManager.instance!.mainCanvas!.SetActive(true);
        window = UIManager.instance.modelWindowController!;
        UIManager.instance.ActivateModelWindow();
        window.SelectType(0);
        Settle();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The app goes first because its data folder is the one deleted next.
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [IterationSetup(Target = nameof(OpenFirstFrame))]
    public void Close()
    {
        // The extra step lets the closing take effect in a frame that is not measured.
        UIManager.instance!.DeactivateModelWindow();
        Step();
    }

    [IterationSetup(Target = nameof(ScrollFrame))]
    public void Filled()
    {
        // A window that is still open is left alone, so the scroll position carries over from one
        // iteration to the next.
        if (!window.IsShown)
        {
            UIManager.instance!.ActivateModelWindow();
            Settle();
        }
    }

    [Benchmark(Description = "open a 130-model category, first frame")]
    public void OpenFirstFrame()
    {
        UIManager.instance!.ActivateModelWindow();
        Step();
    }

    [Benchmark(Description = "scroll the filled grid, one frame")]
    public void ScrollFrame()
    {
        var viewport = window.modelsScrollBar!.Viewport!.ScreenRect;
        input.MoveTo(viewport.Center);
        // Within 0.01 of either end the sign flips, from -3 to 3 or back, before the wheel is
        // turned.
        if (window.modelsScrollBar.VerticalNormalizedPosition is <= 0.01f or >= 0.99f)
        {
            direction = -direction;
        }

        input.Scroll(direction);
        Step();
    }

    private void Step() => app.Engine.Step(1f / 60f, renderer);

    private void Settle()
    {
        // Runs a fixed 160 frames, one for each model and 30 to spare, without checking that the
        // grid is filled.
        for (var i = 0; i < Models + 30; i++)
        {
            Step();
        }
    }
}
