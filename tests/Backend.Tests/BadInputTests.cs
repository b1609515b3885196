/*
 * Sends requests with bad keys, content types, bodies and sizes, and checks that the server turns
 * them away with the right HTTP status. The theories run over the names in Calls, and UrlOf turns
 * each name into an address on the running server. Where an account could have been created, a
 * later call checks for it. The last test goes the other way: odd but valid texts must be accepted
 * and come back unchanged.
 */
using System.Net;
using System.Text;
using Quorin.Backend.Hosting;
using Quorin.Backend.Tests.Support;

namespace Quorin.Backend.Tests;

/// <summary>Requests refused at the HTTP level, with nothing changed, and hostile texts stored and returned as they are.</summary>
public sealed class BadInputTests(CloudFixture fixture) : IClassFixture<CloudFixture>, IDisposable
{
    private readonly AppClient app = fixture.NewClient();

    /// <summary>The configuration fields of the POST calls; the other two are base addresses of GETs.</summary>
    public static TheoryData<string> Calls => new(new LocalCloudEndpoints(new Uri("http://127.0.0.1/")).ConfigurationFields().Keys
        .Where(name => name is not ("cloudFrontAddress" or "iconBaseUrl")));

    [Theory]
    [MemberData(nameof(Calls))]
    public async Task A_missing_or_wrong_api_key_is_refused_with_http_403(string call)
    {
        var url = UrlOf(call);

        using var wrong = await this.app.PostRawAsync(url, new { methodType = "POST" }, apiKey: "wrong-key");
        // This request goes straight through the HTTP client with no key header set on it, while
        // the one above carries a wrong key.
        using var missing = await this.app.Http.PostAsync(url, new StringContent("{}", Encoding.UTF8, "application/json"));

        Assert.Equal(HttpStatusCode.Forbidden, wrong.StatusCode);
        Assert.Equal(HttpStatusCode.Forbidden, missing.StatusCode);
    }

    /// <summary>
    /// Each row spoils one thing, the key or the content type. The body itself is a complete
    /// sign-up that would otherwise create the account.
    /// </summary>
    [Theory]
    [InlineData("wrong-key", "application/json")]
    [InlineData(null, "text/plain")]
    [InlineData(null, "application/x-www-form-urlencoded")]
    public async Task A_refused_sign_up_creates_no_account(string? apiKey, string contentType)
    {
        var email = AppClient.NewEmail();
        // With two dollar signs only double braces are holes, so the single braces remain part of
        // the JSON.
        var body = $$"""{"methodType":"POST","username":"","email":"{{email}}","password":"{{AppClient.Password}}","name":"A B","receiveEmails":"1","isDev":false}""";

        using var refused = await this.app.PostTextAsync(this.app.Urls.CognitoSignUp, body, contentType, apiKey);

        Assert.False(refused.IsSuccessStatusCode);
        // A taken address would answer 400, so this 200 shows that the refused request left no
        // account.
        Assert.Equal(200, (await this.app.SignUpAsync(email)).statusCode);
    }

    /// <summary>
    /// Besides plainly different types, the list holds near misses: the right type with another
    /// charset or an unknown parameter, a +json suffix, and a longer name with the same start. Null
    /// sends no content type.
    /// </summary>
    private static readonly string?[] RefusedContentTypes =
    [
        "text/plain",
        "text/plain; charset=utf-8",
        "application/x-www-form-urlencoded",
        "multipart/form-data; boundary=x",
        "application/json; charset=utf-16",
        "application/json; version=2",
        "application/problem+json",
        "application/jsonp",
        null,
    ];

    [Theory]
    [MemberData(nameof(Calls))]
    public async Task Bodies_not_declared_as_json_are_refused_with_http_415(string call)
    {
        foreach (var type in RefusedContentTypes)
        {
            using var reply = await this.app.PostTextAsync(UrlOf(call), "{}", type);

            // The loop runs many types in one test, so the message names the type that failed.
            Assert.True(reply.StatusCode == HttpStatusCode.UnsupportedMediaType, $"{type ?? "no type"} gave {(int)reply.StatusCode}");
        }

        // Type and charset are matched without regard to case, and the charset may be quoted. An
        // empty object is enough for HTTP 200, so the 415 replies above come from the content type
        // alone.
        foreach (var type in new[] { "application/json", "application/json; charset=utf-8", "Application/JSON; Charset=\"UTF-8\"" })
        {
            using var reply = await this.app.PostTextAsync(UrlOf(call), "{}", type);

            Assert.True(reply.StatusCode == HttpStatusCode.OK, $"{type} gave {(int)reply.StatusCode}");
        }
    }

