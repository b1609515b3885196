using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The login form.</summary>
public sealed class RegLogin : Component
{
    public RegInputField? emailID;
    public RegInputField? password;
    public Button? login;
    public SceneObject? wrongCreds;
    public SceneObject? emailNotYetVerified;
    public RegVerifyEmail? regVerifyEmail;

    private static RegistrationManager Registration =>
        Singleton.Required(RegistrationManager.instance);

    protected override void Awake() => Init();

    protected override void OnEnable()
    {
        Init();
        AccountForms.PrefillEmail(emailID);
        wrongCreds?.SetActive(false);
    }

    public void Init() => AccountForms.ClearRows(emailID, password);

    /// <summary>Logs in with what the rows hold, once both pass their checks.</summary>
    public Task Login() =>
        AccountForms.AllConfirmed(emailID, password) ? Login(emailID!.Text, password!.Text) : Task.CompletedTask;

    /// <summary>Logs in with the typed address and password.</summary>
    public Task Login(string email, string typedPassword)
    {
        var registration = Registration;
        registration.emailID = email;
        registration.password = typedPassword;
        return registration.CallLoginUserAPI(email, typedPassword, reply => LoginHandler(reply, email));
    }

    private async Task LoginHandler(LoginResponse reply, string email)
    {
        var registration = Registration;
        switch (reply.statusCode)
        {
            case 200:
                await registration.CompleteLogin(reply, email);
                registration.loginWindow?.SetActive(false);
                registration.ShowMessage("Login Successful", "You have logged in successfully!");
                break;
            case 401:
                wrongCreds?.SetActive(true);
                break;
            case 403:
                emailNotYetVerified?.SetActive(true);
                break;
            case 409:
                registration.ShowMessage("Login Failed", "You can only be logged into one device at a time. <line-height=140%><br><line-height=100%>Please logout from your previous device and try logging in again.");
                break;
        }

        if (regVerifyEmail != null)
        {
            regVerifyEmail.isSignUp = false;
        }
    }
}
