using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Shows the user's e-mail address in the text on its own object.</summary>
public sealed class UserEmail : Component
{
    public bool useEmailSavedOnDisk;

    protected override void OnEnable()
    {
        if (GetComponent<Label>() is { } label)
        {
            label.Text = (useEmailSavedOnDisk ? DataManager.instance?.userData.loggedInUserData.emailID : RegistrationManager.instance?.emailID) ?? "";
        }
    }
}
