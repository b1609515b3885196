/// <summary>
/// Deleting a skin's bundles. Common bundle files are shared by every category that lists them, so one stays while
/// any downloaded skin anywhere in the catalogue lists it.
/// </summary>
public sealed partial class AssetBundleManager
{
    /// <summary>Deletes the skin's bundle and the common bundles nobody else uses, then saves the catalogue.</summary>
    public async Task DeleteModel(LoadedModels.ARModelJsonSOData entry)
    {
        var model = entry.jsonData;
        // The id and common names become paths passed to File.Delete, so a refused name ends the
        // call before any record, file or saved catalogue changes.
        if (!HasPlainNames(model))
        {
            Engine.Log.Error("Not deleting " + model.id + ": the catalogue gives a bundle name that is not a plain file name");
            return;
        }

        var fileName = model.id + BundleExtension;
        var path = BundlePath(model.id!);
        if (File.Exists(path))
        {
            // EndFailedDownload takes a time above zero as a sign of an earlier copy, so zero
            // keeps a later failed download from reading as downloaded.
            model.lMUT = 0;
            Catalogue.downloadedAssetBundlesList.Remove(fileName);
            // This comes before UnloadModel, which may set soData to null on this same entry.
            if (entry.soData != null)
            {
                entry.soData.arModelPrefab = null;
            }

            UnloadModel(entry);
            model.dP = 0;
            model.mU = false;
            model.cDS = ModelDownloadState.tBD;
            Engine.Log.Info("Deleting model from : " + path);
            File.Delete(path);
            await Engine.Frames.NextFrameAsync();
            Engine.Log.Info((File.Exists(path) ? "Unable to delete asset bundle : " : "Deleted asset bundle : ") + fileName);
        }
        else
        {
            Engine.Log.Info("Unable to find the model that has to be deleted on disk");
        }

        // Runs whether or not the main file was found; the save after it covers the changes of
        // both steps.
        DeleteUnusedCommonBundles(model);
        Catalogue.EncryptAndSaveLatestJson();
    }

    /// <summary>Whether a downloaded skin other than <paramref name="model"/>, in any type or category, lists the common bundle.</summary>
    public bool IsCommonBundleInUse(ARModelJSON model, string commonName)
    {
        foreach (var other in Catalogue.AllLatestModels())
        {
            // Skins are told apart by id, and one that is not in the downloaded state holds no
            // claim on the bundle.
            if (other.id != model.id && other.cDS == ModelDownloadState.d && other.cAB.Any(c => c.n == commonName))
            {
                Engine.Log.Info("Common asset bundle " + commonName + " is used by " + other.id);
                return true;
            }
        }

        return false;
    }

    private void DeleteUnusedCommonBundles(ARModelJSON model)
    {
        // Dropping the last character gives the stem shared by sibling skins: "cat1" gives "cat",
        // so a listed "cat2.u3d" keeps all the common bundles. A one-character id gives an empty
        // stem, which every name contains, hence the length check.
        var sibling = model.id![..^1];
        Engine.Log.Info("Searching downloaded asset bundles list to check whether common asset bundle has to be destroyed : " + sibling);
        if (sibling.Length > 0 && Catalogue.downloadedAssetBundlesList.Any(n => n.Contains(sibling, StringComparison.Ordinal)))
        {
            Engine.Log.Info("Common asset bundle cannot be deleted as it is being used by another skin");
            return;
        }

        foreach (var common in model.cAB)
        {
            if (IsCommonBundleInUse(model, common.n!))
            {
                Engine.Log.Info("Common asset bundle cannot be deleted as it is being used by another model");
                continue;
            }

            var path = BundlePath(common.n!);
            if (!File.Exists(path))
            {
                continue;
            }

            common.lLUT = 0;
            // DownloadList skips a common bundle only while it is listed, so removing the name
            // makes the next download fetch it again.
            Catalogue.downloadedAssetBundlesList.Remove(common.n + BundleExtension);
            // Find gives null when the bundle is not in memory; a loaded one is unloaded with its
            // assets before its file goes.
            Bundles.Find(common.n!)?.Unload(true);
            File.Delete(path);
            Engine.Log.Info("Deleted common asset bundle : " + common.n + BundleExtension);
        }
    }
}
