using Quorin.Platform.Net;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>
/// Owns the catalogue and the current selection. At start-up it reads the stored catalogue, brings old layouts up to
/// date, decides from the update times whether to download a new one, merges the user's local state into it on a
/// worker task, collects the new models, asks for icons, saves the result and raises <see cref="initialized"/>.
/// Every way the load can fail ends in <see cref="initialized"/> or in the first-launch offline message.
/// </summary>
public sealed partial class ARModelManager : Component
{
    public const int UnlockedModelsSettleMilliseconds = 1000;
    public const string ModelInfoPath = "/Models/info";
    public const string BackupModelInfoPath = "/Models/info_bu";
    public const string ModelLastUpdateTimePath = "/Models/infoT";
    public const string ModelLastUpdateTimeTempPath = "/Models/infoTTemp";
    public const string DescWinInfoPath = "/Models/descWin";
    public const string WordGuessGameInfoPath = "/Games/WordGames/wordgames_info";
    public const string ModelsFolder = "/Models";
    public const string WordGuessGameObject = "Json/Games/WordGames/V_1.0/wordgames_info";
    public const string MandatoryAppVersionKey = MainMenuState.MandatoryAppVersionKey;
    public const string FirstLaunchOfflineMessage = "You need an internet connection, the first time you open the app. <line-height=60%><br><br><line-height=100%>Please ensure that you are connected to the internet and relaunch the app.";

    public static ARModelManager? instance;

    public ARModelCategoryListSO appDataSO = new();

    public bool initialized;

    public ARModelTypeJsonList? previousModelsJsonList;
    public ARModelTypeJsonList? latestModelsJsonList;
    public string? previousModelsJson;
    public string? latestModelsJson;

    /// <summary>File names of the bundles on disk ("*.u3d*").</summary>
    public readonly List<string> downloadedAssetBundlesList = [];

    public readonly List<NewModelsInfo> newModelsList = [];

    /// <summary>The last gifted-coins reply.</summary>
    public GetModelsAndUserDataResponse? response;

    public string modelInfoPath = "";
    public string backupModelInfoPath = "";
    public string modelLastUpdateTimeFilePath = "";
    public string modelLastUpdateTimeTempFilePath = "";
    public string descWinInfoPath = "";
    public string wordGuessGameInfoPath = "";

    private Quorin.Platform.Logging.Logger Log => Engine.Log;

    private DataFolder Data => Engine.Services.Get<DataFolder>();

    private static AssetBundleManager Bundles => AssetBundleManager.instance ?? throw new InvalidOperationException("The catalogue load needs the bundle store in the scene.");

    private static IconDownloadManager Icons => IconDownloadManager.instance ?? throw new InvalidOperationException("The catalogue load needs the icon store in the scene.");

    private string AppVersion => Engine.Services.Get<AppInfo>().Version;

    /// <summary>Lists the bundles on disk and starts the start-up load; the start-up sequence waits for <see cref="initialized"/>.</summary>
    public void Init()
    {
        GetModelsListFromDisk();
        _ = RunStartupLoad();
    }

    /// <summary>The start-up load, in order; see <see cref="Init"/>.</summary>
    public async Task GenerateModelInfo()
    {
        await ReadPreviousCatalogueAsync();
        await Engine.Frames.NextFrameAsync();
        if (!Engine.Services.Get<INetworkReachability>().IsReachable)
        {
            UseOfflineCatalogue();
            DropPreviousCatalogue();
            return;
        }

        Log.Info("There is an internet connection");
        var latest = await ObtainLatestCatalogueAsync();
        if (latest == null)
        {
            UseOfflineCatalogue();
            return;
        }

        latestModelsJsonList = latest;
        Engine.Services.Get<Preferences>().SetFloat(MandatoryAppVersionKey, latest.mAV);
        Bundles.downloadAssetsFromS3 = latest.downloadAssetsFromS3;
        await Engine.Frames.NextFrameAsync();

        if (DataManager.instance?.IsLoggedIn == true)
        {
            await CheckForGiftedCoins();
        }

        if (previousModelsJsonList is { } previous)
        {
            await MergeLocalStateAsync(previous, latest);
            EmojisCategory.Share(latest);
            CollectNewModels(previous, latest);
        }

        await DownloadStartupIconsAsync();
        await Engine.Frames.WaitUntilAsync(() => Icons.totalIconDownloadCounter <= 0);
        EncryptAndSaveLatestJson();
        MarkInitialized();
        DropPreviousCatalogue();
    }

