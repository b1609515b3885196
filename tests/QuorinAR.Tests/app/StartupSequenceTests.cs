/*
 * Drives the app from its start-up scene into the main scene against a local cloud, checking the
 * texts shown, the requests sent and what is ready when the main scene activates. A test usually
 * publishes a small catalogue, lets a first start reach the main view, and then calls Restart to
 * see what a later start does with the data left behind. Frames and clock steps are driven by the
 * test, so waits of a minute need no real time. The activations list, filled by Watch, is the
 * shared record of what was initialized at each activation.
 */
using System.Net.Http.Json;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.app;

/// <summary>The app from its start-up scene to the main view, frame by frame, against the local cloud, over one data folder and its restarts.</summary>
public sealed class StartupSequenceTests : IDisposable
{
    private const long PublishTime = 20240101000000;
    private readonly StartupWorld world = new(throughStartupScene: true);
    private readonly List<string> activations = [];

    public StartupSequenceTests() => Watch();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Read anew on each access because the instance changes: it is null once the main scene has
    /// taken over, and a restart brings another one.
    /// </summary>
    private AppInitializer Initializer => AppInitializer.instance!;

    private IEnumerable<string> CatalogueGets() => world.Http.Gets.Where(g => g.Contains("/Json/ModelsJson/"));

    /// <summary>Notes, at each activation of the main scene, whether the catalogue and the AR check were ready.</summary>
    private void Watch() => world.World.Engine.Scenes.SceneActivated += scene =>
    {
        if (scene.BuildIndex == MainSceneBuilder.BuildIndex)
        {
            // The text is built at the moment of activation, so it catches a main scene that opens
            // too early even if the loading finishes a frame later.
            activations.Add($"catalogue {ARModelManager.instance?.initialized}, AR check {SupportedSystemsManager.instance?.initialized}");
        }
    };

    /// <summary>
    /// Brings the app up again over the same data. The network state is set before the first frame
    /// of the new run, and the list is cleared and watched again so that its entries belong to this
    /// run alone.
    /// </summary>
    private void Restart(bool online = true, BackendReadiness? backend = null)
    {
        world.Restart(backend);
        world.World.Network.IsReachable = online;
        activations.Clear();
        Watch();
    }

    private void UntilMainView() => world.World.Until(() => world.World.MainSceneActive, "the main scene did not activate");

    [Fact]
    public void A_first_start_shows_the_logo_then_the_long_launch_text_with_the_percentage_and_ends_in_the_main_view_and_later_starts_show_the_short_text()
    {
        world.Shelf.Publish(CatalogueShelf.Small(), PublishTime);

        var launchText = Initializer.launchText!;
        Assert.False(Initializer.quorinsARLogo!.introAudioPlayed);
        Assert.False(launchText.SceneObject.ActiveSelf);
        Assert.False(Initializer.loadingIndicator!.ActiveSelf);
        world.World.Until(() => launchText.SceneObject.ActiveSelf, "the launch text did not show");
        Assert.True(Initializer.quorinsARLogo!.introAudioPlayed);
        Assert.Equal(AppInitializer.FirstLaunchText, launchText.Text);
        Assert.True(Initializer.iconDownloadPerc!.ActiveSelf);
        Assert.True(Initializer.loadingIndicator!.ActiveSelf);
        var percentages = new HashSet<string>();
        // The label is fetched before the wait, since the initializer can no longer be reached
        // once the main scene is active.
        var percentage = Initializer.iconDownloadPerc.GetComponent<Label>()!;
        // The condition is evaluated while the frames run, so it doubles as a sampler: the set
        // gathers each distinct percentage on the way, and the return value ends the wait.
        world.World.Until(() =>
        {
            percentages.Add(percentage.Text);
            return world.World.MainSceneActive;
        }, "the main scene did not activate");

        Assert.Equal(["catalogue True, AR check True"], activations);
        Assert.Contains("0%", percentages);
        Assert.All(percentages, p => Assert.InRange(int.Parse(p.TrimEnd('%')), 0, 100));
        var ui = UIManager.instance!;
        Assert.True(ui.mainCanvas!.ActiveInHierarchy);
        Assert.True(ui.selectModelTextGO!.ActiveInHierarchy);
        Assert.All((Quorin.Platform.Scenes.SceneObject?[])[ui.photoBtnGO, ui.videoBtnGO, ui.settingsBtnGO, ui.modelWindowBtn!.SceneObject, ui.visibililtyBtnGO], b => Assert.True(b!.ActiveInHierarchy, b.Name));
        Assert.Equal("QuorinAR", ui.mainCanvas.Find("AppTitle")!.GetComponent<Label>()!.Text);
        Assert.Equal("QuorinAR", ui.overlayCanvas!.Find("WaterMark")!.GetComponent<Label>()!.Text);
        Assert.Equal(1, world.World.Preferences.GetInt(AppInitializer.AppOpenCounterKey));
        // The initializer lives only as long as the start-up, while the catalogue manager goes on
        // into the main scene.
        Assert.Null(AppInitializer.instance);
        Assert.True(ARModelManager.instance!.initialized);

        Restart();
        world.World.Until(() => Initializer.launchText!.SceneObject.ActiveSelf, "the launch text did not show");
        Assert.Equal(AppInitializer.LaterLaunchText, Initializer.launchText!.Text);
        Assert.False(Initializer.iconDownloadPerc!.ActiveSelf);
        UntilMainView();
        // With an unchanged catalogue a later start asks only for infoT, and fetches no zip, to
        // learn that it is up to date.
        Assert.Equal(["infoT"], CatalogueGets().Select(Path.GetFileName));
        Assert.DoesNotContain(world.Http.Gets, g => g.EndsWith(".zip"));
        Assert.Equal(2, world.World.Preferences.GetInt(AppInitializer.AppOpenCounterKey));
    }

