using Quorin.Platform.Bundles;
using Quorin.Platform.Cloud;
using Quorin.Platform.Net;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>
/// Keeps the login state and runs login, token renewal, the verification e-mail resend and logout; switches the
/// user record between its account and guest halves; prompts guests to register once.
/// </summary>
public sealed class RegistrationManager : Component
{
    public const string RegistrationPromptShownKey = "registrationPromptShown";
    public const string RegistrationEvent = "Registration";
    public const string OkButton = "OK";

    public static RegistrationManager? instance;

    public SceneObject? regParent;
    public SceneObject? regWindow;
    public SceneObject? verifyEmail;
    public SceneObject? signUpWindow;
    public SceneObject? loginWindow;
    public SceneObject? userInfoWindow;
    public SceneObject? logoutWarning;
    public SceneObject? emailNotYetVerified;
    public SceneObject? emailAlreadyPresent;
    public SceneObject? userDataTransfer;
    public MessageWindow? messageWindow;
    public string emailID = "";
    public string password = "";
    public bool userLoggedIn;

    private static DataManager Data => Singleton.Required(DataManager.instance);

    private static APIManager API => Singleton.Required(APIManager.instance);

    private static ARModelCategoryListSO Configuration => API.arModelCategoryListSO;

    private LoggedInUserData Account => Data.userData.loggedInUserData;

    private Preferences Preferences => Engine.Services.Get<Preferences>();

    private DateTime UtcNow => Engine.Services.Get<TimeProvider>().GetUtcNow().UtcDateTime;

    private bool IsNetworkReachable => Engine.Services.Get<INetworkReachability>().IsReachable;

    public void Init() => userLoggedIn = Data.CheckIfUserIsLoggedIn();

    public void CheckForRegistrationPrompt()
    {
        if (Preferences.GetInt(RegistrationPromptShownKey) != 0 || userLoggedIn)
        {
            return;
        }

        regParent?.SetActive(true);
        regWindow?.SetActive(true);
        Preferences.SetInt(RegistrationPromptShownKey, 1);
        Preferences.Save();
    }

    public void OpenUserInfo() => (userLoggedIn ? userInfoWindow : regWindow)?.SetActive(true);

    /// <summary>Posts a login; the callback gets the reply, and is not called when the request failed.</summary>
    public async Task CallLoginUserAPI(string email, string userPassword, Func<LoginResponse, Task> callback)
    {
        var request = new LoginRequest
        {
            username = email,
            password = userPassword,
            appName = Configuration.awsAppName,
            currentDevice = Engine.Services.Get<AppInfo>().DeviceModel,
            isDev = API.isDev,
        };
        if (await PostAccountAPI<LoginResponse>(Configuration.cognitoLogin, request, showWindows: true) is { } reply)
        {
            await callback(reply);
        }
    }

    /// <summary>Renews the access and identity tokens. A refusal ends the session here and asks the user to log in again.</summary>
    public async Task<bool> RefreshTokens()
    {
        var request = new RefreshTokensRequest { cognitoUsername = Account.cognitoUsername, refreshToken = Account.refreshToken, isDev = API.isDev };
        var reply = await PostAccountAPI<Response>(Configuration.cognitoRefreshTokens, request, showWindows: false);
        if (reply == null)
        {
            return false;
        }

        if (reply.statusCode == 200)
        {
            if (JsonHelperClass.DeserializeJson<LoginTokens>(reply.body) is not { } tokens)
            {
                Engine.Log.Error("The renewed tokens could not be read: " + LogMask.MaskSecrets(reply.body));
                return false;
            }

            if (!Data.SetTokenData(tokens.AccessToken, tokens.IdToken))
            {
                Engine.Log.Warning("The renewed tokens are in use but could not be saved; the next start renews them again.");
            }

            return true;
        }

        ShowMessage("Tokens Expired", "Please login again as your<line-height=70%><br><br> tokens have expired");
        emailID = Account.emailID;
        loginWindow?.SetActive(true);
        await InitDataAfterLogout();
        return false;
    }

    public async Task ResendVerificationEmailAPI()
    {
        var request = new ResendVerificationRequest { username = emailID, isDev = API.isDev };
        var reply = await PostAccountAPI<Response>(Configuration.cognitoResendVerifEmail, request, showWindows: true);
        if (reply?.statusCode == 400)
        {
            ShowMessage("Verify Email", "Too many requests sent. Please try after some time.");
            emailNotYetVerified?.SetActive(false);
        }
        else if (reply?.statusCode == 200)
        {
            verifyEmail?.SetActive(true);
            emailNotYetVerified?.SetActive(false);
        }
    }

    /// <summary>
    /// Sends what is still cached, then signs out. A refused access token is renewed once and the sign-out is sent
    /// again with the new token; when the renewal fails nothing more is sent.
    /// </summary>
    public async Task Logout()
    {
        if (IsNetworkReachable)
        {
            await Data.OnInternetReachable();
        }

        if (!userLoggedIn)
        {
            // Sending the cache needed a renewal that was refused: that already ended the session and asked for a login.
            SendRegWindowAnalytics("Logout");
            return;
        }

        var reply = await PostLogout();
        if (reply?.statusCode == 401)
        {
            reply = await RefreshTokens() ? await PostLogout() : null;
        }

        if (reply?.statusCode == 200)
        {
            await LogoutHandler();
        }

        SendRegWindowAnalytics("Logout");
    }

