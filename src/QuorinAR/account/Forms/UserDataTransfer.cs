using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Offers to move the coins and items a guest collected into the account just logged in to.</summary>
public sealed class UserDataTransfer : Component
{
    public Label? message;

    /// <summary>The confirm control; it takes no taps while a transfer runs, so nothing is credited twice.</summary>
    public Button? transferButton;

    private static DataManager Data => Singleton.Required(DataManager.instance);

    protected override void OnEnable()
    {
        if (message != null)
        {
            var guest = Data.userData.notLoggedInUserData;
            message.Text = Offer(guest.coinsCollected, guest.modelsUnlocked.Count);
        }
    }

    /// <summary>The question put to the user for C coins and N items.</summary>
    public static string Offer(int coins, int items)
    {
        var text = coins != 0 ? "Would you like to transfer the <br><color=yellow>" + coins + " coins</color> " : "Would you like to transfer the <br>";
        if (coins != 0 && items != 0)
        {
            text += "and ";
        }

        return text + items switch
        {
            0 => "<br>that you acquired when you were not logged in, to your email below?",
            1 => "<color=yellow>" + items + " model/skin </color><br>that you acquired when you were not logged in, to your email below?",
            _ => "<color=yellow>" + items + " models/skins </color><br>that you acquired when you were not logged in, to your email below?",
        };
    }

    public async Task TransferData()
    {
        if (transferButton is { Interactable: false })
        {
            return;
        }

        SetTransferEnabled(false);
        try
        {
            await Transfer();
        }
        finally
        {
            SetTransferEnabled(true);
        }
    }

    private async Task Transfer()
    {
        var data = Data;
        var account = data.userData.loggedInUserData;
        var guest = data.userData.notLoggedInUserData;
        var registration = Singleton.Required(RegistrationManager.instance);
        account.coinsCollected += guest.coinsCollected;
        var added = new List<string>();
        foreach (var name in guest.modelsUnlocked.Where(name => !account.modelsUnlocked.Contains(name)))
        {
            Engine.Log.Info("Adding unique model between loggedInUserData and notLoggedInUserData : " + name);
            added.Add(name);
        }

        if (await data.UpdateUserDataLocalAndCloud([.. guest.modelsUnlocked], true, true))
        {
            SceneObject.SetActive(false);
            registration.messageWindow?.SetText("Transfer Data", "Your data has been transferred successfully!", RegistrationManager.OkButton);
            CoinsManager.instance?.Reload(account.coinsCollected);

            if (ARModelManager.instance != null)
            {
                await ARModelManager.instance.UpdateUnlockedModelsLocally();
            }

            UIManager.instance?.RefreshUI(0, 0);
            guest.coinsCollected = 0;
            guest.modelsUnlocked.Clear();
            data.EncryptAndSaveUserData();
            registration.SendDataTransferAnalytics("DataTransferred");
            return;
        }

        account.coinsCollected -= guest.coinsCollected;
        foreach (var name in added)
        {
            Engine.Log.Info("Removing model from loggedInUserData: " + name);
            account.modelsUnlocked.Remove(name);
        }

        data.EncryptAndSaveUserData();
        registration.messageWindow?.SetText("Transfer Data", "Data transfer failed.<br> Please check your internet connection and retry.", RegistrationManager.OkButton);
    }

    private void SetTransferEnabled(bool enabled)
    {
        if (transferButton != null)
        {
            transferButton.Interactable = enabled;
        }
    }
}