    [Fact]
    public void Offline_a_later_start_reaches_the_main_view_with_the_previous_catalogue_even_when_the_stored_copy_is_damaged()
    {
        world.Shelf.Publish(CatalogueShelf.Small(), PublishTime);
        UntilMainView();

        Restart(online: false);
        UntilMainView();
        Assert.Empty(world.Http.Gets);

        // Nine arbitrary bytes replace the stored catalogue. As this start is offline too, the
        // matching number of types at the end has to come from something other than this file.
        File.WriteAllBytes(world.PathOf(ARModelManager.ModelInfoPath), [1, 2, 3, 4, 5, 6, 7, 8, 9]);
        Restart(online: false);
        UntilMainView();
        Assert.Equal(["catalogue True, AR check True"], activations);
        Assert.Equal(CatalogueShelf.Small().types.Count, ARModelManager.instance!.latestModelsJsonList!.types.Count);
    }

    [Fact]
    public void Offline_a_first_start_stays_in_the_start_up_scene_with_the_offline_message_and_never_activates_the_main_scene()
    {
        world.World.Network.IsReachable = false;

        world.World.Until(() => world.OfflineMessageShown, "the offline message did not show");
        // The extra frames give a late activation the chance to happen before the list is found
        // empty.
        world.World.Frames(120);

        Assert.Empty(activations);
        Assert.True(Initializer.loadingIndicator!.ActiveSelf);
        Assert.Equal(AppInitializer.FirstLaunchText, Initializer.launchText!.Text);
    }

    [Fact]
    public void The_catalogue_load_waits_after_the_logo_until_the_starting_backend_answers_and_then_talks_to_its_address()
    {
        world.Shelf.Publish(CatalogueShelf.Small(), PublishTime);
        UntilMainView();
        // This task stays open until the test sets its result, so the test decides when the
        // backend answers.
        var answer = new TaskCompletionSource<BackendAddress>();

        Restart(backend: new BackendReadiness(answer.Task));
        world.World.Frames(120);
        Assert.True(Initializer.quorinsARLogo!.introAudioPlayed);
        Assert.True(Initializer.launchText!.SceneObject.ActiveSelf);
        // The logo and launch text have gone ahead, but no request may leave before the address is
        // known, as it would go to the wrong place.
        Assert.Empty(world.Http.Gets);
        Assert.Empty(activations);

        answer.SetResult(world.Address);
        UntilMainView();
        Assert.Equal(["catalogue True, AR check True"], activations);
        Assert.Equal(["infoT"], CatalogueGets().Select(Path.GetFileName));
        Assert.StartsWith(world.Cloud.BaseUrl.ToString(), world.World.Configuration.getModelsAndUserData);
        Assert.Equal(world.Cloud.ApiKey, world.World.Configuration.apiKey);
    }

    /// <summary>
    /// The first backend fails at once and does not hold the start; the second never answers and
    /// holds it until the 60 s limit. Each is a function, so that the task is created inside the
    /// test that uses it.
    /// </summary>
    public static TheoryData<Func<Task<BackendAddress>>, bool, string> BackendsThatDoNotAnswer => new()
    {
        { () => Task.FromException<BackendAddress>(new IOException("the port is taken")), false, "The backend did not start; the catalogue loads without it" },
        { () => new TaskCompletionSource<BackendAddress>().Task, true, "The backend did not answer within 60 s; the catalogue loads without it" },
    };

    [Theory]
    [MemberData(nameof(BackendsThatDoNotAnswer))]
    public void A_backend_that_does_not_answer_holds_the_start_up_a_minute_at_most_and_the_previous_catalogue_is_shown(
        Func<Task<BackendAddress>> start, bool holdsTheStart, string logged)
    {
        world.Shelf.Publish(CatalogueShelf.Small(), PublishTime);
        UntilMainView();

        Restart(online: false, backend: new BackendReadiness(start()));
        // The length of one frame, a third of a second, so the 59 s below take about 177 frames
        // rather than thousands.
        const float Second = 1f / 3f;
        world.World.Frames((int)(59 / Second), Second);
        // One second before the limit, the silent backend must still hold the start, while after
        // the failed one the main scene has already been activated.
        Assert.Equal(holdsTheStart, activations.Count == 0);
        UntilMainView();

        Assert.Single(world.World.Lines(logged));
        Assert.Empty(world.Http.Gets);
        Assert.Equal(CatalogueShelf.Small().types.Count, ARModelManager.instance!.latestModelsJsonList!.types.Count);
    }