    public void GetModelsListFromDisk()
    {
        downloadedAssetBundlesList.Clear();
        downloadedAssetBundlesList.AddRange(BundleFilesOnDisk(Data).Order(StringComparer.Ordinal));
    }

    /// <summary>GETs the address into a file of the data folder ("/Models/info_bu"), reporting progress each frame; (success, internetAvailable).</summary>
    public async Task<(bool success, bool internetAvailable)> DownloadFile(string? url, string fileSavePath, Action<float>? progress = null)
    {
        if (url == null)
        {
            Log.Error("No address to download " + fileSavePath + " from");
            return (false, true);
        }

        Log.Info("Downloading file from the url : " + SignedUrlText.WithoutQuery(url));
        var received = new DownloadProgress();
        var download = Engine.Services.Get<IHttpTransport>().GetToFileAsync(url, Data.Resolve(fileSavePath), received);
        while (!download.IsCompleted)
        {
            ReportProgress(fileSavePath, received.Fraction, progress);
            await Engine.Frames.NextFrameAsync();
        }

        var reply = await download;
        if (reply.Succeeded)
        {
            Log.Info("File successfully downloaded and saved to : " + fileSavePath);
            ReportProgress(fileSavePath, 1f, progress);
            return (true, true);
        }

        if (reply.Error is HttpErrorTexts.CannotResolveHost or HttpErrorTexts.ReceiveFailed)
        {
            Log.Error(reply.Error);
            return (false, false);
        }

        Log.Info("Internet was available but could not be dowloadaded " + reply.Error);
        return (false, true);
    }

    /// <summary>Downloads a storage object through a signed CDN URL into a file of the data folder; true when the whole file arrived.</summary>
    public async Task<bool> DownladFileRequest(string objectName, string fileSavePath)
    {
        Log.Info("<color=yellow>Downloading from Cloudfront : " + objectName + "</color>");
        var url = await Bundles.GetPreSignedURLFromCloudFront((appDataSO.cloudFrontAddress + objectName).Replace(' ', '+'));
        return (await DownloadFile(url, fileSavePath)).success;
    }

    public Task<bool> DownloadWordGuessGameInfo() => DownladFileRequest(WordGuessGameObject, WordGuessGameInfoPath);

    /// <summary>Writes the latest catalogue, local state included, enciphered to "/Models/info".</summary>
    public void EncryptAndSaveLatestJson() => latestModelsJson = SaveLatest(modelInfoPath);

    public void EncryptAndSaveLatestJsonForBackup() => SaveLatest(backupModelInfoPath);

    /// <summary>Posts the logged-in user's address, with the identity token that proves it is theirs, and keeps the backend's gift in the user record; no reply leaves it unchanged.</summary>
    public async Task CheckForGiftedCoins()
    {
        var user = DataManager.instance?.userData.loggedInUserData;
        if (user == null || APIManager.instance is not { } api)
        {
            return;
        }

        var body = new GetModelsAndUserDataBody { emailID = user.emailID, appName = appDataSO.awsAppName, isDev = api.isDev };
        // The backend tells a gift only to the session it belongs to, as it does for updates.
        var headers = new Dictionary<string, string> { [DataManager.IdTokenHeader] = user.idToken };
        response = await api.CallPostAPI<GetModelsAndUserDataResponse>(appDataSO.getModelsAndUserData, body, headers, showErrorWindow: false, showLoadingIndicator: false);
        if (response != null)
        {
            user.coinsGifted = response.body.coinsGifted;
        }
    }

