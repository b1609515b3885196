/*
 * Assembles the account windows on one canvas and wires them to each other and to the
 * RegistrationManager it returns. Build first creates the empty panels, because the forms refer to
 * one another in circles, then lets the private builders add form components, rows and buttons.
 * Finish closes each panel's construction and yields the object the manager keeps. Moving between
 * windows mostly goes through Show, while the form components receive the roots of the windows
 * they may need themselves.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;
using Quorin.Platform.UI.Theming;

/// <summary>The account windows: the choice of sign-up or login, the five forms, the notices, the account window and the transfer window.</summary>
public static class AccountWindowsBuilder
{
    /// <summary>
    /// The message window is built at this order plus 5, that is 85, to lie above the forms. Keep
    /// other canvases out of the range between unless they belong there.
    /// </summary>
    public const int SortingOrder = 80;

    /// <summary>Builds the windows under a canvas of their own and the manager that drives them.</summary>
    public static RegistrationManager Build(Scene scene, ThemedUi ui, string supportEmail)
    {
        var colors = ui.Theme.Colors;
        var canvas = Ui.CreateCanvas(scene, "RegistrationCanvas", SortingOrder).SceneObject;
        var marks = canvas.AddComponent<RegFormHelper>();
        marks.colors = [colors.Success, colors.Surface, colors.Surface, colors.Error];
        marks.icons = [IconSprites.Of(IconGlyphs.CheckCircle), IconSprites.Of(IconGlyphs.Error)];
        canvas.AddComponent<AccountFormsCleaner>();
        // The manager has to exist before the buttons below, since Resend and Log out bind to
        // methods of this instance.
        var registration = scene.CreateObject("RegistrationManager").AddComponent<RegistrationManager>();
        registration.regParent = canvas;

        // These panels are created together, before any is filled: sign-up has a button to login
        // and login has one to sign-up, so neither could be completed first.
        var verify = new FormPanel(ui, canvas, "VerifyEmail");
        var notVerified = new FormPanel(ui, canvas, "EmailNotYetVerified");
        var alreadyPresent = new FormPanel(ui, canvas, "EmailAlreadyPresent");
        var signUp = new FormPanel(ui, canvas, "SignUpWindow");
        var login = new FormPanel(ui, canvas, "LoginWindow");
        var forgot = new FormPanel(ui, canvas, "ForgotPasswordWindow");
        var reset = new FormPanel(ui, canvas, "ResetPasswordWindow");

        // Created ahead of the sign-up and login forms because both are given this same component,
        // so they share one verification step.
        var verifyForm = verify.Root.AddComponent<RegVerifyEmail>();
        verifyForm.emailNotYetVerified = notVerified.Root;
        BuildReset(reset, login);
        BuildForgot(forgot, reset, supportEmail);
        BuildSignUp(signUp, login, verify, alreadyPresent, verifyForm);
        BuildLogin(ui, login, signUp, forgot, notVerified, verifyForm);

        verify.Title("Verify Email");
        verify.Text("Message", "We sent you an e-mail. Confirm your address with the link in it, then tap Verify.", 200);
        verify.Button("Verify", "Verify", Handlers.Async(verifyForm.VerifyEmail));
        // Hides the verification window itself, then leaves what follows to ChangeEmail.
        verify.Button("ChangeEmail", "Change e-mail address", () =>
        {
            verify.Root.SetActive(false);
            verifyForm.ChangeEmail();
        }, primary: false);

        notVerified.Title("Email Not Verified");
        notVerified.Text("Message", "Your e-mail address has not been verified yet. Please check your inbox.", 160);
        notVerified.Button("Resend", "Resend e-mail", Handlers.Async(registration.ResendVerificationEmailAPI));
        notVerified.Button("OK", "OK", () => notVerified.Root.SetActive(false), primary: false);

        alreadyPresent.Title("Account Exists");
        alreadyPresent.Text("Message", "This e-mail address already has an account.", 120);
        alreadyPresent.Button("Login", "Log in", () => Show(alreadyPresent, login));
        alreadyPresent.Button("OK", "OK", () => alreadyPresent.Root.SetActive(false), primary: false);

        registration.regWindow = BuildChoice(ui, canvas, signUp, login);
        // Finish comes after a panel's rows and buttons have been added. The earlier button
        // callbacks still work, as they look up Root only when tapped.
        registration.signUpWindow = signUp.Finish();
        registration.loginWindow = login.Finish();
        registration.verifyEmail = verify.Finish();
        registration.emailNotYetVerified = notVerified.Finish();
        registration.emailAlreadyPresent = alreadyPresent.Finish();
        // The manager gets no reference to these two. The forgot window is opened from login, and
        // the reset window's root is held by the RegForgotPassword form.
        forgot.Finish();
        reset.Finish();

        // Built before the account window, whose Log out button opens it.
        var logoutWarning = BuildLogoutWarning(ui, canvas, registration);
        registration.logoutWarning = logoutWarning;
        registration.userInfoWindow = BuildUserInfo(ui, canvas, logoutWarning);
        registration.userDataTransfer = BuildTransfer(ui, canvas);
        registration.messageWindow = DialogBuilder.BuildMessageWindow(scene, ui, "RegistrationMessageCanvas", SortingOrder + 5);
        return registration;
    }

    private static SceneObject BuildChoice(ThemedUi ui, SceneObject canvas, FormPanel signUp, FormPanel login)
    {
        // This panel is made here and not with the others, because no other window leads back to
        // it.
        var choice = new FormPanel(ui, canvas, "RegistrationWindow");
        choice.Title("Your Account");
        choice.Text("Message", "Sign up or log in to keep your coins and models safe in the cloud.", 160);
        choice.Button("SignUp", "Sign up", () => Show(choice, signUp));
        choice.Button("Login", "Log in", () => Show(choice, login));
        choice.CloseButton();
        return choice.Finish();
    }

    private static void BuildSignUp(FormPanel panel, FormPanel login, FormPanel verify, FormPanel alreadyPresent, RegVerifyEmail verifyForm)
    {
        // The form component is added before the controls, since the buttons bind to its methods
        // and the rows are stored in its fields.
        var form = panel.Root.AddComponent<RegSignUp>();
        panel.Title("Sign Up");
        form.emailID = panel.Row("EmailID", "E-mail", ContentType.EmailAddress, RegInputField.VerificationType.emaildID);
        form.password = panel.Row("Password", "Password", ContentType.Password, RegInputField.VerificationType.password);
        form.firstName = panel.Row("FirstName", "First name", ContentType.Standard, RegInputField.VerificationType.entry);
        form.lastName = panel.Row("LastName", "Last name", ContentType.Standard, RegInputField.VerificationType.entry);
        // Two rows with the same label stand for one tick box. Despite its name,
        // receiveEmailsUnchecked holds the ticked row, whose handler is DoNotReceiveEmails; the
        // other holds the unticked row, whose handler is ReceiveEmails. The ticked one shows at
        // first, so news is on until the user turns it off.
        form.receiveEmailsUnchecked = panel.CheckRow("ReceiveEmailsUnchecked", "Send me news by e-mail", ticked: true, form.DoNotReceiveEmails).SceneObject;
        // inPlaceOfLast refers to the row added just before, so these two calls must stay next to
        // each other and in this order.
        form.receiveEmailsChecked = panel.CheckRow("ReceiveEmailsChecked", "Send me news by e-mail", ticked: false, form.ReceiveEmails, inPlaceOfLast: true).SceneObject;
        form.receiveEmailsChecked.SetActive(false);
        form.createAccountButton = panel.Button("CreateAccount", "Create account", Handlers.Async(form.CreateAccount));
        panel.Button("HaveAccount", "I already have an account", () => Show(panel, login), primary: false);
        panel.CloseButton();
        form.verifyEmail = verify.Root;
        form.emailAlreadyPresent = alreadyPresent.Root;
        form.regVerifyEmail = verifyForm;
    }

    private static void BuildLogin(ThemedUi ui, FormPanel panel, FormPanel signUp, FormPanel forgot, FormPanel notVerified, RegVerifyEmail verifyForm)
    {
        var form = panel.Root.AddComponent<RegLogin>();
        panel.Title("Log In");
        form.emailID = panel.Row("EmailID", "E-mail", ContentType.EmailAddress, RegInputField.VerificationType.emaildID);
        form.password = panel.Row("Password", "Password", ContentType.Password, RegInputField.VerificationType.password);
        // The text is kept in a variable because the form needs its object, while the error colour
        // is set on the text itself.
        var wrong = panel.Text("WrongCreds", "Wrong e-mail address or password.", ui.Theme.Space(7), ui.Theme.TextSizes.Caption);
        wrong.Color = ui.Theme.Colors.Error;
        form.wrongCreds = wrong.SceneObject;
        form.login = panel.Button("Login", "Log in", Handlers.Async(form.Login));
        panel.Button("ForgotPassword", "Forgot password?", () => Show(panel, forgot), primary: false);
        panel.Button("CreateAccount", "Create an account", () => Show(panel, signUp), primary: false);
        panel.CloseButton();
        form.emailNotYetVerified = notVerified.Root;
        form.regVerifyEmail = verifyForm;
    }

    private static void BuildForgot(FormPanel panel, FormPanel reset, string supportEmail)
    {
        var form = panel.Root.AddComponent<RegForgotPassword>();
        form.supportEmailID = supportEmail;
        panel.Title("Forgot Password");
        panel.Text("Message", "Enter your e-mail address and we will send you a code.", 120);
        form.emailID = panel.Row("EmailID", "E-mail", ContentType.EmailAddress, RegInputField.VerificationType.emaildID);
        panel.Button("Send", "Send code", Handlers.Async(form.ForgotPassword));
        panel.CloseButton();
        // No button here opens the reset window; the form receives its root so that it can do so
        // once a code has been requested.
        form.resetPassword = reset.Root;
    }

    private static void BuildReset(FormPanel panel, FormPanel login)
    {
        var form = panel.Root.AddComponent<RegResetPassword>();
        panel.Title("New Password");
        form.confirmationCode = panel.Row("ConfirmationCode", "Code from the e-mail", ContentType.IntegerNumber, RegInputField.VerificationType.entry);
        form.newPassword = panel.Row("NewPassword", "New password", ContentType.Password, RegInputField.VerificationType.password);
        panel.Button("Reset", "Reset password", Handlers.Async(form.ResetPassword));
        // Returns to login without resetting anything, for a user who changes their mind.
        panel.Button("BackToLogin", "Back to log in", () => Show(panel, login), primary: false);
        panel.CloseButton();
    }

    private static SceneObject BuildLogoutWarning(ThemedUi ui, SceneObject canvas, RegistrationManager registration)
    {
        var panel = new FormPanel(ui, canvas, "LogoutWarning");
        panel.Title("Log Out");
        panel.Text("Message", "Are you sure you want to log out?", 112);
        panel.Button("Logout", "Log out", Handlers.Async(registration.Logout));
        // Closes only the warning; the account window was already hidden when its Log out button
        // opened this one.
        panel.Button("Cancel", "Cancel", () => panel.Root.SetActive(false), primary: false);
        return panel.Finish();
    }

    private static SceneObject BuildUserInfo(ThemedUi ui, SceneObject canvas, SceneObject logoutWarning)
    {
        var panel = new FormPanel(ui, canvas, "UserInfoWindow");
        panel.Title("Your Account");
        // The text starts empty because the UserEmail component on the same object supplies it.
        // The flag selects the e-mail saved on disk; the transfer window leaves the flag at its
        // default.
        panel.Text("Email", "", 88).SceneObject.AddComponent<UserEmail>().useEmailSavedOnDisk = true;
        panel.Button("Logout", "Log out", () =>
        {
            // Uses the object passed in and not Show, which needs two FormPanels, while the
            // warning arrives already finished.
            logoutWarning.SetActive(true);
            panel.Root.SetActive(false);
        });
        panel.CloseButton();
        return panel.Finish();
    }

    private static SceneObject BuildTransfer(ThemedUi ui, SceneObject canvas)
    {
        var panel = new FormPanel(ui, canvas, "UserDataTransfer");
        var transfer = panel.Root.AddComponent<UserDataTransfer>();
        panel.Title("Transfer Data");
        // Starts empty and is handed to the UserDataTransfer component, which owns the wording;
        // the button is handed over in the same way.
        transfer.message = panel.Text("Message", "", 264);
        panel.Text("Email", "", 80).SceneObject.AddComponent<UserEmail>();
        transfer.transferButton = panel.Button("Transfer", "Transfer", Handlers.Async(transfer.TransferData));
        panel.Button("NotNow", "Not now", () => panel.Root.SetActive(false), primary: false);
        return panel.Finish();
    }

    private static void Show(FormPanel from, FormPanel to)
    {
        // Both panels sit on the same canvas, so hiding the old one is what keeps a single form in
        // view. From sign-up to login, for example, login is activated first and sign-up is then
        // hidden. Text already typed is not cleared here.
        to.Root.SetActive(true);
        from.Root.SetActive(false);
    }
}