    [Fact]
    public void A_logged_in_user_gets_the_backends_gift_reported_during_the_start_up_before_the_main_scene_exists()
    {
        const string Email = "ada@example.org";
        world.Shelf.Publish(CatalogueShelf.Small(), PublishTime);
        UntilMainView();
        // The login has to come before the restart, since it is the stored login that lets the
        // next start ask for user data.
        LogIn(Email, "Secret#123");
        SetGift(Email, 30);

        Restart();
        UntilMainView();

        Assert.Equal(30, DataManager.instance!.userData.loggedInUserData.coinsGifted);
        // Exactly one request for the user data is allowed; a second would mean that the main
        // scene asked again for what the start-up had already fetched.
        Assert.Single(world.Http.Posts, p => p.Url == world.World.Configuration.getModelsAndUserData);
    }

    private void LogIn(string email, string password)
    {
        var scene = world.World.Scene.AllObjects().ToList();
        // Objects without the component give null, which OfType drops, and Single then insists on
        // exactly one form in the scene.
        var signUp = scene.Select(o => o.GetComponent<RegSignUp>()).OfType<RegSignUp>().Single();
        var login = scene.Select(o => o.GetComponent<RegLogin>()).OfType<RegLogin>().Single();
        world.World.Engine.Run(async () =>
        {
            await signUp.CreateAccount(email, password, "Ada", "Lovelace");
            return true;
        });
        // The address is confirmed directly at the cloud, between creating the account and logging
        // in, in place of the user's own confirmation.
        world.Cloud.ConfirmAddressAsync(email).GetAwaiter().GetResult();
        world.World.Engine.Run(async () =>
        {
            await login.Login(email, password);
            return true;
        });
        Assert.True(RegistrationManager.instance!.userLoggedIn, "the login did not log in");
    }

    /// <summary>
    /// Sets the gift at the cloud behind the app's back. The application name and isDev are taken
    /// from the running app so that the gift lands on the record it will ask for; the app must
    /// therefore be up when this is called.
    /// </summary>
    private void SetGift(string email, int coins)
    {
        using var http = new HttpClient();
        using var reply = http.PostAsJsonAsync(new Uri(world.Cloud.BaseUrl, "dev/gifts"),
            new { emailID = email, appName = world.World.Configuration.awsAppName, isDev = APIManager.instance!.isDev, coinsGifted = coins }).GetAwaiter().GetResult();
        // A refused gift fails here, not later as a puzzling wrong coin count.
        reply.EnsureSuccessStatusCode();
    }

    [Fact]
    public void The_slow_connection_notice_shows_after_a_minute_on_a_later_start_and_never_on_the_first()
    {
        var notice = world.World.Scene.Find("StartupCanvas/SlowInternetMsg")!;
        world.World.Clock.Advance(TimeSpan.FromMinutes(5));
        world.World.Frames(3);
        Assert.False(notice.ActiveSelf);

        // A stored count of 1 makes the next start a later one without a complete first start.
        world.World.Preferences.SetInt(AppInitializer.AppOpenCounterKey, 1);
        Restart(online: false);
        // The restart builds the scene again, so the notice has to be looked up again.
        notice = world.World.Scene.Find("StartupCanvas/SlowInternetMsg")!;
        world.World.Clock.Advance(TimeSpan.FromSeconds(60));
        world.World.Frames(3);
        // The limit is tested from both sides: at 60 s and three frames the notice is still
        // hidden, and one more second shows it.
        Assert.False(notice.ActiveSelf);
        world.World.Clock.Advance(TimeSpan.FromSeconds(1));
        world.World.Frame();
        Assert.True(notice.ActiveSelf);
    }

    [Fact]
    public void Escape_sends_the_app_to_the_background_unless_the_catalogue_window_is_open()
    {
        world.Shelf.Publish(CatalogueShelf.Small(), PublishTime);
        UntilMainView();
        var host = (HeadlessHost)world.World.Engine.Services.Get<IWindowHost>();

        PressEscape();
        Assert.Equal(1, host.SentToBackCount);

        UIManager.instance!.modelWindowGO!.SetActive(true);
        PressEscape();
        // The count staying at 1 shows that Escape was not passed on to the host while the window
        // was open.
        Assert.Equal(1, host.SentToBackCount);
    }

    /// <summary>
    /// Each step gets its own frame so that the app sees the key go down and up; the second call
    /// then counts as a new press.
    /// </summary>
    private void PressEscape()
    {
        world.World.Input.PressKey(Key.Escape);
        world.World.Frame();
        world.World.Input.ReleaseKey(Key.Escape);
        world.World.Frame();
    }
}
