/*
 * Plays whole account stories through the app's windows and managers, with a local cloud as the
 * backend, and compares what the app holds with what the cloud stored. Every app comes from
 * NewApp, which records it so Dispose can close it after the test. Restart and OtherDevice shut
 * the running app down before creating the next one; the first keeps the data folder and so the
 * session, the second does not. The cloud outlives each test, so tests stay apart by using new
 * addresses. The Online switch and the dead backend produce the two kinds of outage.
 */
using Quorin.Platform.Storage;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Account;

/// <summary>Sign-up, verification, login, offline unlocks, restarts and logout against the local cloud on loopback.</summary>
public sealed class AccountFlowTests(LocalCloudFixture cloud) : IClassFixture<LocalCloudFixture>, IDisposable
{
    private const string Password = "secret-pass";

    /// <summary>
    /// Holds apps that were already shut down as well, since Restart and OtherDevice leave disposal
    /// to the end of the test.
    /// </summary>
    private readonly List<AccountWorld> worlds = [];

    public void Dispose()
    {
        foreach (var world in worlds)
        {
            world.Dispose();
        }
    }

    private AccountWorld NewApp(string? folder = null)
    {
        var world = new AccountWorld(cloud, folder);
        worlds.Add(world);
        return world;
    }

    /// <summary>Quits the app and starts it again over the same data folder.</summary>
    private AccountWorld Restart(AccountWorld app)
    {
        app.World.Engine.Shutdown();
        // Passing on the old folder is what carries the login and cached unlocks over; without it
        // the new app would begin as a guest.
        return NewApp(app.World.Folder);
    }

    /// <summary>Quits the app and starts it on another device.</summary>
    private AccountWorld OtherDevice(AccountWorld app)
    {
        app.World.Engine.Shutdown();
        var other = NewApp();
        // The new app has no saved session, and this entry gives it a machine name of its own. It
        // is registered before the test makes any login call.
        other.World.Engine.Services.Register(new AppInfo("1.0", "Linux", "other machine", IsDebugBuild: true));
        return other;
    }

    private static string NewAddress() => $"user-{Guid.NewGuid():N}@example.org";

    [Fact]
    public void A_guest_signs_up_confirms_the_address_and_is_logged_in_with_the_offer_to_transfer_guest_data()
    {
        var app = NewApp();
        // Coins and an unlock are collected as a guest first, so that there is something to offer
        // for transfer after sign-up.
        app.Data.SetCoinsColleced(30);
        Assert.False(app.Unlock("Guest Fox"));
        Assert.Contains("User is not logged in. Not saving it in the backend.", app.World.Log.Messages.Last());
        var email = NewAddress();

        app.SignUpAndVerify(email, Password);

        Assert.Equal("Account Created", app.MessageTitle);
        Assert.Equal(email, app.Account.emailID);
        Assert.Equal("", app.Registration.password);
        Assert.True(app.Registration.userDataTransfer!.ActiveSelf);
        var registration = Assert.Single(app.Analytics.Events);
        Assert.Equal(("Registration", "DataWasCached"), (registration.Name, registration.Parameters["DataTransfer"]));
        // The guest's 30 coins are not carried into the account by signing up; the transfer is
        // only offered. The cloud confirms it below with 0 coins and Rex as the only model,
        // without Guest Fox.
        Assert.Equal(0, app.Data.GetCoinsColleced());
        Assert.True(app.Unlock("Rex"));
        var (coins, models) = cloud.Cloud.StoredUserData(email);
        Assert.Equal(0, coins);
        Assert.Equal(["Rex"], models);
        Assert.DoesNotContain(app.World.Log.Messages, m => m.Contains(Password));
    }

    [Theory]
    [InlineData(401)]
    [InlineData(403)]
    public async Task A_refused_login_shows_its_notice_and_keeps_the_guest(int refusal)
    {
        var app = NewApp();
        var email = NewAddress();
        app.Run(() => app.SignUp.CreateAccount(email, Password, "Ada", "Lovelace"));
        // Each case leaves just one reason for refusal. For 401 the address is confirmed and the
        // password is wrong; for 403 the password is right and the address is still unconfirmed.
        if (refusal == 401)
        {
            await cloud.Cloud.ConfirmAddressAsync(email);
        }

        app.Run(() => app.Login.Login(email, refusal == 401 ? "wrong-pass" : Password));

        Assert.False(app.Registration.userLoggedIn);
        Assert.Equal(refusal == 401, app.Login.wrongCreds!.ActiveSelf);
        Assert.Equal(refusal == 403, app.Login.emailNotYetVerified!.ActiveSelf);
        Assert.False(app.Verify.isSignUp);
    }