    /// <summary>The bundles' file names ("*.u3d*") in the data folder's models folder, which is created when missing.</summary>
    public static IReadOnlySet<string> BundleFilesOnDisk(DataFolder data)
    {
        var folder = data.Resolve(ModelsFolder);
        Directory.CreateDirectory(folder);
        return Directory.EnumerateFiles(folder, "*.u3d*").Select(Path.GetFileName).OfType<string>().ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>Carries the local state of <paramref name="previous"/> into <paramref name="latest"/> on the calling thread and returns it.</summary>
    public static ARModelTypeJsonList UpdateJsonForGenerator(ARModelTypeJsonList previous, ARModelTypeJsonList latest, IReadOnlySet<string> downloadedBundleFiles)
    {
        CatalogueLocalState.Carry(previous, latest, downloadedBundleFiles);
        return latest;
    }

    /// <summary>True when a newer bundle of the skin or of one of its common bundles is on the server.</summary>
    public static bool IsModelUpdateAvailable(ARModelJSON model) => model.lMUT < model.mUT || model.cAB.Any(static b => b.lUT > b.lLUT);

    protected override void Awake()
    {
        if (!Singleton.Register(ref instance, this, SingletonRule.FirstWins))
        {
            return;
        }

        appDataSO = Engine.Services.Get<ARModelCategoryListSO>();
        var data = Data;
        modelInfoPath = data.Resolve(ModelInfoPath);
        backupModelInfoPath = data.Resolve(BackupModelInfoPath);
        modelLastUpdateTimeFilePath = data.Resolve(ModelLastUpdateTimePath);
        modelLastUpdateTimeTempFilePath = data.Resolve(ModelLastUpdateTimeTempPath);
        descWinInfoPath = data.Resolve(DescWinInfoPath);
        wordGuessGameInfoPath = data.Resolve(WordGuessGameInfoPath);
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>
    /// Runs the load. An exception is a fault of this code or of the disk, not of the network: it is logged with its
    /// trace and the load ends as an offline start would, so the start-up does not wait for ever.
    /// </summary>
    private async Task RunStartupLoad()
    {
        try
        {
            await GenerateModelInfo();
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            Log.Error($"{nameof(ARModelManager)}: the catalogue load failed: {e}");
            UseOfflineCatalogue();
        }
    }

    /// <summary>
    /// The stored catalogue, brought to the current layout and parsed. A damaged "/Models/info" is moved aside and
    /// the last downloaded catalogue "/Models/info_bu" is tried instead; when neither reads there is none.
    /// </summary>
    private async Task ReadPreviousCatalogueAsync()
    {
        Directory.CreateDirectory(Data.Resolve(ModelsFolder));
        foreach (var path in (string[])[modelInfoPath, backupModelInfoPath])
        {
            if (!File.Exists(path))
            {
                continue;
            }

            var text = await Task.Run(() => StoredCatalogueFile.ReadText(path, Log));
            var upgraded = text == null ? null : CatalogueMigration.Upgrade(text, Log);
            if (upgraded != null && ParseCatalogue(upgraded) is { } catalogue)
            {
                previousModelsJson = upgraded;
                previousModelsJsonList = catalogue;
                return;
            }

            Log.Error("The stored catalogue " + path + " cannot be read; moved aside to " + AtomicFile.MoveAside(path));
        }
    }

    /// <summary>
    /// The catalogue this start goes on with: the server's when it changed and arrived whole, else the stored one.
    /// The server's update time replaces the stored one only once its catalogue parsed (or nothing changed). Null
    /// when there is neither.
    /// </summary>
    private async Task<ARModelTypeJsonList?> ObtainLatestCatalogueAsync()
    {
        var local = File.Exists(modelLastUpdateTimeFilePath) ? StoredCatalogueFile.Read<InfoLastUpdateTime>(modelLastUpdateTimeFilePath, Log) : null;
        if (local != null && previousModelsJsonList != null)
        {
            return await CompareWithServerAsync(local);
        }

        Log.Info("<color=yellow> No local last update time info on disk. Downloading the latest one from the backend </color>");
        var downloaded = await DownloadLatestModelsAndDescWinJson();
        _ = DownloadWordGuessGameInfo();
        if (downloaded == null)
        {
            return null;
        }

        Log.Info("<color=yellow> Saving info last update time to disk</color>");
        await DownladFileRequest(CatalogueObject("infoT"), ModelLastUpdateTimePath);
        return downloaded;
    }

    private async Task<ARModelTypeJsonList> CompareWithServerAsync(InfoLastUpdateTime local)
    {
        var server = await DownloadLastUpdateTimeAsync();
        if (server == null)
        {
            Log.Error("The server's update time could not be read; going on with the stored catalogue");
            return LatestFromPrevious();
        }

        Log.Info("<color=yellow> Local last update timestamp : " + local.lastUpdateTime + " || Server last update timestamp : " + server.lastUpdateTime + "</color>");
        ARModelTypeJsonList latest;
        if (local.lastUpdateTime < server.lastUpdateTime)
        {
            Log.Info("<color=yellow> Json was updated. Downloading the latest one from the backend </color>");
            var downloaded = await DownloadLatestModelsAndDescWinJson();
            if (downloaded == null)
            {
                Log.Error("The updated catalogue did not arrive whole; going on with the stored one and keeping its update time");
                JsonHelperClass.DeleteFile(modelLastUpdateTimeTempFilePath);
                return LatestFromPrevious();
            }

            latest = downloaded;
        }
        else
        {
            Log.Info("<color=yellow> Assigning previous json as the lastest json as it has not been updated in the backend</color>");
            latest = LatestFromPrevious();
        }

        Log.Info("<color=yellow> Renaming modelLastUpdateTimeTempFilePath to modelLastUpdateTimeFilePath </color>");
        File.Move(modelLastUpdateTimeTempFilePath, modelLastUpdateTimeFilePath, overwrite: true);
        if (local.wordGuessGameInfo < server.wordGuessGameInfo)
        {
            _ = DownloadWordGuessGameInfo();
        }

        return latest;
    }

    /// <summary>The server's update-time record, downloaded into "/Models/infoTTemp"; null when it did not arrive or does not read.</summary>
    private async Task<InfoLastUpdateTime?> DownloadLastUpdateTimeAsync()
    {
        JsonHelperClass.DeleteFile(modelLastUpdateTimeTempFilePath);
        if (!await DownladFileRequest(CatalogueObject("infoT"), ModelLastUpdateTimeTempPath))
        {
            return null;
        }

        var record = StoredCatalogueFile.Read<InfoLastUpdateTime>(modelLastUpdateTimeTempFilePath, Log);
        if (record == null)
        {
            JsonHelperClass.DeleteFile(modelLastUpdateTimeTempFilePath);
        }

        return record;
    }

    /// <summary>Downloads the catalogue into "/Models/info_bu" and the descriptions into "/Models/descWin"; the parsed catalogue, or null unless both arrived and it reads.</summary>
    private async Task<ARModelTypeJsonList?> DownloadLatestModelsAndDescWinJson()
    {
        var catalogue = await DownladFileRequest(CatalogueObject("info"), BackupModelInfoPath);
        var descriptions = await DownladFileRequest(CatalogueObject("descWin"), DescWinInfoPath);
        if (!catalogue || !descriptions)
        {
            return null;
        }

        var text = await Task.Run(() => StoredCatalogueFile.ReadText(backupModelInfoPath, Log));
        if (text == null || ParseCatalogue(text) is not { } parsed)
        {
            return null;
        }

        latestModelsJson = text;
        return parsed;
    }

    private ARModelTypeJsonList LatestFromPrevious()
    {
        latestModelsJson = previousModelsJson;
        return ParseCatalogue(previousModelsJson!)!;
    }

    /// <summary>The catalogue in the text with the two Emojis records made one; null, logged, when it is not a catalogue.</summary>
    private ARModelTypeJsonList? ParseCatalogue(string text)
    {
        var catalogue = CatalogueJson.Read<ARModelTypeJsonList>(text);
        if (catalogue == null)
        {
            Log.Error("The catalogue text is not a catalogue");
            return null;
        }

        EmojisCategory.Share(catalogue);
        return catalogue;
    }

    /// <summary>Without network: the stored catalogue becomes the latest and the load is done; without one, the first-launch message.</summary>
    private void UseOfflineCatalogue()
    {
        Log.Info("No internet connection. Checking for previous json data");
        if (previousModelsJsonList == null)
        {
            Log.Info("No previous json data found");
            ErrorMessageManager.instance?.SetTitleAndMessage(ErrorMessageManager.NoInternetTitle, FirstLaunchOfflineMessage);
            return;
        }

        latestModelsJson = previousModelsJson;
        latestModelsJsonList = previousModelsJsonList;
        MarkInitialized();
    }

    private Task MergeLocalStateAsync(ARModelTypeJsonList previous, ARModelTypeJsonList latest)
    {
        var downloaded = downloadedAssetBundlesList.ToHashSet(StringComparer.Ordinal);
        return Task.Run(() => CatalogueLocalState.Carry(previous, latest, downloaded));
    }

    private void CollectNewModels(ARModelTypeJsonList previous, ARModelTypeJsonList latest)
    {
        var previousIds = previous.types.SelectMany(static t => t.c).SelectMany(static c => c.m).Select(static m => m.id).ToHashSet(StringComparer.Ordinal);
        var seen = new HashSet<ARModelJSON>(ReferenceEqualityComparer.Instance);
        foreach (var type in latest.types)
        {
            foreach (var category in type.c)
            {
                foreach (var model in category.m.Where(seen.Add))
                {
                    if (!previousIds.Contains(model.id) && category.zILUT != 0)
                    {
                        newModelsList.Add(new NewModelsInfo { type = type.t ?? "", category = category.c ?? "", arModelJson = model });
                    }

                    if (model.cDS == ModelDownloadState.d)
                    {
                        model.mU = IsModelUpdateAvailable(model);
                    }
                }
            }
        }
    }

    private async Task DownloadStartupIconsAsync()
    {
        var icons = Icons;
        if (previousModelsJsonList == null)
        {
            await icons.DownloadMiscIconsZipAsync();
            await icons.RequestAllTypeCategoryFilterKeyIcons(latestModelsJsonList!);
            return;
        }

        icons.RefreshUpdatedIcons();
        icons.DownloadNewModelIcons();
    }

    private void MarkInitialized() => initialized = true;

    private void DropPreviousCatalogue()
    {
        previousModelsJson = null;
        previousModelsJsonList = null;
    }

    private string SaveLatest(string path)
    {
        var text = CatalogueJson.Write(latestModelsJsonList!);
        JsonHelperClass.EncryptAndSaveJsonToDisk(text, path);
        return text;
    }

    private string CatalogueObject(string file) => "Json/ModelsJson/V_" + AppVersion + "/" + file;

    /// <summary>The start-up share of each catalogue download goes into the configuration's launch progress.</summary>
    private void ReportProgress(string fileSavePath, float fraction, Action<float>? progress)
    {
        switch (fileSavePath)
        {
            case BackupModelInfoPath:
                appDataSO.appLaunchDownloadProgress = fraction / 5 + 0.1f;
                break;
            case DescWinInfoPath:
                appDataSO.appLaunchDownloadProgress = fraction / 5 + 0.3f;
                break;
            case IconDownloadManager.FirstCategoryArchivePath:
                appDataSO.appLaunchDownloadProgress = fraction * 0.5f + 0.5f;
                break;
        }

        progress?.Invoke(fraction);
    }
}