    public async Task LogoutHandler()
    {
        await InitDataAfterLogout();
        logoutWarning?.SetActive(false);
        ShowMessage("Logged Out", "You have logged out successfully.<line-height=145%><br><line-height=100%> Models and coins data have been reset.");
    }

    /// <summary>Forgets the account on this device and shows the guest's coins and unlocks again.</summary>
    public async Task InitDataAfterLogout()
    {
        ToggleLoadingCanvas(true);
        regParent?.GetComponent<AccountFormsCleaner>()?.ClearHiddenForms();
        Data.userData.loggedInUserData = new LoggedInUserData();
        Data.EncryptAndSaveUserData();
        userLoggedIn = false;
        CoinsManager.instance?.Reload(Data.userData.notLoggedInUserData.coinsCollected);
        DiamondsManager.instance?.Reload(Data.userData.notLoggedInUserData.diamondsCollected);

        await RefreshUnlockedModels();
        UIManager.instance?.RefreshUI(0, 0);
        Engine.Services.Get<AssetBundles>().UnloadAll(true);
        UIManager.instance?.builderController?.DeleteInsantiatedModel();
        Preferences.SetInt(RegistrationPromptShownKey, 0);
        Preferences.Save();
        ToggleLoadingCanvas(false);
    }

    /// <summary>Switches to the account half after a successful login, then sends whatever the account still had cached.</summary>
    public async Task InitDataAfterLogin()
    {
        ToggleLoadingCanvas(true);
        userLoggedIn = true;
        password = "";
        await RefreshUnlockedModels();
        UIManager.instance?.RefreshUI(0, 0);
        ToggleLoadingCanvas(false);
        CheckForUserDataTransfer();
        if (IsNetworkReachable)
        {
            Data.ResendInBackground();
        }
    }

    public void CheckForUserDataTransfer()
    {
        var guest = Data.userData.notLoggedInUserData;
        if (guest.coinsCollected == 0 && guest.modelsUnlocked.Count == 0)
        {
            SendDataTransferAnalytics("DataWasNotCached");
            return;
        }

        userDataTransfer?.SetActive(true);
        SendDataTransferAnalytics("DataWasCached");
    }

    public void SendRegWindowAnalytics(string value) => SendRegistrationEvent("RegistrationWindow", value);

    public void SendDataTransferAnalytics(string value) => SendRegistrationEvent("DataTransfer", value);

    /// <summary>Stores the session and the cloud data of a successful login reply and switches to the account.</summary>
    internal async Task CompleteLogin(LoginResponse reply, string email)
    {
        var body = reply.body;
        Data.SetTokenAndUserData(body.refreshToken, body.accessToken, body.idToken, body.cognitoUsername, body.data);
        Data.SetUserCreds(email);
        await InitDataAfterLogin();
    }

    /// <summary>Posts an account request; with <paramref name="showWindows"/> the error window and the loading overlay are on.</summary>
    internal static Task<T?> PostAccountAPI<T>(string url, object body, bool showWindows) where T : class =>
        API.CallPostAPI<T>(url, body, null, showWindows, showWindows);

    internal static bool IsDev => API.isDev;

    internal static ARModelCategoryListSO AccountConfiguration => Configuration;

    internal void ShowMessage(string title, string message) => messageWindow?.SetText(title, message, OkButton);

    protected override void Awake()
    {
        if (Singleton.Register(ref instance, this, SingletonRule.FirstWins, survivesSceneLoads: false))
        {
            Init();
        }
    }

    protected override void OnEnable() => Engine.Focus.Changed += OnFocusChanged;

    protected override void OnDisable() => Engine.Focus.Changed -= OnFocusChanged;

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private Task<Response?> PostLogout() =>
        PostAccountAPI<Response>(Configuration.cognitoSignout, new LogoutRequest
        {
            emailID = Account.emailID,
            appName = Configuration.awsAppName,
            accessToken = Account.accessToken,
            isDev = API.isDev,
        }, showWindows: true);

    private void OnFocusChanged(bool focused)
    {
        if (focused && userLoggedIn)
        {
            CheckRecordTimeStamp();
        }
    }

    private void CheckRecordTimeStamp()
    {
        var stamp = Account.tokenRefreshTimeStamp;
        if (string.IsNullOrEmpty(stamp))
        {
            Engine.Log.Error("No previous history of refresh tokens. Something has gone wrong!");
            return;
        }

        var days = RecordTimeStamp.WholeDaysSince(stamp, UtcNow);
        Engine.Log.Info("Refresh token time stamp : " + stamp + " || Difference in days : " + (days?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "unreadable"));
        if (days <= 0)
        {
            Engine.Log.Info("Token time stamp within 24 hour limit");
            return;
        }

        Engine.Log.Info("Refreshing tokens");
        RefreshInBackground();
    }

    /// <summary>Starts a renewal without waiting; an exception reaches the engine's log through the main-thread context.</summary>
    private async void RefreshInBackground() => await RefreshTokens();

    private static async Task RefreshUnlockedModels()
    {
        if (ARModelManager.instance is { } models)
        {
            await models.LockAllLatestJsonListModels();
            await models.UpdateUnlockedModelsLocally();
        }
    }

    private static void ToggleLoadingCanvas(bool show) => UIManager.instance?.ToggleLoadingCanvas(show, true, false);

    private void SendRegistrationEvent(string parameter, string value) =>
        Engine.Services.Get<IAnalytics>().CustomEvent(RegistrationEvent, new Dictionary<string, object> { [parameter] = value });
}
