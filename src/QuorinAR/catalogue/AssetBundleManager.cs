using Quorin.Platform.Json;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>
/// The model bundle store: asks the backend for signed URLs, downloads a skin's bundles into the data folder as
/// served (scrambled), loads them into memory for placement and deletes them. A later selection cancels what an
/// earlier one still has running.
/// </summary>
public sealed partial class AssetBundleManager : Component
{
    public const string UnableToDownloadModelMessage = "Unable to download model. Please check internet connection";

    public static AssetBundleManager? instance;

    /// <summary>Bundles come through pre-signed storage URLs instead of the CDN; copied from the catalogue at every online start.</summary>
    public bool downloadAssetsFromS3;

    private ARModelCategoryListSO Configuration => Engine.Services.Get<ARModelCategoryListSO>();

    /// <summary>A pre-signed storage URL for an object of the bucket, or null; a refusal shows its window.</summary>
    public async Task<string?> GetPreSignedURLs(string objectName)
    {
        var configuration = Configuration;
        var request = new StorageSignedUrlRequest
        {
            bucketName = configuration.bucketName,
            objectName = objectName,
            appVersion = Engine.Services.Get<AppInfo>().Version,
            appName = configuration.awsAppName,
            appVersionTableName = configuration.appVersionTableName,
        };
        var reply = await Api.CallPostAPI<Response>(configuration.getPreSignedURL, request, null, showErrorWindow: true, showLoadingIndicator: false);
        switch (reply?.statusCode)
        {
            case null:
                return null;
            case 200:
                return NonEmpty(SignedUrlOf<PreSignedUrlResponse>(reply.body)?.preSignedURL);
            case 401:
                ErrorMessageManager.instance?.ShowUpdateAppWindow();
                return null;
            default:
                ErrorMessageManager.instance?.SetTitleAndMessage(ErrorMessageManager.NoInternetTitle, UnableToDownloadModelMessage);
                return null;
        }
    }

    /// <summary>A signed CDN URL for a full CDN address (blanks already written as "+"), or null; a refusal shows the update-app window.</summary>
    public async Task<string?> GetPreSignedURLFromCloudFront(string objectName)
    {
        var request = new CdnSignedUrlRequest { baseUrl = objectName + "?" };
        var reply = await Api.CallPostAPI<Response>(Configuration.cloudFrontPreSignedURL, request, null, showErrorWindow: true, showLoadingIndicator: false);
        switch (reply?.statusCode)
        {
            case null:
                return null;
            case 200:
                return NonEmpty(SignedUrlOf<SignedCdnUrlResponse>(reply.body)?.cfSignedUrl);
            default:
                ErrorMessageManager.instance?.ShowUpdateAppWindow();
                return null;
        }
    }

    protected override void Awake()
    {
        if (!Singleton.Register(ref instance, this, SingletonRule.FirstWins))
        {
            return;
        }

        Bundles.UnloadAll(true);
        Bundles.Types.RegisterRecord<ARModelDataSO1>(ARModelDataSO1.RecordType);
    }

    protected override void OnDestroy()
    {
        selection?.Cancel();
        UnloadCurrentMainBundle();
        Singleton.Release(ref instance, this);
    }

    private static APIManager Api => APIManager.instance ?? throw new InvalidOperationException("The bundle store needs the API client in the scene.");

    private static string? NonEmpty(string? url) => string.IsNullOrEmpty(url) ? null : url;

    /// <summary>The reply body's record; null, logged, when the body is not one.</summary>
    private T? SignedUrlOf<T>(string body) where T : class
    {
        var record = RecordJson.Deserialize<T>(body);
        if (record == null)
        {
            Engine.Log.Error("The signed URL reply body is not a " + typeof(T).Name);
        }

        return record;
    }
}
