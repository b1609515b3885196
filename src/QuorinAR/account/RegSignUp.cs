using Quorin.Platform.Scenes;

/// <summary>The sign-up form.</summary>
public sealed class RegSignUp : Component
{
    public SceneObject? verifyEmail;
    public SceneObject? emailAlreadyPresent;
    public RegVerifyEmail? regVerifyEmail;
    public string receiveEmails = "1";

    /// <summary>Creates the account; the typed password is kept in memory for the login after verification.</summary>
    public async Task CreateAccount(string email, string typedPassword, string firstName, string lastName)
    {
        var registration = RegistrationManager.instance ?? throw new InvalidOperationException("The scene has no RegistrationManager.");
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
