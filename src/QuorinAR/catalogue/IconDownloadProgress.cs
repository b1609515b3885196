using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The share of the icons asked for that have arrived, as a percentage.</summary>
public sealed class IconDownloadProgress : Component
{
    public Label? progressText;

    protected override void Update()
    {
        if (progressText == null || IconDownloadManager.instance is not { } icons || ARModelManager.instance is not { totalIconsToBeDown: > 0 } models)
        {
            return;
        }

        progressText.Text = Math.Max(0, (int)((1 - icons.totalIconDownloadCounter / models.totalIconsToBeDown) * 100)) + "%";
    }
}
