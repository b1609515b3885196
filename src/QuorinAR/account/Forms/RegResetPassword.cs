using Quorin.Platform.Scenes;

/// <summary>The new-password form: the mailed code and the new password.</summary>
public sealed class RegResetPassword : Component
{
    public RegInputField? confirmationCode;
    public RegInputField? newPassword;

    protected override void OnEnable()
    {
        Engine.Log.Info("Clearing input fields");
        AccountForms.ClearRows(confirmationCode, newPassword);
    }

    /// <summary>Sends the code and the new password as typed; the rows' checks are not needed here.</summary>
    public Task ResetPassword() => ResetPassword(confirmationCode?.Text ?? "", newPassword?.Text ?? "");

    public async Task ResetPassword(string confirmationCode, string newPassword)
    {
        var registration = Singleton.Required(RegistrationManager.instance);
        var request = new ConfirmForgotPasswordRequest
        {
            emailID = registration.emailID,
            confirmationCode = confirmationCode,
            newPassword = newPassword,
            isDev = RegistrationManager.IsDev,
        };
        var reply = await RegistrationManager.PostAccountAPI<Response>(RegistrationManager.AccountConfiguration.cognitoConfirmForgotPassword, request, showWindows: true);
        var message = reply?.statusCode switch
        {
            400 => "Your code has expired.<br>Please try again by clicking on 'Forgot Password'.",
            200 => "Your password has been reset successfully!",
            _ => null,
        };
        if (message == null)
        {
            return;
        }

        registration.ShowMessage("Password Reset", message);
        registration.loginWindow?.SetActive(true);
        SceneObject.SetActive(false);
    }
}
