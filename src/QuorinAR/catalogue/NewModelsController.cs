using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// The pop-up of the models added since the last start, one at a time: icon and skin name, "Next Model" until the
/// last, which reads "Close". It waits for the catalogue load, which is what finds the new models; when there are
/// none it removes itself.
/// </summary>
public sealed class NewModelsController : Component
{
    public const string NextModelText = "Next Model";
    public const string CloseText = "Close";

    public RawImage? modelIcon;
    public SceneObject? newModelCanvas;
    public Label? modelName;
    public Label? buttonText;
    public Button? newModelButton;
    public int currentNewModelIndex = -1;

    private static ARModelManager Catalogue => ARModelManager.instance ?? throw new InvalidOperationException("The new-models pop-up needs the catalogue manager in the scene.");

    public void DisplayNextModel()
    {
        var list = Catalogue.newModelsList;
        currentNewModelIndex++;
        var model = list[currentNewModelIndex].arModelJson;
        if (modelIcon != null)
        {
            IconDownloadManager.instance?.GetCachedIcon(model.id + ".png", modelIcon);
            modelIcon.SceneObject.SetActive(modelIcon.Texture != null);
        }

        if (modelName != null)
        {
            modelName.Text = model.sN ?? "";
        }

        if (currentNewModelIndex + 1 < list.Count)
        {
            SetButtonText(NextModelText);
            return;
        }

        SetButtonText(CloseText);
        newModelButton?.OnClick.RemoveAllListeners();
        newModelButton?.OnClick.AddListener(CloseNewModelsPopup);
    }

    public void CloseNewModelsPopup() => SceneObject.SetActive(false);

    protected override void Start() => StartRoutine(ShowWhenLoaded());

    private System.Collections.IEnumerator ShowWhenLoaded()
    {
        yield return new Quorin.Platform.Timing.WaitUntil(() => Catalogue.initialized);
        if (Catalogue.newModelsList.Count == 0)
        {
            Engine.Destroy(SceneObject);
            yield break;
        }

        newModelCanvas?.SetActive(true);
        newModelButton?.OnClick.AddListener(DisplayNextModel);
        DisplayNextModel();
    }

    private void SetButtonText(string text)
    {
        if (buttonText != null)
        {
            buttonText.Text = text;
        }
    }
}
