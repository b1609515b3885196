using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// The view of a model button of the catalogue window. Bound to a skin, it shows the skin's download each frame:
/// the percentage over the icon while the bundle downloads, and no taps meanwhile.
/// </summary>
public sealed class ModelWindowBtnInfo : Component
{
    public Graphic? buttonBG;
    public RectTransform? rectTransform;
    public RawImage? modelIcon;
    public SceneObject? multipleSkinsIndicator;
    public SceneObject? locked;
    public SceneObject? unlockedLocked;
    public Button? btn;
    public string iconName = "";
    public Graphic? iconBG;
    public RectTransform? modelNameRT;
    public Label? modelName;
    public SceneObject? downloadPercGO;
    public DownloadPercentage? downloadPerc;

    /// <summary>Marks a skin that is on this device.</summary>
    public SceneObject? downloadedMark;

    /// <summary>The skin the button stands for.</summary>
    public LoadedModels.ARModelJsonSOData? modelData;

    public void Bind(LoadedModels.ARModelJsonSOData entry)
    {
        modelData = entry;
        ShowDownloadState();
    }

    public void SetIcon(Texture2D icon, Color background)
    {
        if (modelIcon == null)
        {
            return;
        }

        modelIcon.Texture = icon;
        if (iconBG != null)
        {
            iconBG.Color = background;
        }

        UIManager.MakeRawImageVisible(modelIcon);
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
        DownloadPercentage.ShowWhileDownloading(downloadPercGO, downloadPerc, model);

        downloadedMark?.SetActive(model.cDS == ModelDownloadState.d);
        if (btn != null)
        {
            btn.Interactable = !downloading;
        }
    }
}
