using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The label of a running download: the model's percentage each frame; its parent hides once the model is downloaded.</summary>
public sealed class DownloadPercentage : Component
{
    public Label? downloadProgress;

    public ARModelJSON? modelData;

    public void AssignModelSO(ARModelJSON model)
    {
        modelData = model;
        if (downloadProgress != null)
        {
            downloadProgress.Text = "0%";
        }
    }

    protected override void Update()
    {
        if (modelData == null || downloadProgress == null)
        {
            return;
        }

        downloadProgress.Text = (int)modelData.dP + "%";
        if (modelData.cDS == ModelDownloadState.d)
        {
            downloadProgress.SceneObject.Parent?.SetActive(false);
        }
    }

    protected override void OnDisable() => modelData = null;
}
