/*
 * Runs the user-data store inside whole app worlds and checks what it sends, what it caches for
 * later and what it leaves on disk. NewApp builds the worlds, which share one fake transport;
 * Answer decides the replies and Posts counts the requests afterwards. Tests about files start a
 * second world, either on the first one's folder to act as a restart or on its own folder to act
 * as another installation.
 */
using System.Globalization;
using Quorin.Platform.Net;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Data;

/// <summary>The user-data store's pushes, cache and file, against a transport that answers as each case says.</summary>
public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// The body is JSON inside a JSON string, hence the escaped quotes: the envelope is parsed
    /// first and the tokens are then read from its body.
    /// </summary>
    private const string RenewedTokens = """{"statusCode":200,"body":"{\"AccessToken\":\"access-2\",\"IdToken\":\"id-2\"}","headers":""}""";

    private readonly FakeHttpTransport transport = new();
    /// <summary>
    /// Collected here so that Dispose also reaches worlds made halfway through a test, and does so
    /// when an assertion fails.
    /// </summary>
    private readonly List<AccountWorld> worlds = [];

    public void Dispose()
    {
        foreach (var world in worlds)
        {
            world.Dispose();
        }
    }

    /// <summary>
    /// Give the folder of an earlier world to reopen its files as a restart would.
    /// </summary>
    private AccountWorld NewApp(string? folder = null)
    {
        var world = new AccountWorld(transport, folder);
        worlds.Add(world);
        return world;
    }

    /// <summary>
    /// Counts over the shared transport, so requests from each world of the test are added
    /// together.
    /// </summary>
    private int Posts(string path) => transport.Requests.Count(r => r.Url.Contains(path));

    /// <summary>
    /// Token renewal succeeds whatever the test asks for; other requests go to the callback with
    /// the number of updates posted so far, the current one included. A callback can thus answer
    /// the first update and its repeat differently.
    /// </summary>
    private void Answer(Func<int, HttpReply> update) => transport.Respond = request => Task.FromResult(
        request.Url.Contains("/auth/refresh-tokens") ? HttpReply.Success(200, RenewedTokens) : update(Posts("/user/update")));

    /// <summary>
    /// The HTTP status is 200 even for a refusal. The backend's verdict is the statusCode inside
    /// the envelope, so the store has to look there.
    /// </summary>
    private static HttpReply Envelope(int statusCode) => HttpReply.Success(200, $$"""{"statusCode":{{statusCode}},"body":"","headers":""}""");

    /// <summary>
    /// A 400 leads to one renewal and one repeat, hence 2 updates and 1 renewal, and the change is
    /// cached after the repeat fails too. A 500 is cached without a repeat. 403 and 422 are final
    /// refusals: no repeat and nothing kept to send later.
    /// </summary>
    [Theory]
    [InlineData(400, 2, 1, true)]
    [InlineData(500, 1, 0, true)]
    [InlineData(403, 1, 0, false)]
    [InlineData(422, 1, 0, false)]
    public void A_failed_update_is_renewed_and_repeated_at_most_once_and_cached_unless_definitely_refused(int status, int updates, int renewals, bool cached)
    {
        var app = NewApp();
        app.LogInLocally();
        Answer(_ => Envelope(status));

        Assert.False(app.Unlock("Rex"));

        Assert.Equal((updates, renewals), (Posts("/user/update"), Posts("/auth/refresh-tokens")));
        Assert.Equal(cached ? ["Rex"] : [], app.Account.cachedModelsUnlocked);
        Assert.Equal(cached, app.Account.coinsCollectedNotUpdated);
        // The unlock holds locally in all four cases, even where the backend refused it; only the
        // later resend depends on the status.
        Assert.True(app.Data.IsModelUnlocked("Rex"));
    }

    [Fact]
    public void A_data_transfer_keeps_its_flag_into_the_repeat_so_a_failure_offline_is_not_cached()
    {
        var app = NewApp();
        app.LogInLocally();
        Answer(count =>
        {
            // The network drops while the first update is being answered. That update still gets
            // its 400 and the renewal still succeeds, so it is the repeat that fails offline.
            app.World.Network.IsReachable = false;
            return count == 1 ? Envelope(400) : HttpReply.Failed(HttpFailure.CannotConnect);
        });

        Assert.False(app.Run(() => app.Data.UpdateUserDataLocalAndCloud(["Rex"], true, true)));

        Assert.Equal(2, Posts("/user/update"));
        // An ordinary update failing this way would be cached. An empty cache after two posts
        // shows that the repeat still knew it was a data transfer.
        Assert.Empty(app.Account.cachedModelsUnlocked);
        Assert.False(app.Account.coinsCollectedNotUpdated);
    }

    [Fact]
    public void A_damaged_user_file_is_moved_aside_and_kept_when_the_record_is_next_saved()
    {
        var app = NewApp();
        // Shut down before the damaged bytes are written, so nothing this app does while closing
        // can replace them.
        app.World.Engine.Shutdown();
        var path = app.Data.userDataFilePath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Five bytes cannot even hold the 16-byte IV, so deciphering is bound to fail.
        File.WriteAllBytes(path, [1, 2, 3, 4, 5]);

        // The second world opens the same folder and meets the damaged file. The save that follows
        // must write a fresh record to the old path without touching the copy moved aside.
        var restarted = NewApp(app.World.Folder);
        restarted.Data.SetCoinsColleced(5);
        Assert.True(restarted.Data.EncryptAndSaveUserData());

        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "data.unreadable-*"));
        Assert.Equal([1, 2, 3, 4, 5], File.ReadAllBytes(aside));
        Assert.Contains(restarted.World.Log.Errors(), e => e.Contains("moved it to"));
        // Nobody is logged in after this restart, so the coins belong to the record for users
        // without a login.
        Assert.Equal(5, JsonHelperClass.DeserializeJsonFromDisk<UserDataJson>(path)!.notLoggedInUserData.coinsCollected);
    }

    [Fact]
    public void Session_tokens_are_stored_sealed_with_a_user_only_key_of_the_installation()
    {
        var app = NewApp();
        app.LogInLocally();
        app.Account.accessToken = "access-token-value";
        Assert.True(app.Data.EncryptAndSaveUserData());

        // ReadJsonFromDisk already removes the encryption of the file as a whole. A token that is
        // still unreadable here must therefore carry its own seal.
        var stored = JsonHelperClass.ReadJsonFromDisk(app.Data.userDataFilePath)!;
        Assert.DoesNotContain("access-token-value", stored);
        Assert.Contains("\"accessToken\":\"" + TokenSeal.Prefix, stored);
        var key = Path.Combine(app.World.Folder, TokenSeal.KeyFileName);
        // Unix file modes do not exist on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
        }

        Assert.True(app.Data.LoadUserData());
        Assert.Equal("access-token-value", app.Account.accessToken);

        app.World.Engine.Shutdown();
        // This world has its own folder and so its own seal key. The copied file still opens,
        // because the text key comes from the build settings, but the token does not: it loads as
        // empty with a logged error while the rest of the record is kept.
        var elsewhere = NewApp();
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere.Data.userDataFilePath)!);
        File.Copy(app.Data.userDataFilePath, elsewhere.Data.userDataFilePath, overwrite: true);
        Assert.True(elsewhere.Data.LoadUserData());
        Assert.Equal(("ada@example.org", ""), (elsewhere.Account.emailID, elsewhere.Account.accessToken));
        Assert.Contains(elsewhere.World.Log.Errors(), e => e.Contains("cannot be read on this installation"));
    }

    /// <summary>
    /// A stamp starting with a minus is a number of hours added to now; the others are used as they
    /// stand. 23 hours ago is still valid and 25 hours ago is expired.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("not a time", true)]
    [InlineData("13/31/2025 25:00:00", true)]
    [InlineData("-23", false)]
    [InlineData("-25", true)]
    public void A_token_stamp_is_read_the_same_in_every_culture_and_an_empty_or_bad_one_counts_as_expired(string stamp, bool expired)
    {
        var now = new DateTime(2030, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // Written under ar-SA, whose default calendar is not Gregorian, and read under de-DE,
            // which puts the day first. A stamp that followed the current culture would change its
            // meaning in between.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            var text = stamp.StartsWith('-') ? RecordTimeStamp.Format(now.AddHours(int.Parse(stamp, CultureInfo.InvariantCulture))) : stamp;
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(expired, RecordTimeStamp.IsExpired(text, now));
        }
        finally
        {
            // The culture outlasts the assertion, so it is put back even when the test fails.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
