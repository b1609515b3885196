using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Ads;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.TestSupport;

namespace QuorinAR.Tests.Support;

/// <summary>
/// The real main scene against the local cloud in a data folder that outlives one run, so a test can restart the
/// app: <see cref="Restart"/> closes the run and starts the next one in the same folder, with the clock moved on.
/// </summary>
public sealed class CurrencyWorld : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LocalCloudFixture cloud;

    public CurrencyWorld(LocalCloudFixture cloud, AdScenario ads = AdScenario.Available)
    {
        this.cloud = cloud;
        Scene = Start(ads, TimeSpan.Zero);
    }

    public MainSceneWorld Scene { get; private set; }

    public AppWorld World => Scene.World;

    public MemoryAnalytics Analytics => Scene.Analytics;

    public CoinsManager Coins => CoinsManager.instance!;

    public DiamondsManager Diamonds => DiamondsManager.instance!;

    public AdsManager Ads => AdsManager.instance!;

    public PromotionsManager Promotions => PromotionsManager.instance!;

    public PurchaseWindow Purchase => UIManager.instance!.arPurchaseWindow!.GetComponent<PurchaseWindow>()!;

    public RewardedAdOverlay? AdOnScreen => World.Engine.Services.Get<RewardedAds>().Showing;

    public UserDataJson Record => Scene.Data.userData;

    /// <summary>The title and text of the message window of the ads and prompts while it shows.</summary>
    public (string Title, string Message)? Message =>
        Ads.adsMsgWindow is { SceneObject.ActiveInHierarchy: true } window ? (window.title!.Text, window.message!.Text) : null;

    /// <summary>The main view's coin counter as the user reads it.</summary>
    public string CoinsShown => Counter("MainCanvas/CoinsCounter/Value");

    public string DiamondsShown => Counter("MainCanvas/DiamondsCounter/Value");

    /// <summary>Ends this run, saving what the app saves on exit, and starts the next one in the same folder.</summary>
    public void Restart(TimeSpan later = default, AdScenario ads = AdScenario.Available)
    {
        var elapsed = World.Clock.GetUtcNow() - DateTimeOffset.UtcNow;
        Scene.Dispose();
        Scene = Start(ads, elapsed + later);
    }

    /// <summary>Steps frames of <paramref name="seconds"/> each until the condition holds.</summary>
    public void Until(Func<bool> condition, string what, float seconds = 1f / 60f)
    {
        if (!FrameSteps.TryUntil(() => World.Frame(seconds), condition))
        {
            Assert.Fail(what + "; the log ends with:\n" + string.Join("\n", World.Log.Messages.TakeLast(20)));
        }
    }

    /// <summary>Passes the given time in frames of a tenth of a second.</summary>
    public void Wait(double seconds) => World.Frames((int)Math.Ceiling(seconds * 10), 0.1f);

    /// <summary>Asks for an ad and lets it play to its end, or skips it.</summary>
    public void WatchAd(bool skip = false)
    {
        Do(Ads.ShowRewardedAd);
        Until(() => AdOnScreen != null, "the ad did not start");
        if (skip)
        {
            Do(AdOnScreen!.Skip);
        }

        Until(() => AdOnScreen == null, "the ad did not end", seconds: 0.5f);
        World.Frames(2);
    }

    /// <summary>Signs up, confirms the address through the outbox and logs in; the verification window is closed after.</summary>
    public void SignUpAndLogIn(string email, string password = "lion-1234")
    {
        var registration = Scene.Registration;
        Run(() => registration.signUpWindow!.GetComponent<RegSignUp>()!.CreateAccount(email, password, "Ada", "Lovelace"));
        Task.Run(() => cloud.Cloud.ConfirmAddressAsync(email)).GetAwaiter().GetResult();
        Run(() => registration.CallLoginUserAPI(email, password, reply => registration.CompleteLogin(reply, email)));
        registration.verifyEmail!.SetActive(false);
        Assert.True(registration.userLoggedIn, "the login did not log in:\n" + string.Join("\n", World.Log.Messages.TakeLast(15)));
    }

    // The cloud's calls run off the engine's thread, whose context would otherwise wait for the blocked thread itself.

    /// <summary>Gifts coins to the account in the cloud, as the app's operators would.</summary>
    public void GiftInCloud(string email, int coins) => Task.Run(() => cloud.Cloud.SetGiftAsync(email, coins, APIManager.instance!.isDev)).GetAwaiter().GetResult();

    /// <summary>The account's coins and unlocked names as the cloud keeps them.</summary>
    public (int Coins, List<string> Models) InCloud(string email) => cloud.Cloud.StoredUserData(email);

    /// <summary>
    /// Calls into the app as a frame of the engine does, so that the work it starts belongs to the engine (the test
    /// framework would otherwise wait for it after the engine has gone).
    /// </summary>
    public void Do(Action action) => World.Engine.RunOnMainThread(action);

    public void Run(Func<Task> call) => World.Engine.Run(async () =>
    {
        await call();
        return true;
    });

    public T Run<T>(Func<Task<T>> call) => World.Engine.Run(call);

    /// <summary>Taps a control found by its path from a root object of the scene.</summary>
    public void Tap(SceneObject control) => World.Tap(RectTransform.Of(control));

    public void Dispose()
    {
        Scene.Dispose();
        folder.Dispose();
    }

    private MainSceneWorld Start(AdScenario ads, TimeSpan clockAhead)
    {
        var scene = new MainSceneWorld(cloud, folder.Path, ads, clockAhead);
        scene.World.Frames(3);
        return scene;
    }

    private string Counter(string path) => World.Scene.Find(path)?.GetComponent<Label>()?.Text ?? throw new ArgumentException($"No label at {path}");
}
