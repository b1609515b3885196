/*
 * Checks the client's own behaviour with a fake transport: the JSON and headers it sends, how
 * replies and failures are turned into a result, and what it logs. The constructor wires the
 * client to two lists that record error-window texts and loading-overlay toggles, and the tests
 * read these after a call. Call runs a request to its end in one step; tests that need to look at
 * a request in flight use the engine's Start and Finish instead, with a reply they release by
 * hand.
 */
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Account;

public sealed class APIManagerTests : IDisposable
{
    private const string Url = "https://api.example.org/auth/login";
    private const string ApiKey = "api-key-4711";

    private readonly AppWorld world = new();
    private readonly FakeHttpTransport transport = new();
    private readonly APIManager api;
    private readonly List<string> errorChecks = [];
    private readonly List<bool> loadingToggles = [];

    public APIManagerTests()
    {
        // The fake is registered before the client is added, so it is in place whenever the client
        // asks for a transport.
        world.Engine.Services.Register<IHttpTransport>(transport);
        api = world.Add<APIManager>("APIManager");
        api.arModelCategoryListSO = new ARModelCategoryListSO { apiKey = ApiKey };
        api.apiResponseErrorCheck = errorChecks.Add;
        api.toggleLoadingCanvas = loadingToggles.Add;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Blocks until the call is finished, so it only suits replies that are already available. The
    /// error window is on and the overlay off unless a test says otherwise.
    /// </summary>
    private Response? Call(object body, Dictionary<string, string>? headers = null, bool errorWindow = true, bool loading = false) =>
        world.Engine.Run(() => api.CallPostAPI<Response>(Url, body, headers, errorWindow, loading));

    [Fact]
    public void The_first_copy_is_the_instance_and_a_later_copy_removes_itself()
    {
        var later = world.Add<APIManager>("Second");
        // The second copy's removal is checked after a frame has run, which gives it the chance to
        // take effect.
        world.Frame();

        Assert.Same(api, APIManager.instance);
        Assert.True(later.SceneObject.IsDestroyed);
    }

    [Fact]
    public void A_call_without_headers_sends_only_the_api_key_and_the_record_as_json()
    {
        Call(new SignUpRequest { email = "ann@example.org", password = "pw", name = "Ann Lee", receiveEmails = "1", isDev = true });

        var sent = Assert.Single(transport.Requests);
        Assert.Equal(Url, sent.Url);
        Assert.Equal(new Dictionary<string, string> { ["x-api-key"] = ApiKey }, sent.Headers);
        // The whole string is compared, so field order counts too. `username` was not set and is
        // still sent as an empty string, and `methodType` comes from the record itself.
        Assert.Equal(
            """{"methodType":"POST","username":"","email":"ann@example.org","password":"pw","name":"Ann Lee","receiveEmails":"1","isDev":true}""",
            sent.Json);
    }

    [Fact]
    public void The_update_call_sends_the_id_token_and_the_api_key_and_leaves_the_callers_map_alone()
    {
        var headers = new Dictionary<string, string> { ["idToken"] = "id-77" };
        var body = new UpdateUserDataRequest { accessToken = "acc", appName = "QuorinAR", data = { coinsCollected = 12, modelsUnlocked = ["lion_0"] } };

        Call(body, headers, errorWindow: false);

        var sent = Assert.Single(transport.Requests);
        Assert.Equal(new Dictionary<string, string> { ["idToken"] = "id-77", ["x-api-key"] = ApiKey }, sent.Headers);
        // The request carried two headers, but the caller's map still has one entry, so the key
        // was not added to the map passed in.
        Assert.Single(headers);
        Assert.Equal(
            """{"methodType":"POST","accessToken":"acc","data":{"coinsCollected":12,"modelsUnlocked":["lion_0"]},"appName":"QuorinAR","isDev":false}""",
            sent.Json);
    }

    [Fact]
    public void The_reply_is_parsed_by_field_name_with_unknown_keys_ignored_and_missing_ones_at_defaults()
    {
        // The HTTP status is 200 while the envelope says 400. Such a refusal is a normal reply:
        // the caller gets the object and the error window stays silent. `headers` is absent here
        // and comes back as an empty string, and `extra` is dropped.
        transport.ReplyWith(HttpReply.Success(200, """{"statusCode":400,"body":"User Not Found","extra":[1,2]}"""));

        var reply = Call(new ForgotPasswordRequest { emailID = "ann@example.org" })!;

        Assert.Equal((400, "User Not Found", ""), (reply.statusCode, reply.body, reply.headers));
        Assert.Empty(errorChecks);
    }

    /// <summary>
    /// Pairs each transport outcome with the exact text expected in both the log and the error
    /// window. The last two rows are not connection failures: a 502 yields its status line and not
    /// the HTML body, and a 200 whose body is not JSON counts as a failure as well.
    /// </summary>
    public static TheoryData<HttpReply, string> Failures => new()
    {
        { HttpReply.Failed(HttpFailure.CannotResolveHost), "Cannot resolve destination host" },
        { HttpReply.Failed(HttpFailure.ReceiveFailed), "Failed to receive data" },
        { HttpReply.Failed(HttpFailure.CannotConnect), HttpErrorTexts.CannotConnect },
        { HttpReply.Failed(HttpFailure.SecureConnectionFailed), HttpErrorTexts.SecureConnectionFailed },
        { HttpReply.Failed(HttpFailure.TimedOut), HttpErrorTexts.TimedOut },
        { HttpReply.Failed(HttpFailure.InsecureAddress), HttpErrorTexts.InsecureAddress },
        { HttpReply.FailedStatus(502, "Bad Gateway", "<html>"), "HTTP/1.1 502 Bad Gateway" },
        { HttpReply.Success(200, "<html>maintenance</html>"), "The reply is not a Response" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Every_failure_gives_null_an_error_line_and_its_text_to_the_error_window(HttpReply failure, string error)
    {
        transport.ReplyWith(failure);

        Assert.Null(Call(new ResendVerificationRequest { username = "ann@example.org" }));

        Assert.Contains("API Error Response : " + error, world.Log.Errors());
        Assert.Equal([error], errorChecks);
    }

    [Fact]
    public void Without_the_error_window_a_failure_shows_nothing_and_still_gives_null()
    {
        transport.ReplyWith(HttpReply.Failed(HttpFailure.ReceiveFailed));

        Assert.Null(Call(new RefreshTokensRequest(), errorWindow: false));

        // Turning the window off only silences the callback; the error line is still logged.
        Assert.Empty(errorChecks);
        Assert.Contains("API Error Response : Failed to receive data", world.Log.Errors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_overlay_shows_while_the_request_runs_and_hides_after_success_or_failure(bool succeeds)
    {
        // Holds the reply back so the overlay can be observed mid-request.
        // RunContinuationsAsynchronously keeps SetResult from running the waiting client code
        // inline, inside the test's own statement.
        var pending = new TaskCompletionSource<HttpReply>(TaskCreationOptions.RunContinuationsAsynchronously);
        transport.Respond = _ => pending.Task;

        var call = world.Engine.Start(() => api.CallPostAPI<Response>(Url, new LogoutRequest(), null, true, true));
        // Gives the call a few frames to switch the overlay on and reach the transport, where it
        // then waits.
        world.Frames(3);

        Assert.Single(transport.Requests);
        Assert.Equal([true], loadingToggles);
        Assert.False(call.IsCompleted);

        pending.SetResult(succeeds ? HttpReply.Success(200, """{"statusCode":200}""") : HttpReply.Failed(HttpFailure.TimedOut));
        var reply = world.Engine.Finish(call);

        Assert.Equal(succeeds, reply != null);
        // The list holds the full history, so this also rules out a second show or hide. For both
        // outcomes it must be one true followed by one false.
        Assert.Equal([true, false], loadingToggles);
    }

    [Fact]
    public void Overlapping_calls_each_get_their_own_reply()
    {
        var replies = new Dictionary<string, TaskCompletionSource<HttpReply>>
        {
            ["first@example.org"] = new(TaskCreationOptions.RunContinuationsAsynchronously),
            ["second@example.org"] = new(TaskCreationOptions.RunContinuationsAsynchronously),
        };
        // Each request is matched to its own pending reply by the address in its JSON body.
        transport.Respond = r => replies[r.Json.Contains("first@") ? "first@example.org" : "second@example.org"].Task;

        var first = world.Engine.Start(() => api.CallPostAPI<Response>(Url, new ForgotPasswordRequest { emailID = "first@example.org" }, null, true, false));
        var second = world.Engine.Start(() => api.CallPostAPI<Response>(Url, new ForgotPasswordRequest { emailID = "second@example.org" }, null, true, false));
        // The second call is answered first and with a different status code. If the calls shared
        // reply state, the first would complete early or one of them would return the other's
        // code.
        replies["second@example.org"].SetResult(HttpReply.Success(200, """{"statusCode":400}"""));
        world.Frames(2);

        Assert.Equal(400, world.Engine.Finish(second)?.statusCode);
        Assert.False(first.IsCompleted);
        replies["first@example.org"].SetResult(HttpReply.Success(200, """{"statusCode":200}"""));
        Assert.Equal(200, world.Engine.Finish(first)?.statusCode);
    }

    [Fact]
    public void Without_the_loading_indicator_the_overlay_is_left_alone()
    {
        Call(new RefreshTokensRequest(), loading: false);

        Assert.Empty(loadingToggles);
    }

    [Fact]
    public void No_password_code_token_or_key_reaches_the_log()
    {
        // The tokens sit in a JSON string inside the JSON envelope, with escaped quotes, so hiding
        // only top-level fields would not keep them out of the log.
        transport.ReplyWith(HttpReply.Success(200,
            """{"statusCode":200,"body":"{\"AccessToken\":\"reply-acc-1\",\"IdToken\":\"reply-id-2\"}","headers":""}"""));
        // Covers the places a secret can travel: request bodies, a caller's header, the API key
        // and the nested reply. A value used in a call below but missing from this list is not
        // checked.
        string[] secrets = ["pw-secret-1", "code-9931", "new-pw-2", "req-refresh-3", "header-id-4", ApiKey, "reply-acc-1", "reply-id-2"];

        Call(new LoginRequest { username = "ann@example.org", password = "pw-secret-1" });
        Call(new ConfirmForgotPasswordRequest { emailID = "ann@example.org", confirmationCode = "code-9931", newPassword = "new-pw-2" });
        Call(new RefreshTokensRequest { cognitoUsername = "user-1", refreshToken = "req-refresh-3" }, new() { ["idToken"] = "header-id-4" });

        var lines = world.Log.Messages.ToArray();
        Assert.Equal(3, lines.Count(l => l.StartsWith("Calling API with body : ")));
        Assert.Equal(3, lines.Count(l => l.StartsWith("API Response : ")));
        // Guards against an empty pass: the address must show up, which proves that bodies are
        // logged and only the secret values are held back.
        Assert.Contains(lines, l => l.Contains("ann@example.org"));
        Assert.All(secrets, s => Assert.DoesNotContain(lines, l => l.Contains(s)));
    }

    [Fact]
    public void The_request_is_logged_before_it_is_sent_and_the_reply_at_information_level()
    {
        Call(new ForgotPasswordRequest { emailID = "ann@example.org" });

        var entries = world.Log.Entries.Where(e => e.Message.Contains("API")).ToArray();
        // The comparison is ordered, so the request line has to come before the reply line. No
        // reply is set up in this test, and the answer is logged as an empty object.
        Assert.Equal(
            ["Calling API with body : {\"methodType\":\"POST\",\"emailID\":\"ann@example.org\",\"isDev\":false}", "API Response : {}"],
            entries.Select(e => e.Message));
        Assert.All(entries, e => Assert.Equal(LogLevel.Info, e.Level));
    }
}
