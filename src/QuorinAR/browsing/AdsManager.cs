/*
 * Runs the rewarded-ad cycle: load, show, handle the outcome, and enforce a limit on completed
 * ads. The ad service answers through the listener methods, which pass the outcome to AdCompleted,
 * AdSkipped or AdFailedToShow; these send analytics and raise the public events. The counter and
 * the period's opening time live in DataManager's user record, and twentyFourHourAdCounter is a
 * working copy that must be changed together with it. ResetDailyAdCounterIfDue refreshes that copy
 * at start and whenever the app regains focus. Only the registered instance subscribes, loads ads
 * and cleans up.
 */
using System.Globalization;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Ads;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>
/// Shows rewarded ads and reports each outcome as an event; only a completed ad counts, and at most
/// <see cref="maximumAdsPer24Hrs"/> complete in a period that opens with the first completed ad and ends a day later.
/// Also counts the user's interactions for the rate and share prompts.
/// </summary>
public sealed class AdsManager : Component, IAdsInitializationListener, IAdsLoadListener, IAdsShowListener
{
    /// <summary>
    /// A value other than 0 holds back the "LimitHit" event; this class itself only reads the key
    /// and sets it back to 0 when a dated period ends.
    /// </summary>
    public const string AdLimitResetNotificationScheduledKey = "AdLimitResetNotificationScheduled";
    public const string AdsEvent = "Ads";
    /// <summary>
    /// Twelve-hour clock with a day half, so 14:07 on 5 March 2024 reads "2024/03/05  -  02:07 PM".
    /// </summary>
    public const string LimitDateFormat = "yyyy/MM/dd  -  hh:mm tt";

    public static readonly string rewardedVideoID = "rewardedVideo";

    public static AdsManager? instance;

    /// <summary>
    /// Copy of the count in the user record. AdCompleted and ResetCounter write both; a change made
    /// only here is lost at the next ResetDailyAdCounterIfDue.
    /// </summary>
    public int twentyFourHourAdCounter;
    public int showAdsAtCounterVal = 80;
    /// <summary>
    /// Starting value, replaced when a remote configuration fetch completes.
    /// </summary>
    public int maximumAdsPer24Hrs = 25;
    public MessageWindow? adsMsgWindow;

    private int userInteractionCounter;

    public event Action? OnAdUnavailable;

    public event Action? OnAdShown;

    public event Action? OnAdLimitHit;

    public event Action? OnAdCompleted;

    public event Action? OnAdSkipped;

    public event Action? OnAdFailedToShow;

    /// <summary>Writing any value counts one interaction, except while the tutorial runs.</summary>
    public int UserInteractionCounter
    {
        get => userInteractionCounter;
        set
        {
            // The assigned value is ignored: at 7, assigning 0 gives 8, so the counter cannot be
            // reset through this property. A missing UIManager or tutorial canvas counts as no
            // tutorial running.
            if (UIManager.instance?.tutorialCanvas is not { ActiveInHierarchy: true })
            {
                userInteractionCounter++;
            }
        }
    }

    private RewardedAds Ads => Engine.Services.Get<RewardedAds>();

    private static DataManager Data => Singleton.Required(DataManager.instance);

    private DateTime UtcNow => Engine.Services.Get<TimeProvider>().GetUtcNow().UtcDateTime;

    public void ShowRewardedAd()
    {
        if (!Ads.IsInitialized)
        {
            Message("Ads Unavailable", "Ads currently unavailable. <line-height=80%><br><br>Please try again later.");
            OnAdUnavailable?.Invoke();
            return;
        }

        // With a limit of 25, a count of 24 still allows an ad and 25 refuses it. Skipped and
        // failed ads do not raise the count, so they use up none of the allowance.
        if (twentyFourHourAdCounter < maximumAdsPer24Hrs)
        {
            Ads.Show(rewardedVideoID, this);
            // Sent once the show has been requested, before its outcome is known; "Finished",
            // "Skipped" or "Failed" can follow for the same ad.
            SendAdsEvent("Showed");
            OnAdShown?.Invoke();
            return;
        }

        Engine.Log.Error("Ad limit hit for the current 24 hour period!");
        var preferences = Engine.Services.Get<Preferences>();
        if (preferences.GetInt(AdLimitResetNotificationScheduledKey) == 0)
        {
            SendAdsEvent("LimitHit");
        }

        // Without a stamp no end time can be worked out, so the message says "tomorrow" instead of
        // naming one.
        var stamp = Data.userData.twentyFourHourAdTimeStamp;
        Message("Ad Limit Hit", string.IsNullOrEmpty(stamp)
            ? "You have reached your <br>'Ad Limit' for the day. <line-height=80%> <br><br> <line-height=100%>Please try again tomorrow for free coins!"
            : "You have reached your 24 hour<br>'Ad Limit'. Please try again after <line-height=130%><br><color=yellow>" + LimitEndText(stamp) + "</color><br>for free coins!");
        NotificationsManager.SetupAdLimitResetNotification(Engine, stamp);
        OnAdLimitHit?.Invoke();
    }

