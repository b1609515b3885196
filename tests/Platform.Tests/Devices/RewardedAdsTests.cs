/*
 * Tests the rewarded ad cycle of initialise, load and show against simulated networks with a
 * chosen outcome. Ready runs the three calls in that order with frames between them, and Listener
 * writes each callback down as a short string. Tests then compare the order of those strings and
 * look at ads.Showing, which is null when no ad is on screen.
 */
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Devices.Ads;
using Quorin.Platform.Hosting;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Tests.Devices;

public sealed class RewardedAdsTests
{
    private const string Placement = "rewardedVideo";

    /// <summary>
    /// One object serves all three listener interfaces, so callbacks from every stage land in a
    /// single list in the order they arrived. Error messages are left out, which keeps the tests
    /// independent of their wording.
    /// </summary>
    private sealed class Listener : IAdsInitializationListener, IAdsLoadListener, IAdsShowListener
    {
        public List<string> Calls { get; } = [];

        public void OnInitializationComplete() => Calls.Add("initialised");

        public void OnInitializationFailed(AdsInitializationError error, string message) => Calls.Add($"initialisation failed {error}");

        public void OnAdLoaded(string placementId) => Calls.Add($"loaded {placementId}");

        public void OnAdFailedToLoad(string placementId, AdsLoadError error, string message) => Calls.Add($"load failed {error}");

        public void OnShowStart(string placementId) => Calls.Add("started");

        public void OnShowClick(string placementId) => Calls.Add("clicked");

        public void OnShowComplete(string placementId, AdShowCompletionState state) => Calls.Add($"complete {state}");

        public void OnShowFailure(string placementId, AdsShowError error, string message) => Calls.Add($"show failed {error}");
    }

    /// <summary>
    /// Goes on to load and show even when an earlier stage failed, so the failing scenarios also
    /// record how the later calls are refused. The two frames after each call let its callback
    /// arrive before the next one.
    /// </summary>
    private static (Engine Engine, RewardedAds Ads, Listener Listener) Ready(AdScenario scenario)
    {
        var log = new Logger();
        var engine = new Engine(log);
        PlatformServices.Register(engine, HeadlessDevices.Create(1080, 1920, log, standIns: new StandInSettings { Ads = scenario }));
        var ads = engine.Services.Get<RewardedAds>();
        var listener = new Listener();
        ads.Initialize("1234567", false, listener);
        engine.StepFrames(2);
        ads.Load(Placement, listener);
        engine.StepFrames(2);
        ads.Show(Placement, listener);
        engine.StepFrames(2);
        return (engine, ads, listener);
    }

    /// <summary>
    /// An early failure carries through: without initialisation both later calls report
    /// NotInitialized, and a failed load makes the show report NotReady. A failing show comes after
    /// a successful load.
    /// </summary>
    [Theory]
    [InlineData(AdScenario.Unavailable, new[] { "initialisation failed InternalError", "load failed NotInitialized", "show failed NotInitialized" })]
    [InlineData(AdScenario.LoadFails, new[] { "initialised", "load failed NoFill", "show failed NotReady" })]
    [InlineData(AdScenario.ShowFails, new[] { "initialised", "loaded rewardedVideo", "show failed VideoPlayerError" })]
    public void A_network_that_fails_says_where_and_shows_nothing(AdScenario scenario, string[] calls)
    {
        var (_, ads, listener) = Ready(scenario);
        Assert.Equal(calls, listener.Calls);
        Assert.Null(ads.Showing);
    }

    [Fact]
    public void A_shown_ad_counts_down_and_completes_at_its_end_and_the_placement_must_load_again()
    {
        var (engine, ads, listener) = Ready(AdScenario.Available);
        Assert.Equal(["initialised", "loaded rewardedVideo", "started"], listener.Calls);
        Assert.NotNull(ads.Showing);
        // Showing uses up the loaded ad at once, not when the ad ends.
        Assert.False(ads.IsLoaded(Placement));

        // Stops 10 frames short of the full length at 60 a second. Ready may have used 2 of those,
        // so the ad must still be running; the 12 frames below carry it past the end.
        engine.StepFrames((int)(RewardedAds.AdSeconds * 60) - 10);
        Assert.NotNull(ads.Showing);
        engine.StepFrames(12);
        Assert.Equal("complete Completed", listener.Calls[^1]);
        Assert.Null(ads.Showing);

        // No load came between, so the second show must be refused.
        ads.Show(Placement, listener);
        engine.StepFrames(2);
        Assert.Equal("show failed NotReady", listener.Calls[^1]);
    }

    [Fact]
    public void Skipping_ends_the_ad_as_skipped_and_leaving_the_scene_as_unknown()
    {
        var (engine, ads, listener) = Ready(AdScenario.Available);
        // A click is reported but does not close the ad, since Skip on the next line still needs
        // Showing to be set.
        ads.Showing!.Click();
        ads.Showing.Skip();
        engine.StepFrames(1);
        Assert.Equal(["clicked", "complete Skipped"], listener.Calls[^2..]);

        // The skipped ad used up the placement, so a new load is needed before the scene change
        // can be tried on a running ad.
        ads.Load(Placement, listener);
        engine.StepFrames(2);
        ads.Show(Placement, listener);
        engine.StepFrames(2);
        engine.Scenes.Register(5, "elsewhere", static _ => { });
        engine.Scenes.LoadScene(5);
        engine.StepFrames(1);
        // Leaving the scene still closes the cycle with a completion callback, but with Unknown,
        // so it counts neither as watched nor as skipped.
        Assert.Equal("complete Unknown", listener.Calls[^1]);
    }
}
