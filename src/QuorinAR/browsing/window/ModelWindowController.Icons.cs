using Quorin.Platform.Net;
using Quorin.Platform.Rendering;

public sealed partial class ModelWindowController
{
    /// <summary>Distance in canvas units under the grid's lower edge within which icons are loaded before they scroll in.</summary>
    public float lazyLoadMargin = 100;

    /// <summary>Fetches the category's icon archive when the server has a newer one, then loads the grid's icons.</summary>
    public async Task LoadModelIcons(bool lazy)
    {
        var models = Models;
        var typeName = models.GetCurrentTypeName();
        var type = models.latestModelsJsonList!.types[models.curTypeIndex];
        var category = models.GetCurrentCatgJson();
        var categoryName = category.c;
        var download = Icons.IconZipCanBeDownloaded(type, category) && IconDownloadManager.IconZipShouldBeDownloaded(type, category);
        Engine.Log.Info("Download Icons : " + categoryName + " = " + download);
        if (!download)
        {
            if (lazy)
            {
                await LazyLoadModelWindowIcons(typeName, categoryName);
            }

            return;
        }

        await Engine.Frames.NextFrameAsync();
        var indicate = !TypesPanelShown && Engine.Services.Get<INetworkReachability>().IsReachable;
        iconDownloadIndicator?.SetActive(indicate);
        await Icons.DownloadCategoryIconsAsSingleZip(type, category);
        iconDownloadIndicator?.SetActive(false);
        if (IsShown)
        {
            await LazyLoadModelWindowIcons(typeName, categoryName);
        }
        else if (UIManager.instance?.modelBtnCtrl is { } menu)
        {
            await menu.LazyLoadModelIcons(typeName, categoryName);
        }
    }

    /// <summary>
    /// The first icons at once, then one a frame while the button three places back is above the grid's lower edge
    /// (with a margin); it ends when the window closes or a later load supersedes it.
    /// </summary>
    public async Task LazyLoadModelWindowIcons(string? typeName, string? categoryName)
    {
        var models = Models;
        if (LazyIconLoad.Begin(Engine.Log, ref iconsLoadCToken, "model window icons", typeName, categoryName) is not { } token)
        {
            return;
        }

        if (models.curCtgSO.filterKeyList.Count == 0)
        {
            return;
        }

        var count = models.curCtgSO.filterKeyList[models.curFilterKeyIndex].soList.Count;
        lazyLoadIndex = quickLoadToIndex + 1;
        for (var i = 0; i < Math.Min(lazyLoadIndex, Math.Min(count, Built)); i++)
        {
            LoadModelWindowIcon(i);
        }

        lazyLoadIndex = Math.Min(lazyLoadIndex, Built);
        ScrollGridToTop();
        while (lazyLoadIndex < count)
        {
            if (!token.IsCancellationRequested && lazyLoadIndex < Built && NearGrid(lazyLoadIndex - 3))
            {
                LoadModelWindowIcon(lazyLoadIndex);
                lazyLoadIndex++;
            }

            await Engine.Frames.NextFrameAsync();
            if (IsDestroyed || !IsShown || token.IsCancellationRequested)
            {
                var at = lazyLoadIndex < mwModelBtnInfos.Count ? mwModelBtnInfos[lazyLoadIndex].iconName : "";
                Engine.Log.Info("<color=red>Cancelling lazy loading of model window icons. Loaded until : " + at + "</color>");
                Engine.Log.Info("Finished lazy loading model window icons");
                return;
            }
        }

        Engine.Log.Info("Finished lazy loading model window icons");
    }

    /// <summary>Grid buttons of the current fill built so far.</summary>
    private int Built => Math.Min(poolIndex, mwModelBtnInfos.Count);

    private bool NearGrid(int i)
    {
        if (i < 0)
        {
            return true;
        }

        var viewport = modelsScrollBar?.Viewport;
        var button = mwModelBtnInfos[i].rectTransform;
        if (viewport == null || button == null)
        {
            return true;
        }

        var view = viewport.ScreenRect;
        var pixelsPerUnit = viewport.Size.Y > 0 ? view.Height / viewport.Size.Y : 1;
        return button.ScreenRect.Y < view.Y + view.Height + lazyLoadMargin * pixelsPerUnit;
    }

    /// <summary>Shows the icon of model <paramref name="i"/> from memory or the icon folder; without one the icon stays invisible.</summary>
    public void LoadModelWindowIcon(int i)
    {
        var models = Models;
        var entry = models.curCtgSO.filterKeyList[models.curFilterKeyIndex].soList[i].skins[0];
        if (entry.icon is not { IsDisposed: false })
        {
            entry.icon = Icons.CachedIcon(entry.jsonData.id + ".png");
        }

        var info = mwModelBtnInfos[i];
        if (entry.icon == null)
        {
            UIManager.MakeRawImageInvisible(info.modelIcon!);
            return;
        }

        info.SetIcon(entry.icon, downloadedIconColor);
    }

    /// <summary>An icon fetched on its own reaches the button of the current grid that shows it.</summary>
    public void OnIconDownloaded(string name, Texture2D texture)
    {
        var info = mwModelBtnInfos.Take(Built).FirstOrDefault(b => b.iconName == name);
        if (info == null)
        {
            return;
        }

        info.SetIcon(texture, downloadedIconColor);
        Engine.Log.Info("Added icon after downloading it separately instead of zip " + name);
    }
}
