/*
 * Simulates a rewarded ad network whose outcomes are chosen by the scenario. The expected order is
 * Initialize, Load, then Show for the same placement. Each of these queues its work through Later,
 * and the conditions are checked when that work runs, not when the method is called. A successful
 * show hands the listener to a RewardedAdOverlay, which reports clicks and the ending itself.
 */
using System.Collections;
using Quorin.Platform.Logging;
using Quorin.Platform.Timing;

namespace Quorin.Platform.Devices.Ads;

/// <summary>
/// A rewarded-video ad network: initialise, load a placement, show it. Every answer comes a frame later on the main
/// thread through the listener given. A shown ad is an overlay that plays for <see cref="AdSeconds"/> with a
/// countdown and a skip button; the scenario can make the network unavailable or its loads or shows fail.
/// </summary>
public sealed class RewardedAds(Engine engine, AdScenario scenario, Logger log)
{
    public const float AdSeconds = 5f;

    /// <summary>
    /// Placements with an ad ready. Load adds to it and each Show takes its placement out.
    /// </summary>
    private readonly HashSet<string> loaded = [];
    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> metaData = [];
    /// <summary>
    /// Not cleared when an ad ends; Showing hides a destroyed overlay instead, so read that
    /// property rather than this field.
    /// </summary>
    private RewardedAdOverlay? showing;

    public AdScenario Scenario => scenario;

    public bool IsInitialized { get; private set; }

    public string? GameId { get; private set; }

    public bool TestMode { get; private set; }

    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> MetaData => metaData;

    /// <summary>The ad on screen, if one plays.</summary>
    public RewardedAdOverlay? Showing => showing is { IsDestroyed: false } ad ? ad : null;

    public bool IsLoaded(string placementId) => loaded.Contains(placementId);

    /// <summary>
    /// The game id and test mode are set at once, but IsInitialized changes only when the answer
    /// comes. In the Unavailable scenario it stays false, so later loads and shows answer
    /// NotInitialized.
    /// </summary>
    public void Initialize(string gameId, bool testMode, IAdsInitializationListener listener)
    {
        GameId = gameId;
        TestMode = testMode;
        Later(() =>
        {
            if (scenario == AdScenario.Unavailable)
            {
                listener.OnInitializationFailed(AdsInitializationError.InternalError, "The ad network cannot be reached");
                return;
            }

            IsInitialized = true;
            listener.OnInitializationComplete();
        });
    }

    /// <summary>
    /// Copies the values, so later changes to the caller's dictionary have no effect; a repeated
    /// category replaces the earlier one.
    /// </summary>
    public void SetMetaData(string category, IReadOnlyDictionary<string, string> values) => metaData[category] = new Dictionary<string, string>(values);

    public void Load(string placementId, IAdsLoadListener listener) => Later(() =>
    {
        if (!IsInitialized)
        {
            listener.OnAdFailedToLoad(placementId, AdsLoadError.NotInitialized, "Ads are not initialised");
        }
        else if (scenario == AdScenario.LoadFails)
        {
            listener.OnAdFailedToLoad(placementId, AdsLoadError.NoFill, "No ad is available for this placement");
        }
        else
        {
            loaded.Add(placementId);
            listener.OnAdLoaded(placementId);
        }
    });

    public void Show(string placementId, IAdsShowListener listener) => Later(() =>
    {
        // The first matching reason wins, so a placement that is not loaded still gets
        // AlreadyShowing while another ad plays.
        var failure = !IsInitialized ? (AdsShowError.NotInitialized, "Ads are not initialised")
            : Showing != null ? (AdsShowError.AlreadyShowing, "An ad is already playing")
            : !loaded.Contains(placementId) ? (AdsShowError.NotReady, $"No ad is loaded for {placementId}")
            : scenario == AdScenario.ShowFails ? (AdsShowError.VideoPlayerError, "The video could not be played")
            : ((AdsShowError, string)?)null;
        // A show attempt uses up the load even when it fails, so the next attempt needs a new
        // Load.
        loaded.Remove(placementId);
        // The pattern matches only a non-null tuple, so null, meaning no failure, falls through to
        // playing the ad.
        if (failure is var (error, message))
        {
            listener.OnShowFailure(placementId, error, message);
            return;
        }

        log.Info($"Playing a rewarded ad for {placementId}");
        // The overlay is stored before OnShowStart, so a listener that reads Showing in that call
        // finds the ad.
        showing = RewardedAdOverlay.Show(engine, placementId, AdSeconds, listener);
        listener.OnShowStart(placementId);
    });

    /// <summary>
    /// Deferring keeps a listener from being called back inside the method that was given it.
    /// </summary>
    private void Later(Action action) => engine.Routines.Start(AfterAFrame(action), this);

    private static IEnumerator AfterAFrame(Action action)
    {
        yield return new WaitFrames(1);
        action();
    }
}
