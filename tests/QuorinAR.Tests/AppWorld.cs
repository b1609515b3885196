using Quorin.Backend.Hosting;
using Quorin.Platform;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices;
using Quorin.Platform.Devices.Ads;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;
using Quorin.TestSupport;

namespace QuorinAR.Tests;

/// <summary>
/// The app assembled as the desktop program assembles it, headless, in a fresh data folder (or a given one, as after
/// a restart), with a captured log, a clock the test moves, and fakes for what the test does not run for real.
/// </summary>
public sealed class AppWorld : IDisposable
{
    /// <summary>A loopback port where nothing listens.</summary>
    public static readonly Uri DeadBackend = new("http://127.0.0.1:9/");

    private readonly bool ownsFolder;
    private readonly QuorinApp app;
    private readonly HeadlessRenderer renderer = new(1080, 1920);

    public AppWorld(
        string version = "1.0",
        string? folder = null,
        IHttpTransport? http = null,
        IAnalytics? analytics = null,
        LocalCloud? cloud = null,
        BackendReadiness? backend = null,
        StandInSettings? standIns = null)
    {
        ownsFolder = folder == null;
        Folder = folder ?? Directory.CreateTempSubdirectory("quorin-app-").FullName;
        var logger = new Logger();
        logger.AddSink(Log);
        Data = new DataFolder(Folder);
        var settings = BuildSettings.LoadShipped();
        settings.account.supportEmailID = "help@example.org";
        app = QuorinApp.Compose(new AppSetup
        {
            Devices = HeadlessDevices.Create(1080, 1920, logger, Input, Links, standIns),
            DataFolder = Data,
            Log = logger,
            Settings = settings,
            Info = new AppInfo(version, "Linux", "test machine", IsDebugBuild: true),
            Backend = backend ?? BackendReadiness.Ready(cloud?.BaseUrl ?? DeadBackend, cloud?.ApiKey),
            Network = Network,
            Http = http ?? new FakeHttpTransport(),
            Analytics = analytics ?? new MemoryAnalytics(Clock),
            PicturesFolder = Path.Combine(Folder, "Pictures"),
            VideoEncoder = Video,
            Clock = Clock,
            Random = new Random(7),
        });
    }

    /// <summary>One finger and the keys, at the UI's reference size.</summary>
    public ManualInputSource Input { get; } = new(1080, 1920);

    public RecordingUrlOpener Links { get; } = new();

    public RecordingVideoEncoder Video { get; } = new();

    public ManualClock Clock { get; } = new(DateTimeOffset.UtcNow);

    public ARModelCategoryListSO Configuration => Engine.Services.Get<ARModelCategoryListSO>();

    public string Folder { get; }

    public Engine Engine => app.Engine;

    public MemoryLogSink Log { get; } = new();

    public DataFolder Data { get; }

    public Preferences Preferences => app.Preferences;

    public SwitchableReachability Network { get; } = new();

    public Scene Scene => Engine.Scenes.ActiveScene;

    public T Add<T>(string name) where T : Component, new() => Scene.CreateObject(name).AddComponent<T>();

    public void Frame(float delta = 1f / 60f) => Engine.Step(delta, renderer);

    public void Frames(int count, float delta = 1f / 60f)
    {
        for (var i = 0; i < count; i++)
        {
            Frame(delta);
        }
    }

    /// <summary>Steps frames until the condition holds; fails with the end of the log when it does not.</summary>
    public void Until(Func<bool> condition, string what)
    {
        if (!FrameSteps.TryUntil(() => Frame(), condition))
        {
            Assert.Fail($"{what}; the log ends with:\n{string.Join("\n", Log.Messages.Where(m => !m.StartsWith("API Response")).TakeLast(30))}");
        }
    }

    /// <summary>Loads the start-up scene, where the app begins.</summary>
    public void LoadStartupScene() => Engine.RunOnMainThread(() => app.LoadScene(app.FindScene(QuorinApp.StartupSceneName)!));

    /// <summary>The main scene has replaced the start-up scene.</summary>
    public bool MainSceneActive => Scene.BuildIndex == MainSceneBuilder.BuildIndex;

    /// <summary>Loads the app's main scene.</summary>
    public void LoadMainScene() => Engine.RunOnMainThread(() => app.LoadScene(app.FindScene(QuorinApp.MainSceneName)!));

    /// <summary>
    /// Loads a scene built by <paramref name="build"/> as the active scene. Scenes are built as the main thread
    /// builds them, so a task a component starts while waking comes back through the frames.
    /// </summary>
    public void Load(Action<Scene> build)
    {
        Engine.Scenes.Register(99, "Under test", build);
        Engine.RunOnMainThread(() => Engine.Scenes.LoadScene(99));
    }

    /// <summary>Moves the finger to the middle of the rectangle, presses and lifts it, a frame for each.</summary>
    public void Tap(RectTransform rect)
    {
        Engine.Services.Get<UiSystem>().ForceLayout();
        Input.MoveTo(rect.ScreenRect.Center);
        Frame();
        Input.Press();
        Frame();
        Input.Release();
        Frame();
    }

    /// <summary>Presses at the centre of <paramref name="rect"/>, moves by <paramref name="by"/> (screen pixels, down is positive) and releases.</summary>
    public void Drag(RectTransform rect, System.Numerics.Vector2 by)
    {
        Engine.Services.Get<UiSystem>().ForceLayout();
        var start = rect.ScreenRect.Center;
        Input.MoveTo(start);
        Frame();
        Input.Press();
        Frame();
        Input.MoveTo(start + by);
        Frame();
        Input.Release();
        Frame();
    }

    public IEnumerable<string> Lines(string containing) => Log.Messages.Where(m => m.Contains(containing));

    public void Dispose()
    {
        app.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
