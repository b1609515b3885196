/*
 * Sends sign-up and token-refresh requests over the real HTTP transport to the fixture's local
 * cloud and checks which refusals arrive as a parsed envelope and which as null. Each test gets
 * its own world, transport and client from the constructor, while the fixture's cloud, with the
 * accounts registered in it, is shared by the class. Post runs one call to its end on the engine
 * and hands back the parsed reply.
 */
using Quorin.Platform.Net;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Account;

/// <summary>The client against the real local cloud on 127.0.0.1.</summary>
public sealed class APIManagerLocalCloudTests : IClassFixture<LocalCloudFixture>, IDisposable
{
    private readonly AppWorld world;
    private readonly HttpClientTransport transport = new(TimeSpan.FromSeconds(10));
    private readonly APIManager api;
    private readonly ARModelCategoryListSO configuration;

    public APIManagerLocalCloudTests(LocalCloudFixture cloud)
    {
        world = new AppWorld(http: transport);
        api = world.Add<APIManager>("APIManager");
        configuration = cloud.Cloud.AppConfiguration();
        api.arModelCategoryListSO = configuration;
    }

    public void Dispose()
    {
        // The world was built on this transport, so it is torn down first, while the transport is
        // still usable.
        world.Dispose();
        transport.Dispose();
    }

    private Response? Post(string url, object body) =>
        world.Engine.Run(() => api.CallPostAPI<Response>(url, body, null, false, false));

    [Fact]
    public void A_sign_up_is_accepted_once_and_a_second_one_with_the_same_address_is_refused()
    {
        // The Guid keeps accounts already in the shared cloud from turning the first sign-up into
        // a 400.
        var address = $"sign-up-{Guid.NewGuid():N}@example.org";
        var request = new SignUpRequest { username = address, email = address, password = "secret-pass", name = "Ada" };

        var first = Post(configuration.cognitoSignUp, request);
        var second = Post(configuration.cognitoSignUp, request);

        Assert.Equal(200, first?.statusCode);
        Assert.Equal(400, second?.statusCode);
        Assert.DoesNotContain(world.Log.Messages, m => m.Contains("secret-pass"));
    }

    [Fact]
    public void A_refresh_with_a_made_up_token_comes_back_as_a_refusal_in_the_envelope()
    {
        var reply = Post(configuration.cognitoRefreshTokens, new RefreshTokensRequest { cognitoUsername = "nobody", refreshToken = "made-up" });
        Assert.Equal(401, reply?.statusCode);
    }

    [Fact]
    public void A_wrong_api_key_is_refused_at_the_http_level_so_the_call_gives_null()
    {
        api.arModelCategoryListSO = BuildSettings.LoadShipped().configuration;
        api.arModelCategoryListSO.ResolveAddresses(new Uri(configuration.cognitoSignUp));
        // The wrong key goes on a newly loaded configuration, while `configuration` still supplies
        // the sign-up address used below.
        api.arModelCategoryListSO.apiKey = "not-the-key";

        var reply = Post(configuration.cognitoSignUp, new SignUpRequest { username = "a@example.org", email = "a@example.org", password = "secret-pass" });

        Assert.Null(reply);
        Assert.Contains(world.Log.Messages, m => m.StartsWith("API Error Response : HTTP/1.1 403"));
    }
}
