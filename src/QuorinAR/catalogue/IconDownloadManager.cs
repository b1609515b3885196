using System.Globalization;
using Quorin.Platform.Net;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>
/// The icon store: model icons, description images, type, category and filter-key icons, and the icon archives,
/// kept in the data folder's "/Icons/". For now it serves the start-up load: single icons, the archives of the
/// miscellaneous icons and of the first category, and the refresh of updated and new models' icons.
/// </summary>
public sealed partial class IconDownloadManager : Component
{
    public const string IconsFolder = "/Icons";
    public const string MiscIconsObject = "Icons/Zip/MiscIcons.zip";
    public const string MiscIconsArchivePath = "/MiscIcons.zip";
    public const string FirstCategoryArchivePath = "/RealisticDomestic.zip";
    public const string NoInternetForIconsMessage = "Unable to download icons. Check internet connection";
    public const int FaultyArchiveBytes = 1024;
    public const int ArchiveWaitMilliseconds = 500;
    public const int DinosaurCategoryIndex = 8;

    public static IconDownloadManager? instance;

    /// <summary>File names in the icon folder.</summary>
    public readonly List<string> downloadedIconsList = [];

    /// <summary>Icon requests in flight.</summary>
    public int curIconDownloadCounter;

    /// <summary>Icon requests not yet finished, waiting ones included.</summary>
    public float totalIconDownloadCounter;

    public int maxIconDownloads = 400;

    /// <summary>Archives that failed while the network was up; not tried again in this run.</summary>
    public readonly List<string> unDownloadableZipFiles = [];

    public bool noInternetForIconsErrorShown;

    public event Action<string, Texture2D>? IconDownloaded;

    private ARModelManager Catalogue => ARModelManager.instance ?? throw new InvalidOperationException("The icon store needs the catalogue manager in the scene.");

    private ARModelCategoryListSO Configuration => Engine.Services.Get<ARModelCategoryListSO>();

    private DataFolder Data => Engine.Services.Get<DataFolder>();

    private bool IsReachable => Engine.Services.Get<INetworkReachability>().IsReachable;

