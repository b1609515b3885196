/*
 * Builds a runnable app from an AppSetup in one pass. Compose creates the engine, registers the
 * platform services first and then the app's own, because later steps fetch earlier ones back out
 * of engine.Services. It then registers the scenes without loading one; the caller does that
 * through LoadScene, typically with a result of FindScene. Dispose ends the run.
 */
using Quorin.Platform;
using Quorin.Platform.Audio;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Devices.Gallery;
using Quorin.Platform.Devices.Notifications;
using Quorin.Platform.Devices.Sharing;
using Quorin.Platform.Net;
using Quorin.Platform.Storage;

/// <summary>
/// The one place the app is assembled, for the window and the tests alike: the engine, every platform and app
/// service, and the scenes. Disposing shuts the engine down and saves the preferences; the devices stay with
/// whoever opened them.
/// </summary>
public sealed class QuorinApp : IDisposable
{
    public const string StartupSceneName = "startup";
    public const string MainSceneName = "main";

    /// <summary>
    /// Private, so an instance can only come from Compose, with its services and scenes already
    /// registered.
    /// </summary>
    private QuorinApp(Engine engine, Preferences preferences, IReadOnlyList<AppScene> scenes)
    {
        Engine = engine;
        Preferences = preferences;
        Scenes = scenes;
    }

    public Engine Engine { get; }

    public Preferences Preferences { get; }

    /// <summary>Every scene this run can load, the app's own first.</summary>
    public IReadOnlyList<AppScene> Scenes { get; }

    public static QuorinApp Compose(AppSetup setup)
    {
        var engine = new Engine(setup.Log);
        PlatformServices.Register(engine, setup.Devices);
        // Needs PlatformServices.Register to have run, since the type registry is read from the
        // AssetBundles service.
        ViewerBehaviours.Register(engine.Services.Get<Quorin.Platform.Bundles.AssetBundles>().Types);
        BuilderItemsSO.Register(engine.Services.Get<Quorin.Platform.Bundles.AssetBundles>().Types);

        var preferences = new Preferences(setup.DataFolder, setup.Log);
        engine.Services.Register(setup.DataFolder);
        engine.Services.Register(preferences);
        engine.Services.Register(setup.Info);
        engine.Services.Register(setup.Clock);
        engine.Services.Register(setup.Random);
        engine.Services.Register(setup.Network);
        engine.Services.Register(setup.Http);
        engine.Services.Register(setup.Analytics);
        RegisterPhoneServices(engine, setup);
        engine.Services.Register(QuorinTheme.Create());

        EncryptionManager.Init(setup.Settings.encryption);
        engine.Services.Register(setup.Settings.account);
        var configuration = setup.Settings.configuration;
        engine.Services.Register(configuration);
        // Registers the wrapped backend, not setup.Backend itself: code that waits for IsSettled
        // then also finds the endpoint paths resolved and any API key set. With a backend that
        // already answers, this happens before the call returns.
        engine.Services.Register(setup.Backend.Configuring(configuration));

        // The app's own scenes come first, and FindScene takes the first match, so an extra scene
        // also named "main" would not be found by name.
        IReadOnlyList<AppScene> scenes =
        [
            new(StartupSceneName, StartupSceneBuilder.BuildIndex, StartupSceneBuilder.Build),
            new(MainSceneName, MainSceneBuilder.BuildIndex, MainSceneBuilder.Build),
            .. setup.ExtraScenes,
        ];
        foreach (var scene in scenes)
        {
            engine.Scenes.Register(scene.Index, scene.Name, scene.Build);
        }

        return new QuorinApp(engine, preferences, scenes);
    }

    /// <summary>
    /// Compares names exactly, including case, and returns null when none matches.
    /// </summary>
    public AppScene? FindScene(string name) => Scenes.FirstOrDefault(s => s.Name == name);

    public void LoadScene(AppScene scene) => Engine.Scenes.LoadScene(scene.Index);

    /// <summary>
    /// Shutdown comes before the IsDirty check, so a preference changed while the engine shuts down
    /// is still saved.
    /// </summary>
    public void Dispose()
    {
        Engine.Shutdown();
        if (Preferences.IsDirty)
        {
            Preferences.Save();
        }
    }

    /// <summary>The phone's services that keep files or read the app clock: notifications, gallery, sharing, video and the cloud.</summary>
    private static void RegisterPhoneServices(Engine engine, AppSetup setup)
    {
        var data = setup.DataFolder;
        engine.Services.Register(new LocalNotifications(Path.Combine(data.Path, LocalNotifications.FileName), setup.Clock, setup.Log));
        engine.Scenes.Persistent.CreateObject("Notifications").AddComponent<NotificationBanner>();
        engine.Services.Register(new MediaGallery(setup.PicturesFolder, setup.Log));
        engine.Services.Register(new ShareSheet(engine, Path.Combine(data.Path, "Shared"), setup.Log));
        // Takes the screen capture and microphone from the engine's services, so this method must
        // run after the platform services are registered.
        engine.Services.Register(new VideoRecorder(engine, engine.Services.Get<ScreenCapture>(), setup.VideoEncoder, engine.Services.Get<IMicrophone>(), setup.Log));
        engine.Services.Register(new CloudServices(data, setup.Log));
        engine.Services.Register(new RemoteConfig(Path.Combine(data.Path, RemoteConfig.FileName), setup.Log));
    }
}
