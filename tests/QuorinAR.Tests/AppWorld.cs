using Quorin.Platform;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Devices;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;

namespace QuorinAR.Tests;

/// <summary>A headless engine with the app's platform services, a fresh data folder (or a given one, as after a
/// restart) and a captured log.</summary>
public sealed class AppWorld : IDisposable
{
    private readonly bool ownsFolder;

    public AppWorld(string version = "1.0", string? folder = null)
    {
        ownsFolder = folder == null;
        Folder = folder ?? Directory.CreateTempSubdirectory("quorin-app-").FullName;
        Log = new MemoryLogSink();
        var logger = new Logger();
        logger.AddSink(Log);
        Engine = new Engine(logger);
        Data = new DataFolder(Folder);
        Preferences = new Preferences(Data, logger);
        Engine.Services.Register(Data);
        Engine.Services.Register(Preferences);
        Engine.Services.Register(new AppInfo(version, "Linux", "test machine", IsDebugBuild: true));
        Engine.Services.Register<INetworkReachability>(Network);
        Engine.Services.Register<IUrlOpener>(Links);
        Engine.Services.Register(new InputSystem(Input, Engine.Clock));
        Engine.Services.Register(Configuration);
        Engine.Services.Register(new AccountSettings { supportEmailID = "help@example.org" });
        var display = UiSystem.Of(Engine).Display;
        display.Width = 1080;
        display.Height = 1920;
    }

    /// <summary>One finger and the keys, at the UI's reference size.</summary>
    public ManualInputSource Input { get; } = new(1080, 1920);

    public RecordingUrlOpener Links { get; } = new();

    public ARModelCategoryListSO Configuration { get; } = BuildSettings.LoadShipped().configuration;

    public string Folder { get; }

    public Engine Engine { get; }

    public MemoryLogSink Log { get; }

    public DataFolder Data { get; }

    public Preferences Preferences { get; }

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

    /// <summary>Steps frames, a millisecond apart in real time, until the condition holds or ten seconds pass.</summary>
    public void Until(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < deadline)
        {
            Frame();
            Thread.Sleep(1);
        }

        Assert.True(condition(), $"{what}; the log ends with:\n{string.Join("\n", Log.Messages.Where(m => !m.StartsWith("API Response")).TakeLast(30))}");
    }

    /// <summary>Loads a scene built by <paramref name="build"/> as the active scene.</summary>
    public void Load(Action<Scene> build)
    {
        Engine.Scenes.Register(99, "Under test", build);
        Engine.Scenes.LoadScene(99);
    }

    /// <summary>Moves the finger to the middle of the rectangle, presses and lifts it, a frame for each.</summary>
    public void Tap(RectTransform rect)
    {
        UiSystem.Of(Engine).ForceLayout();
        Input.MoveTo(rect.ScreenRect.Center);
        Frame();
        Input.Press();
        Frame();
        Input.Release();
        Frame();
    }

    private readonly HeadlessRenderer renderer = new(1080, 1920);

    public IEnumerable<string> Lines(string containing) => Log.Messages.Where(m => m.Contains(containing));

    public void Dispose()
    {
        Engine.Shutdown();
        if (ownsFolder)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