    public void PopulateDownloadedIconsList()
    {
        var folder = Data.Resolve(IconsFolder);
        Directory.CreateDirectory(folder);
        downloadedIconsList.Clear();
        downloadedIconsList.AddRange(Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).OfType<string>());
    }

    public bool IsIconOnDisk(string name) => downloadedIconsList.Contains(name);

    /// <summary>Downloads one icon into the icon folder; its texture, or null when it did not arrive or is no image.</summary>
    public async Task<Texture2D?> DownloadIcon(string url, string name)
    {
        if (!CatalogueNames.IsPlainFileName(name))
        {
            Engine.Log.Error("Not downloading the icon \"" + name + "\": not a plain file name");
            return null;
        }

        var path = Data.Resolve(IconsFolder + "/" + name);
        totalIconDownloadCounter += 1;
        Texture2D? texture;
        HttpReply reply;
        try
        {
            while (curIconDownloadCounter > maxIconDownloads)
            {
                await Engine.Frames.NextFrameAsync();
            }

            curIconDownloadCounter += 1;
            try
            {
                var download = Engine.Services.Get<IHttpTransport>().GetToFileAsync(url, path);
                while (!download.IsCompleted)
                {
                    await Engine.Frames.NextFrameAsync();
                }

                reply = await download;
                texture = reply.Succeeded ? ImageEncoding.Decode(await File.ReadAllBytesAsync(path), name) : null;
            }
            finally
            {
                curIconDownloadCounter -= 1;
            }
        }
        finally
        {
            totalIconDownloadCounter -= 1;
        }

        if (texture == null)
        {
            if (reply.Succeeded)
            {
                File.Delete(path);
                downloadedIconsList.Remove(name);
            }

            Engine.Log.Error((reply.Succeeded ? "Not an image" : reply.Error) + " || " + name + " || " + SignedUrlText.WithoutQuery(url));
            return null;
        }

        Engine.Log.Info("<color=red>" + curIconDownloadCounter + " :  : </color>" + name);
        if (!downloadedIconsList.Contains(name))
        {
            downloadedIconsList.Add(name);
        }

        return texture;
    }

    /// <summary>Downloads a model's icon or description image; on success the model's icons count as current.</summary>
    public async Task DownloadIconAndUpdateTime(string type, string category, ARModelJSON model, string name)
    {
        var texture = await DownloadIcon(Configuration.iconBaseUrl + "Models/" + type + "/" + category + "/" + name, name);
        if (texture == null)
        {
            Engine.Log.Info("Unable to download model icon : " + name);
            return;
        }

        model.lIUT = model.iUT;
        IconDownloaded?.Invoke(name, texture);
    }

    /// <summary>Fetches, one at a time, every type, category and filter-key icon of the catalogue that is not on disk.</summary>
    public async Task RequestAllTypeCategoryFilterKeyIcons(ARModelTypeJsonList catalogue)
    {
        var tried = new HashSet<string>(StringComparer.Ordinal);
        async Task FetchMissing(string folder, string? title, string logText)
        {
            var name = title + ".png";
            if (title == null || IsIconOnDisk(name) || !tried.Add(name))
            {
                return;
            }

            var url = Configuration.iconBaseUrl + folder + name;
            Engine.Log.Info(logText + url);
            await DownloadIcon(url, name);
        }

        foreach (var type in catalogue.types)
        {
            await FetchMissing("Misc/Types/", type.t, "Downloading Type icon from the url : ");
            foreach (var category in type.c)
            {
                await FetchMissing("Misc/Categories/", category.c, "Downloading Category icon from the url : ");
                foreach (var key in category.f.SelectMany(static f => f.k))
                {
                    await FetchMissing("Misc/FilterKeys/", key, "Downloading Filter key icon from the url : ");
                }
            }
        }
    }

    /// <summary>First start: the archive of type, category and filter-key icons, then the icons of the current (first) category.</summary>
    public async Task DownloadMiscIconsZipAsync()
    {
        var url = await SignedCdnUrl(MiscIconsObject);
        await DownloadZipIcon(url, MiscIconsArchivePath);
        await DownloadFirstTypeFirstCtgIcons();
        Engine.Log.Info("Downloaded all miscellaneous zip and realistic domestic icons as a single file");
    }

    public async Task DownloadFirstTypeFirstCtgIcons()
    {
        var catalogue = Catalogue;
        if (catalogue.latestModelsJsonList?.types.ElementAtOrDefault(catalogue.curTypeIndex) is { } type
            && type.c.ElementAtOrDefault(catalogue.curCatgIndex) is { } category)
        {
            await DownloadCategoryIconsAsSingleZip(type, category);
        }
    }

    /// <summary>The archive of the first type's ninth category, once.</summary>
    public async Task DownloadFirstTypeDinosaurCtgIcons()
    {
        if (Catalogue.latestModelsJsonList?.types.FirstOrDefault() is { } type && type.c.ElementAtOrDefault(DinosaurCategoryIndex) is { zILUT: 0 } category)
        {
            await DownloadCategoryIconsAsSingleZip(type, category);
        }
    }

    /// <summary>False once the category's archive failed while the network was up.</summary>
    public bool IconZipCanBeDownloaded(ARModelTypesJson type, ARModelCtgJson category) => !unDownloadableZipFiles.Contains(type.t + category.c + ".zip");

    /// <summary>The server has a newer archive than the local copies.</summary>
    public static bool IconZipShouldBeDownloaded(ARModelTypesJson type, ARModelCtgJson category) => category.zIUT != 0 && category.zIUT > category.zILUT;

    /// <summary>Fetches, one at a time, the named icons of the folder under the icon address that are not on disk.</summary>
    public async Task DownloadUndownloadedFiles(IEnumerable<string> names, string folder)
    {
        foreach (var name in names.Where(n => !IsIconOnDisk(n)))
        {
            await DownloadIcon(Configuration.iconBaseUrl + folder + name, name);
        }
    }

    /// <summary>Downloads and unpacks a category's icon archive, fetches the icons it lacked one by one, and saves the catalogue.</summary>
    public async Task DownloadCategoryIconsAsSingleZip(ARModelTypesJson type, ARModelCtgJson category)
    {
        if (IsReachable)
        {
            await Engine.Frames.DelayAsync(ArchiveWaitMilliseconds);
        }

        var typeName = type.t ?? "";
        var categoryName = category.c ?? "";
        Engine.Log.Info("<color=red>Downloading zip icons : </color>" + typeName + categoryName);
        var zipName = typeName + categoryName + ".zip";
        var archived = false;
        if (CatalogueNames.IsPlainFileName(zipName))
        {
            var url = Catalogue.latestModelsJsonList?.downloadIconsFromS3 == true
                ? Configuration.iconBaseUrl + "Zip/" + typeName + "/" + categoryName + ".zip"
                : await SignedCdnUrl("Icons/Zip/" + typeName + "/" + categoryName + ".zip");
            archived = await DownloadZipIcon(url, "/" + zipName);
        }

        if (archived)
        {
            category.zILUT = category.zIUT;
        }
        else if (IsReachable)
        {
            unDownloadableZipFiles.Add(zipName);
        }

        await Engine.Frames.NextFrameAsync();
        foreach (var model in category.m.Where(static m => CatalogueNames.IsPlainFileName(m.id)))
        {
            var icon = model.id + ".png";
            if (!IsIconOnDisk(icon))
            {
                _ = DownloadIconAndUpdateTime(typeName, categoryName, model, icon);
            }
            else if (archived)
            {
                model.lIUT = category.zIUT;
            }

            var description = model.id + "_desc.png";
            if (!typeName.Contains("Builder", StringComparison.Ordinal) && !model.uMI && !IsIconOnDisk(description))
            {
                _ = DownloadIconAndUpdateTime(typeName, categoryName, model, description);
            }
        }

        await Engine.Frames.WaitUntilAsync(() => totalIconDownloadCounter <= 0);
        Catalogue.EncryptAndSaveLatestJson();
    }

    /// <summary>Downloads an icon archive into the data folder and unpacks it into the icon folder on a worker task; false when it did not arrive whole.</summary>
    public async Task<bool> DownloadZipIcon(string? url, string zipPath)
    {
        var (success, internetAvailable) = await Catalogue.DownloadFile(url, zipPath);
        if (!internetAvailable && !noInternetForIconsErrorShown)
        {
            noInternetForIconsErrorShown = true;
            ErrorMessageManager.instance?.SetTitleAndMessage(ErrorMessageManager.NoInternetTitle, NoInternetForIconsMessage);
        }

        var path = Data.Resolve(zipPath);
        var names = success && File.Exists(path) && new FileInfo(path).Length > FaultyArchiveBytes ? ArchiveIconNames(path) : null;
        if (names == null)
        {
            Engine.Log.Info("Skipping unzipping for faulty download : " + zipPath);
            JsonHelperClass.DeleteFile(path);
            return false;
        }

        var iconFolder = Data.Resolve(IconsFolder);
        foreach (var name in names)
        {
            if (!downloadedIconsList.Contains(name))
            {
                downloadedIconsList.Add(name);
            }

            JsonHelperClass.DeleteFile(Path.Combine(iconFolder, name));
        }

        await Task.Run(() => IconZipExtractor.Extract(path, iconFolder));
        Engine.Log.Info("Zip extraction completed.");
        File.Delete(path);
        Engine.Log.Info("Icon unzipping complete for : " + zipPath);
        return true;
    }

    /// <summary>Deletes and fetches again the icons of every model whose icons the server updated since the local copies were taken.</summary>
    public void RefreshUpdatedIcons()
    {
        foreach (var (type, category, model) in LatestModels())
        {
            if (model.lIUT >= model.iUT)
            {
                continue;
            }

            var times = " Local T : " + model.lIUT.ToString(CultureInfo.InvariantCulture) + "|| New T : " + model.iUT.ToString(CultureInfo.InvariantCulture);
            Refresh(type, category, model, model.id + ".png", "Deleting : " + type + " : " + model.id + ".png icons from disk as it has been updated." + times);
            Refresh(type, category, model, model.id + "_desc.png", "Deleting : " + model.id + "_desc.png icons from disk as it has been updated");
        }
    }

    /// <summary>Fetches the icons of the models this start found new; a model that uses its menu icon has no description image to fetch.</summary>
    public void DownloadNewModelIcons()
    {
        foreach (var info in Catalogue.newModelsList.Where(static i => CatalogueNames.IsPlainFileName(i.arModelJson.id)))
        {
            var model = info.arModelJson;
            Engine.Log.Info("Download new model icons for : " + model.id + ".png");
            _ = DownloadIconAndUpdateTime(info.type, info.category, model, model.id + ".png");
            if (!model.uMI)
            {
                _ = DownloadIconAndUpdateTime(info.type, info.category, model, model.id + "_desc.png");
            }
        }
    }

    protected override void Awake()
    {
        if (Singleton.Register(ref instance, this, SingletonRule.FirstWins))
        {
            PopulateDownloadedIconsList();
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private void Refresh(string type, string category, ARModelJSON model, string name, string logText)
    {
        if (!CatalogueNames.IsPlainFileName(model.id) || !downloadedIconsList.Remove(name))
        {
            return;
        }

        JsonHelperClass.DeleteFile(Data.Resolve(IconsFolder + "/" + name));
        Engine.Log.Info(logText);
        _ = DownloadIconAndUpdateTime(type, category, model, name);
    }

    /// <summary>Every model of the latest catalogue once, with the names of the type and category it is listed in first.</summary>
    private IEnumerable<(string Type, string Category, ARModelJSON Model)> LatestModels()
    {
        var seen = new HashSet<ARModelJSON>(ReferenceEqualityComparer.Instance);
        foreach (var type in Catalogue.latestModelsJsonList?.types ?? [])
        {
            foreach (var category in type.c)
            {
                foreach (var model in category.m.Where(seen.Add))
                {
                    yield return (type.t ?? "", category.c ?? "", model);
                }
            }
        }
    }

    private Task<string?> SignedCdnUrl(string objectName) =>
        (AssetBundleManager.instance ?? throw new InvalidOperationException("The icon store needs the bundle store in the scene."))
            .GetPreSignedURLFromCloudFront((Configuration.cloudFrontAddress + objectName).Replace(' ', '+'));

    private IReadOnlyList<string>? ArchiveIconNames(string path)
    {
        try
        {
            return IconZipExtractor.IconNames(path, Engine.Log);
        }
        catch (InvalidDataException e)
        {
            Engine.Log.Error(path + " is no zip archive: " + e.Message);
            return null;
        }
    }
}
