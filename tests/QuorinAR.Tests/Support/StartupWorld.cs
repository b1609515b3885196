using Quorin.TestSupport;

namespace QuorinAR.Tests.Support;

/// <summary>
/// The real main scene in a data folder that outlives restarts, against a local cloud of its own whose storage the
/// test publishes to. Each start calls the catalogue manager's Init and steps frames until the load has ended:
/// the catalogue is initialized, or the first-launch offline message shows.
/// </summary>
public sealed class StartupWorld : IDisposable
{
    private readonly TempFolder data = new();
    private readonly SettingsCloudFixture cloud;

    private readonly bool throughStartupScene;

    /// <summary>With <paramref name="throughStartupScene"/> each start begins in the start-up scene, as the app does, instead of the main scene.</summary>
    public StartupWorld(Dictionary<string, string?>? cloudSettings = null, bool throughStartupScene = false)
    {
        this.throughStartupScene = throughStartupScene;
        cloud = new SettingsCloudFixture(cloudSettings ?? []);
        cloud.InitializeAsync().GetAwaiter().GetResult();
        Shelf = new CatalogueShelf(cloud.Cloud.Paths.Storage);
        (World, Http) = Open();
    }

    public CatalogueShelf Shelf { get; }

    public Quorin.Backend.Hosting.LocalCloud Cloud => cloud.Cloud;

    public AppWorld World { get; private set; }

    public RecordingTransport Http { get; private set; }

    public ARModelManager Manager => ARModelManager.instance!;

    public ErrorMessageManager Errors => ErrorMessageManager.instance!;

    public bool OfflineMessageShown =>
        Errors.errorMessageCanvas!.ActiveSelf && Errors.errorWindowMessage!.Text == ARModelManager.FirstLaunchOfflineMessage;

    public bool UpdateAppWindowShown => Errors.updateAppWindow!.SceneObject.ActiveInHierarchy;

    /// <summary>Starts the load and steps frames until it has ended.</summary>
    public void Start(bool online = true)
    {
        World.Network.IsReachable = online;
        World.Engine.RunOnMainThread(Manager.Init);
        World.Until(() => Manager.initialized || OfflineMessageShown, "the start-up load did not end");
    }

    /// <summary>Closes the app and opens it again on the same data folder, with the cloud answering or as <paramref name="backend"/> says.</summary>
    public void Restart(BackendReadiness? backend = null)
    {
        Close();
        (World, Http) = Open(backend);
    }

    /// <summary>The cloud's address and key, as its start reports them.</summary>
    public BackendAddress Address => new(Cloud.BaseUrl, Cloud.ApiKey);

    public string PathOf(string relative) => World.Data.Resolve(relative);

    public ARModelTypeJsonList StoredCatalogue() => CatalogueJson.Read<ARModelTypeJsonList>(JsonHelperClass.ReadJsonFromDisk(PathOf(ARModelManager.ModelInfoPath))!)!;

    public InfoLastUpdateTime StoredUpdateTime() => CatalogueJson.Read<InfoLastUpdateTime>(JsonHelperClass.ReadJsonFromDisk(PathOf(ARModelManager.ModelLastUpdateTimePath))!)!;

    /// <summary>Writes a catalogue (or any text) enciphered where the app keeps its catalogue files.</summary>
    public void Store(string relative, string text) => JsonHelperClass.EncryptAndSaveJsonToDisk(text, PathOf(relative));

    public void Dispose()
    {
        Close();
        cloud.DisposeAsync().GetAwaiter().GetResult();
        data.Dispose();
    }

    private (AppWorld, RecordingTransport) Open(BackendReadiness? backend = null)
    {
        Cipher.Reset();
        var http = new RecordingTransport(TimeSpan.FromSeconds(10));
        var world = new AppWorld(folder: data.Path, http: http, cloud: cloud.Cloud, backend: backend);
        if (throughStartupScene)
        {
            world.LoadStartupScene();
        }
        else
        {
            world.LoadMainScene();
        }

        world.Frame();
        return (world, http);
    }

    private void Close()
    {
        World.Dispose();
        Http.Dispose();
    }
}
