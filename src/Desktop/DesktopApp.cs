/*
 * Runs the desktop program from start to exit code. Run sets up logging and settings, starts the
 * backend on worker tasks, then opens the devices on the calling thread, so the two overlap.
 * RunApp composes the app, picks the first scene and runs the frame loop while the backend may
 * still be starting. The backend is disposed last, after the app, the HTTP transport and the
 * devices, and while the log file is still open.
 */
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

    /// <summary>
    /// Returns 0 on success, 2 for an unknown scene, and 1 when the devices do not open, the
    /// backend fails, or an awaited main view or requested screenshot is missing.
    /// </summary>
    public static int Run(DesktopOptions options, CancellationToken stop = default)
    {
        var dataFolder = options.DataPath != null ? new DataFolder(options.DataPath) : DataFolder.Default();
        var log = new Logger();
        log.AddSink(new ConsoleLogSink());
        using var fileLog = new FileLogSink(Path.Combine(dataFolder.Path, LogFileName));
        log.AddSink(fileLog);

        var settings = BuildSettings.LoadShipped();
        var info = AppInfo.FromAssembly(typeof(DesktopApp).Assembly);
        // Returns without waiting for the backend. The callback receives the storage folder
        // because that path is worked out inside Begin; with a remote backend it is not called.
        var backend = BackendStartup.Begin(options.Backend, dataFolder.Path,
            storage => new SeedRequest(storage, settings.encryption, log) { AppVersion = info.Version }, log);
        try
        {
            using var devices = OpenDevices(options, log);
            if (devices == null)
            {
                return 1;
            }

            using var http = new HttpClientTransport();
            var setup = new AppSetup
            {
                Devices = devices,
                DataFolder = dataFolder,
                Log = log,
                Settings = settings,
                Info = info,
                Backend = backend.Readiness,
                Network = backend.Reachability,
                Http = http,
                Analytics = new FileAnalytics(dataFolder, TimeProvider.System),
                PicturesFolder = options.PicturesPath ?? MediaGallery.DefaultPicturesFolder(),
                VideoEncoder = new FfmpegVideoEncoder("ffmpeg", log),
                ExtraScenes = DesktopScenes.For(options),
            };
            var result = RunApp(options, setup, backend, stop);
            // Read only after the app has closed, and it overrides the app's own result, so even a
            // 2 becomes 1. If the window closes while the backend is still starting, Failure is
            // null and the app's result stands.
            if (backend.Failure != null)
            {
                log.Error("The run ends with an error: the backend did not start or answer");
                return 1;
            }

            return result;
        }
        finally
        {
            // Also reached when no devices opened or the app threw, so the seed and the local
            // cloud are stopped on those paths too. It blocks because Run is synchronous.
            backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// Runs the app while the backend starts. A local cloud's first seed shows its progress before the first scene;
    /// later seeds only check the content, beside the start-up scene.
    /// </summary>
    private static int RunApp(DesktopOptions options, AppSetup setup, BackendStartup backend, CancellationToken stop)
    {
        var sceneName = options.Scene ?? QuorinApp.StartupSceneName;
        // Waits until the seed has started, not until it is done, and throws here if that start
        // failed. It is null with a remote backend, and then no seeding scene is added.
        var seeding = backend.Seeding;
        // The lambda below captures this variable, not its value. It must get the real index
        // before the seeding scene is loaded, or that scene would be built with 0 as the one to
        // follow.
        var first = 0;
        var scenes = seeding == null
            ? setup.ExtraScenes
            : [.. setup.ExtraScenes, new AppScene(ContentSeedingScene.Name, ContentSeedingScene.BuildIndex, s => ContentSeedingScene.Build(s, seeding, first))];
        using var app = QuorinApp.Compose(setup with { ExtraScenes = scenes });
        if (app.FindScene(sceneName) is not { } scene)
        {
            setup.Log.Error($"Unknown scene '{sceneName}'. Known scenes: {string.Join(", ", app.Scenes.Select(s => s.Name))}");
            return 2;
        }

        first = scene.Index;
        setup.Devices.Window.SetTitle(app.Engine.Services.Get<ARModelCategoryListSO>().appName);
        app.Engine.Clock.TargetFrameRate = 60;
        // Only the start-up scene waits for the backend itself; the tool scenes start once it answers.
        var showSeeding = seeding != null && (backend.FreshStorage || scene.Name != QuorinApp.StartupSceneName);
        // On fresh storage the seeding scene comes first whatever scene was asked for. On storage
        // seeded before, the start-up scene loads directly, while another scene still goes through
        // the seeding scene.
        app.LoadScene(showSeeding ? app.FindScene(ContentSeedingScene.Name)! : scene);

        var mainView = new MainViewWatch(app.Engine);
        var loop = new FrameLoop(app.Engine, setup.Devices.Window)
        {
            FrameLimit = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            Until = options.UntilMainView ? () => mainView.Shown : null,
        };
        // Cancellation asks the engine to quit instead of breaking off the loop, so the checks
        // below still run. A token cancelled beforehand calls Quit at once.
        using var quitOnStop = stop.Register(app.Engine.Quit);
        var frames = loop.Run();
        if (options.UntilMainView && mainView.Shown)
        {
            setup.Log.Info(MainViewWatch.ShownLine);
        }

        setup.Log.Info($"Closed after {frames} frames");
        // A missing main view gives 1 even if the screenshot was written; the screenshot is
        // checked only after this.
        if (options.UntilMainView && !mainView.Shown)
        {
            setup.Log.Error("The main view did not show");
            return 1;
        }

        return options.ScreenshotPath != null && !File.Exists(options.ScreenshotPath) ? 1 : 0;
    }

    /// <summary>
    /// Null means the window could not be opened and the reason is already logged, so Run just
    /// returns 1. The caller owns the devices and disposes them.
    /// </summary>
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