    [Fact]
    public void An_account_is_logged_in_on_one_device_at_a_time()
    {
        var email = NewAddress();
        var first = NewApp();
        first.SignUpAndVerify(email, Password);
        var second = OtherDevice(first);

        second.Run(() => second.Login.Login(email, Password));
        Assert.Equal("Login Failed", second.MessageTitle);
        Assert.StartsWith("You can only be logged into one device at a time.", second.MessageText);
        Assert.False(second.Registration.userLoggedIn);

        // Shutting down the second device does not free the account. The first app is reopened
        // over its own folder, which restores its session, and only its logout lets the other
        // device in.
        second.World.Engine.Shutdown();
        first = NewApp(first.World.Folder);
        first.Run(first.Registration.Logout);
        Assert.Equal("Logged Out", first.MessageTitle);
        second = OtherDevice(first);
        second.Run(() => second.Login.Login(email, Password));
        Assert.Equal("Login Successful", second.MessageTitle);
        Assert.True(second.Registration.userLoggedIn);
    }

    [Fact]
    public void Unlocks_made_offline_are_cached_on_disk_at_once_and_reach_the_cloud_when_the_network_returns()
    {
        var app = NewApp();
        var email = NewAddress();
        app.SignUpAndVerify(email, Password);
        app.Online = false;
        // The app learns of the change through its status manager, so frames must run until it has
        // noticed before the unlocks are tried.
        app.FramesUntil(() => StatusManager.instance!.curInternetState == InternetState.notReachable);

        Assert.False(app.Unlock("Rex"));
        // The repeat is deliberate: the cache keeps both entries, while the cloud ends up with a
        // single Rex after they are sent.
        Assert.False(app.Unlock("Rex"));
        // Asks for a sync while still offline, to show that a failed attempt does not empty the
        // cache.
        app.Run(app.Data.OnInternetReachable);

        Assert.Equal(["Rex", "Rex"], app.Account.cachedModelsUnlocked);
        // Reads the file while the app is still running, so the data cannot owe its presence to a
        // save at shutdown.
        var onDisk = JsonHelperClass.DeserializeJsonFromDisk<UserDataJson>(app.Data.userDataFilePath)!.loggedInUserData;
        Assert.Equal(["Rex", "Rex"], onDisk.cachedModelsUnlocked);
        Assert.True(onDisk.coinsCollectedNotUpdated);
        Assert.Empty(cloud.Cloud.StoredUserData(email).Models);

        app.Online = true;
        // Nothing calls the sync here; running frames is enough for the app to notice the network
        // and send. Both the model list and the coins flag must clear.
        Assert.True(app.FramesUntil(() => app.Account.cachedModelsUnlocked.Count == 0 && !app.Account.coinsCollectedNotUpdated));
        Assert.Equal(["Rex"], cloud.Cloud.StoredUserData(email).Models);
        Assert.True(app.Data.IsModelUnlocked("Rex"));
    }

    [Fact]
    public void After_a_restart_the_session_holds_an_unlock_cached_last_time_is_sent_and_new_unlocks_reach_the_cloud()
    {
        var email = NewAddress();
        var before = NewApp();
        before.SignUpAndVerify(email, Password);
        before.Online = false;
        Assert.False(before.Unlock("Rex"));

        var after = Restart(before);

        Assert.True(after.Registration.userLoggedIn);
        // The new app is not set offline, so the unlock cached before the restart goes out by
        // itself. Waiting for that first fixes the order checked below, Rex before Nessie.
        Assert.True(after.FramesUntil(() => after.Account.cachedModelsUnlocked.Count == 0));
        Assert.True(after.Unlock("Nessie"));
        Assert.Equal(["Rex", "Nessie"], cloud.Cloud.StoredUserData(email).Models);
    }

    [Fact]
    public void A_backend_that_does_not_answer_while_the_device_is_online_gets_one_renewal_try_and_the_change_is_cached()
    {
        var app = NewApp();
        var email = NewAddress();
        app.SignUpAndVerify(email, Password);
        app.PointAtDeadBackend();
        // Sign-up and verification have already logged calls, so only the difference from this
        // count belongs to the unlock.
        var calls = app.World.Lines("Calling API with body").Count();

        Assert.False(app.Unlock("Rex"));

        // The two calls are the update and one token renewal. As the renewal fails too, the update
        // is not sent again; a further try would make this three.
        Assert.Equal(2, app.World.Lines("Calling API with body").Count() - calls);
        Assert.Single(app.World.Lines("Id Token has expired. Refreshing it."));
        Assert.Equal(["Rex"], app.Account.cachedModelsUnlocked);
        Assert.True(app.Registration.userLoggedIn);

        app.PointAtCloud();
        // The device never went offline, so there is no return of the network to trigger the sync,
        // and the test calls it directly.
        app.Run(app.Data.OnInternetReachable);
        Assert.Equal(["Rex"], cloud.Cloud.StoredUserData(email).Models);
        Assert.Empty(app.Account.cachedModelsUnlocked);
    }

