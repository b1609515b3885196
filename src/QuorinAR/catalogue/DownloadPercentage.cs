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

    /// <summary>Shows <paramref name="panel"/> with the percentage bound to the model while it downloads, and hides it otherwise.</summary>
    public static void ShowWhileDownloading(SceneObject? panel, DownloadPercentage? percentage, ARModelJSON model)
    {
        var downloading = model.cDS == ModelDownloadState.iD;
        if (downloading && panel is { ActiveSelf: false })
        {
            panel.SetActive(true);
            percentage?.AssignModelSO(model);
        }
        else if (!downloading)
        {
            panel?.SetActive(false);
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
