using Quorin.Desktop.Cloud;
using Quorin.Platform;
using Quorin.Platform.Audio;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices;
using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Platform.Rendering;
using Quorin.Platform.Storage;

namespace Quorin.Desktop;

/// <summary>Sets up the engine and its services, opens the window (or runs headless) and runs frames until done.</summary>
public sealed class DesktopApp
{
    public const string WindowTitle = "QuorinAR";
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    public const string LogFileName = "quorinar.log";

    public static int Run(DesktopOptions options)
    {
        var sceneName = options.Scene ?? DesktopScenes.Main;
        var scenes = DesktopScenes.For(options);
        if (!scenes.TryGetValue(sceneName, out var scene))
        {
            Console.Error.WriteLine($"Unknown scene '{sceneName}'. Known scenes: {string.Join(", ", scenes.Keys)}");
            return 2;
        }

        var dataFolder = options.DataPath != null ? new DataFolder(options.DataPath) : DataFolder.Default();
        var log = new Logger();
        log.AddSink(new ConsoleLogSink());
        using var fileLog = new FileLogSink(Path.Combine(dataFolder.Path, LogFileName));
        log.AddSink(fileLog);

        var engine = new Engine(log);
        engine.Clock.TargetFrameRate = 60;
        var preferences = new Preferences(dataFolder, log);
        engine.Services.Register(dataFolder);
        engine.Services.Register(preferences);
        engine.Services.Register(AppInfo.FromAssembly(typeof(DesktopApp).Assembly));

        var settings = BuildSettings.LoadShipped();
        EncryptionManager.Init(settings.encryption);
        var backend = BackendConnection.OpenAsync(options.Backend, dataFolder.Path, log).GetAwaiter().GetResult();
        try
        {
            engine.Services.Register(settings.account);
            engine.Services.Register<IAnalytics>(new FileAnalytics(dataFolder));
            return RunWithBackend(options, engine, scenes, scene.Index, settings.configuration, backend, log);
        }
        finally
        {
            backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
            if (preferences.IsDirty)
            {
                preferences.Save();
            }
        }
    }

    private static int RunWithBackend(
        DesktopOptions options,
        Engine engine,
        IReadOnlyDictionary<string, (int Index, Action<Platform.Scenes.Scene> Build)> scenes,
        int firstScene,
        ARModelCategoryListSO configuration,
        BackendConnection backend,
        Logger log)
    {
        configuration.ResolveAddresses(backend.BaseUrl);
        if (backend.ApiKey != null)
        {
            configuration.apiKey = backend.ApiKey;
        }

        using var reachability = new EndpointReachability(backend.BaseUrl);
        engine.Services.Register(configuration);
        engine.Services.Register<INetworkReachability>(reachability);
        engine.Services.Register<IHttpTransport>(new HttpClientTransport());

        using var host = OpenHost(options, log);
        if (host == null)
        {
            return 1;
        }

        using var sceneRenderer = SceneRenderer(host, log);
        engine.Services.Register(sceneRenderer.Renderer);
        using var audio = host is RaylibWindowHost ? RaylibAudioDevice.Open(log) : null;
        engine.Services.Register<IAudioDevice>(audio != null ? audio : new SilentAudioDevice(log));
        IInputSource input = host is RaylibWindowHost ? new RaylibInputSource() : new ManualInputSource(WindowWidth, WindowHeight);
        engine.Services.Register(new InputSystem(input, engine.Clock));
        engine.Services.Register<IUrlOpener>(host is RaylibWindowHost ? new SystemUrlOpener(log) : new RecordingUrlOpener());
        foreach (var (name, entry) in scenes)
        {
            engine.Scenes.Register(entry.Index, name, entry.Build);
        }

        engine.Scenes.LoadScene(firstScene);
        var loop = new FrameLoop(engine, host) { FrameLimit = options.Frames, ScreenshotPath = options.ScreenshotPath };
        var frames = loop.Run();
        engine.Shutdown();
        log.Info($"Closed after {frames} frames");
        return options.ScreenshotPath != null && !File.Exists(options.ScreenshotPath) ? 1 : 0;
    }

    private static SceneRendererLease SceneRenderer(IWindowHost host, Logger log) =>
        host is RaylibWindowHost ? new SceneRendererLease(new RaylibSceneRenderer(log)) : new SceneRendererLease(new HeadlessSceneRenderer());

    private static IWindowHost? OpenHost(DesktopOptions options, Logger log)
    {
        if (options.Headless)
        {
            log.Info("Running headless");
            return new HeadlessHost(WindowWidth, WindowHeight);
        }

        var window = RaylibWindowHost.Open(WindowTitle, WindowWidth, WindowHeight, out var failure);
        if (window == null)
        {
            log.Error(failure ?? "The window could not be opened.");
        }

        return window;
    }
}
