using Quorin.Desktop.Cloud;
using Quorin.Desktop.Seeding;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Devices.Gallery;
using Quorin.Platform.Hosting;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Platform.Storage;
using Quorin.Seed.Seeding;

namespace Quorin.Desktop;

/// <summary>Opens the window (or runs headless), starts the backend, assembles the app and runs frames until done.</summary>
public static class DesktopApp
{
    public const string WindowTitle = "QuorinAR";
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    public const string LogFileName = "quorinar.log";

    public static int Run(DesktopOptions options, CancellationToken stop = default)
    {
        var dataFolder = options.DataPath != null ? new DataFolder(options.DataPath) : DataFolder.Default();
        var log = new Logger();
        log.AddSink(new ConsoleLogSink());
        using var fileLog = new FileLogSink(Path.Combine(dataFolder.Path, LogFileName));
        log.AddSink(fileLog);

        using var devices = OpenDevices(options, log);
        if (devices == null)
        {
            return 1;
        }

        var backend = BackendConnection.OpenAsync(options.Backend, dataFolder.Path, log).GetAwaiter().GetResult();
        try
        {
            using var reachability = new EndpointReachability(backend.BaseUrl);
            using var http = new HttpClientTransport();
            var settings = BuildSettings.LoadShipped();
            var info = AppInfo.FromAssembly(typeof(DesktopApp).Assembly);
            var setup = new AppSetup
            {
                Devices = devices,
                DataFolder = dataFolder,
                Log = log,
                Settings = settings,
                Info = info,
                Backend = backend.BaseUrl,
                BackendApiKey = backend.ApiKey,
                Network = reachability,
                Http = http,
                Analytics = new FileAnalytics(dataFolder, TimeProvider.System),
                PicturesFolder = options.PicturesPath ?? MediaGallery.DefaultPicturesFolder(),
                VideoEncoder = new FfmpegVideoEncoder("ffmpeg", log),
                ExtraScenes = DesktopScenes.For(options),
            };
            return RunApp(options, setup, backend.StorageFolder, stop);
        }
        finally
        {
            backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>Runs the app; with a local cloud it first seeds the cloud's <paramref name="storage"/>, showing the progress.</summary>
    private static int RunApp(DesktopOptions options, AppSetup setup, string? storage, CancellationToken stop)
    {
        var sceneName = options.Scene ?? QuorinApp.StartupSceneName;
        ContentSeeding? seeding = null;
        var first = 0;
        var scenes = storage == null
            ? setup.ExtraScenes
            : [.. setup.ExtraScenes, new AppScene(ContentSeedingScene.Name, ContentSeedingScene.BuildIndex, s => ContentSeedingScene.Build(s, seeding!, first))];
        using var app = QuorinApp.Compose(setup with { ExtraScenes = scenes });
        if (app.FindScene(sceneName) is not { } scene)
        {
            setup.Log.Error($"Unknown scene '{sceneName}'. Known scenes: {string.Join(", ", app.Scenes.Select(s => s.Name))}");
            return 2;
        }

        first = scene.Index;
        setup.Devices.Window.SetTitle(app.Engine.Services.Get<ARModelCategoryListSO>().appName);
        app.Engine.Clock.TargetFrameRate = 60;
        if (storage != null)
        {
            seeding = ContentSeeding.Start(new SeedRequest(storage, setup.Settings.encryption, setup.Log) { AppVersion = setup.Info.Version, Cancellation = stop });
            app.LoadScene(app.FindScene(ContentSeedingScene.Name)!);
        }
        else
        {
            app.LoadScene(scene);
        }

        using var quitOnStop = stop.Register(app.Engine.Quit);
        var mainView = new MainViewWatch(app.Engine);
        var loop = new FrameLoop(app.Engine, setup.Devices.Window)
        {
            FrameLimit = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            Until = options.UntilMainView ? () => mainView.Shown : null,
        };
        var frames = loop.Run();
        if (seeding is { Task.IsCompleted: false })
        {
            setup.Log.Info("Stopping the content seed");
            seeding.Stop();
        }

        setup.Log.Info($"Closed after {frames} frames");
        if (options.UntilMainView && !mainView.Shown)
        {
            setup.Log.Error("The main view did not show");
            return 1;
        }

        return options.ScreenshotPath != null && !File.Exists(options.ScreenshotPath) ? 1 : 0;
    }

    private static PlatformDevices? OpenDevices(DesktopOptions options, Logger log)
    {
        if (options.Headless)
        {
            log.Info("Running headless");
            return HeadlessDevices.Create(WindowWidth, WindowHeight, log, standIns: options.StandIns);
        }

        var devices = RaylibDevices.Open(WindowTitle, WindowWidth, WindowHeight, log, options.StandIns, options.Microphone, out var failure);
        if (devices == null)
        {
            log.Error(failure ?? "The window could not be opened.");
        }

        return devices;
    }
}
