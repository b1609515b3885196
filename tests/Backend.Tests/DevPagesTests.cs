/*
 * Sends two state-changing POSTs and two outbox GETs with chosen Host, Origin and content type
 * headers, then checks both the replies and the state left behind. DevCalls builds the requests
 * for one email and SendAsync puts the headers on. Gifts are read back through the app's own API
 * and faults from the in-process cloud, since a refusal status alone would not show that nothing
 * changed. The cloud comes from the class fixture and is shared between tests, so they use new
 * emails and the planted fault is cleared.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Quorin.Backend.Storage;
using Quorin.Backend.Tests.Support;

namespace Quorin.Backend.Tests;

/// <summary>The outbox and the admin calls, asked the way a web page in the user's browser could: across sites, or
/// through a DNS name rebound to 127.0.0.1.</summary>
public sealed class DevPagesTests(CloudFixture fixture) : IClassFixture<CloudFixture>, IDisposable
{
    private const string FaultyKey = "Models/Android/faulty.u3d";
    private readonly AppClient app = fixture.NewClient();

    /// <summary>
    /// A null argument leaves the header alone: Host then follows the URL and no Origin is sent.
    /// The accepted rows use unrelated ports, such as 1234 for the host and 3000 for the origin, so
    /// the name or address decides and not the port.
    /// </summary>
    [Theory]
    [InlineData("rebound.example", null, false)]
    [InlineData("rebound.example:5080", null, false)]
    [InlineData(null, "http://evil.example", false)]
    [InlineData(null, "null", false)]
    [InlineData("localhost:1234", "http://localhost:3000", true)]
    [InlineData("[::1]:9", null, true)]
    [InlineData(null, "http://127.0.0.1", true)]
    public async Task A_web_page_can_neither_set_gifts_nor_plan_faults_nor_read_the_outbox(string? host, string? origin, bool answered)
    {
        var (email, tokens) = await this.app.NewLoggedInUserAsync();

        foreach (var (method, path, body) in DevCalls(email))
        {
            using var reply = await SendAsync(method, path, body, "application/json", host, origin);
            var expected = answered ? HttpStatusCode.OK : HttpStatusCode.Forbidden;
            Assert.True(reply.StatusCode == expected, $"{method} {path} gave {(int)reply.StatusCode}");
            // The email may show up in an answered GET alone: a refusal must not leak it, and a
            // POST must not echo it.
            Assert.Equal(answered && method == HttpMethod.Get, (await reply.Content.ReadAsStringAsync()).Contains(email));
        }

        Assert.Equal(answered ? 25 : 0, (await this.app.GetModelsAndUserDataAsync(email, tokens.idToken)).body.coinsGifted);
        Assert.Equal(answered ? StorageFault.Slow : null, fixture.Cloud.Faults.For(FaultyKey));
        // The fixture outlives this row, so a Slow fault left here would make the next refused row
        // find one where it expects null.
        fixture.Cloud.Faults.Clear(FaultyKey);
    }

    /// <summary>
    /// A browser may post text/plain to another site without a CORS preflight, but not
    /// application/json. Host and Origin stay at their defaults, so the content type is the only
    /// ground for the 415.
    /// </summary>
    [Fact]
    public async Task Admin_calls_posted_as_plain_text_change_nothing()
    {
        var (email, tokens) = await this.app.NewLoggedInUserAsync();

        foreach (var (method, path, body) in DevCalls(email).Where(c => c.Method == HttpMethod.Post))
        {
            using var reply = await SendAsync(method, path, body, "text/plain", host: null, origin: null);
            Assert.Equal(HttpStatusCode.UnsupportedMediaType, reply.StatusCode);
        }

        Assert.Equal(0, (await this.app.GetModelsAndUserDataAsync(email, tokens.idToken)).body.coinsGifted);
        Assert.Null(fixture.Cloud.Faults.For(FaultyKey));
    }

    [Fact]
    public async Task Verify_links_lead_to_the_servers_own_address_whatever_host_was_asked()
    {
        var email = AppClient.NewEmail();
        await this.app.SignUpAsync(email);
        var verify = fixture.Cloud.Endpoints.Verify.ToString();

        // Host localhost:1 passes the loopback check but is not where the server listens; a link
        // built from the request's Host would begin with it and fail the prefix check below.
        using var listing = await SendAsync(HttpMethod.Get, "dev/outbox.json", null, null, "localhost:1", null);
        using var page = await SendAsync(HttpMethod.Get, "dev/outbox", null, null, "localhost:1", null);

        // The outbox may also hold mail from other tests on this fixture, so the message is picked
        // by its recipient.
        var link = JsonDocument.Parse(await listing.Content.ReadAsStringAsync()).RootElement.EnumerateArray()
            .First(m => m.GetProperty("to").GetString() == email).GetProperty("verifyLink").GetString();
        Assert.StartsWith(verify + "?", link);
        Assert.Contains($"href=\"{WebUtility.HtmlEncode(link)}\"", await page.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// In these raw strings the double dollar makes {{ }} the placeholder and leaves single braces
    /// as JSON. The email goes in unescaped, so it must contain no quote or backslash.
    /// </summary>
    private static IEnumerable<(HttpMethod Method, string Path, string? Body)> DevCalls(string email) =>
    [
        (HttpMethod.Post, "dev/gifts", $$"""{"emailID":"{{email}}","appName":"{{AppClient.AppName}}","isDev":false,"coinsGifted":25}"""),
        (HttpMethod.Post, "dev/faults", $$"""{"objectKey":"{{FaultyKey}}","fault":"Slow"}"""),
        (HttpMethod.Get, "dev/outbox", null),
        (HttpMethod.Get, "dev/outbox.json", null),
    ];

    /// <summary>
    /// The connection goes to BaseUrl whatever the host argument says; setting Headers.Host changes
    /// only the name the server is told, which is how a rebound DNS name looks to it.
    /// </summary>
    private Task<HttpResponseMessage> SendAsync(HttpMethod method, string path, string? body, string? contentType, string? host, string? origin)
    {
        var request = new HttpRequestMessage(method, new Uri(fixture.Cloud.BaseUrl, path));
        if (body is not null)
        {
            request.Content = new StringContent(body, Encoding.UTF8, contentType ?? "application/json");
        }

        if (host is not null)
        {
            request.Headers.Host = host;
        }

        if (origin is not null)
        {
            request.Headers.Add("Origin", origin);
        }

        return this.app.Http.SendAsync(request);
    }

    public void Dispose() => this.app.Dispose();
}
