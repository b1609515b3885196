/*
 * Follows verification and reset codes from the message that carries them to their use, expiry or
 * replacement. LatestCodeAsync reads the newest code from the outbox, and the tests then enter it,
 * spoil it or let it grow old by moving the fixture's clock. The clock and server are shared by
 * all tests of the class, so each test uses new addresses. Logins before and after show whether a
 * password or an account really changed.
 */
using System.Net;
using Quorin.Backend.Tests.Support;

namespace Quorin.Backend.Tests;

/// <summary>Verification and reset codes: delivery to the outbox, expiry, attempt limits, send limits, and what a reset ends.</summary>
public sealed class CodeTests(CloudFixture fixture) : IClassFixture<CloudFixture>, IDisposable
{
    private const string Reset = "PasswordReset";
    private readonly AppClient app = fixture.NewClient();

    [Fact]
    public async Task A_reset_changes_the_password_and_ends_every_session()
    {
        var (email, tokens) = await this.app.NewLoggedInUserAsync();
        Assert.Equal(200, (await this.app.ForgotPasswordAsync(email)).statusCode);
        var (code, link) = await this.app.LatestCodeAsync(email, Reset);
        // A reset message brings only a code to type in, unlike a verification message, which also
        // has a link.
        Assert.Null(link);

        Assert.Equal(200, (await this.app.ConfirmForgotPasswordAsync(email, code, "new-secret")).statusCode);

        Assert.Equal(401, (await this.app.RefreshAsync(tokens.cognitoUsername, tokens.refreshToken)).statusCode);
        // The access token has not expired, so this refusal shows that the reset ended its
        // session.
        Assert.Equal(400, (await this.app.UpdateAsync(tokens, 1, [])).statusCode);
        Assert.Equal(401, (await this.app.LoginAsync(email)).statusCode);
        // Another device is let in without a 409, which confirms that no earlier session is left.
        Assert.Equal(200, (await this.app.LoginAsync(email, "new-secret", device: "Another phone")).statusCode);
        // A code works once: the same one is refused after a successful reset.
        Assert.Equal(400, (await this.app.ConfirmForgotPasswordAsync(email, code, "third-secret")).statusCode);
    }

    [Fact]
    public async Task A_forgotten_password_needs_a_verified_account()
    {
        var unverified = AppClient.NewEmail();
        await this.app.SignUpAsync(unverified);

        Assert.Equal(400, (await this.app.ForgotPasswordAsync(unverified)).statusCode);
        Assert.Equal(400, (await this.app.ForgotPasswordAsync(AppClient.NewEmail())).statusCode);
        // An address without an account gets the same 400 as a wrong code does.
        Assert.Equal(400, (await this.app.ConfirmForgotPasswordAsync(AppClient.NewEmail(), "000000", "new-secret")).statusCode);
    }

    [Fact]
    public async Task A_reset_code_stops_working_after_too_many_wrong_entries()
    {
        var (email, _) = await this.app.NewLoggedInUserAsync();
        await this.app.ForgotPasswordAsync(email);
        var (code, _) = await this.app.LatestCodeAsync(email, Reset);
        // The wrong code must differ from the real one, so 111111 is used if the real code happens
        // to be 000000.
        var wrong = code == "000000" ? "111111" : "000000";

        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(400, (await this.app.ConfirmForgotPasswordAsync(email, wrong, "new-secret")).statusCode);
        }

