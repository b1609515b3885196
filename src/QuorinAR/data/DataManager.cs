using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorin.Platform.Json;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Net;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>
/// Owns the user record: balances, unlocked items, the session and the changes not yet in the cloud. The record is
/// kept enciphered in one file; the account's coins and unlocks are pushed to the backend, and a push that fails
/// for want of a network (or of a working backend) is cached, saved and sent again later.
/// </summary>
public sealed class DataManager : Component
{
    public const string UserDataFile = "/Models/data";
    public const string IdTokenHeader = "idToken";

    public static DataManager? instance;

    public UserDataJson userData = new();
    public string userDataFilePath = "";

    private TokenSeal? tokenSeal;
    private bool resendInFlight;
    private int cacheVersion;
    private bool subscribed;

    /// <summary>
    /// Whether the account half is active: as the registration manager says, or, before it exists (the start-up scene
    /// holds the main scene back), as its start would say, from the stored e-mail address.
    /// </summary>
    public bool IsLoggedIn => RegistrationManager.instance?.userLoggedIn ?? CheckIfUserIsLoggedIn();

    private LoggedInUserData Account => userData.loggedInUserData;

    private NotLoggedInUserData Guest => userData.notLoggedInUserData;

    private List<string> ActiveModelsUnlocked => IsLoggedIn ? Account.modelsUnlocked : Guest.modelsUnlocked;

    private TokenSeal Seal => tokenSeal ??= TokenSeal.Open(Engine.Services.Get<DataFolder>());

    private DateTime UtcNow => Engine.Services.Get<TimeProvider>().GetUtcNow().UtcDateTime;

    public int GetCoinsColleced() => IsLoggedIn ? Account.coinsCollected : Guest.coinsCollected;

    public int GetDiamondsColleced() => IsLoggedIn ? Account.diamondsCollected : Guest.diamondsCollected;

    public void SetCoinsColleced(int value)
    {
        if (IsLoggedIn)
        {
            Account.coinsCollected = value;
        }
        else
        {
            Guest.coinsCollected = value;
        }
    }

    public void SetDiamondsColleced(int value)
    {
        if (IsLoggedIn)
        {
            Account.diamondsCollected = value;
        }
        else
        {
            Guest.diamondsCollected = value;
        }
    }

    public bool IsModelUnlocked(string modelName) => ActiveModelsUnlocked.Contains(modelName);

    public bool CheckIfUserIsLoggedIn() => !string.IsNullOrEmpty(Account.emailID);

