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

    protected override void LateUpdate()
    {
        if (SceneObject.Children.Any(window => window.ActiveInHierarchy))
        {
            return;
        }

        if (RegistrationManager.instance is { password.Length: > 0 } registration)
        {
            registration.password = "";
        }

        foreach (var row in SceneObject.GetComponentsInChildren<RegInputField>(includeInactive: true))
        {
            if (row.verificationType == RegInputField.VerificationType.password && row.inputField is { Text.Length: > 0 })
            {
                RegFormHelper.ClearInputField(row);
            }
        }
    }
}
