/*
 * Runs HttpClientTransport.PostJsonAsync against loopback servers and checks both the request that
 * arrives and the reply that comes back. A LoopbackStub plays a scripted answer, while plain
 * TcpListeners serve the closed port and certificate cases. Failures come back as a reply holding
 * an HttpFailure and a text, not as exceptions, so the tests await the call and compare those
 * values. The test framework makes a new instance for each case, so each has its own transport,
 * disposed afterwards.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Quorin.Platform.Net;

namespace Quorin.Platform.Tests.Net;

public sealed class HttpClientTransportTests : IDisposable
{
    private readonly HttpClientTransport transport = new(TimeSpan.FromSeconds(5));

    public void Dispose() => transport.Dispose();

    private static PostedRequest Post(string url) =>
        new(url, """{"methodType":"POST","emailID":"ann@example.org"}""", new Dictionary<string, string> { ["x-api-key"] = "k-1", ["idToken"] = "id-2" });

    [Fact]
    public async Task A_post_sends_the_json_and_headers_and_returns_the_reply_text()
    {
        using var stub = new LoopbackStub(LoopbackStub.Reply(200, "OK", """{"statusCode":200,"body":"ok"}"""));

        var reply = await transport.PostJsonAsync(Post(stub.Url + "user/update"));

        Assert.True(reply.Succeeded);
        Assert.Equal((200, """{"statusCode":200,"body":"ok"}"""), (reply.StatusCode, reply.Text));
        // Single also proves that the request was sent once, without a repeat.
        var seen = Assert.Single(stub.Requests);
        Assert.Equal("POST /user/update HTTP/1.1", seen.RequestLine);
        Assert.Equal(("k-1", "id-2"), (seen.Headers["x-api-key"], seen.Headers["idToken"]));
        // Only the start is compared, because a charset may follow the media type.
        Assert.StartsWith("application/json", seen.Headers["Content-Type"]);
        Assert.Equal("""{"methodType":"POST","emailID":"ann@example.org"}""", seen.Body);
    }

    /// <summary>
    /// Each row gives a label, the server's behaviour, and the expected failure and text. A
    /// complete reply with an error status reports its status line, and a 302 counts as such an
    /// error instead of being followed. The last three rows never deliver a whole valid response,
    /// for example 13 characters of a promised 500, and share ReceiveFailed.
    /// </summary>
    public static TheoryData<string, Func<StubRequest, Stream, Task>, HttpFailure, string> Failures => new()
    {
        { "server error", LoopbackStub.Reply(500, "Internal Server Error", "{}"), HttpFailure.HttpError, "HTTP/1.1 500 Internal Server Error" },
        { "forbidden", LoopbackStub.Reply(403, "Forbidden", "{\"message\":\"Forbidden\"}"), HttpFailure.HttpError, "HTTP/1.1 403 Forbidden" },
        { "redirect", LoopbackStub.Reply(302, "Found", ""), HttpFailure.HttpError, "HTTP/1.1 302 Found" },
        { "closed before a reply", (_, _) => Task.CompletedTask, HttpFailure.ReceiveFailed, HttpErrorTexts.ReceiveFailed },
        { "body cut short", (_, s) => LoopbackStub.Write(s, "HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n{\"statusCode\""), HttpFailure.ReceiveFailed, HttpErrorTexts.ReceiveFailed },
        { "garbage instead of HTTP", (_, s) => LoopbackStub.Write(s, "hello\r\n\r\n"), HttpFailure.ReceiveFailed, HttpErrorTexts.ReceiveFailed },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task Each_failure_of_the_exchange_is_reported_with_its_text(string what, Func<StubRequest, Stream, Task> handler, HttpFailure failure, string error)
    {
        using var stub = new LoopbackStub(handler);

        var reply = await transport.PostJsonAsync(Post(stub.Url));

        // Assert.True is used for its message, which names the failing row and the failure that
        // was reported instead.
        Assert.True(failure == reply.Failure, $"{what}: {reply.Failure}");
        Assert.Equal(error, reply.Error);
        Assert.False(reply.Succeeded);
    }

    [Fact]
    public async Task A_server_that_never_answers_times_out()
    {
        // The handler never finishes, so only the client's own limit can end the call; 200 ms
        // keeps the test shorter than the shared transport's five seconds would.
        using var stub = new LoopbackStub((_, _) => Task.Delay(Timeout.Infinite));
        using var quick = new HttpClientTransport(TimeSpan.FromMilliseconds(200));

        var reply = await quick.PostJsonAsync(Post(stub.Url));

        Assert.Equal((HttpFailure.TimedOut, HttpErrorTexts.TimedOut), (reply.Failure, reply.Error));
    }

    [Fact]
    public async Task A_closed_port_cannot_be_connected()
    {
        // Binding and then releasing a port yields a number that was free a moment ago, so a
        // connection to it should be refused.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();

        var reply = await transport.PostJsonAsync(Post($"http://127.0.0.1:{port}/"));

        Assert.Equal((HttpFailure.CannotConnect, HttpErrorTexts.CannotConnect), (reply.Failure, reply.Error));
    }

    [Fact]
    public async Task An_unknown_host_cannot_be_resolved()
    {
        // The .invalid top-level domain is reserved and never resolves, so the lookup fails
        // whatever network the test runs on.
        var reply = await transport.PostJsonAsync(Post("https://no-such-host.invalid/api"));

        Assert.Equal((HttpFailure.CannotResolveHost, "Cannot resolve destination host"), (reply.Failure, reply.Error));
    }

    [Fact]
    public async Task A_server_certificate_that_is_not_trusted_is_refused()
    {
        using var certificate = SelfSigned();
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The server side has to run alongside the post, because each end of the handshake waits
        // for the other.
        var serving = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var tls = new SslStream(client.GetStream());
            try
            {
                await tls.AuthenticateAsServerAsync(certificate);
            }
            catch (Exception e) when (e is IOException or System.Security.Authentication.AuthenticationException)
            {
                // The client may hang up during the handshake; either way it must not send the request.
            }
        });

        var reply = await transport.PostJsonAsync(Post($"https://localhost:{((IPEndPoint)listener.LocalEndpoint).Port}/"));

        Assert.Equal((HttpFailure.SecureConnectionFailed, HttpErrorTexts.SecureConnectionFailed), (reply.Failure, reply.Error));
        // Awaiting the server task brings out any exception its catch filter let through, and
        // keeps the listener open until the task is done.
        await serving;
        listener.Stop();
    }

    /// <summary>
    /// The last two rows are not absolute URLs. They must give the same InsecureAddress reply as
    /// the others, not an exception from parsing.
    /// </summary>
    [Theory]
    [InlineData("http://example.org/api")]
    [InlineData("http://10.0.0.7:8080/api")]
    [InlineData("ftp://127.0.0.1/api")]
    [InlineData("/auth/login")]
    [InlineData("")]
    public async Task Plain_http_beyond_this_machine_and_other_schemes_are_refused_before_sending(string url)
    {
        var reply = await transport.PostJsonAsync(Post(url));

        Assert.Equal((HttpFailure.InsecureAddress, HttpErrorTexts.InsecureAddress), (reply.Failure, reply.Error));
    }

    /// <summary>
    /// The whole 127.x.x.x range and IPv6 ::1 count as loopback. The host is judged as a whole:
    /// localhost.example.org begins with localhost but is refused.
    /// </summary>
    [Theory]
    [InlineData("https://api.example.org/", true)]
    [InlineData("http://127.0.0.1:5000/", true)]
    [InlineData("http://127.5.6.7/", true)]
    [InlineData("http://localhost:5000/", true)]
    [InlineData("http://[::1]:5000/", true)]
    [InlineData("http://localhost.example.org/", false)]
    [InlineData("http://192.168.1.2/", false)]
    public void Only_https_or_loopback_http_is_allowed(string url, bool allowed)
    {
        Assert.Equal(allowed, AddressPolicy.IsAllowed(new Uri(url)));
    }

    /// <summary>
    /// The name matches localhost and the dates span a day either side of now, so the missing chain
    /// to a trusted root is what remains for the client to reject.
    /// </summary>
    private static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Going through PKCS#12 gives a certificate that carries its own private key and outlives
        // key and made, which are disposed on return. SslStream on Windows also cannot serve with
        // a purely in-memory key.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }
}
