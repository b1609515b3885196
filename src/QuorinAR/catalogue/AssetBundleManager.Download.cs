using Quorin.Platform.Bundles;
using Quorin.Platform.Cloud;
using Quorin.Platform.Net;
using Quorin.Platform.Storage;

/// <summary>Downloading a skin's bundles: its own and the common ones it lacks, one after another, with the percentage in the record.</summary>
public sealed partial class AssetBundleManager
{
    public const string BundleExtension = ".u3d";
    public const string ToonPetsCommon = "toon_pets_common";
    public const string DownloadedModelEvent = "DownloadedModel";

    private readonly HashSet<ARModelJSON> downloading = new(ReferenceEqualityComparer.Instance);
    private CancellationTokenSource? selection;
    private ARModelJSON? selectedModel;

    private static ARModelManager Catalogue => ARModelManager.instance ?? throw new InvalidOperationException("The bundle store needs the catalogue manager in the scene.");

    private AssetBundles Bundles => Engine.Services.Get<AssetBundles>();

    private DataFolder Data => Engine.Services.Get<DataFolder>();

    /// <summary>Whether a download of the model is running.</summary>
    public bool IsDownloading(ARModelJSON model) => downloading.Contains(model);

    /// <summary>The file of a bundle in the data folder.</summary>
    public string BundlePath(string name) => Data.Resolve(ARModelManager.ModelsFolder + "/" + name + BundleExtension);

    /// <summary>Where a bundle lies in storage: in the bucket, or behind the CDN address with blanks as "+".</summary>
    public string BuildBundleObjectName(string type, string category, string name)
    {
        var prefix = downloadAssetsFromS3 ? "" : Configuration.cloudFrontAddress;
        string Part(string text) => downloadAssetsFromS3 ? text : text.Replace(' ', '+');
        var objectName = prefix + "Models/Android/" + Part(type.ToLowerInvariant()) + "/" + Part(category.ToLowerInvariant()) + "/" + Part(name) + BundleExtension;
        Engine.Log.Info("Object Name : " + objectName);
        return objectName;
    }

    /// <summary>
    /// Downloads the skin's missing bundles and records the skin as downloaded; false when any did not arrive, when
    /// a later selection cancelled it, or when the catalogue names a bundle that is not a plain file name. After a
    /// failure the skin reads as downloaded again only when its complete earlier copy is still on disk.
    /// </summary>
    public async Task<bool> DownloadAssetBundle(LoadedModels.ARModelJsonSOData entry)
    {
        var model = entry.jsonData;
        if (!HasPlainNames(model) || !CatalogueNames.IsPlainFileName(Catalogue.GetCurrentTypeName()) || !CatalogueNames.IsPlainFileName(model.c))
        {
            Engine.Log.Error("Not downloading " + model.id + ": the catalogue gives a type, category or bundle name that is not a plain file name");
            return false;
        }

        if (!downloading.Add(model))
        {
            Engine.Log.Info(model.id + " is already being downloaded");
            return false;
        }

        var cancellation = Select(model);
        try
        {
            if (!await DownloadBundlesAsync(model, DownloadList(model), cancellation))
            {
                EndFailedDownload(model);
                return false;
            }
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            Engine.Log.Info("Download of " + model.id + " stopped: another model was selected");
            EndFailedDownload(model);
            return false;
        }
        finally
        {
            downloading.Remove(model);
        }

        model.cDS = ModelDownloadState.d;
        model.mU = false;
        model.lMUT = model.mUT;
        foreach (var common in model.cAB)
        {
            common.lLUT = common.lUT;
        }

        Catalogue.EncryptAndSaveLatestJson();
        Engine.Services.Get<IAnalytics>().CustomEvent(DownloadedModelEvent, new Dictionary<string, object>
        {
            ["modelTypeName"] = model.t ?? "",
            ["modelCategoryName"] = model.c ?? "",
            ["modelName"] = model.n ?? "",
            ["modelSkinName"] = model.sN ?? "",
        });
        return true;
    }

