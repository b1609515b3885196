using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The start-up download progress of the configuration as a percentage; it counts from 0 when the label is made.</summary>
public sealed class IconsZipDownloadPercentage : Component
{
    public Label? progressText;

    private ARModelCategoryListSO Configuration => Engine.Services.Get<ARModelCategoryListSO>();

    protected override void Awake() => Configuration.appLaunchDownloadProgress = 0;

    protected override void Update()
    {
        if (progressText != null)
        {
            progressText.Text = (int)(Configuration.appLaunchDownloadProgress * 100) + "%";
        }
    }
}
