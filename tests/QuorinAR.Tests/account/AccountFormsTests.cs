/*
 * Drives the sign-up, login, logout, password reset and data transfer windows by typing into rows
 * and tapping buttons by scene path, then checks what the windows, the user data in memory and the
 * local cloud hold. OpenAccount opens the first window, SignUp and LogIn fill a form and submit
 * it, and SignUpAndVerify carries a fresh account through to the logged-in state. Submitting only
 * starts the work, so tests wait with app.Until for a window, message or value before they assert
 * the outcome. The cloud is shared by the tests of the class, while each test gets its own scene.
 */
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Account;

/// <summary>The account windows of the main scene, typed into and tapped, against the local cloud.</summary>
public sealed class AccountFormsTests : IClassFixture<LocalCloudFixture>, IDisposable
{
    private const string Password = "lion-123";
    private readonly MainSceneWorld app;
    /// <summary>
    /// The cloud outlives a single test, so a fresh GUID keeps one test's account from colliding
    /// with another's. xUnit builds a new instance, and so a new address, for each test case.
    /// </summary>
    private readonly string email = $"ada-{Guid.NewGuid():N}@example.org";

    public AccountFormsTests(LocalCloudFixture cloud)
    {
        app = new MainSceneWorld(cloud);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Which window this leads to depends on the session: RegistrationWindow when logged out,
    /// UserInfoWindow when logged in.
    /// </summary>
    private void OpenAccount() => app.World.Tap(RectTransform.Of(app.World.Engine.Find("MainCanvas/AccountButton")!));

    /// <summary>
    /// Needs a logged-out session, because the path starts at RegistrationWindow. It returns after
    /// the tap without waiting, so the caller waits for the result: VerifyEmail for a new address,
    /// EmailAlreadyPresent for a taken one.
    /// </summary>
    private void SignUp(string address, string password = Password)
    {
        OpenAccount();
        app.Tap("RegistrationWindow/Panel/SignUp");
        app.Type("SignUpWindow/Panel/EmailID", address);
        app.Type("SignUpWindow/Panel/Password", password);
        app.Type("SignUpWindow/Panel/FirstName", "Ada");
        app.Type("SignUpWindow/Panel/LastName", "Lovelace");
        app.Tap("SignUpWindow/Panel/CreateAccount");
    }

    /// <summary>
    /// Needs a logged-out session, like SignUp, and leaves the waiting to the caller, who may pass
    /// a wrong password to provoke a refusal.
    /// </summary>
    private void LogIn(string address, string password = Password)
    {
        OpenAccount();
        app.Tap("RegistrationWindow/Panel/Login");
        app.Type("LoginWindow/Panel/EmailID", address);
        app.Type("LoginWindow/Panel/Password", password);
        app.Tap("LoginWindow/Panel/Login");
    }

    /// <summary>
    /// Leaves the user logged in with the "Account Created" message still open, so callers dismiss
    /// it before they go on tapping.
    /// </summary>
    private void SignUpAndVerify()
    {
        SignUp(email);
        app.Until(() => app.IsShown("VerifyEmail"), "the verify window did not show");
        // Confirms the address straight at the cloud and blocks until that is done. Verify must be
        // tapped after this, since an unconfirmed address leads to EmailNotYetVerified instead.
        app.Cloud.Cloud.ConfirmAddressAsync(email).GetAwaiter().GetResult();
        app.Tap("VerifyEmail/Panel/Verify");
        app.Until(() => app.Message?.Title == "Account Created", "the account was not created");
    }

    [Fact]
    public void A_guest_signs_up_verifies_carries_coins_and_items_over_logs_out_and_logs_in_again()
    {
        // The guest's holdings are set before the sign-up because the transfer offer is built from
        // them: 50 coins and one model become "50 coins" and "1 model/skin" in the window's text.
        var guest = app.Data.userData.notLoggedInUserData;
        guest.coinsCollected = 50;
        guest.modelsUnlocked.Add("Lion_Skin_0");

        SignUpAndVerify();

        Assert.True(app.Registration.userLoggedIn);
        Assert.Equal("Your account has been created<line-height=80%><br><br>Your data is now safe in the cloud!", app.Message?.Message);
        Assert.True(app.IsShown("UserDataTransfer"));
        Assert.Equal(
            "Would you like to transfer the <br><color=yellow>50 coins</color> and <color=yellow>1 model/skin </color><br>that you acquired when you were not logged in, to your email below?",
            app.Window("UserDataTransfer").Find("Panel/Message")!.GetComponent<Label>()!.Text);

        app.DismissMessage();
        app.Tap("UserDataTransfer/Panel/Transfer");
        // Events without a DataTransfer parameter yield null here and simply don't match, so the
        // wait goes on until the one that reports the finished transfer.
        app.Until(() => app.Analytics.Events.Any(e => Equals(e.Parameters.GetValueOrDefault("DataTransfer"), "DataTransferred")), "the transfer did not end");

        Assert.Equal(("Transfer Data", "Your data has been transferred successfully!"), app.Message);
        Assert.False(app.IsShown("UserDataTransfer"));
        var stored = app.Cloud.Cloud.StoredUserData(email);
        Assert.Equal(50, stored.Coins);
        Assert.Equal(["Lion_Skin_0"], stored.Models);
        // A transfer moves the holdings instead of copying them, so the guest is left with nothing
        // that could be credited again.
        Assert.Equal((0, 0), (guest.coinsCollected, guest.modelsUnlocked.Count));
        Assert.Equal("", app.Registration.password);

        app.DismissMessage();
        OpenAccount();
        Assert.Equal(email, app.Window("UserInfoWindow").Find("Panel/Email")!.GetComponent<Label>()!.Text);
        app.Tap("UserInfoWindow/Panel/Logout");
        app.Tap("LogoutWarning/Panel/Logout");
        app.Until(() => app.Message?.Title == "Logged Out", "the logout did not end");
        Assert.False(app.Registration.userLoggedIn);
        app.DismissMessage();

        LogIn(email);
        app.Until(() => app.Message?.Title == "Login Successful", "the login did not succeed");
        Assert.False(app.IsShown("LoginWindow"));
        Assert.Equal(50, app.Data.userData.loggedInUserData.coinsCollected);
    }

    /// <summary>
    /// Inactive children are included, so rows are read even while hidden. The texts come in
    /// hierarchy order, and an empty sign-up form gives four empty strings.
    /// </summary>
    private string[] RowTexts(string form) =>
        [.. app.Window(form).GetComponentsInChildren<RegInputField>(includeInactive: true).Select(r => r.inputField!.Text)];

    /// <summary>
    /// Searches from the parent of the registration windows and picks rows by verification type,
    /// not by path, so a password row added to another window under that parent is covered as well.
    /// </summary>
    private string[] PasswordRowTexts() =>
    [
        .. app.Registration.regParent!.GetComponentsInChildren<RegInputField>(includeInactive: true)
            .Where(r => r.verificationType == RegInputField.VerificationType.password)
            .Select(r => r.inputField!.Text),
    ];

    [Fact]
    public void After_a_logout_the_forms_hold_nothing_of_the_last_user_and_no_password_outlives_the_windows()
    {
        SignUpAndVerify();
        // The sign-up has succeeded by now, so the password typed for it must already be gone from
        // the rows, before any logout.
        Assert.All(PasswordRowTexts(), Assert.Empty);

        app.DismissMessage();
        OpenAccount();
        app.Tap("UserInfoWindow/Panel/Logout");
        app.Tap("LogoutWarning/Panel/Logout");
        app.Until(() => app.Message?.Title == "Logged Out", "the logout did not end");
        app.DismissMessage();

        OpenAccount();
        app.Tap("RegistrationWindow/Panel/SignUp");
        Assert.Equal(["", "", "", ""], RowTexts("SignUpWindow"));
        // This password is never submitted. Closing the window has to clear it too, not just a
        // completed sign-up or a logout.
        app.Type("SignUpWindow/Panel/Password", "typed-but-left");
        app.Tap("SignUpWindow/Panel/Close");
        // Runs one more frame after the close before the rows are read.
        app.World.Frame();
        Assert.All(PasswordRowTexts(), Assert.Empty);
    }

    [Fact]
    public void Rows_that_fail_their_checks_warn_with_their_own_texts_and_nothing_is_sent()
    {
        OpenAccount();
        app.Tap("RegistrationWindow/Panel/SignUp");
        app.Tap("SignUpWindow/Panel/CreateAccount");
        string Warning(string row) => app.Window("SignUpWindow").Find($"Panel/{row}/Message")!.GetComponent<Label>()!.Text;

        // All four rows were left empty and all four warn after a single tap, so the checks must
        // not stop at the first row that fails.
        Assert.Equal(
            ["Please enter a valid emaild ID", "Please enter atleast 6 characters", "This field cannot be empty", "This field cannot be empty"],
            new[] { "EmailID", "Password", "FirstName", "LastName" }.Select(Warning));

        // Filled but wrong input gets the same texts as empty input: an address without an @ sign,
        // and five characters where six are the minimum.
        app.Type("SignUpWindow/Panel/EmailID", "ada.example.org");
        app.Type("SignUpWindow/Panel/Password", "12345");
        app.Tap("SignUpWindow/Panel/CreateAccount");
        Assert.Equal("Please enter a valid emaild ID", Warning("EmailID"));
        Assert.Equal("Please enter atleast 6 characters", Warning("Password"));
        Assert.True(app.IsShown("SignUpWindow"));
        // API calls leave a log line with this prefix, so its absence shows that the failed checks
        // held the request back.
        Assert.DoesNotContain(app.World.Log.Messages, m => m.StartsWith("Calling API"));

        // Typing alone checks the row again, with no tap on CreateAccount: six characters just
        // reach the minimum, so the row is confirmed and its old warning is cleared.
        var row = app.Type("SignUpWindow/Panel/Password", "123456");
        Assert.True(row.fieldConfirmed);
        Assert.Equal("", Warning("Password"));
    }

    [Fact]
    public void The_servers_refusals_each_show_their_window_or_message()
    {
        SignUpAndVerify();
        app.DismissMessage();
        // Ends the session only inside the app, without the logout windows or a request. The
        // account stays at the cloud, which is what makes the next sign-up with this address a
        // duplicate.
        app.Data.userData.loggedInUserData.emailID = "";
        app.Registration.userLoggedIn = false;

        SignUp(email);
        app.Until(() => app.IsShown("EmailAlreadyPresent"), "a taken address was not refused");

        // The refusal window is switched off directly, so the next form can be opened from the
        // account button.
        app.Window("EmailAlreadyPresent").SetActive(false);
        LogIn(email, "wrong-password");
        app.Until(() => app.IsShown("LoginWindow/Panel/WrongCreds"), "a wrong password was not refused");

        // This second address is never confirmed at the cloud, so tapping Verify has to be
        // refused.
        var unverified = $"new-{Guid.NewGuid():N}@example.org";
        app.Window("LoginWindow").SetActive(false);
        SignUp(unverified);
        app.Until(() => app.IsShown("VerifyEmail"), "the sign-up did not go through");
        app.Tap("VerifyEmail/Panel/Verify");
        app.Until(() => app.IsShown("EmailNotYetVerified"), "an unverified login was not refused");

        app.Window("EmailNotYetVerified").SetActive(false);
        OpenAccount();
        app.Tap("RegistrationWindow/Panel/Login");
        app.Tap("LoginWindow/Panel/ForgotPassword");
        // A new GUID ensures that no earlier test can have registered this address at the shared
        // cloud.
        app.Type("ForgotPasswordWindow/Panel/EmailID", $"nobody-{Guid.NewGuid():N}@example.org");
        app.Tap("ForgotPasswordWindow/Panel/Send");
        app.Until(() => app.Message?.Title == "User Not Found", "an unknown address was not refused");
    }

    [Fact]
    public async Task A_password_is_reset_with_the_mailed_code_and_a_wrong_code_is_refused()
    {
        SignUpAndVerify();
        app.DismissMessage();
        // Drops the session locally, since ForgotPassword is reached through the login form, which
        // a logged-in user is not shown.
        app.Data.userData.loggedInUserData.emailID = "";
        app.Registration.userLoggedIn = false;

        OpenAccount();
        app.Tap("RegistrationWindow/Panel/Login");
        app.Tap("LoginWindow/Panel/ForgotPassword");
        app.Type("ForgotPasswordWindow/Panel/EmailID", email);
        app.Tap("ForgotPasswordWindow/Panel/Send");
        app.Until(() => app.IsShown("ResetPasswordWindow"), "no code was sent");

        app.Type("ResetPasswordWindow/Panel/ConfirmationCode", "000000");
        app.Type("ResetPasswordWindow/Panel/NewPassword", "new-secret");
        app.Tap("ResetPasswordWindow/Panel/Reset");
        app.Until(() => app.Message?.Title == "Password Reset", "a wrong code got no answer");
        // A wrong code is reported as an expired one, and the user has to start over from
        // ForgotPassword.
        Assert.Equal("Your code has expired.<br>Please try again by clicking on 'Forgot Password'.", app.Message?.Message);
        app.DismissMessage();

        app.Tap("LoginWindow/Panel/ForgotPassword");
        // The address is not typed again: the second request relies on the one entered for the
        // first.
        app.Tap("ForgotPasswordWindow/Panel/Send");
        app.Until(() => app.IsShown("ResetPasswordWindow"), "no second code was sent");
        // Two codes have been requested by now, so the newest is fetched, and only after the
        // window shows that the second request went through.
        var code = await app.Cloud.Cloud.NewestCodeAsync(email, "PasswordReset");
        app.Type("ResetPasswordWindow/Panel/ConfirmationCode", code);
        app.Type("ResetPasswordWindow/Panel/NewPassword", "new-secret");
        app.Tap("ResetPasswordWindow/Panel/Reset");
        app.Until(() => app.Message?.Message == "Your password has been reset successfully!", "the reset did not succeed");

        app.DismissMessage();
        // Only the password is typed, so the login relies on the address the forms already have.
        app.Type("LoginWindow/Panel/Password", "new-secret");
        app.Tap("LoginWindow/Panel/Login");
        app.Until(() => app.Message?.Title == "Login Successful", "the new password did not log in");
    }

    [Fact]
    public void A_second_tap_while_a_transfer_runs_credits_nothing_twice()
    {
        app.Data.userData.notLoggedInUserData.coinsCollected = 50;
        SignUpAndVerify();
        app.DismissMessage();

        app.Tap("UserDataTransfer/Panel/Transfer");
        // Checked before waiting for the end of the transfer, because the button has to be
        // disabled while the request is still running.
        Assert.False(app.Window("UserDataTransfer").Find("Panel/Transfer")!.GetComponent<Button>()!.Interactable);
        app.Tap("UserDataTransfer/Panel/Transfer");
        app.Until(() => app.Data.userData.notLoggedInUserData.coinsCollected == 0, "the transfer did not end");

        // A doubled transfer would show as 100 coins. Both the local account and the cloud are
        // checked, since either could be credited twice on its own.
        Assert.Equal(50, app.Data.userData.loggedInUserData.coinsCollected);
        Assert.Equal(50, app.Cloud.Cloud.StoredUserData(email).Coins);
    }

    [Fact]
    public void A_transfer_without_network_is_undone_and_can_be_retried()
    {
        var guest = app.Data.userData.notLoggedInUserData;
        guest.coinsCollected = 30;
        guest.modelsUnlocked.AddRange(["Owl_Skin_0", "Fox_Skin_1"]);
        SignUpAndVerify();
        app.DismissMessage();
        var account = app.Data.userData.loggedInUserData;
        // The account already owns one of the guest's two models. The undo must therefore remove
        // just what the transfer added and keep this one, and the retry must not list it twice.
        account.modelsUnlocked.Add("Owl_Skin_0");
        var configuration = APIManager.instance!.arModelCategoryListSO;
        var update = configuration.updateUserData;
        // Sends the update away from the cloud and reports the network as unreachable, so the
        // transfer cannot succeed. The former address is kept in a local for the retry.
        configuration.updateUserData = "http://127.0.0.1:9/user/update";
        app.World.Network.IsReachable = false;

        app.Tap("UserDataTransfer/Panel/Transfer");
        app.Until(() => app.Message?.Title == "Transfer Data", "the failed transfer said nothing");

        Assert.Equal("Data transfer failed.<br> Please check your internet connection and retry.", app.Message?.Message);
        Assert.Equal(0, account.coinsCollected);
        Assert.Equal(["Owl_Skin_0"], account.modelsUnlocked);
        // Cached models are sent again later, so a leftover here could deliver items whose
        // transfer was undone.
        Assert.Empty(account.cachedModelsUnlocked);
        Assert.True(app.Window("UserDataTransfer").ActiveInHierarchy);

        app.DismissMessage();
        configuration.updateUserData = update;
        app.World.Network.IsReachable = true;
        app.Tap("UserDataTransfer/Panel/Transfer");
        app.Until(() => guest.coinsCollected == 0, "the retried transfer did not end");

        Assert.Equal(30, account.coinsCollected);
        // Merging [Owl, Fox] into [Owl] gives [Owl, Fox], with the shared model listed once, both
        // in the app and at the cloud.
        Assert.Equal(["Owl_Skin_0", "Fox_Skin_1"], account.modelsUnlocked);
        Assert.Equal(["Owl_Skin_0", "Fox_Skin_1"], app.Cloud.Cloud.StoredUserData(email).Models);
    }
}
