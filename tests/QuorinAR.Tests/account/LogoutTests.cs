/*
 * Runs logout and token renewal through AccountWorld on a fake transport, so each test decides
 * what the backend answers and can count the requests per path. The constructor logs in locally,
 * so every test starts with a session.
 */
using Quorin.Platform.Net;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Account;

/// <summary>Logout and token renewal against a transport that answers as each case says.</summary>
public sealed class LogoutTests : IDisposable
{
    private const string RenewedTokens = """{"statusCode":200,"body":"{\"AccessToken\":\"access-2\",\"IdToken\":\"id-2\"}","headers":""}""";

    private readonly FakeHttpTransport transport = new();
    private readonly AccountWorld app;

    public LogoutTests()
    {
        app = new AccountWorld(transport);
        app.LogInLocally();
    }

    public void Dispose() => app.Dispose();

    private int Posts(string path) => transport.Requests.Count(r => r.Url.Contains(path));

    /// <summary>
    /// HTTP itself succeeds with 200 here; the refusal is carried by the statusCode inside the
    /// JSON.
    /// </summary>
    private static HttpReply Envelope(int statusCode, string body = "") =>
        HttpReply.Success(200, $$"""{"statusCode":{{statusCode}},"body":"{{body}}","headers":""}""");

    [Fact]
    public void When_resending_the_cache_ends_the_session_the_logout_sends_no_sign_out_and_asks_to_log_in_once()
    {
        // A cached model makes the logout resend it first. That update gets 400, the renewal that
        // follows gets 400 too, and the session ends before sign-out is reached.
        app.Account.cachedModelsUnlocked.Add("lion_0");
        transport.Respond = request => Task.FromResult(Envelope(request.Url.Contains("/auth/sign-out") ? 401 : 400));

        app.Run(app.Registration.Logout);

        Assert.False(app.Registration.userLoggedIn);
        Assert.Equal(1, Posts("/auth/refresh-tokens"));
        Assert.Equal(0, Posts("/auth/sign-out"));
        Assert.Equal("Tokens Expired", app.MessageTitle);
    }

    [Fact]
    public void An_accepted_renewal_counts_even_when_the_renewed_tokens_cannot_be_saved()
    {
        transport.ReplyWith(HttpReply.Success(200, RenewedTokens));
        JsonHelperClass.DeleteFile(app.Data.userDataFilePath);
        // A directory at the file's path makes the save fail while the renewal itself succeeds.
        Directory.CreateDirectory(app.Data.userDataFilePath);

        Assert.True(app.Run(app.Registration.RefreshTokens));

        Assert.Equal("access-2", app.Account.accessToken);
        Assert.Contains(app.World.Log.Errors(), e => e.StartsWith("Could not write"));
    }
}
