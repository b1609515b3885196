using Quorin.Platform.Scenes;

/// <summary>The forgotten-password form: asks the backend to mail a reset code.</summary>
public sealed class RegForgotPassword : Component
{
    public RegInputField? emailID;
    public SceneObject? resetPassword;

    /// <summary>The address users are asked to write to when the service fails.</summary>
    public string supportEmailID = "";

    protected override void Awake() => Init();

    protected override void OnEnable()
    {
        Init();
        AccountForms.PrefillEmail(emailID);
    }

    public void Init() => AccountForms.ClearRows(emailID);

    /// <summary>Sends the reset code to the address in the row; does nothing while the row fails its check.</summary>
    public Task ForgotPassword() => emailID is { fieldConfirmed: true } ? ForgotPassword(emailID.Text) : Task.CompletedTask;

    public async Task ForgotPassword(string email)
    {
        var registration = Singleton.Required(RegistrationManager.instance);
        registration.emailID = email;
        var request = new ForgotPasswordRequest { emailID = email, isDev = RegistrationManager.IsDev };
        var reply = await RegistrationManager.PostAccountAPI<Response>(RegistrationManager.AccountConfiguration.cognitoForgotPassword, request, showWindows: true);
        switch (reply?.statusCode)
        {
            case null:
                return;
            case 200:
                resetPassword?.SetActive(true);
                SceneObject.SetActive(false);
                break;
            case 400:
                registration.ShowMessage("User Not Found", "Please check whether you entered the correct email address. Has your email address been verified?");
                break;
            default:
                registration.ShowMessage("Contact Support", "There seems to be an issue with the service. Please contact me at " + supportEmailID + " and I will help you out :)");
                SceneObject.SetActive(false);
                break;
        }
    }
}
