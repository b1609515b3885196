/*
 * Drives a running server over HTTP for the tests. The typed calls build an anonymous object whose
 * property names become the JSON field names, and pass it through PostAsync, which sends it with
 * PostRawAsync, insists on HTTP 200 and parses the reply. The outcome of the operation itself
 * travels in the reply's own statusCode, which is left to the caller: a refused login is HTTP 200
 * with, say, 409 inside. Codes and verify links come from the server's outbox listing, which
 * stands in for the user's mailbox.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Quorin.Backend.Hosting;
using static Quorin.Backend.Tests.Support.AppReplies;

namespace Quorin.Backend.Tests.Support;

/// <summary>Calls the server the way the app does: POSTs of JSON bodies with "x-api-key", replies read by field name.</summary>
public sealed class AppClient(LocalCloud cloud) : IDisposable
{
    public const string Password = "secret1";
    public const string AppName = "QuorinAR";
    public const string Device = "Pixel 7";

    /// <summary>
    /// Has no base address, so calls need absolute URLs. It is public so that tests can also fetch
    /// links the server hands out, such as pre-signed ones.
    /// </summary>
    public HttpClient Http { get; } = new();

    public LocalCloudEndpoints Urls => cloud.Endpoints;

    /// <summary>
    /// The random GUID keeps accounts apart when several tests share one server.
    /// </summary>
    public static string NewEmail() => $"user-{Guid.NewGuid():N}@example.com";

    /// <summary>Posts <paramref name="body"/> and returns the HTTP reply as it is.</summary>
    public Task<HttpResponseMessage> PostRawAsync(Uri url, object body, string? apiKey = null, IReadOnlyDictionary<string, string>? headers = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = JsonContent.Create(body) };
        // Only null falls back to the server's own key; any other string is sent as given, so a
        // test can present a wrong key.
        request.Headers.Add("x-api-key", apiKey ?? cloud.ApiKey);
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            request.Headers.Add(name, value);
        }

        return Http.SendAsync(request);
    }

    /// <summary>Posts <paramref name="body"/> as it is, declared as <paramref name="contentType"/> (none when null).</summary>
    public Task<HttpResponseMessage> PostTextAsync(Uri url, string body, string? contentType, string? apiKey = null)
    {
        var content = new StringContent(body);
        // StringContent declares text/plain by itself, so null has to be assigned explicitly to
        // send no Content-Type at all.
        content.Headers.ContentType = contentType is null ? null : MediaTypeHeaderValue.Parse(contentType);
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
        request.Headers.Add("x-api-key", apiKey ?? cloud.ApiKey);
        return Http.SendAsync(request);
    }

    /// <summary>Posts and parses the reply into <typeparamref name="T"/>; the HTTP status must be 200.</summary>
    public async Task<T> PostAsync<T>(Uri url, object body, IReadOnlyDictionary<string, string>? headers = null)
    {
        using var reply = await PostRawAsync(url, body, headers: headers);
        // Read before the status check so that a failure can show what the server answered.
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.StatusCode == HttpStatusCode.OK, $"HTTP {(int)reply.StatusCode}: {text}");
        return Parse<T>(text);
    }

    /// <summary>
    /// The address goes out as email here, as username in LoginAsync and ResendVerificationAsync,
    /// and as emailID in the password and logout calls. Members written without a name, such as
    /// password, take the parameter's name, so renaming a parameter changes the JSON that is sent.
    /// </summary>
    public Task<Response> SignUpAsync(string email, string password = Password, bool isDev = false, string name = "Ada Lovelace") =>
        PostAsync<Response>(Urls.CognitoSignUp, new
        {
            methodType = "POST", username = "", email, password, name, receiveEmails = "1", isDev,
        });

    public Task<LoginResponse> LoginAsync(string email, string password = Password, string device = Device, string appName = AppName,
        bool isDev = false) =>
        PostAsync<LoginResponse>(Urls.CognitoLogin, new
        {
            methodType = "POST", username = email, password, appName, currentDevice = device, isDev,
        });

    public Task<Response> LogoutAsync(string email, string accessToken, string appName = AppName, bool isDev = false) =>
        PostAsync<Response>(Urls.CognitoSignout, new { methodType = "POST", emailID = email, appName, accessToken, isDev });

    public Task<Response> RefreshAsync(string username, string refreshToken, bool isDev = false) =>
        PostAsync<Response>(Urls.CognitoRefreshTokens, new { methodType = "POST", cognitoUsername = username, refreshToken, isDev });

    public Task<Response> ForgotPasswordAsync(string email, bool isDev = false) =>
        PostAsync<Response>(Urls.CognitoForgotPassword, new { methodType = "POST", emailID = email, isDev });

    public Task<Response> ConfirmForgotPasswordAsync(string email, string code, string newPassword, bool isDev = false) =>
        PostAsync<Response>(Urls.CognitoConfirmForgotPassword, new
        {
            methodType = "POST", emailID = email, confirmationCode = code, newPassword, isDev,
        });

    public Task<Response> ResendVerificationAsync(string email, bool isDev = false) =>
        PostAsync<Response>(Urls.CognitoResendVerifEmail, new { methodType = "POST", username = email, isDev });

    /// <summary>
    /// The access token travels in the body and the ID token in a header. Passing idToken replaces
    /// only the header, which lets a test pair one session's access token with another ID token.
    /// </summary>
    public Task<Response> UpdateAsync(LoginResponseData tokens, int coins, IEnumerable<string> models, string appName = AppName,
        bool isDev = false, string? idToken = null) =>
        PostAsync<Response>(Urls.UpdateUserData, new
        {
            methodType = "POST",
            accessToken = tokens.accessToken,
            data = new { coinsCollected = coins, modelsUnlocked = models.ToList() },
            appName,
            isDev,
        }, new Dictionary<string, string> { ["idToken"] = idToken ?? tokens.idToken });

    /// <summary>The gift report for <paramref name="email"/>, asked with <paramref name="idToken"/>; no "idToken" header when it is null.</summary>
    public Task<GetModelsAndUserDataResponse> GetModelsAndUserDataAsync(string email, string? idToken, string appName = AppName,
        bool isDev = false) =>
        PostAsync<GetModelsAndUserDataResponse>(Urls.GetModelsAndUserData, new
        {
            methodType = "POST", emailID = email, appName, tableName = "", isDev,
        }, idToken is null ? null : new Dictionary<string, string> { ["idToken"] = idToken });

    /// <summary>
    /// The body of the reply is itself JSON text, so callers parse it a second time, into
    /// PreSignedUrlResponse. The default version 3.0 lies above the 2.5 minimum that StorageFixture
    /// sets.
    /// </summary>
    public Task<Response> PreSignedUrlAsync(string objectName, string bucketName, string appVersion = "3.0") =>
        PostAsync<Response>(Urls.GetPreSignedURL, new
        {
            methodType = "POST", bucketName, objectName, appVersion, appName = AppName, appVersionTableName = "AppVersions",
        });

    public Task<Response> CdnSignedUrlAsync(string baseUrl) =>
        PostAsync<Response>(Urls.CloudFrontPreSignedURL, new { methodType = "POST", baseUrl });

    /// <summary>The newest code the outbox holds for <paramref name="email"/>, read from the outbox listing.</summary>
    public async Task<(string Code, string? VerifyLink)> LatestCodeAsync(string email, string purpose, bool isDev = false)
    {
        var listing = await Http.GetStringAsync(new Uri(cloud.BaseUrl, "dev/outbox.json"));
        // Takes the first match as the newest, which relies on the outbox listing its newest
        // message first. The address and purpose are compared exactly, and First throws when
        // nothing matches.
        var message = JsonDocument.Parse(listing).RootElement.EnumerateArray()
            .First(m => m.GetProperty("to").GetString() == email && m.GetProperty("purpose").GetString() == purpose
                        && m.GetProperty("isDev").GetBoolean() == isDev);
        // The field must be present in the message even when it has no link; a JSON null becomes a
        // null VerifyLink.
        var link = message.GetProperty("verifyLink");
        return (message.GetProperty("code").GetString()!, link.ValueKind == JsonValueKind.Null ? null : link.GetString());
    }

    /// <summary>Opens the verify link of the newest verification message, as the user does from the e-mail.</summary>
    public async Task<HttpStatusCode> VerifyThroughOutboxAsync(string email, bool isDev = false)
    {
        var (_, link) = await LatestCodeAsync(email, "Verification", isDev);
        using var reply = await Http.GetAsync(link);
        return reply.StatusCode;
    }

    /// <summary>Opens the verify links of many new accounts, read from one listing of the outbox.</summary>
    public async Task VerifyAllAsync(IReadOnlyCollection<string> emails)
    {
        var listing = JsonDocument.Parse(await Http.GetStringAsync(new Uri(cloud.BaseUrl, "dev/outbox.json")));
        var links = listing.RootElement.EnumerateArray()
            .Where(m => emails.Contains(m.GetProperty("to").GetString()))
            .Select(m => m.GetProperty("verifyLink").GetString()!)
            .ToList();
        // Expects exactly one message per address, so call this right after sign-up: an address
        // with a second message in the outbox would make the counts differ. Purpose is not
        // filtered either.
        Assert.Equal(emails.Count, links.Count);
        await Task.WhenAll(links.Select(async link => (await Http.GetAsync(link)).EnsureSuccessStatusCode()));
    }

    /// <summary>A new verified account, logged in on <see cref="Device"/>.</summary>
    public async Task<(string Email, LoginResponseData Tokens)> NewLoggedInUserAsync(string? email = null, bool isDev = false)
    {
        // The order matters: the verify link exists only after sign-up, and the login is made once
        // the account is verified. Each step is asserted, so a broken set-up fails here and not
        // later in the calling test.
        email ??= NewEmail();
        Assert.Equal(200, (await SignUpAsync(email, isDev: isDev)).statusCode);
        Assert.Equal(HttpStatusCode.OK, await VerifyThroughOutboxAsync(email, isDev));
        var login = await LoginAsync(email, isDev: isDev);
        Assert.Equal(200, login.statusCode);
        return (email, login.body);
    }

    /// <summary>
    /// Releases the HTTP client only; the server belongs to whoever passed it in.
    /// </summary>
    public void Dispose() => Http.Dispose();
}