    /// <summary>
    /// The main bundle, then each common bundle that is not on disk and current; "toon_pets_common" is never fetched
    /// twice. Common bundle files are shared, so one fetched for a skin of another category counts as current.
    /// </summary>
    private List<BundleDownloadItem> DownloadList(ARModelJSON model)
    {
        var items = new List<BundleDownloadItem> { new() { name = model.id! } };
        var listed = Catalogue.downloadedAssetBundlesList;
        foreach (var common in model.cAB)
        {
            if (listed.Contains(common.n + BundleExtension))
            {
                if (common.n == ToonPetsCommon)
                {
                    Engine.Log.Info("<color=green>Skipping the download of toon pets asset bundle </color>");
                    continue;
                }

                if (LocalCopyTime(common.n!) >= common.lUT)
                {
                    continue;
                }
            }

            items.Add(new BundleDownloadItem { name = common.n! });
        }

        return items;
    }

    private async Task<bool> DownloadBundlesAsync(ARModelJSON model, List<BundleDownloadItem> items, CancellationToken cancellation)
    {
        var prev = 0;
        var typeName = Catalogue.GetCurrentTypeName()!;
        foreach (var item in items)
        {
            var objectName = BuildBundleObjectName(typeName, model.c!, item.name);
            item.preSignedURL = (downloadAssetsFromS3 ? await GetPreSignedURLs(objectName) : await GetPreSignedURLFromCloudFront(objectName)) ?? "";
            cancellation.ThrowIfCancellationRequested();
            if (item.preSignedURL.Length == 0)
            {
                Engine.Log.Error("No signed URL came back for " + item.name);
                return false;
            }

            Engine.Log.Info("Signed URL : " + SignedUrlText.WithoutQuery(item.preSignedURL));
            Engine.Log.Info("Downloading : " + item.name);
            var path = BundlePath(item.name);
            var progress = new DownloadProgress();
            var download = Engine.Services.Get<IHttpTransport>().GetToFileAsync(item.preSignedURL, path, progress, cancellation);
            model.cDS = ModelDownloadState.iD;
            while (!download.IsCompleted)
            {
                model.cDS = ModelDownloadState.iD;
                model.dP = prev + (int)(progress.Fraction * 100 / items.Count);
                await Engine.Frames.NextFrameAsync(cancellation);
            }

            prev = (int)model.dP;
            var reply = await download;
            if (!reply.Succeeded)
            {
                Engine.Log.Error(reply.Error);
                return false;
            }

            Engine.Log.Info("File successfully downloaded and saved to " + path);
            var fileName = item.name + BundleExtension;
            if (Catalogue.downloadedAssetBundlesList.Contains(fileName))
            {
                Engine.Log.Info("Not adding " + fileName + " to downloadedAssetBundlesList as it already contains it");
            }
            else
            {
                Catalogue.downloadedAssetBundlesList.Add(fileName);
            }
        }

        return true;
    }

    /// <summary>When the file of a common bundle was taken: the latest time any skin of the catalogue that lists it recorded.</summary>
    private double LocalCopyTime(string commonName) =>
        Catalogue.AllLatestModels().SelectMany(static m => m.cAB).Where(c => c.n == commonName).Select(static c => c.lLUT).DefaultIfEmpty().Max();

    /// <summary>Downloaded again only when the complete earlier copy is still on disk; else to be downloaded.</summary>
    private void EndFailedDownload(ARModelJSON model)
    {
        model.dP = 0;
        var listed = Catalogue.downloadedAssetBundlesList;
        var earlierCopyWhole = model.lMUT > 0 && listed.Contains(model.id + BundleExtension) && model.cAB.All(c => listed.Contains(c.n + BundleExtension));
        model.cDS = earlierCopyWhole ? ModelDownloadState.d : ModelDownloadState.tBD;
    }

    /// <summary>The token of the selection of <paramref name="model"/>; choosing another model cancels the earlier one's work.</summary>
    private CancellationToken Select(ARModelJSON model)
    {
        if (selection == null || !ReferenceEquals(model, selectedModel))
        {
            selection?.Cancel();
            selection = new CancellationTokenSource();
            selectedModel = model;
        }

        return selection.Token;
    }

    private static bool HasPlainNames(ARModelJSON model) =>
        CatalogueNames.IsPlainFileName(model.id) && model.cAB.All(static c => CatalogueNames.IsPlainFileName(c.n));
}