    /// <summary>Writes the whole record; false (and logged) when the disk refused.</summary>
    public bool EncryptAndSaveUserData()
    {
        try
        {
            JsonHelperClass.EncryptAndSaveJsonToDisk(StoredJson(), userDataFilePath);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"Could not write {userDataFilePath}: {e.Message}");
            return false;
        }
    }

    /// <summary>Stores the e-mail address of the account and saves; the password is not kept.</summary>
    public bool SetUserCreds(string emailID, string password) => SetUserCreds(emailID);

    public bool SetUserCreds(string emailID)
    {
        Account.emailID = emailID;
        return EncryptAndSaveUserData();
    }

    /// <summary>Takes a new session and the cloud's copy of the account after a login; the cloud list replaces the local one.</summary>
    public bool SetTokenAndUserData(string refreshToken, string accessToken, string idToken, string cognitoUsername, UserDataInDynamo cloudData)
    {
        Account.refreshToken = refreshToken;
        Account.accessToken = accessToken;
        Account.idToken = idToken;
        Account.cognitoUsername = cognitoUsername;
        Account.tokenRefreshTimeStamp = RecordTimeStamp.Format(UtcNow);
        Account.coinsCollected = cloudData.coinsCollected;
        Account.modelsUnlocked = [.. cloudData.modelsUnlocked];
        CoinsManager.instance?.Reload(Account.coinsCollected);
        DiamondsManager.instance?.Reload(Account.diamondsCollected);

        return EncryptAndSaveUserData();
    }

    public bool SetTokenData(string accessToken, string idToken)
    {
        Account.accessToken = accessToken;
        Account.idToken = idToken;
        Account.tokenRefreshTimeStamp = RecordTimeStamp.Format(UtcNow);
        return EncryptAndSaveUserData();
    }

    /// <summary>
    /// Adds the items to the active half and saves, then sends the account's balance and these items to the cloud.
    /// True when the backend accepted them. A failure that is not a definite refusal is cached for a resend, except
    /// in a data transfer, whose caller undoes the change itself.
    /// </summary>
    public async Task<bool> UpdateUserDataLocalAndCloud(List<string>? modelNames, bool showLoadingIndicator, bool dataTransfer)
    {
        var names = modelNames?.ToList() ?? [];
        if (names.Count > 0)
        {
            AddToActiveUnlocked(names);
        }

        return await PushToCloud(names, showLoadingIndicator, cacheOnFailure: !dataTransfer);
    }

    /// <summary>Sends the cached items and balance again; clears what was sent once the backend accepted it.</summary>
    public async Task OnInternetReachable()
    {
        var account = Account;
        if (resendInFlight || (account.cachedModelsUnlocked.Count == 0 && !account.coinsCollectedNotUpdated))
        {
            return;
        }

        resendInFlight = true;
        try
        {
            var pending = account.cachedModelsUnlocked.ToList();
            var versionSent = cacheVersion;
            if (pending.Count > 0 && IsLoggedIn)
            {
                AddToActiveUnlocked(pending);
            }

            if (!await PushToCloud(pending, showLoadingIndicator: false, cacheOnFailure: false) || !ReferenceEquals(account, Account))
            {
                return;
            }

            foreach (var name in pending)
            {
                account.cachedModelsUnlocked.Remove(name);
            }

            if (versionSent == cacheVersion)
            {
                account.coinsCollectedNotUpdated = false;
            }

            EncryptAndSaveUserData();
        }
        finally
        {
            resendInFlight = false;
        }
    }

    /// <summary>Reads the user file into <see cref="userData"/>; a missing or unreadable file (moved aside) keeps the empty record.</summary>
    public bool LoadUserData()
    {
        var stored = ReadStoredUserData();
        if (stored == null)
        {
            return false;
        }

        var account = stored.loggedInUserData;
        var accessToken = Seal.Unseal(account.accessToken);
        var idToken = Seal.Unseal(account.idToken);
        var refreshToken = Seal.Unseal(account.refreshToken);
        if (accessToken == null || idToken == null || refreshToken == null)
        {
            Engine.Log.Error("The session tokens of the user file cannot be read on this installation; the account must log in again.");
        }

        account.accessToken = accessToken ?? "";
        account.idToken = idToken ?? "";
        account.refreshToken = refreshToken ?? "";
        userData = stored;
        return true;
    }

    /// <summary>The stored record; a file that cannot be read is moved aside, never overwritten later, and reads as none.</summary>
    private UserDataJson? ReadStoredUserData()
    {
        try
        {
            return JsonHelperClass.DeserializeJsonFromDisk<UserDataJson>(userDataFilePath);
        }
        catch (Exception e) when (e is CryptographicException or JsonException or DecoderFallbackException)
        {
            var aside = AtomicFile.MoveAside(userDataFilePath, "unreadable");
            Engine.Log.Error($"{Path.GetFileName(userDataFilePath)} could not be read ({e.Message}); moved it to {aside}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"Could not read {userDataFilePath}: {e.Message}");
            return null;
        }
    }

    protected override void Awake()
    {
        userDataFilePath = Engine.Services.Get<DataFolder>().Resolve(UserDataFile);
        Singleton.Register(ref instance, this, SingletonRule.FirstWins);
    }

    protected override void OnEnable()
    {
        if (instance == this)
        {
            LoadUserData();
        }
    }

    protected override void Start()
    {
        Subscribe();
        if (Engine.Services.Get<INetworkReachability>().IsReachable)
        {
            ResendInBackground();
        }
    }

    protected override void OnDisable()
    {
        if (subscribed && StatusManager.instance is { } status)
        {
            status.InternetReachable -= ResendInBackground;
        }

        subscribed = false;
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Starts a resend without waiting; an exception reaches the engine's log through the main-thread context.</summary>
    internal async void ResendInBackground() => await OnInternetReachable();

    private void Subscribe()
    {
        if (!subscribed && StatusManager.instance is { } status)
        {
            status.InternetReachable += ResendInBackground;
            subscribed = true;
        }
    }

    private void AddToActiveUnlocked(List<string> names)
    {
        var unlocked = ActiveModelsUnlocked;
        foreach (var name in names.Where(name => !unlocked.Contains(name)))
        {
            unlocked.Add(name);
        }

        EncryptAndSaveUserData();
    }

    private async Task<bool> PushToCloud(List<string> names, bool showLoadingIndicator, bool cacheOnFailure)
    {
        if (!IsLoggedIn)
        {
            Engine.Log.LogColored("User is not logged in. Not saving it in the backend.", Color.Green);
            return false;
        }

        if (!RecordTimeStamp.IsExpired(Account.tokenRefreshTimeStamp, UtcNow))
        {
            Engine.Log.Info("Updating data in the cloud");
            return await PostUserData(names, showLoadingIndicator, cacheOnFailure, renewed: false);
        }

        Engine.Log.Info("Token expired. Refreshing it");
        await Registration.RefreshTokens();
        return IsLoggedIn && await PostUserData(names, showLoadingIndicator, cacheOnFailure, renewed: true);
    }

    /// <summary>One update request; after a refusal of the tokens, or no reply while the device has a network, one
    /// renewal and one more request at most.</summary>
    private async Task<bool> PostUserData(List<string> names, bool showLoadingIndicator, bool cacheOnFailure, bool renewed)
    {
        var api = Singleton.Required(APIManager.instance);
        var configuration = api.arModelCategoryListSO;
        var body = new UpdateUserDataRequest
        {
            accessToken = Account.accessToken,
            data = new UserDataInDynamo { coinsCollected = Account.coinsCollected, modelsUnlocked = [.. names] },
            appName = configuration.awsAppName,
            isDev = api.isDev,
        };
        var headers = new Dictionary<string, string> { [IdTokenHeader] = Account.idToken };
        var reply = await api.CallPostAPI<Response>(configuration.updateUserData, body, headers, false, showLoadingIndicator);
        if (reply?.statusCode == 200)
        {
            return true;
        }

        if (reply != null && reply.statusCode != 400)
        {
            return Failed(names, cacheOnFailure && !IsDefiniteRefusal(reply.statusCode));
        }

        if (reply == null)
        {
            if (!Engine.Services.Get<INetworkReachability>().IsReachable)
            {
                return Failed(names, cacheOnFailure);
            }

            Engine.Log.Info("Id Token has expired. Refreshing it.");
        }

        if (renewed || !await Registration.RefreshTokens())
        {
            return Failed(names, cacheOnFailure && IsLoggedIn);
        }

        return await PostUserData(names, showLoadingIndicator, cacheOnFailure, renewed: true);
    }

    private static bool IsDefiniteRefusal(int statusCode) => statusCode is >= 401 and < 500 and not 408 and not 429;

    private bool Failed(List<string> names, bool cache)
    {
        if (cache)
        {
            Account.cachedModelsUnlocked.AddRange(names);
            Account.coinsCollectedNotUpdated = true;
            cacheVersion++;
            Engine.Log.Info("Unable to update user data. Caching it to be sent later.");
            EncryptAndSaveUserData();
        }

        return false;
    }

    private static RegistrationManager Registration =>
        Singleton.Required(RegistrationManager.instance);

    /// <summary>The record as stored: the session tokens sealed with this installation's key.</summary>
    private string StoredJson()
    {
        var node = JsonSerializer.SerializeToNode(userData, RecordJson.Options)!.AsObject();
        var account = node["loggedInUserData"]!.AsObject();
        account["accessToken"] = Seal.Seal(Account.accessToken);
        account["idToken"] = Seal.Seal(Account.idToken);
        account["refreshToken"] = Seal.Seal(Account.refreshToken);
        return node.ToJsonString(RecordJson.Options);
    }
}
