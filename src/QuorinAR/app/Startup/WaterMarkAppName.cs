/*
 * Copies the configured watermark name into a label once, when the component starts; without a
 * label it does nothing.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Shows the app's watermark name.</summary>
public sealed class WaterMarkAppName : Component
{
    public Label? appNameText;

    protected override void Start()
    {
        if (appNameText != null)
        {
            appNameText.Text = Engine.Services.Get<ARModelCategoryListSO>().waterMarkName;
        }
    }
}
