using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;

/// <summary>
/// The start-up sequence: after the logo's sound it shows the loading indicator and the launch text, loads the
/// main scene in the background and lets it activate once the catalogue is loaded and the AR support is known.
/// </summary>
public sealed class AppInitializer : Component
{
    public const string AppOpenCounterKey = "AppOpenCounter";
    public const string FirstLaunchText = "Downloading files (~3 mb)<br>Please keep this screen active";
    public const string LaterLaunchText = "Downloading required files<br>Please keep this screen active";

    public static AppInitializer? instance;

    public SceneLoadOperation? aO;

    public SceneObject? loadingIndicator;

    public Label? launchText;

    public SceneObject? iconDownloadPerc;

    public QuorinsARLogo? quorinsARLogo;

    /// <summary>How long the catalogue load waits for the backend to answer before it goes on without it.</summary>
    public float backendWaitSeconds = 60f;

    /// <summary>Starts the start-up routine.</summary>
    public void InitApp() => Handlers.Async(InitAppAsync)();

    /// <summary>The long text and the icon percentage on the first launch, the short text on every later one.</summary>
    public void ShowLaunchText()
    {
        var firstLaunch = Engine.Services.Get<Preferences>().GetInt(AppOpenCounterKey) == 0;
        if (launchText != null)
        {
            launchText.Text = firstLaunch ? FirstLaunchText : LaterLaunchText;
            launchText.SceneObject.SetActive(true);
        }

        iconDownloadPerc?.SetActive(firstLaunch);
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins, survivesSceneLoads: false);

    protected override void Start() => InitApp();

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private async Task InitAppAsync()
    {
        var frames = Engine.Frames;
        if (quorinsARLogo is { introAudioPlayed: false } logo)
        {
            await frames.WaitUntilAsync(() => logo.introAudioPlayed);
        }

        loadingIndicator?.SetActive(true);
        ShowLaunchText();
        aO = Engine.Scenes.LoadSceneAsync(MainSceneBuilder.BuildIndex);
        aO.AllowSceneActivation = false;

        await WaitForBackendAsync();
        var catalogue = Singleton.Required(ARModelManager.instance);
        catalogue.Init();
        await frames.WaitUntilAsync(() => catalogue.initialized);

        var systems = Singleton.Required(SupportedSystemsManager.instance);
        systems.CheckForSupportedSystems();
        if (!systems.initialized)
        {
            await frames.WaitUntilAsync(() => systems.initialized);
        }

        aO.AllowSceneActivation = true;
    }

    /// <summary>The backend starts beside the logo; the catalogue load needs it answering, or known to be gone.</summary>
    private async Task WaitForBackendAsync()
    {
        var backend = Engine.Services.Get<BackendReadiness>();
        if (!backend.IsSettled)
        {
            var clock = Engine.Clock;
            var until = clock.UnscaledTime + backendWaitSeconds;
            await Engine.Frames.WaitUntilAsync(() => backend.IsSettled || clock.UnscaledTime >= until);
        }

        if (!backend.IsSettled)
        {
            Engine.Log.Error($"The backend did not answer within {backendWaitSeconds} s; the catalogue loads without it");
        }
        else if (backend.Failure is { } failure)
        {
            Engine.Log.Exception(failure, "The backend did not start; the catalogue loads without it");
        }
    }
}
