/*
 * Starts the server as a separate process in a temporary folder and judges it by its output, exit
 * code and the files it leaves. The committed appsettings.json supplies the development keys and
 * default folder to compare with, and OwnKeys supplies replacements through environment variables.
 * A run on loopback must start and stop cleanly, while one on a wider address with a committed key
 * left must exit by itself. A last test asks git whether the data folder is ignored.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Quorin.Backend.Tests.Support;

namespace Quorin.Backend.Tests;

/// <summary>The server program run on its own: its warnings and refusals about the committed development keys, its
/// default data folder, and how it stops.</summary>
public sealed class StandaloneServerTests : IDisposable
{
    private static readonly TimeSpan ExitLimit = TimeSpan.FromSeconds(10);
    /// <summary>
    /// Read from the settings file next to the test assembly, so a changed key or folder name there
    /// is followed here. The JsonDocument must stay undisposed, since this element reads from it.
    /// </summary>
    private static readonly JsonElement CommittedSettings =
        JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json"))).RootElement.GetProperty("LocalCloud");

    /// <summary>
    /// xUnit makes a new instance for each test case, so a run gets its own folder and no data from
    /// another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quorin-standalone-").FullName;

    /// <summary>
    /// .NET configuration reads a double underscore in an environment variable as a colon:
    /// LocalCloud__Tokens__SigningKey sets LocalCloud:Tokens:SigningKey.
    /// </summary>
    private static readonly Dictionary<string, string> OwnKeys = new()
    {
        ["LocalCloud__ApiKey"] = "own-api-key-" + Guid.NewGuid().ToString("N"),
        ["LocalCloud__Tokens__SigningKey"] = "own-token-signing-key-" + Guid.NewGuid().ToString("N"),
        ["LocalCloud__Storage__StorageSigningKey"] = "own-storage-signing-key-" + Guid.NewGuid().ToString("N"),
        ["LocalCloud__Storage__CdnSigningKey"] = "own-cdn-signing-key-" + Guid.NewGuid().ToString("N"),
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task It_serves_from_the_current_folder_warns_of_development_keys_and_stops_on_sigterm(bool ownKeys)
    {
        // Port 0 lets the system pick a free port, so BaseUrl is of use only after the wait for
        // readiness below.
        using var server = StandaloneServer.Start(this.folder, ownKeys ? OwnKeys : [], "--urls", "http://127.0.0.1:0");
        await server.WaitUntilReadyAsync();
        using (var http = new HttpClient())
        {
            Assert.Equal(HttpStatusCode.OK, (await http.GetAsync(new Uri(server.BaseUrl, "dev/outbox.json"))).StatusCode);
        }

        server.Terminate();

        // Zero means the program handled the signal and shut down in order; a process simply
        // killed by SIGTERM would not report it.
        Assert.Equal(0, await server.ExitCodeAsync(ExitLimit));
        // The configured folder is relative, so it must appear under the folder the server was
        // started in.
        Assert.True(Directory.Exists(Path.Combine(this.folder, DefaultDataFolder)), server.Output);
        var warned = server.Output.Contains("development values of ApiKey, Tokens:SigningKey, Storage:StorageSigningKey, Storage:CdnSigningKey");
        // Exactly one of the two must hold: the warning appears with the committed keys and is
        // absent with own ones.
        Assert.True(warned != ownKeys, server.Output);
        AssertNoSecretIn(server.Output);
    }

    /// <summary>
    /// One loopback address in the list does not help when another is a wildcard, as the third row
    /// shows. It also replaces the API key, so the message must name just the three keys still at
    /// their committed values.
    /// </summary>
    [Theory]
    [InlineData("http://0.0.0.0:0", false, "ApiKey, Tokens:SigningKey, Storage:StorageSigningKey, Storage:CdnSigningKey")]
    [InlineData("http://*:0", false, "ApiKey, Tokens:SigningKey, Storage:StorageSigningKey, Storage:CdnSigningKey")]
    [InlineData("http://127.0.0.1:0;http://[::]:0", true, "Tokens:SigningKey, Storage:StorageSigningKey, Storage:CdnSigningKey")]
    public async Task It_refuses_to_listen_beyond_this_machine_with_development_keys(string urls, bool ownApiKey, string named)
    {
        var environment = ownApiKey ? new Dictionary<string, string> { ["LocalCloud__ApiKey"] = OwnKeys["LocalCloud__ApiKey"] } : [];
        using var server = StandaloneServer.Start(this.folder, environment, "--urls", urls);

        var exitCode = await server.ExitCodeAsync(TimeSpan.FromSeconds(60));

        // A null exit code fails here as well as zero: the server has to end by itself, and with
        // an error.
        Assert.True(exitCode is { } code && code != 0, server.Output);
        Assert.Contains("development values of " + named + " committed", server.Output);
        Assert.DoesNotContain(StandaloneServer.ReadyLine, server.Output);
        AssertNoSecretIn(server.Output);
    }

    [SkippableFact]
    public void The_default_data_folder_is_ignored_by_git()
    {
        // Climbs from the build output to the folder that holds the solution file; root becomes
        // null when the top of the drive is passed without finding it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Quorin.slnx")))
        {
            root = root.Parent;
        }

        // Path.Exists accepts a file too, which matters because .git is a file in a git worktree.
        if (root is null || !Path.Exists(Path.Combine(root.FullName, ".git")))
        {
            throw new SkipException("The tests do not run inside a git checkout of the repository.");
        }

        // The data folder is relative, so it is checked both at the repository root and in the
        // server's project folder. git check-ignore -q exits with 0 for an ignored path, and the
        // probe file need not exist. Asking for something inside the folder lets a rule that
        // matches only directories apply.
        foreach (var under in new[] { "", "src/Backend/" })
        {
            using var check = new Process { StartInfo = new ProcessStartInfo("git", ["-C", root.FullName, "check-ignore", "-q", $"{under}{DefaultDataFolder}/probe"]) };
            check.Start();
            check.WaitForExit();
            Assert.True(check.ExitCode == 0, $"{under}{DefaultDataFolder} is not ignored");
        }
    }

    private static string DefaultDataFolder => Setting("DataFolder");

    /// <summary>
    /// Steps down one JSON level per name, so Setting("Tokens", "SigningKey") reads
    /// LocalCloud:Tokens:SigningKey. A missing name throws, which makes a renamed setting fail
    /// loudly.
    /// </summary>
    private static string Setting(params string[] path) =>
        path.Aggregate(CommittedSettings, (element, name) => element.GetProperty(name)).GetString() ?? "";

    /// <summary>
    /// Looks for the committed and the own keys alike, whichever the run used, so a warning may
    /// name a setting but not print its value.
    /// </summary>
    private static void AssertNoSecretIn(string output)
    {
        string[] committed = [Setting("ApiKey"), Setting("Tokens", "SigningKey"), Setting("Storage", "StorageSigningKey"), Setting("Storage", "CdnSigningKey")];
        foreach (var secret in committed.Concat(OwnKeys.Values))
        {
            Assert.DoesNotContain(secret, output, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The test's using has disposed of the server before this runs; recursive is needed because
    /// the server creates its data folder inside.
    /// </summary>
    public void Dispose() => Directory.Delete(this.folder, recursive: true);
}
