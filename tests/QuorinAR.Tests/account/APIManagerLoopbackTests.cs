/*
 * Runs the client through real sockets against a stub on loopback, to cover what a fake transport
 * cannot: the request line and headers as they arrive, and a connection closed without an answer.
 * Each test starts its own stub, sends one call through the engine, then looks at the reply and at
 * what the stub or the error callback recorded.
 */
using Quorin.Platform.Net;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Account;

/// <summary>The client over the real HTTP stack, against a stand-in backend on 127.0.0.1.</summary>
public sealed class APIManagerLoopbackTests : IDisposable
{
    private readonly AppWorld world;
    private readonly HttpClientTransport transport = new(TimeSpan.FromSeconds(5));
    private readonly APIManager api;
    private readonly List<string> errorChecks = [];

    public APIManagerLoopbackTests()
    {
        world = new AppWorld(http: transport);
        api = world.Add<APIManager>("APIManager");
        api.arModelCategoryListSO = BuildSettings.LoadShipped().configuration;
        api.apiResponseErrorCheck = errorChecks.Add;
    }

    public void Dispose()
    {
        world.Dispose();
        transport.Dispose();
    }

    [Fact]
    public void An_update_reaches_the_backend_with_both_headers_and_its_envelope_comes_back()
    {
        using var stub = new LoopbackStub(LoopbackStub.Reply(200, "OK", """{"statusCode":200,"body":"Updated","headers":""}"""));
        // Points the shipped addresses at the stub before the call, so `updateUserData` arrives
        // there under its own path, `/user/update`.
        api.arModelCategoryListSO.ResolveAddresses(new Uri(stub.Url));
        var body = new UpdateUserDataRequest { accessToken = "acc-1", data = { coinsCollected = 3 } };

        var reply = world.Engine.Run(() => api.CallPostAPI<Response>(api.arModelCategoryListSO.updateUserData, body, new() { ["idToken"] = "id-1" }, false, false));

        Assert.Equal((200, "Updated"), (reply?.statusCode, reply?.body));
        var seen = Assert.Single(stub.Requests);
        Assert.Equal("POST /user/update HTTP/1.1", seen.RequestLine);
        Assert.Equal(api.arModelCategoryListSO.apiKey, seen.Headers["x-api-key"]);
        Assert.Equal("id-1", seen.Headers["idToken"]);
        Assert.Contains("\"accessToken\":\"acc-1\"", seen.Body);
    }

    [Fact]
    public void A_backend_that_hangs_up_gives_null_and_the_no_network_text_to_the_error_window()
    {
        // This handler finishes without writing anything, so the connection is accepted and then
        // closed. That makes it a receive failure rather than a connect failure, hence the text
        // expected below.
        using var stub = new LoopbackStub((_, _) => Task.CompletedTask);

        var reply = world.Engine.Run(() => api.CallPostAPI<Response>(stub.Url + "auth/login", new LoginRequest(), null, true, true));

        Assert.Null(reply);
        Assert.Equal(["Failed to receive data"], errorChecks);
    }
}
