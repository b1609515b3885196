using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// The view of one button of the in-AR model menu. Bound to a skin, it shows the skin's download state each frame:
/// the download button while the skin is not on disk (where the button offers it), the update icon on it for a
/// downloaded skin with an update (where offered), the percentage while it downloads, and no taps meanwhile.
/// </summary>
public sealed class ModelBtnInfo : Component
{
    public RawImage? modelIcon;
    public string iconName = "";
    public Image? multipleSkinsIndicator;
    public Image? iconBG;
    public Image? modelHighlighterImage;
    public SceneObject? downloadBtnGO;
    public SceneObject? downloadIconGO;
    public SceneObject? updateIconGO;
    public SceneObject? downloadPercGO;
    public DownloadPercentage? downloadPerc;
    public Button? selectionBtn;
    public Button? downloadBtn;

    /// <summary>The skin the button stands for.</summary>
    public LoadedModels.ARModelJsonSOData? modelData;

    /// <summary>False on a button that stands for several skins: their downloads are offered in the skins panel.</summary>
    public bool offersDownload = true;

    public bool offersUpdate;

    public void Bind(LoadedModels.ARModelJsonSOData entry)
    {
        modelData = entry;
        iconName = entry.jsonData.id + ".png";
        ShowDownloadState();
    }

    protected override void Update() => ShowDownloadState();

    private void ShowDownloadState()
    {
        if (modelData == null)
        {
            return;
        }

        var model = modelData.jsonData;
        var downloading = model.cDS == ModelDownloadState.iD;
        var update = offersUpdate && model.cDS == ModelDownloadState.d && model.mU;
        downloadBtnGO?.SetActive(downloading || update || (offersDownload && model.cDS == ModelDownloadState.tBD));
        downloadIconGO?.SetActive(model.cDS == ModelDownloadState.tBD);
        updateIconGO?.SetActive(update);
        DownloadPercentage.ShowWhileDownloading(downloadPercGO, downloadPerc, model);

        if (selectionBtn != null)
        {
            selectionBtn.Interactable = !downloading;
        }

        if (downloadBtn != null)
        {
            downloadBtn.Interactable = !downloading;
        }
    }
}
