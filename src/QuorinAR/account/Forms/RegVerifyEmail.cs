using Quorin.Platform.Scenes;

/// <summary>The window that waits for the user to confirm the address through the e-mail, then logs in.</summary>
public sealed class RegVerifyEmail : Component
{
    public SceneObject? emailNotYetVerified;
    public bool isSignUp;

    private static RegistrationManager Registration =>
        Singleton.Required(RegistrationManager.instance);

    public Task VerifyEmail()
    {
        var registration = Registration;
        var email = registration.emailID;
        return registration.CallLoginUserAPI(email, registration.password, reply => VerificationHandler(reply, email));
    }

    public void ChangeEmail() => (isSignUp ? Registration.signUpWindow : Registration.loginWindow)?.SetActive(true);

    private async Task VerificationHandler(LoginResponse reply, string email)
    {
        if (reply.statusCode != 200)
        {
            if (reply.statusCode == 403)
            {
                emailNotYetVerified?.SetActive(true);
            }

            SceneObject.SetActive(false);
            return;
        }

        var registration = Registration;
        await registration.CompleteLogin(reply, email);
        if (isSignUp)
        {
            registration.ShowMessage("Account Created", "Your account has been created<line-height=80%><br><br>Your data is now safe in the cloud!");
        }
        else
        {
            registration.ShowMessage("Login Successful", "You have logged in successfully!");
        }

        SceneObject.SetActive(false);
    }
}
