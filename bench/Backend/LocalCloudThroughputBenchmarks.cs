using System.Net.Http.Json;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Quorin.Backend.Hosting;

namespace Quorin.Bench.Backend;

/// <summary>
/// One request at a time against the local cloud on loopback: a login (full password hashing), a user-data update
/// and a 10 MB signed download, next to a plain 10 MB GET of the same size from the same server as the baseline.
/// </summary>
public class LocalCloudThroughputBenchmarks
{
    private const int DownloadBytes = 10 * 1024 * 1024;
    private const string ApiKeyHeader = "x-api-key";
    private const string Password = "bench-password";

    private readonly HttpClient http = new();
    private string folder = "";
    private LocalCloud cloud = null!;
    private string email = "";
    private string accessToken = "";
    private string idToken = "";
    private string signedUrl = "";
    private string plainUrl = "";
    private int coins;

    [GlobalSetup]
    public async Task Setup()
    {
        folder = Directory.CreateTempSubdirectory("quorin-bench-cloud-").FullName;
        cloud = await LocalCloud.StartAsync(new LocalCloudOptions { DataFolder = folder });
        http.DefaultRequestHeaders.Add(ApiKeyHeader, cloud.ApiKey);
        email = $"bench-{Guid.NewGuid():N}@example.org";
        await PostAsync(cloud.Endpoints.CognitoSignUp, new { methodType = "POST", username = "", email, password = Password, name = "Bench Mark", receiveEmails = "0", isDev = false });
        var outbox = await http.GetFromJsonAsync<JsonElement>(cloud.Endpoints.Outbox + ".json");
        var verify = outbox.EnumerateArray().First(m => m.GetProperty("to").GetString() == email).GetProperty("verifyLink").GetString()!;
        (await http.GetAsync(verify)).EnsureSuccessStatusCode();
        await Login();

        WriteObject("Models/Android/bench/bench/big.u3d");
        WriteObject("Icons/bench/big.png");
        var presigned = await PostAsync(cloud.Endpoints.GetPreSignedURL, new
        {
            methodType = "POST", bucketName = cloud.BucketName, objectName = "Models/Android/bench/bench/big.u3d",
            appVersion = "9.0", appName = "QuorinAR", appVersionTableName = "AppVersions",
        });
        signedUrl = JsonDocument.Parse(presigned.GetProperty("body").GetString()!).RootElement.GetProperty("preSignedURL").GetString()!;
        plainUrl = cloud.Endpoints.IconBaseUrl + "bench/big.png";
    }

    [GlobalCleanup]
    public async Task Cleanup()
    {
        http.Dispose();
        await cloud.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Description = "login")]
    public async Task Login()
    {
        var reply = await PostAsync(cloud.Endpoints.CognitoLogin, new { methodType = "POST", username = email, password = Password, appName = "QuorinAR", currentDevice = "bench", isDev = false });
        var body = reply.GetProperty("body");
        accessToken = body.GetProperty("accessToken").GetString()!;
        idToken = body.GetProperty("idToken").GetString()!;
    }

    [Benchmark(Description = "update user data")]
    public async Task Update()
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, cloud.Endpoints.UpdateUserData)
        {
            Content = JsonContent.Create(new { methodType = "POST", accessToken, data = new { coinsCollected = ++coins, modelsUnlocked = new[] { "Bench_Skin_0" } }, appName = "QuorinAR", isDev = false }),
        };
        request.Headers.Add("idToken", idToken);
        using var reply = await http.SendAsync(request);
        Require((await reply.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("statusCode").GetInt32());
    }

    [Benchmark(Description = "10 MB signed GET")]
    public Task SignedDownload() => DownloadAsync(signedUrl);

    [Benchmark(Baseline = true, Description = "10 MB plain GET")]
    public Task PlainDownload() => DownloadAsync(plainUrl);

    private async Task DownloadAsync(string url)
    {
        using var reply = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
        reply.EnsureSuccessStatusCode();
        await using var body = await reply.Content.ReadAsStreamAsync();
        await body.CopyToAsync(Stream.Null);
    }

    private async Task<JsonElement> PostAsync(Uri url, object body)
    {
        using var reply = await http.PostAsJsonAsync(url, body);
        reply.EnsureSuccessStatusCode();
        var envelope = await reply.Content.ReadFromJsonAsync<JsonElement>();
        Require(envelope.GetProperty("statusCode").GetInt32());
        return envelope;
    }

    private void WriteObject(string key)
    {
        var path = Path.Combine(cloud.Paths.Storage, key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, new byte[DownloadBytes]);
    }

    private static void Require(int statusCode)
    {
        if (statusCode != 200)
        {
            throw new InvalidOperationException($"status {statusCode}: the figures would measure a refusal");
        }
    }
}
