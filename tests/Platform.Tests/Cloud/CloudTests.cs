using System.Text.Json;
using Quorin.Platform.Cloud;
using Quorin.Platform.Logging;
using Quorin.Platform.Storage;

namespace Quorin.Platform.Tests.Cloud;

public sealed class CloudTests : IDisposable
{
    private readonly DataFolder data = new(Directory.CreateTempSubdirectory("quorin-cloud-services-").FullName);

    public void Dispose() => Directory.Delete(data.Path, recursive: true);

    [Fact]
    public void Analytics_events_are_json_lines_with_the_clock_time_the_name_and_the_parameters()
    {
        var clock = new ManualClock(new DateTimeOffset(2024, 5, 1, 9, 0, 0, TimeSpan.Zero));
        var analytics = new FileAnalytics(data, clock);
        analytics.CustomEvent("Ads", new Dictionary<string, object> { ["Rewarded"] = "Showed" });
        // The second event is sent five seconds later, so its line must carry 09:00:05; this shows
        // that the time comes from the injected clock at the moment of the call.
        clock.Advance(TimeSpan.FromSeconds(5));
        analytics.CustomEvent("PlacedModel", new Dictionary<string, object> { ["modelName"] = "Lion", ["count"] = 2 });

        var lines = File.ReadAllLines(analytics.FilePath).Select(static l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(["Ads", "PlacedModel"], lines.Select(static l => l.GetProperty("name").GetString()));
        Assert.Equal("Showed", lines[0].GetProperty("parameters").GetProperty("Rewarded").GetString());
        Assert.Equal(2, lines[1].GetProperty("parameters").GetProperty("count").GetInt32());
        Assert.Equal(new DateTimeOffset(2024, 5, 1, 9, 0, 5, TimeSpan.Zero), lines[1].GetProperty("sentAt").GetDateTimeOffset());
    }

    [Fact]
    public async Task Remote_values_replace_the_defaults_only_once_a_fetch_has_read_the_file()
    {
        var path = Path.Combine(data.Path, RemoteConfig.FileName);
        // One usable number and one value of the wrong type; showAdsAtCounterVal is left out on
        // purpose to cover a missing key.
        await File.WriteAllTextAsync(path, """{ "maximumAdsPer24Hrs": 3, "rewardedAdsCoins": "ten" }""");
        var config = new RemoteConfig(path, new Logger());
        var origins = new List<RemoteConfigOrigin>();
        config.FetchCompleted += origins.Add;

        // The file already holds 3, but nothing has been fetched, so the caller's default applies.
        Assert.Equal(25, config.GetInt("maximumAdsPer24Hrs", 25));
        await config.FetchConfigsAsync();
        Assert.Equal([RemoteConfigOrigin.Remote], origins);
        Assert.Equal(3, config.GetInt("maximumAdsPer24Hrs", 25));
        // "ten" is no integer and the next key is absent, so both calls fall back to the default
        // passed in.
        Assert.Equal(10, config.GetInt("rewardedAdsCoins", 10));
        Assert.Equal(80, config.GetInt("showAdsAtCounterVal", 80));
    }

    [Fact]
    public async Task A_remote_configuration_that_is_not_an_object_is_moved_aside_and_the_defaults_stay()
    {
        var path = Path.Combine(data.Path, RemoteConfig.FileName);
        // This is valid JSON with the wrong root, so a parse error alone would not catch it.
        await File.WriteAllTextAsync(path, "[1, 2]");
        var config = new RemoteConfig(path, new Logger());
        await config.FetchConfigsAsync();
        Assert.Equal(RemoteConfigOrigin.Default, config.Origin);
        // The file must be gone from its path, so a later run does not read it again.
        Assert.False(File.Exists(path));
    }

    [Fact]
    public async Task Anonymous_sign_in_needs_initialisation_and_keeps_the_player_id_from_run_to_run()
    {
        var first = new CloudServices(data, new Logger());
        Assert.False(await first.SignInAnonymouslyAsync());
        await first.InitializeAsync("development");
        Assert.True(await first.SignInAnonymouslyAsync());

        // The second instance shares nothing with the first but the data folder and the
        // environment name, so an equal player id must have come from disk.
        var second = new CloudServices(data, new Logger());
        await second.InitializeAsync("development");
        await second.SignInAnonymouslyAsync();
        Assert.Equal("development", second.EnvironmentName);
        Assert.Equal(first.PlayerId, second.PlayerId);
    }
}