        // After five wrong entries even the right code is refused.
        Assert.Equal(400, (await this.app.ConfirmForgotPasswordAsync(email, code, "new-secret")).statusCode);
        // The old password still works, so none of the six attempts changed it.
        Assert.Equal(200, (await this.app.LoginAsync(email)).statusCode);
    }

    [Fact]
    public async Task A_short_new_password_is_refused_without_using_up_the_code()
    {
        var (email, _) = await this.app.NewLoggedInUserAsync();
        await this.app.ForgotPasswordAsync(email);
        var (code, _) = await this.app.LatestCodeAsync(email, Reset);

        // The length check must not consume the code, since the next line succeeds with the same
        // one. Five characters are too few and six are enough.
        Assert.Equal(422, (await this.app.ConfirmForgotPasswordAsync(email, code, "12345")).statusCode);
        Assert.Equal(200, (await this.app.ConfirmForgotPasswordAsync(email, code, "123456")).statusCode);
    }

    [Fact]
    public async Task Codes_expire()
    {
        var (email, _) = await this.app.NewLoggedInUserAsync();
        await this.app.ForgotPasswordAsync(email);
        var (resetCode, _) = await this.app.LatestCodeAsync(email, Reset);
        var unverified = AppClient.NewEmail();
        await this.app.SignUpAsync(unverified);

        // Both codes are issued before this single move, and 25 hours is past the life of each.
        fixture.Clock.Advance(TimeSpan.FromHours(25));

        Assert.Equal(400, (await this.app.ConfirmForgotPasswordAsync(email, resetCode, "new-secret")).statusCode);
        Assert.Equal(HttpStatusCode.BadRequest, await this.app.VerifyThroughOutboxAsync(unverified));
        // The late verification left the account unverified, hence 403 although the password is
        // right.
        Assert.Equal(403, (await this.app.LoginAsync(unverified)).statusCode);
    }

    [Fact]
    public async Task A_verify_link_with_a_wrong_code_counts_as_an_attempt_and_a_resend_replaces_the_code()
    {
        var email = AppClient.NewEmail();
        await this.app.SignUpAsync(email);
        var (code, link) = await this.app.LatestCodeAsync(email, "Verification");
        // Only the code in the link is swapped, for one sure to differ, so the rest of the link
        // stays valid.
        using (var wrong = await this.app.Http.GetAsync(link!.Replace("code=" + code, "code=" + (code == "000000" ? "111111" : "000000"))))
        {
            Assert.Equal(HttpStatusCode.BadRequest, wrong.StatusCode);
        }

        Assert.Equal(200, (await this.app.ResendVerificationAsync(email)).statusCode);
        // This is the first link with its right code. It fails because the resend has replaced
        // that code.
        using (var old = await this.app.Http.GetAsync(link))
        {
            Assert.Equal(HttpStatusCode.BadRequest, old.StatusCode);
        }

        Assert.Equal(HttpStatusCode.OK, await this.app.VerifyThroughOutboxAsync(email));
        // A verified account has nothing to resend and gets 409, while an unknown address gets
        // 404.
        Assert.Equal(409, (await this.app.ResendVerificationAsync(email)).statusCode);
        Assert.Equal(404, (await this.app.ResendVerificationAsync(AppClient.NewEmail())).statusCode);
    }

    [Fact]
    public async Task Sends_are_limited_per_window_and_allowed_again_after_it()
    {
        var email = AppClient.NewEmail();
        await this.app.SignUpAsync(email);

        // The sign-up has already sent one message, so two resends make three and the fourth send
        // is refused.
        Assert.Equal(200, (await this.app.ResendVerificationAsync(email)).statusCode);
        Assert.Equal(200, (await this.app.ResendVerificationAsync(email)).statusCode);
        Assert.Equal(400, (await this.app.ResendVerificationAsync(email)).statusCode);
        // Sixteen minutes is enough to leave the window, and sending is allowed again.
        fixture.Clock.Advance(TimeSpan.FromMinutes(16));
        Assert.Equal(200, (await this.app.ResendVerificationAsync(email)).statusCode);

        await this.app.VerifyThroughOutboxAsync(email);
        // Reset messages have their own count: three pass although a verification message went out
        // in the same window. The fourth gets 429, where a resend over the limit gets 400.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(200, (await this.app.ForgotPasswordAsync(email)).statusCode);
        }

        Assert.Equal(429, (await this.app.ForgotPasswordAsync(email)).statusCode);
    }

    [Fact]
    public async Task The_outbox_page_lists_codes_with_verify_links()
    {
        var email = AppClient.NewEmail();
        await this.app.SignUpAsync(email);
        var (code, link) = await this.app.LatestCodeAsync(email, "Verification");

        var page = await this.app.Http.GetStringAsync(this.app.Urls.Outbox);

        Assert.Contains(email, page);
        Assert.Contains(code, page);
        // The page shows the link as HTML text, so an & in it appears as &amp; and the raw link
        // might not be found.
        Assert.Contains(System.Net.WebUtility.HtmlEncode(link!), page);
    }

    public void Dispose() => this.app.Dispose();
}
