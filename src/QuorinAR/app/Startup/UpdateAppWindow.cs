/*
 * Picks its text each time it is enabled, by where it is used and by platform, and wires its
 * button to the matching store link. The links come from the shared configuration, the platform
 * from AppInfo.
 */
using Quorin.Platform.Devices;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;

/// <summary>Asks the user to update the app, from the main menu or when a model needs a newer app.</summary>
public sealed class UpdateAppWindow : Component
{
    public Label? updateMessage;

    public Button? updateButton;

    /// <summary>
    /// Read only in OnEnable, so set it before the window is shown; a later change takes effect at
    /// the next showing.
    /// </summary>
    public bool isMainMenu;

    private bool IsAndroid => Engine.Services.Get<AppInfo>().IsAndroid;

    protected override void OnEnable()
    {
        if (isMainMenu)
        {
            DefineUpdateMessageMainMenu();
        }
        else
        {
            DefineUpdateMessageForModelDownload();
        }

        // Removing first keeps a single listener: after three showings, one tap still opens the
        // store once.
        updateButton?.OnClick.RemoveListener(OpenStoreLink);
        updateButton?.OnClick.AddListener(OpenStoreLink);
    }

    public void DefineUpdateMessageMainMenu() => SetMessage(IsAndroid
        ? "Please update the app by going to the Play Store to get the latest features!"
        : "Please update the app by going to the App Store to get the latest features!");

    public void DefineUpdateMessageForModelDownload() => SetMessage(IsAndroid
        ? "Please update the app by going to the Play Store to download new models"
        : "Please update the app by going to the App Store to download new models");

    public void OpenStoreLink()
    {
        var configuration = Engine.Services.Get<ARModelCategoryListSO>();
        Engine.Services.Get<IUrlOpener>().OpenUrl(IsAndroid ? configuration.androidStoreLink : configuration.iOSStoreLink);
    }

    private void SetMessage(string text)
    {
        if (updateMessage != null)
        {
            updateMessage.Text = text;
        }
    }
}
