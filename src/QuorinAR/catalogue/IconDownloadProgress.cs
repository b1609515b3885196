using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// The share of the start-up icons that have arrived, as a percentage of the most requests seen pending at once, so
/// that the figure starts at 0% and reaches 100% whatever the catalogue holds.
/// </summary>
public sealed class IconDownloadProgress : Component
{
    public Label? progressText;

    private float mostPending;

    protected override void Update()
    {
        if (progressText == null || IconDownloadManager.instance is not { } icons)
        {
            return;
        }

        var pending = MathF.Max(0, icons.totalIconDownloadCounter);
        mostPending = MathF.Max(mostPending, pending);
        var percent = mostPending == 0 ? 0 : (int)((1 - pending / mostPending) * 100);
        progressText.Text = percent + "%";
    }
}
