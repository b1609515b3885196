/*
 * Starts a local cloud in a temporary folder and drives it over HTTP with the calls that the
 * benchmarks time. StartAsync chooses the stores and settings, NewUserAsync signs up, verifies and
 * logs in an account, and UpdateAsync sends that account's tokens. PutSignedAsync stores an object
 * and returns the URL that DownloadAsync reads. Posted calls have the status code inside their
 * reply checked, so a refused request throws instead of being timed. One HttpClient serves all of
 * these calls.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Quorin.Backend.Hosting;
using Quorin.TestSupport;

namespace Quorin.Bench.Backend;

/// <summary>A local cloud for the store benchmarks with accounts logged in and objects stored, called as the app calls it.</summary>
internal sealed class BenchCloud : IAsyncDisposable
{
    private const string Password = "bench-password";
    private readonly string folder;
    /// <summary>
    /// Null when the server runs on SQLite and the folder; DisposeAsync then has no external stores
    /// to release.
    /// </summary>
    private readonly ExternalStores? stores;

    private BenchCloud(string folder, ExternalStores? stores, LocalCloud cloud)
    {
        this.folder = folder;
        this.stores = stores;
        Cloud = cloud;
        // As a default header the key goes out with every request of this client, so the single
        // calls do not add it.
        Http.DefaultRequestHeaders.Add("x-api-key", cloud.ApiKey);
    }

    public LocalCloud Cloud { get; }

    public HttpClient Http { get; } = new();

    /// <summary>Starts a server on <paramref name="kind"/>; passwords are hashed cheaply unless <paramref name="fullHashing"/>.</summary>
    public static async Task<BenchCloud> StartAsync(BenchStores kind, bool fullHashing = false)
    {
        var folder = Directory.CreateTempSubdirectory("quorin-bench-stores-").FullName;
        var settings = new Dictionary<string, string?>();
        // With full hashing the key is left out and the server's own iteration count applies,
        // which the login benchmark needs; elsewhere 1000 iterations keep account setup short.
        if (!fullHashing)
        {
            settings["LocalCloud:Accounts:PasswordIterations"] = "1000";
        }

        ExternalStores? stores = null;
        if (kind == BenchStores.PostgresAndS3)
        {
            stores = await ExternalStores.CreateAsync();
            // Copied in last, so a store setting replaces an earlier one of the same key.
            foreach (var (key, value) in stores.Settings)
            {
                settings[key] = value;
            }
        }

        var cloud = await LocalCloud.StartAsync(new LocalCloudOptions { DataFolder = folder, Settings = settings });
        return new BenchCloud(folder, stores, cloud);
    }

    /// <summary>A new verified account, logged in.</summary>
    public async Task<BenchUser> NewUserAsync()
    {
        // The fresh GUID keeps accounts apart when many sign up at once, and lets the outbox
        // search below find this account's mail by its recipient alone.
        var email = $"bench-{Guid.NewGuid():N}@example.org";
        await PostAsync(Cloud.Endpoints.CognitoSignUp, new { methodType = "POST", username = "", email, password = Password, name = "Bench Mark", receiveEmails = "0", isDev = false });
        var outbox = await Http.GetFromJsonAsync<JsonElement>(Cloud.Endpoints.Outbox + ".json");
        var verify = outbox.EnumerateArray().First(m => m.GetProperty("to").GetString() == email).GetProperty("verifyLink").GetString()!;
        (await Http.GetAsync(verify)).EnsureSuccessStatusCode();
        return await LoginAsync(email);
    }

    /// <summary>Logs in again on the same device, which ends the account's earlier session.</summary>
    public async Task<BenchUser> LoginAsync(string email)
    {
        // The email goes in as the username here, although sign-up sent an empty username and the
        // email in its own field.
        var login = await PostAsync(Cloud.Endpoints.CognitoLogin, new { methodType = "POST", username = email, password = Password, appName = "QuorinAR", currentDevice = "bench", isDev = false });
        var body = login.GetProperty("body");
        return new BenchUser(email, body.GetProperty("accessToken").GetString()!, body.GetProperty("idToken").GetString()!);
    }

    /// <summary>
    /// The skin name repeats after 50 values: 51 and 101 coins both send Bench_Skin_1, so a long
    /// run keeps reusing the same 50 names while the coin count goes on changing.
    /// </summary>
    public async Task UpdateAsync(BenchUser user, int coins)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Cloud.Endpoints.UpdateUserData)
        {
            Content = JsonContent.Create(new { methodType = "POST", accessToken = user.AccessToken, data = new { coinsCollected = coins, modelsUnlocked = new[] { "Bench_Skin_" + (coins % 50) } }, appName = "QuorinAR", isDev = false }),
        };
        // Set on the request and not on the shared client, because several users send through that
        // client at the same time, each with a different token.
        request.Headers.Add("idToken", user.IdToken);
        using var reply = await Http.SendAsync(request);
        Require((await reply.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("statusCode").GetInt32());
    }

    /// <summary>Stores an object of <paramref name="length"/> zero bytes.</summary>
    public Task PutAsync(string key, int length) => Cloud.Content.PutAsync(key, new MemoryStream(new byte[length]), CancellationToken.None);

    /// <summary>Stores an object of <paramref name="length"/> bytes and returns its pre-signed URL.</summary>
    public async Task<string> PutSignedAsync(string key, int length)
    {
        await PutAsync(key, length);
        var presigned = await PostAsync(Cloud.Endpoints.GetPreSignedURL, new
        {
            methodType = "POST", bucketName = Cloud.BucketName, objectName = key, appVersion = "9.0", appName = "QuorinAR", appVersionTableName = "AppVersions",
        });
        // The body of this reply is a string that itself holds JSON, so it is parsed a second
        // time; the login reply's body is read directly as an object.
        return JsonDocument.Parse(presigned.GetProperty("body").GetString()!).RootElement.GetProperty("preSignedURL").GetString()!;
    }

    public async Task DownloadAsync(string url)
    {
        // Returning at the headers and copying the stream to Stream.Null reads the full payload
        // without first buffering it, 10 MB at a time, in memory.
        using var reply = await Http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
        reply.EnsureSuccessStatusCode();
        await using var body = await reply.Content.ReadAsStreamAsync();
        await body.CopyToAsync(Stream.Null);
    }

    public async ValueTask DisposeAsync()
    {
        // The order matters: the client goes first, then the server, then the stores the server
        // was using, and last the folder that held its data.
        Http.Dispose();
        await Cloud.DisposeAsync();
        if (this.stores is not null)
        {
            await this.stores.DisposeAsync();
        }

        Directory.Delete(this.folder, recursive: true);
    }

    private async Task<JsonElement> PostAsync(Uri url, object body)
    {
        using var reply = await Http.PostAsJsonAsync(url, body);
        reply.EnsureSuccessStatusCode();
        var envelope = await reply.Content.ReadFromJsonAsync<JsonElement>();
        // The envelope carries its own status, so a reply with HTTP 200 can still be a refusal;
        // both levels have to pass before the caller sees the envelope.
        Require(envelope.GetProperty("statusCode").GetInt32());
        return envelope;
    }

    private static void Require(int statusCode)
    {
        if (statusCode != 200)
        {
            throw new InvalidOperationException($"status {statusCode}: the figures would measure a refusal");
        }
    }
}