    /// <summary>Ends the period when a whole day has passed since it opened; a stamp that cannot be read counts as an ended period.</summary>
    public void ResetDailyAdCounterIfDue()
    {
        var record = Data.userData;
        // Loaded before the checks, so a period still running carries on with its saved count
        // after a restart.
        twentyFourHourAdCounter = record.twentyFourHourAdCounter;
        if (string.IsNullOrEmpty(record.twentyFourHourAdTimeStamp))
        {
            ResetCounter();
            return;
        }

        // An unreadable stamp gives null and passes the first test; 0 whole days keeps the period
        // open, and 1 or more ends it.
        if (RecordTimeStamp.WholeDaysSince(record.twentyFourHourAdTimeStamp, UtcNow) is not { } days || days > 0)
        {
            Engine.Log.Info("Resetting ad counter to 0 for the 'new' 24 hour period");
            ResetCounter();
            // Lets the first limit hit of the new period send its "LimitHit" event again.
            Engine.Services.Get<Preferences>().SetInt(AdLimitResetNotificationScheduledKey, 0);
        }
    }

    public void AdCompleted()
    {
        var record = Data.userData;
        // Must be tested before the increment: a count of 0 means this ad opens the period, and
        // later ads leave the stamp alone, so the period does not slide forward.
        if (twentyFourHourAdCounter == 0)
        {
            record.twentyFourHourAdTimeStamp = RecordTimeStamp.Format(UtcNow);
        }

        twentyFourHourAdCounter++;
        record.twentyFourHourAdCounter = twentyFourHourAdCounter;
        // Saved before the event is raised, so handlers run with the count and stamp already
        // stored.
        Data.EncryptAndSaveUserData();
        SendAdsEvent("Finished");
        OnAdCompleted?.Invoke();
    }

    /// <summary>
    /// Leaves the counter and the user record untouched.
    /// </summary>
    public void AdSkipped()
    {
        Engine.Log.Error("Video was skipped - Do NOT reward the player");
        Message("Ad Skipped", "The ad was skippped<line-height=80%><br><br><line-height=100%>Please watch the ad completely to get free coins");
        SendAdsEvent("Skipped");
        OnAdSkipped?.Invoke();
    }

    /// <summary>
    /// Reached both from a failed show and from a completion state that is neither completed nor
    /// skipped; the count stays as it was.
    /// </summary>
    public void AdFailedToShow()
    {
        Engine.Log.Error("Video failed to show");
        Message("Ad Failed", "The ad failed to show<line-height=80%><br><br><line-height=100%>Please check your internet connection or try again later");
        SendAdsEvent("Failed");
        OnAdFailedToShow?.Invoke();
    }

    /// <summary>
    /// The fallbacks repeat the fields' starting values, so change them together. A new limit takes
    /// effect at the next ShowRewardedAd, also within a running period.
    /// </summary>
    public void OnRemoteConfigFetched(RemoteConfigOrigin origin)
    {
        var remote = Engine.Services.Get<RemoteConfig>();
        showAdsAtCounterVal = remote.GetInt("showAdsAtCounterVal", 80);
        maximumAdsPer24Hrs = remote.GetInt("maximumAdsPer24Hrs", 25);
    }

    /// <summary>The time a period opened at <paramref name="stamp"/> ends, in local time, with an AM or PM whatever the device's culture.</summary>
    public string LimitEndText(string stamp)
    {
        // An unreadable stamp is replaced by the current time, which puts the end one day from
        // now.
        var opened = RecordTimeStamp.Parse(stamp) ?? UtcNow;
        // The day is added in UTC and only then converted: opened at 20:30 UTC, the period ends
        // for a device at UTC+2 at 10:30 PM on the following local date.
        var end = TimeZoneInfo.ConvertTimeFromUtc(opened.AddDays(1), Engine.Services.Get<TimeProvider>().LocalTimeZone);
        return end.ToString(LimitDateFormat, CultureInfo.InvariantCulture).ToUpperInvariant();
    }

