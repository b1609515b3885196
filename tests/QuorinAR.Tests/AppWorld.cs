using Quorin.Platform;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

namespace QuorinAR.Tests;

/// <summary>A headless engine with the app's platform services, a fresh data folder and a captured log.</summary>
public sealed class AppWorld : IDisposable
{
    public AppWorld(string version = "1.0")
    {
        Folder = Directory.CreateTempSubdirectory("quorin-app-").FullName;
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
    }

    public string Folder { get; }

    public Engine Engine { get; }

    public MemoryLogSink Log { get; }

    public DataFolder Data { get; }

    public Preferences Preferences { get; }

    public SwitchableReachability Network { get; } = new();

    public Scene Scene => Engine.Scenes.ActiveScene;

    public T Add<T>(string name) where T : Component, new() => Scene.CreateObject(name).AddComponent<T>();

    public void Frame(float delta = 1f / 60f) => Engine.Step(delta);

    public void Frames(int count, float delta = 1f / 60f) => Engine.StepFrames(count, delta);

    public IEnumerable<string> Lines(string containing) => Log.Messages.Where(m => m.Contains(containing));

    public void Dispose()
    {
        Engine.Shutdown();
        Directory.Delete(Folder, recursive: true);
    }
}
