/*
 * Covers how the app notices stale tokens, renews them, and ends the session when renewal is
 * refused. Two clocks matter: moving the cloud's clock makes the cloud refuse a token, while
 * moving the app's clock ages the stamp by which the app itself decides to renew. The constructor
 * signs up and verifies a new user, so each case starts logged in, and many checks read the app's
 * log to see which path was taken.
 */
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Account;

/// <summary>Token expiry, renewal and logout against a local cloud whose clock the test moves.</summary>
public sealed class TokenRenewalTests : IClassFixture<ClockedCloudFixture>, IDisposable
{
    private const string Password = "secret-pass";

    private readonly ClockedCloudFixture cloud;
    private readonly AccountWorld app;
    private readonly string email = $"user-{Guid.NewGuid():N}@example.org";

    public TokenRenewalTests(ClockedCloudFixture cloud)
    {
        this.cloud = cloud;
        app = new AccountWorld(cloud);
        app.SignUpAndVerify(email, Password);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Goes one minute past the token lifetime on the cloud's clock only. The app's stamp stays
    /// young, so the app learns of the expiry from the refusal.
    /// </summary>
    private void ExpireTokensAtTheCloud() => cloud.Clock.Advance(ClockedCloudFixture.TokenLifetime + TimeSpan.FromMinutes(1));

    /// <summary>Stamps the session now on the app's clock, then moves the clock on by <paramref name="age"/>.</summary>
    private void StampTokens(TimeSpan age)
    {
        app.Account.tokenRefreshTimeStamp = RecordTimeStamp.Format(app.World.Clock.GetUtcNow().UtcDateTime);
        app.World.Clock.Advance(age);
    }

    /// <summary>
    /// Counts logged request bodies, so a key that occurs in just the wanted kind of request
    /// identifies it.
    /// </summary>
    private int Requests(string containing) => app.World.Lines("Calling API with body").Count(l => l.Contains(containing));

    [Fact]
    public void An_update_refused_for_expired_tokens_renews_them_once_and_is_sent_again()
    {
        var oldAccessToken = app.Account.accessToken;
        ExpireTokensAtTheCloud();

        Assert.True(app.Unlock("Rex"));

        Assert.NotEqual(oldAccessToken, app.Account.accessToken);
        Assert.Equal(["Rex"], cloud.Cloud.StoredUserData(email).Models);
        Assert.Empty(app.Account.cachedModelsUnlocked);
    }

    /// <summary>
    /// The two cases lie on either side of 24 hours. The log gives whole days, so 23 hours count as
    /// 0 and 25 hours as 1.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void A_token_stamp_older_than_a_day_is_renewed_before_an_update_and_when_the_app_regains_focus(int hours, bool renews)
    {
        StampTokens(TimeSpan.FromHours(hours));
        Assert.True(app.Unlock("Rex"));
        // The two log lines exclude each other: a stale stamp takes the renewal path, yet Unlock
        // still reports success.
        Assert.Equal(renews, app.World.Lines("Token expired. Refreshing it").Any());
        Assert.Equal(!renews, app.World.Lines("Updating data in the cloud").Any());

        // Stamped anew because the update may just have renewed the tokens, which would leave the
        // stamp too young for the focus check.
        StampTokens(TimeSpan.FromHours(hours));
        var stamp = app.Account.tokenRefreshTimeStamp;
        app.World.Engine.Focus.Report(false);
        app.World.Engine.Focus.Report(true);
        Assert.Contains("Refresh token time stamp : " + stamp + " || Difference in days : " + (renews ? 1 : 0), app.World.Log.Messages);
        if (renews)
        {
            app.World.Until(() => app.Account.tokenRefreshTimeStamp != stamp, "the renewal on focus did not end");
        }
        else
        {
            // There is no event to wait for when nothing should happen, so 30 frames give an
            // unwanted renewal time to show itself.
            app.World.Frames(30);
        }

        Assert.Equal(renews, app.World.Lines("Refreshing tokens").Any());
        Assert.Equal(renews, app.Account.tokenRefreshTimeStamp != stamp);
    }

    [Fact]
    public void A_refused_renewal_logs_the_user_out_here_and_asks_to_log_in_again()
    {
        app.Account.refreshToken = "revoked";
        // Two days exceed the one-day limit, so Unlock tries to renew first and meets the refusal
        // of the revoked token.
        StampTokens(TimeSpan.FromDays(2));

        Assert.False(app.Unlock("Rex"));

        Assert.False(app.Registration.userLoggedIn);
        Assert.Equal("Tokens Expired", app.MessageTitle);
        Assert.Equal(email, app.Registration.emailID);
        Assert.True(app.Registration.loginWindow!.ActiveSelf);
        // The refused renewal is not tried again, and the model is kept neither in the cache nor
        // for the guest.
        Assert.Equal(1, Requests("refreshToken"));
        Assert.Empty(app.Account.cachedModelsUnlocked);
        Assert.Empty(app.Data.userData.notLoggedInUserData.modelsUnlocked);
    }

    [Theory]
    [InlineData("expired")]
    [InlineData("refused")]
    public void Logout_works_with_an_expired_access_token_and_a_refused_one_is_renewed_and_sent_again_with_the_new_token(string token)
    {
        if (token == "expired")
        {
            ExpireTokensAtTheCloud();
        }
        else
        {
            app.Account.accessToken = "refused-token";
        }

        app.Run(app.Registration.Logout);

        Assert.Equal("Logged Out", app.MessageTitle);
        Assert.False(app.Registration.userLoggedIn);
        // An expired token is accepted for signing out, so one request is enough. A refused one
        // costs two: the first attempt and the repeat after renewal.
        Assert.Equal(token == "expired" ? 1 : 2, Requests("\"emailID\""));
    }
}