    [Theory]
    [MemberData(nameof(Calls))]
    public async Task Malformed_bodies_are_refused_with_http_400(string call)
    {
        // The bodies cover broken syntax, valid JSON that is not an object, a field of the wrong
        // type, an error after a good field, and no text at all.
        foreach (var body in new[] { "{bad", "null", "[]", "\"text\"", """{"methodType":5}""", """{"methodType":null,"x":}""", "" })
        {
            using var reply = await this.app.PostTextAsync(UrlOf(call), body, "application/json");

            Assert.True(reply.StatusCode == HttpStatusCode.BadRequest, $"{body} gave {(int)reply.StatusCode}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_huge_body_is_refused_with_http_413_whether_or_not_its_length_is_declared(bool declared)
    {
        var email = AppClient.NewEmail();
        // The password alone is a million characters, which takes the body over the server's size
        // limit.
        var json = $$"""{"methodType":"POST","username":"","email":"{{email}}","password":"{{new string('p', 1_000_000)}}","name":"A B","receiveEmails":"1","isDev":false}""";
        HttpContent content = declared
            ? new StringContent(json, Encoding.UTF8, "application/json")
            : new StreamContent(new MemoryStream(Encoding.UTF8.GetBytes(json))) { Headers = { ContentType = new("application/json") } };
        using var request = new HttpRequestMessage(HttpMethod.Post, this.app.Urls.CognitoSignUp) { Content = content };
        request.Headers.Add("x-api-key", fixture.Cloud.ApiKey);
        // The server answers before reading the body; without waiting for its go-ahead the client may still be
        // sending when the connection closes.
        request.Headers.ExpectContinue = true;
        // A MemoryStream knows its length, so StreamContent would still declare it. Chunked
        // encoding leaves the length out, and the server has to notice the size by itself.
        if (!declared)
        {
            request.Headers.TransferEncodingChunked = true;
        }

        using var reply = await this.app.Http.SendAsync(request);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.StatusCode);
        Assert.Equal(401, (await this.app.LoginAsync(email)).statusCode);
    }

    [Fact]
    public async Task Sql_metacharacters_and_unicode_in_every_text_are_kept_as_they_are()
    {
        // The address is fixed, not generated, so this must remain the only sign-up for it on the
        // fixture's server.
        const string email = "o'hara--%_@exämple.com";
        const string password = "pä'ss\"; DROP TABLE users;--🙂";
        const string appName = "Quorin'; DROP TABLE sessions;--";
        const string device = "\"; DELETE FROM sessions;-- 端末";
        string[] models = ["löwe'; DROP TABLE unlocks;--", "ライオン", "أسد", "%_*\"'"];
        // This user is created before the SQL-like texts are sent. The update at the end needs
        // both the account and its session, so it would fail if any text had run as a statement.
        var bystander = await this.app.NewLoggedInUserAsync();

        Assert.Equal(200, (await this.app.SignUpAsync(email, password, name: "Robert'); DROP TABLE users;-- 李")).statusCode);
        Assert.Equal(HttpStatusCode.OK, await this.app.VerifyThroughOutboxAsync(email));
        var login = await this.app.LoginAsync(email, password, device, appName);
        Assert.Equal(200, login.statusCode);
        Assert.Equal(200, (await this.app.UpdateAsync(login.body, 12, models, appName)).statusCode);

        // The upper-case spelling also changes the ä, so finding the account shows that case is
        // ignored beyond ASCII letters.
        var again = await this.app.LoginAsync(email.ToUpperInvariant(), password, device, appName);
        Assert.Equal(models, again.body.data.modelsUnlocked);
        Assert.Equal(12, again.body.data.coinsCollected);
        Assert.Equal("200", (await this.app.GetModelsAndUserDataAsync(email, again.body.idToken, appName)).statusCode);
        // A condition that is true in SQL is treated as an ordinary unknown address and password.
        Assert.Equal(401, (await this.app.LoginAsync("' OR '1'='1", "' OR '1'='1")).statusCode);
        Assert.Equal(200, (await this.app.UpdateAsync(bystander.Tokens, 1, ["still-here"])).statusCode);
    }

    /// <summary>
    /// Theory rows are worked out before the fixture exists, so they carry field names only, and
    /// the real address is looked up here. An unknown name throws.
    /// </summary>
    private Uri UrlOf(string call) => new(fixture.Cloud.Endpoints.ConfigurationFields()[call]);

    public void Dispose() => this.app.Dispose();
}
