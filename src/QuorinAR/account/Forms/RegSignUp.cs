using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The sign-up form.</summary>
public sealed class RegSignUp : Component
{
    public RegInputField? emailID;
    public RegInputField? password;
    public RegInputField? firstName;
    public RegInputField? lastName;
    public Button? createAccountButton;
    public SceneObject? verifyEmail;
    public SceneObject? emailAlreadyPresent;
    public RegVerifyEmail? regVerifyEmail;
    public string receiveEmails = "1";
    public SceneObject? receiveEmailsUnchecked;
    public SceneObject? receiveEmailsChecked;

    protected override void Start() => AccountForms.ClearRows(emailID, password, firstName, lastName);

    public void ReceiveEmails()
    {
        Engine.Log.Error("ReceiveEmails");
        receiveEmails = "1";
        receiveEmailsUnchecked?.SetActive(true);
        receiveEmailsChecked?.SetActive(false);
    }

    public void DoNotReceiveEmails()
    {
        Engine.Log.Error("DoNotReceiveEmails");
        receiveEmails = "0";
        receiveEmailsUnchecked?.SetActive(false);
        receiveEmailsChecked?.SetActive(true);
    }

    /// <summary>Creates the account from what the rows hold, once all four pass their checks.</summary>
    public Task CreateAccount() =>
        AccountForms.AllConfirmed(emailID, password, firstName, lastName)
            ? CreateAccount(emailID!.Text, password!.Text, firstName!.Text, lastName!.Text)
            : Task.CompletedTask;

    /// <summary>Creates the account; the typed password is kept in memory for the login after verification.</summary>
    public async Task CreateAccount(string email, string typedPassword, string firstName, string lastName)
    {
        var registration = Singleton.Required(RegistrationManager.instance);
        registration.emailID = email;
        registration.password = typedPassword;
        var request = new SignUpRequest
        {
            email = email,
            password = typedPassword,
            name = firstName + " " + lastName,
            receiveEmails = receiveEmails,
            isDev = RegistrationManager.IsDev,
        };
        var reply = await RegistrationManager.PostAccountAPI<Response>(RegistrationManager.AccountConfiguration.cognitoSignUp, request, showWindows: true);
        if (reply == null)
        {
            return;
        }

        if (reply.statusCode == 200)
        {
            verifyEmail?.SetActive(true);
        }
        else if (reply.statusCode == 400)
        {
            emailAlreadyPresent?.SetActive(true);
        }

        if (regVerifyEmail != null)
        {
            regVerifyEmail.isSignUp = true;
        }

        SceneObject.SetActive(false);
    }
}
