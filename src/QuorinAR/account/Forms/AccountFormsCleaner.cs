using Quorin.Platform.Scenes;

/// <summary>
/// Keeps typed secrets and a past user's entries out of the account forms: the typed password, in the manager and in
/// every password row, is forgotten as soon as no account window is open; after a logout the forms not showing are emptied.
/// </summary>
public sealed class AccountFormsCleaner : Component
{
    /// <summary>Empties every row of the forms that are not showing, such as the last user's sign-up entries.</summary>
    public void ClearHiddenForms()
    {
        foreach (var row in SceneObject.GetComponentsInChildren<RegInputField>(includeInactive: true))
        {
            if (!row.SceneObject.ActiveInHierarchy)
            {
                RegFormHelper.ClearInputField(row);
            }
        }
    }

    private bool windowWasOpen;

    protected override void LateUpdate()
    {
        var windowOpen = SceneObject.Children.Any(window => window.ActiveInHierarchy);
        var justClosed = windowWasOpen && !windowOpen;
        windowWasOpen = windowOpen;
        if (windowOpen)
        {
            return;
        }

        if (RegistrationManager.instance is { password.Length: > 0 } registration)
        {
            registration.password = "";
        }

        // Rows are typed into only while a window is open, so they need looking at only when the last one closes.
        if (justClosed)
        {
            ForgetTypedPasswords();
        }
    }

    private void ForgetTypedPasswords()
    {
        foreach (var row in SceneObject.GetComponentsInChildren<RegInputField>(includeInactive: true))
        {
            if (row.verificationType == RegInputField.VerificationType.password && row.inputField is { Text.Length: > 0 })
            {
                RegFormHelper.ClearInputField(row);
            }
        }
    }
}
