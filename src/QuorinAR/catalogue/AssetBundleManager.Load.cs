using System.Collections;
using Quorin.Platform.Bundles;
using Quorin.Platform.Timing;

/// <summary>
/// Loading a downloaded skin into memory: its common bundles stay loaded, its own bundle stays until another skin's
/// replaces it or the skin is deleted, and is then unloaded with its template.
/// </summary>
public sealed partial class AssetBundleManager
{
    /// <summary>The latest load routine.</summary>
    public Routine? assignAssetBundleCor;

    /// <summary>True while a load runs.</summary>
    public bool isLoadingAssetBundle;

    private (LoadedModels.ARModelJsonSOData Entry, AssetBundle Bundle)? currentMain;

    /// <summary>Starts loading the skin; callers wait for the routine to end and then read <c>entry.soData</c>. Null when the skin is not on disk.</summary>
    public Routine? LoadAssetBundleFromDisk(LoadedModels.ARModelJsonSOData entry)
    {
        var model = entry.jsonData;
        if (!HasPlainNames(model) || !Catalogue.downloadedAssetBundlesList.Contains(model.id + BundleExtension))
        {
            Engine.Log.Info("Cannot find model on disk. Is it downloaded?");
            return null;
        }

        assignAssetBundleCor = StartRoutine(LoadRoutine(entry, Select(model)));
        return assignAssetBundleCor;
    }

    /// <summary>Unloads the skin's own bundle with its template when it is the one in memory.</summary>
    public void UnloadModel(LoadedModels.ARModelJsonSOData entry)
    {
        if (currentMain is { } main && ReferenceEquals(main.Entry.jsonData, entry.jsonData))
        {
            UnloadCurrentMainBundle();
        }
    }

    private IEnumerator LoadRoutine(LoadedModels.ARModelJsonSOData entry, CancellationToken cancellation)
    {
        var model = entry.jsonData;
        if (currentMain is { } loaded && ReferenceEquals(loaded.Entry.jsonData, model) && !loaded.Bundle.IsUnloaded)
        {
            entry.soData = loaded.Bundle.LoadAsset<ARModelDataSO1>(model.id!);
            currentMain = (entry, loaded.Bundle);
            yield break;
        }

        isLoadingAssetBundle = true;
        UIManager.instance?.ToggleLoadingCanvasForAssetBundles(true);
        Engine.Log.Info("Loaded asset bundles count : " + Bundles.Loaded.Count);
        foreach (var bundle in Bundles.Loaded)
        {
            Engine.Log.Info("Loaded Bundle : " + bundle.Name);
        }

        foreach (var common in model.cAB)
        {
            Engine.Log.Info("<color=green> Checking asset bundle : </color>" + common.n);
            if (Bundles.Loaded.Any(b => b.Name.Contains(common.n!, StringComparison.Ordinal)))
            {
                continue;
            }

            Engine.Log.Info("<color=yellow> Loading common asset bundle : </color>" + common.n);
            var load = LoadBundleFile(common.n!);
            yield return load;
            if (load.Result is not { } commonBundle)
            {
                ForgetUnreadableCommonBundle(model, common);
                EndLoad();
                yield break;
            }

            commonBundle.LoadAllAssets();
        }

        var path = BundlePath(model.id!);
        Engine.Log.Info("<color=yellow> Loading main asset bundle from the path : </color>" + path);
        var main = LoadBundleFile(model.id!);
        yield return main;
        var asset = main.Result?.LoadAsset<ARModelDataSO1>(model.id!);
        if (asset == null)
        {
            Engine.Log.Error("Corrupt file on disk for : " + model.id + ". Deleting file...");
            main.Result?.Unload(true);
            JsonHelperClass.DeleteFile(path);
            Catalogue.downloadedAssetBundlesList.Remove(model.id + BundleExtension);
            model.cDS = ModelDownloadState.tBD;
            EndLoad();
            yield break;
        }

        if (cancellation.IsCancellationRequested)
        {
            Engine.Log.Info("Load of " + model.id + " dropped: another model was selected");
            main.Result!.Unload(true);
            EndLoad();
            yield break;
        }

        if (currentMain is { } previous && !ReferenceEquals(previous.Bundle, main.Result))
        {
            UnloadCurrentMainBundle();
        }

        currentMain = (entry, main.Result!);

        entry.soData = asset;
        EndLoad();
    }

    /// <summary>A bundle file read through the descrambler and loaded; one of that name already in memory is used as it is.</summary>
    private async Task<AssetBundle?> LoadBundleFile(string name)
    {
        if (Bundles.Find(name) is { } inMemory)
        {
            return inMemory;
        }

        var bytes = await Task.Run(() => EncryptionManager.DecryptAssetBundle(BundlePath(name)));
        if (bytes == null)
        {
            Engine.Log.Error("No bundle file for " + name);
            return null;
        }

        return await Bundles.LoadFromMemoryAsync(bytes) ?? Bundles.Find(name);
    }

    /// <summary>A common bundle that does not load is deleted and the skin marked for download, which fetches it again.</summary>
    private void ForgetUnreadableCommonBundle(ARModelJSON model, AssetBundleData common)
    {
        Engine.Log.Error("Common asset bundle " + common.n + " on disk cannot be loaded; " + model.id + " has to be downloaded again");
        JsonHelperClass.DeleteFile(BundlePath(common.n!));
        Catalogue.downloadedAssetBundlesList.Remove(common.n + BundleExtension);
        common.lLUT = 0;
        model.cDS = ModelDownloadState.tBD;
        Catalogue.EncryptAndSaveLatestJson();
    }

    private void EndLoad()
    {
        isLoadingAssetBundle = false;
        UIManager.instance?.ToggleLoadingCanvasForAssetBundles(false);
    }

    private void UnloadCurrentMainBundle()
    {
        if (currentMain is not { } main)
        {
            return;
        }

        currentMain = null;
        main.Entry.soData = null;
        main.Bundle.Unload(true);
    }
}