    void IAdsInitializationListener.OnInitializationComplete() => Engine.Log.Info("Ads initialization complete.");

    void IAdsInitializationListener.OnInitializationFailed(AdsInitializationError error, string message) =>
        Engine.Log.Info($"Ads initialization failed: {error} - {message}");

    void IAdsLoadListener.OnAdLoaded(string placementId) => Engine.Log.Info("Ad Loaded: " + placementId);

    void IAdsLoadListener.OnAdFailedToLoad(string placementId, AdsLoadError error, string message) =>
        Engine.Log.Info($"Error loading Ad Unit {placementId}: {error} - {message}");

    void IAdsShowListener.OnShowStart(string placementId)
    {
    }

    void IAdsShowListener.OnShowClick(string placementId)
    {
    }

    void IAdsShowListener.OnShowComplete(string placementId, AdShowCompletionState state)
    {
        if (placementId != rewardedVideoID)
        {
            return;
        }

        switch (state)
        {
            case AdShowCompletionState.Completed:
                Engine.Log.Info("Rewarded ad completed");
                AdCompleted();
                break;
            case AdShowCompletionState.Skipped:
                AdSkipped();
                Engine.Log.Info("Loading a new rewarded ad as it was skipped");
                break;
            default:
                AdFailedToShow();
                break;
        }

        // Each of the three outcomes above uses up the loaded ad, so the next one is requested
        // here.
        Ads.Load(rewardedVideoID, this);
    }

    void IAdsShowListener.OnShowFailure(string placementId, AdsShowError error, string message)
    {
        Engine.Log.Info($"Error showing Ad Unit {placementId}: {error} - {message}");
        AdFailedToShow();
    }

    protected override void Awake()
    {
        // A later duplicate stops here, before it subscribes to anything; Start and OnDestroy test
        // for the same case.
        if (!Singleton.Register(ref instance, this, SingletonRule.FirstWins))
        {
            return;
        }

        InitializeAds();
        Engine.Services.Get<RemoteConfig>().FetchCompleted += OnRemoteConfigFetched;
        Engine.Focus.Changed += OnFocusChanged;
    }

    protected override void Start()
    {
        if (instance != this)
        {
            return;
        }

        // Reads the user record through DataManager.instance, which must be set by now.
        ResetDailyAdCounterIfDue();
        Ads.Load(rewardedVideoID, this);
    }

    protected override void OnDestroy()
    {
        // A duplicate never subscribed and does not own the instance, so it has nothing to undo.
        if (instance != this)
        {
            return;
        }

        Engine.Services.Get<RemoteConfig>().FetchCompleted -= OnRemoteConfigFetched;
        Engine.Focus.Changed -= OnFocusChanged;
        Singleton.Release(ref instance, this);
    }

    private void InitializeAds()
    {
        // The ad service may already be running when this component awakes; its game id and
        // metadata are then left as they are.
        if (Ads.IsInitialized)
        {
            return;
        }

        Engine.Log.Info("Initializing Ads explicitly");
        var configuration = Engine.Services.Get<ARModelCategoryListSO>();
        // Every platform other than "iOS" gets the Android id.
        var gameId = Engine.Services.Get<AppInfo>().Platform == "iOS" ? configuration.iOSAdID : configuration.androidAdID;
        Ads.Initialize(gameId, testMode: false, this);
        Ads.SetMetaData("privacy", new Dictionary<string, string> { ["mode"] = "mixed" });
        Ads.SetMetaData("user", new Dictionary<string, string> { ["nonbehavioral"] = "true" });
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            ResetDailyAdCounterIfDue();
        }
    }

    /// <summary>
    /// Keeps the old stamp. Until an ad completes, each later check finds the period ended and
    /// resets again; the first completion then writes a new stamp because the count is 0.
    /// </summary>
    private void ResetCounter()
    {
        twentyFourHourAdCounter = 0;
        Data.userData.twentyFourHourAdCounter = 0;
        Data.EncryptAndSaveUserData();
    }

    /// <summary>
    /// Without a window the text is dropped, while the callers still raise their events.
    /// </summary>
    private void Message(string title, string text) => adsMsgWindow?.SetText(title, text, "OK");

    private void SendAdsEvent(string value) =>
        Engine.Services.Get<IAnalytics>().CustomEvent(AdsEvent, new Dictionary<string, object> { ["Rewarded"] = value });
}
