/*
 * Measures how many login, update and download calls a fixed number of parallel workers complete
 * per second. MeasureAsync runs a call for every worker until the time is up, and Report prints
 * the rate. The logins run before the updates and leave their newest tokens for them. Any failed
 * call throws and stops the run.
 */
using System.Diagnostics;
using Quorin.Backend.Tests.Support;
using Xunit.Abstractions;
using static Quorin.Backend.Tests.Support.AppReplies;

namespace Quorin.Backend.Tests.Benchmarks;

/// <summary>Requests per second of login, update and a 10 MB signed download next to a plain 10 MB GET, all on one
/// server in one run. It reports figures and checks none; set QUORIN_BENCHMARK=1 to run it.</summary>
public sealed class ThroughputBenchmark(DefaultSettingsFixture fixture, ITestOutputHelper output)
    : IClassFixture<DefaultSettingsFixture>, IDisposable
{
    private const int Workers = 16;
    private const int DownloadBytes = 10 * 1024 * 1024;
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(3);
    private readonly AppClient _app = fixture.NewClient();

    [SkippableFact]
    public async Task Requests_per_second()
    {
        Skip.IfNot(Environment.GetEnvironmentVariable("QUORIN_BENCHMARK") == "1", "set QUORIN_BENCHMARK=1 to measure");
        // Each worker has its own user, because a new login from the same device ends the previous
        // session and shared users would break each other's tokens.
        var users = await Task.WhenAll(Enumerable.Range(0, Workers).Select(_ => _app.NewLoggedInUserAsync()));
        // Both objects have the same size, so the two download rates can be compared directly.
        fixture.PutObject("Models/Android/bench/bench/big.u3d", DownloadBytes);
        fixture.PutObject("Icons/bench/big.png", DownloadBytes);
        var signed = Parse<PreSignedUrlResponse>((await _app.PreSignedUrlAsync("Models/Android/bench/bench/big.u3d", fixture.Cloud.BucketName)).body);
        var plain = fixture.Cloud.Endpoints.IconBaseUrl + "bench/big.png";

        var tokens = users.Select(u => u.Tokens).ToArray();

        Report("login", await MeasureAsync(async worker =>
        {
            var login = await _app.LoginAsync(users[worker].Email);
            Require(login.statusCode);
            // The login just made has ended the older session, so the update run needs these
            // tokens. A worker writes only its own slot, so no lock is needed.
            tokens[worker] = login.body;
        }));
        Report("update", await MeasureAsync(async worker =>
            Require((await _app.UpdateAsync(tokens[worker], worker, [$"bench-{worker}"])).statusCode)));
        Report("10 MB signed GET", await MeasureAsync(_ => DownloadAsync(signed.preSignedURL)));
        Report("10 MB plain GET", await MeasureAsync(_ => DownloadAsync(plain)));
    }

    private static void Require(int statusCode)
    {
        if (statusCode != 200)
        {
            throw new InvalidOperationException($"status {statusCode}: the figures would measure a refusal");
        }
    }

    private void Report(string name, double perSecond) =>
        output.WriteLine($"{name,-18} {perSecond,10:F1} requests/s ({Workers} clients)");

    private static async Task<double> MeasureAsync(Func<int, Task> call)
    {
        // One call before the clock starts takes the cost of first use out of the figures, and it
        // is not counted.
        await call(0);
        var clock = Stopwatch.StartNew();
        var counts = await Task.WhenAll(Enumerable.Range(0, Workers).Select(async worker =>
        {
            var done = 0;
            // Time is checked only between calls, so a call begun just before the end still
            // finishes and counts.
            while (clock.Elapsed < Duration)
            {
                await call(worker);
                done++;
            }

            return done;
        }));
        // Dividing by the real elapsed time allows for that overrun: 480 calls in 3.2 seconds give
        // 150 per second, not 160.
        return counts.Sum() / clock.Elapsed.TotalSeconds;
    }

    private async Task DownloadAsync(string url)
    {
        // Returning after the headers lets the body stream into Stream.Null, so 10 MB per request
        // is not buffered in memory.
        using var reply = await _app.Http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
        reply.EnsureSuccessStatusCode();
        await using var body = await reply.Content.ReadAsStreamAsync();
        await body.CopyToAsync(Stream.Null);
    }

    public void Dispose() => _app.Dispose();
}