    [Fact]
    public void Logout_sends_what_is_cached_then_resets_to_the_guest_and_a_logout_without_network_changes_nothing()
    {
        var app = NewApp();
        var email = NewAddress();
        app.SignUpAndVerify(email, Password);
        app.Registration.CheckForRegistrationPrompt();
        Assert.False(app.Registration.regWindow!.ActiveSelf);
        app.Online = false;
        Assert.False(app.Unlock("Rex"));

        app.Run(app.Registration.Logout);
        Assert.True(app.Registration.userLoggedIn);
        Assert.Equal(["Rex"], app.Account.cachedModelsUnlocked);

        app.Online = true;
        // Marks the prompt as already shown, so the 0 read after logout proves a reset and not
        // merely an unset key. With it cleared, the registration window can open again for the
        // guest.
        app.World.Preferences.SetInt(RegistrationManager.RegistrationPromptShownKey, 1);
        app.Run(app.Registration.Logout);

        Assert.Equal(["Rex"], cloud.Cloud.StoredUserData(email).Models);
        Assert.False(app.Registration.userLoggedIn);
        Assert.Equal("", app.Account.emailID);
        Assert.Equal("Logged Out", app.MessageTitle);
        // Logout was called twice, once offline and once online, and two events are expected in
        // total although only the second call ended the session.
        Assert.Equal(2, app.Analytics.Events.Count(e => e.Parameters.TryGetValue("RegistrationWindow", out var v) && (string)v == "Logout"));
        Assert.Equal(0, app.World.Preferences.GetInt(RegistrationManager.RegistrationPromptShownKey));
        app.Registration.CheckForRegistrationPrompt();
        Assert.True(app.Registration.regWindow.ActiveSelf);
    }

    [Fact]
    public void The_verification_mail_is_resent_until_the_cloud_says_too_many()
    {
        var app = NewApp();
        var email = NewAddress();
        app.Run(() => app.SignUp.CreateAccount(email, Password, "Ada", "Lovelace"));
        // Logging in before confirming the address opens the notice whose closing the resend is
        // checked against.
        app.Run(() => app.Login.Login(email, Password));
        Assert.True(app.Registration.emailNotYetVerified!.ActiveSelf);

        app.Run(app.Registration.ResendVerificationEmailAPI);
        Assert.True(app.Registration.verifyEmail!.ActiveSelf);
        Assert.False(app.Registration.emailNotYetVerified.ActiveSelf);

        // Stops at the first message box, which a successful resend does not raise. The bound of
        // five, after the one resend above, ends the loop if the cloud never refuses, and the
        // title check then fails.
        for (var i = 0; i < 5 && app.MessageTitle == null; i++)
        {
            app.Run(app.Registration.ResendVerificationEmailAPI);
        }

        Assert.Equal("Verify Email", app.MessageTitle);
        Assert.Equal("Too many requests sent. Please try after some time.", app.MessageText);
    }

    [Fact]
    public async Task A_forgotten_password_is_reset_with_the_mailed_code()
    {
        var app = NewApp();
        var email = NewAddress();
        app.SignUpAndVerify(email, Password);
        app.Run(app.Registration.Logout);

        // A newly made address has no account, which gives the not-found answer without touching
        // the real one.
        app.Run(() => app.Forgot.ForgotPassword(NewAddress()));
        Assert.Equal("User Not Found", app.MessageTitle);

        app.Run(() => app.Forgot.ForgotPassword(email));
        Assert.True(app.Reset.SceneObject.ActiveSelf);
        // A wrong code is tried first, to show that it is refused and that the reset can still be
        // completed afterwards with the right one.
        app.Run(() => app.Reset.ResetPassword("000000", "new-secret"));
        Assert.StartsWith("Your code has expired.", app.MessageText);

        // Takes the code from the cloud, as no mailbox is read here. It is fetched after the
        // request above, which is what creates it.
        var code = await cloud.Cloud.NewestCodeAsync(email, "PasswordReset");
        app.Run(() => app.Reset.ResetPassword(code, "new-secret"));
        Assert.Equal("Your password has been reset successfully!", app.MessageText);
        Assert.True(app.Registration.loginWindow!.ActiveSelf);

        // The success message alone comes from the app; logging in with the new password proves
        // that the cloud changed it.
        app.Run(() => app.Login.Login(email, "new-secret"));
        Assert.True(app.Registration.userLoggedIn);
    }
}
