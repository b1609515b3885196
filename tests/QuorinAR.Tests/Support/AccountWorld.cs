using System.Numerics;
using Quorin.Backend.Hosting;
using Quorin.Platform.Cloud;
using Quorin.Platform.Net;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace QuorinAR.Tests.Support;

/// <summary>
/// The app's account side in a headless world against a local cloud: connectivity watch, API client, user-data
/// store, accounts, the account forms' flows and a message window, wired as the main scene wires them. The managers are single instances, so one world runs at a time: shut one down
/// before starting the next.
/// </summary>
public sealed class AccountWorld : IDisposable
{
    private static readonly Uri DeadBackend = new("http://127.0.0.1:9/");

    private readonly IHttpTransport transport;
    private readonly ARModelCategoryListSO configuration;

    /// <summary>Against the local cloud, in a fresh data folder or in <paramref name="folder"/> as after a restart.</summary>
    public AccountWorld(LocalCloudFixture cloud, string? folder = null)
        : this(cloud.Cloud.AppConfiguration(), new HttpClientTransport(TimeSpan.FromSeconds(10)), folder, cloud.Cloud) => Cloud = cloud.Cloud;

    /// <summary>Against a transport that answers as the test says.</summary>
    public AccountWorld(FakeHttpTransport fake, string? folder = null)
        : this(DeadConfiguration(), fake, folder, null)
    {
    }

    private AccountWorld(ARModelCategoryListSO configuration, IHttpTransport transport, string? folder, LocalCloud? cloud)
    {
        Cipher.Reset();
        this.configuration = configuration;
        this.transport = transport;
        World = new AppWorld(folder: folder, http: transport, analytics: Analytics, cloud: cloud);

        World.Add<StatusManager>("StatusManager").internetCheckWaitTimeInMilliSecs = StatusManager.MinimumCheckWaitTimeInMilliSecs;
        Api = World.Add<APIManager>("APIManager");
        Api.arModelCategoryListSO = configuration;
        Api.isDev = true;
        Coins = World.Add<CoinsManager>("CoinsManager");
        World.Add<ARModelManager>("ARModelManager");
        World.Add<UIManager>("UIManager").loadingCanvas = Hidden("LoadingCanvas");
        Data = World.Add<DataManager>("DataManager");
        Messages = BuildMessageWindow();

        Registration = World.Add<RegistrationManager>("RegistrationManager");
        Registration.messageWindow = Messages;
        Registration.loginWindow = Hidden("LoginWindow");
        Registration.verifyEmail = Hidden("VerifyEmail");
        Registration.emailNotYetVerified = Hidden("EmailNotYetVerified");
        Registration.userDataTransfer = Hidden("UserDataTransfer");
        Registration.regParent = Hidden("RegParent");
        Registration.regWindow = Hidden("RegWindow");
        Registration.logoutWarning = Hidden("LogoutWarning");

        Verify = World.Add<RegVerifyEmail>("RegVerifyEmail");
        Verify.emailNotYetVerified = Registration.emailNotYetVerified;
        Login = World.Add<RegLogin>("RegLogin");
        Login.wrongCreds = Hidden("WrongCreds");
        Login.emailNotYetVerified = Registration.emailNotYetVerified;
        Login.regVerifyEmail = Verify;
        SignUp = World.Add<RegSignUp>("RegSignUp");
        SignUp.verifyEmail = Registration.verifyEmail;
        SignUp.regVerifyEmail = Verify;
        Reset = World.Add<RegResetPassword>("RegResetPassword");
        Forgot = World.Add<RegForgotPassword>("RegForgotPassword");
        Forgot.resetPassword = Reset.SceneObject;
        World.Frame();
    }

    public LocalCloud Cloud { get; } = null!;

    public AppWorld World { get; }

    public MemoryAnalytics Analytics { get; } = new();

    public APIManager Api { get; }

    public CoinsManager Coins { get; }

    public DataManager Data { get; }

    public RegistrationManager Registration { get; }

    public MessageWindow Messages { get; }

    public RegVerifyEmail Verify { get; }

    public RegLogin Login { get; }

    public RegSignUp SignUp { get; }

    public RegForgotPassword Forgot { get; }

    public RegResetPassword Reset { get; }

    public LoggedInUserData Account => Data.userData.loggedInUserData;

    public string? MessageTitle => Messages.SceneObject.ActiveSelf ? Messages.title!.Text : null;

    public string? MessageText => Messages.SceneObject.ActiveSelf ? Messages.message!.Text : null;

    /// <summary>Off: the device reports no network and nothing reaches the backend. On: both come back.</summary>
    public bool Online
    {
        set
        {
            World.Network.IsReachable = value;
            Api.arModelCategoryListSO = value ? configuration : DeadConfiguration();
        }
    }

    public T Run<T>(Func<Task<T>> call) => World.Engine.Run(call);

    public void Run(Func<Task> call) => World.Engine.Run(async () =>
    {
        await call();
        return true;
    });

    /// <summary>Signs up, confirms the address through the outbox and logs in through the verification window.</summary>
    public void SignUpAndVerify(string email, string password)
    {
        Run(() => SignUp.CreateAccount(email, password, "Ada", "Lovelace"));
        Cloud.ConfirmAddressAsync(email).GetAwaiter().GetResult();
        Run(Verify.VerifyEmail);
        Assert.True(Registration.userLoggedIn, "the verification login did not log in");
    }

    /// <summary>A session as a login leaves it, without asking any backend.</summary>
    public void LogInLocally(string email = "ada@example.org")
    {
        Account.emailID = email;
        Account.accessToken = "access";
        Account.idToken = "id";
        Account.refreshToken = "refresh";
        Account.cognitoUsername = "ada";
        Account.tokenRefreshTimeStamp = RecordTimeStamp.Format(World.Clock.GetUtcNow().UtcDateTime);
        Registration.userLoggedIn = true;
    }

    public bool Unlock(params string[] names) => Run(() => Data.UpdateUserDataLocalAndCloud([.. names], false, false));

    /// <summary>Sends every backend call to a port where nothing listens, while the device still reports a network.</summary>
    public void PointAtDeadBackend() => Api.arModelCategoryListSO = DeadConfiguration();

    public void PointAtCloud() => Api.arModelCategoryListSO = configuration;

    public bool FramesUntil(Func<bool> condition) => FrameSteps.TryUntil(World.Engine, condition);

    public void Dispose()
    {
        World.Dispose();
        (transport as IDisposable)?.Dispose();
    }

    private static ARModelCategoryListSO DeadConfiguration()
    {
        var dead = BuildSettings.LoadShipped().configuration;
        dead.ResolveAddresses(DeadBackend);
        return dead;
    }

    private SceneObject Hidden(string name)
    {
        var window = World.Scene.CreateObject(name);
        window.SetActive(false);
        return window;
    }

    private MessageWindow BuildMessageWindow()
    {
        var canvas = Ui.CreateCanvas(World.Scene, "MessageCanvas").SceneObject;
        var window = Ui.CreateRect(canvas, "MessageWindow", new Vector2(800, 600)).SceneObject.AddComponent<MessageWindow>();
        window.title = Ui.CreateLabel(window.SceneObject, "Title", "", new Vector2(800, 100));
        window.message = Ui.CreateLabel(window.SceneObject, "Message", "", new Vector2(800, 300));
        window.buttonText = Ui.CreateLabel(window.SceneObject, "ButtonText", "", new Vector2(200, 100));
        window.SceneObject.SetActive(false);
        return window;
    }
}
