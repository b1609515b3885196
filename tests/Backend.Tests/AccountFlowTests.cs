/*
 * Runs the account calls against one in-process fixture and checks the status code of each reply
 * along with the state it leaves behind. The tests share the fixture's server and its clock, which
 * some of them move forward and none moves back, so each test makes its own accounts and must not
 * count on a fixed time. State is mostly proved indirectly: a later login, renewal or update shows
 * whether a session or an account exists.
 */
using System.Net;
using Quorin.Backend.Tests.Support;
using static Quorin.Backend.Tests.Support.AppReplies;

namespace Quorin.Backend.Tests;

/// <summary>Sign-up, verification through the outbox, login, renewal, sign-out and the one-device rule.</summary>
public sealed class AccountFlowTests(CloudFixture fixture) : IClassFixture<CloudFixture>, IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so the client lives for one test while the
    /// fixture and its accounts stay.
    /// </summary>
    private readonly AppClient app = fixture.NewClient();

    /// <summary>
    /// Each step relies on the one before it, so the order matters: the login is refused until the
    /// address is verified, and the last login reads what the update stored.
    /// </summary>
    [Fact]
    public async Task Whole_account_life_from_sign_up_to_sign_out()
    {
        var email = AppClient.NewEmail();
        var signUp = await this.app.SignUpAsync(email);
        Assert.Equal(200, signUp.statusCode);
        // The password is right here, so the reply is 403 for an unverified address and not the
        // 401 of wrong credentials.
        Assert.Equal(403, (await this.app.LoginAsync(email)).statusCode);

        Assert.Equal(HttpStatusCode.OK, await this.app.VerifyThroughOutboxAsync(email));
        var login = await this.app.LoginAsync(email);
        Assert.Equal(200, login.statusCode);
        Assert.NotEmpty(login.body.idToken);
        Assert.NotEmpty(login.body.accessToken);
        Assert.NotEmpty(login.body.refreshToken);
        Assert.NotEmpty(login.body.cognitoUsername);
        Assert.True(login.body.expiresIn > 0);
        Assert.Equal(0, login.body.data.coinsCollected);
        Assert.Empty(login.body.data.modelsUnlocked);

        var refresh = await this.app.RefreshAsync(login.body.cognitoUsername, login.body.refreshToken);
        Assert.Equal(200, refresh.statusCode);
        var renewed = Parse<LoginTokens>(refresh.body);
        Assert.NotEmpty(renewed.AccessToken);
        Assert.NotEmpty(renewed.IdToken);
        // Renewed tokens are put into the shape of a login reply because the update call takes
        // that type. Using them shows that they work, not just that they are present.
        var tokens = new LoginResponseData { accessToken = renewed.AccessToken, idToken = renewed.IdToken };
        Assert.Equal(200, (await this.app.UpdateAsync(tokens, 5, ["lion"])).statusCode);

        Assert.Equal(200, (await this.app.LogoutAsync(email, renewed.AccessToken)).statusCode);
        // Signing out with the renewed access token ends the whole session, so the refresh token
        // from the first login fails too.
        Assert.Equal(401, (await this.app.RefreshAsync(login.body.cognitoUsername, login.body.refreshToken)).statusCode);
        Assert.Equal(400, (await this.app.UpdateAsync(tokens, 6, ["tiger"])).statusCode);

        // Progress outlives the session. Reading 5 and the first model, not 6 and the second, also
        // shows that the refused update stored nothing.
        var again = await this.app.LoginAsync(email);
        Assert.Equal(5, again.body.data.coinsCollected);
        Assert.Equal(["lion"], again.body.data.modelsUnlocked);
    }

    [Fact]
    public async Task Sign_up_refuses_a_taken_address_in_any_spelling_and_unacceptable_fields()
    {
        var email = AppClient.NewEmail();
        Assert.Equal(200, (await this.app.SignUpAsync(email)).statusCode);
        Assert.Equal(400, (await this.app.SignUpAsync(email.ToUpperInvariant())).statusCode);
        // An address wrapped in a display name gets 400 like a taken one, not the 422 of a
        // malformed one.
        Assert.Equal(400, (await this.app.SignUpAsync($"Ada <{email}>")).statusCode);
        // With the last line of this test this pins the shortest password: five characters are
        // refused and six accepted.
        Assert.Equal(422, (await this.app.SignUpAsync(AppClient.NewEmail(), password: "12345")).statusCode);
        Assert.Equal(422, (await this.app.SignUpAsync("not an address")).statusCode);
        Assert.Equal(422, (await this.app.SignUpAsync(AppClient.NewEmail(), name: " ")).statusCode);
        Assert.Equal(200, (await this.app.SignUpAsync(AppClient.NewEmail(), password: "123456")).statusCode);
    }

    /// <summary>
    /// The rows place direction controls, invisible characters and control characters at the start,
    /// middle and end of an address, and once in a display name. Escapes keep them visible in the
    /// source.
    /// </summary>
    [Theory]
    [InlineData("ad\u202Emoc.elpmaxe@user.example.com")]
    [InlineData("a\u202Ab@example.com")]
    [InlineData("a\u202Bb@example.com")]
    [InlineData("a\u202Cb@example.com")]
    [InlineData("a\u202Db@example.com")]
    [InlineData("user@\u2066example\u2069.com")]
    [InlineData("user@\u2067example.com")]
    [InlineData("user@\u2068example.com")]
    [InlineData("\u200Euser@example.com")]
    [InlineData("user\u200F@example.com")]
    [InlineData("us\u200Ber@example.com")]
    [InlineData("us\u00ADer@example.com")]
    [InlineData("user@example.com\uFEFF")]
    [InlineData("user@example.com\U000E0041")]
    [InlineData("user\u0007@example.com")]
    [InlineData("user@example.com\n")]
    [InlineData("Ada\u202E <user@example.com>")]
    public async Task Addresses_with_control_or_direction_characters_are_refused_at_sign_up(string address)
    {
        // The suffix makes the address new in each run. Rows where a hidden character splits the
        // word, or that do not contain it, keep their text.
        var email = address.Replace("user", "user-" + Guid.NewGuid().ToString("N")[..8]);

        Assert.Equal(422, (await this.app.SignUpAsync(email)).statusCode);
        // An account that had been created would be unverified and answer 403, so 401 shows that
        // none exists.
        Assert.Equal(401, (await this.app.LoginAsync(email)).statusCode);
    }

    [Fact]
    public async Task Wrong_credentials_are_401_whether_or_not_the_account_exists()
    {
        var (email, _) = await this.app.NewLoggedInUserAsync();
        Assert.Equal(401, (await this.app.LoginAsync(email, "wrong-password")).statusCode);
        Assert.Equal(401, (await this.app.LoginAsync(AppClient.NewEmail())).statusCode);
        Assert.Equal(401, (await this.app.LoginAsync("")).statusCode);
        // The address and password are right, yet the login is refused when it asks for the dev
        // environment.
        Assert.Equal(401, (await this.app.LoginAsync(email, isDev: true)).statusCode);
    }

    [Fact]
    public async Task Another_device_gets_409_while_the_first_session_lives()
    {
        var (email, first) = await this.app.NewLoggedInUserAsync();
        Assert.Equal(409, (await this.app.LoginAsync(email, device: "iPhone 15")).statusCode);
        // The same login from the second device is refused before this sign-out and accepted after
        // it, so the live session alone was in the way.
        Assert.Equal(200, (await this.app.LogoutAsync(email, first.accessToken)).statusCode);
        Assert.Equal(200, (await this.app.LoginAsync(email, device: "iPhone 15")).statusCode);
    }

    [Fact]
    public async Task The_same_device_logs_in_again_after_the_app_dropped_its_session_and_the_old_session_ends()
    {
        var (email, dropped) = await this.app.NewLoggedInUserAsync();

        // No sign-out comes first. The login succeeds because it names the same device, and it
        // replaces the old session instead of meeting a 409.
        var again = await this.app.LoginAsync(email);

        Assert.Equal(200, again.statusCode);
        Assert.Equal(401, (await this.app.RefreshAsync(dropped.cognitoUsername, dropped.refreshToken)).statusCode);
        // Checking the new token too shows that the 401 above concerns only the replaced session.
        Assert.Equal(200, (await this.app.RefreshAsync(again.body.cognitoUsername, again.body.refreshToken)).statusCode);
    }

    [Fact]
    public async Task A_session_left_idle_stops_blocking_other_devices_and_ends_when_one_logs_in()
    {
        var (email, idle) = await this.app.NewLoggedInUserAsync();
        // Eight days without use is past the idle limit, so the other device gets 200 where a
        // fresh session would cause a 409.
        fixture.Clock.Advance(TimeSpan.FromDays(8));

        Assert.Equal(200, (await this.app.LoginAsync(email, device: "Galaxy S24")).statusCode);
        Assert.Equal(401, (await this.app.RefreshAsync(idle.cognitoUsername, idle.refreshToken)).statusCode);
    }

    [Fact]
    public async Task Sign_out_with_an_expired_access_token_still_ends_the_session()
    {
        var (email, tokens) = await this.app.NewLoggedInUserAsync();
        fixture.Clock.Advance(TimeSpan.FromDays(2));

        // This refusal confirms that the access token has expired before sign-out is tried with
        // the same token.
        Assert.Equal(400, (await this.app.UpdateAsync(tokens, 1, [])).statusCode);
        Assert.Equal(200, (await this.app.LogoutAsync(email, tokens.accessToken)).statusCode);
        Assert.Equal(401, (await this.app.RefreshAsync(tokens.cognitoUsername, tokens.refreshToken)).statusCode);
    }

    [Fact]
    public async Task Sign_out_is_refused_for_a_forged_token_and_for_another_users_address_or_app()
    {
        var (email, tokens) = await this.app.NewLoggedInUserAsync();
        var (otherEmail, _) = await this.app.NewLoggedInUserAsync();

        Assert.Equal(401, (await this.app.LogoutAsync(email, "not-a-token")).statusCode);
        // Replacing the last four characters keeps the length, so the token still looks whole but
        // no longer verifies.
        Assert.Equal(401, (await this.app.LogoutAsync(email, tokens.accessToken[..^4] + "AAAA")).statusCode);
        Assert.Equal(401, (await this.app.LogoutAsync(email, tokens.idToken)).statusCode);
        // A genuine token used for another address or app gets 403, while a token that is not
        // accepted at all gets 401.
        Assert.Equal(403, (await this.app.LogoutAsync(otherEmail, tokens.accessToken)).statusCode);
        Assert.Equal(403, (await this.app.LogoutAsync(email, tokens.accessToken, appName: "OtherApp")).statusCode);
        // The session still renews, so none of the refused sign-outs ended it.
        Assert.Equal(200, (await this.app.RefreshAsync(tokens.cognitoUsername, tokens.refreshToken)).statusCode);
    }

    [Fact]
    public async Task Renewal_keeps_the_refresh_token_and_refuses_it_for_another_user_name_environment_or_after_expiry()
    {
        var (_, tokens) = await this.app.NewLoggedInUserAsync();
        var (_, other) = await this.app.NewLoggedInUserAsync();

        // The same refresh token is sent twice on purpose: renewal must not use it up.
        Assert.Equal(200, (await this.app.RefreshAsync(tokens.cognitoUsername, tokens.refreshToken)).statusCode);
        Assert.Equal(200, (await this.app.RefreshAsync(tokens.cognitoUsername, tokens.refreshToken)).statusCode);
        Assert.Equal(401, (await this.app.RefreshAsync(other.cognitoUsername, tokens.refreshToken)).statusCode);
        Assert.Equal(401, (await this.app.RefreshAsync(tokens.cognitoUsername, tokens.refreshToken, isDev: true)).statusCode);
        Assert.Equal(401, (await this.app.RefreshAsync(tokens.cognitoUsername, "")).statusCode);

        // The clock moves last, so the refusals above cannot be put down to expiry.
        fixture.Clock.Advance(TimeSpan.FromDays(31));
        Assert.Equal(401, (await this.app.RefreshAsync(tokens.cognitoUsername, tokens.refreshToken)).statusCode);
    }

    public void Dispose() => this.app.Dispose();
}
