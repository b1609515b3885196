/*
 * Decides when the rating and share prompts appear and handles the user's answers to them. Start
 * counts the launch before it loads the two target launches, because both loads compare their
 * stored target with that count. CheckToShowAppPromotion then starts a due prompt through
 * ShowPopup. Dismissing a prompt moves its target to a later launch, while rating or sharing saves
 * a flag that keeps it from coming back. The share sheet answers through OnShareResult, whose
 * fields ShareAppTo waits on.
 */
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Devices.Sharing;
using Quorin.Platform.Devices.Store;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;

/// <summary>
/// Asks the user to rate the app and to share it. Counts the launches and keeps, for each prompt, the launch at
/// which it may show; the prompt shows when the interaction count reaches its value during that launch. A completed
/// share raises <see cref="OnAppShared"/> with the coins it earns.
/// </summary>
public sealed class PromotionsManager : Component
{
    public const string AppRatedKey = "AppRated";
    public const string ShowRatingAtCounterValKey = "ShowRatingAtCounterVal";
    public const string AppSharedKey = "AppShared";
    public const string ShowAppShareAtCounterValKey = "ShowAppShareAtCounterVal";
    public const string SocialEvent = "Social";
    public const int RatingPromptInteraction = 5;
    public const int SharePromptInteraction = 12;
    public const int PromptDelayMilliseconds = 1000;
    public const int PanelDelayMilliseconds = 300;
    public const int DismissDelayMilliseconds = 1500;

    public static PromotionsManager? instance;

    public int appOpenCounter;
    public bool isAppRated;
    public bool isAppShared;
    public int showRatingAtCounterVal;
    public int showAppShareAtCounterVal;
    public int appShareFreeCoins = 100;
    public bool appShareComplete;
    public bool appShareResult;
    public SceneObject? promotionsCanvas;
    public SceneObject? ratingPanel;
    public SceneObject? appSharePanel;
    public Button? appRateOverlay;
    public Button? appShareOverlay;
    public Label? appShareCoinCountMsg;
    public Label? shareHashTags;
    public MessageWindow? msgWindow;

    public event Action<int>? OnAppShared;

    private Preferences Preferences => Engine.Services.Get<Preferences>();

    private ARModelCategoryListSO Configuration => Engine.Services.Get<ARModelCategoryListSO>();

    /// <summary>
    /// Looks at the recorder alone, so viewing a finished video does not hold a prompt back.
    /// </summary>
    private bool IsVideoRecordAndViewDone => !Engine.Services.Get<VideoRecorder>().IsRecording;

    public void CountAppOpen()
    {
        appOpenCounter = Preferences.GetInt(AppInitializer.AppOpenCounterKey) + 1;
        Preferences.SetInt(AppInitializer.AppOpenCounterKey, appOpenCounter);
    }

    /// <summary>Called after each counted interaction: the fifth may bring the rating prompt, the twelfth the share prompt.</summary>
    public void CheckToShowAppPromotion()
    {
        // Both the interaction count and the launch count are tested for equality, so this has to
        // run at each step of the counter: a call made at 6 brings no rating prompt, and a second
        // call at 5 would queue the prompt again.
        var interactions = Singleton.Required(AdsManager.instance).UserInteractionCounter;
        if (interactions == RatingPromptInteraction)
        {
            Engine.Log.Info("isAppRated : " + isAppRated + " || AppOpenCounter : " + appOpenCounter + " || showRatingAtCounterVal : " + showRatingAtCounterVal);
            if (!isAppRated && appOpenCounter == showRatingAtCounterVal)
            {
                Handlers.Async(() => ShowPopup(nameof(ShowRatingPopup), ShowRatingPopup))();
            }
        }
        else if (interactions == SharePromptInteraction && !isAppShared && appOpenCounter == showAppShareAtCounterVal)
        {
            Handlers.Async(() => ShowPopup(nameof(ShowSharePopup), ShowSharePopup))();
        }
    }

    /// <summary>Runs a prompt a second after any video recording has ended.</summary>
    public async Task ShowPopup(string name, Func<Task> popup)
    {
        Engine.Log.Info("Inovke request for : " + name);
        await Engine.Frames.WaitUntilAsync(() => IsVideoRecordAndViewDone);
        await Engine.Frames.DelayAsync(PromptDelayMilliseconds);
        Engine.Log.Info("Invoking : " + name);
        await popup();
    }

    public async Task ShowRatingPopup()
    {
        promotionsCanvas?.SetActive(true);
        await Engine.Frames.DelayAsync(PanelDelayMilliseconds);
        appRateOverlay?.SceneObject.Parent?.SetActive(true);
        ratingPanel?.SetActive(true);
        await Engine.Frames.DelayAsync(DismissDelayMilliseconds);
        // The overlay closes the prompt only from here on, 1.5 seconds after the panel appeared,
        // so an early stray tap neither dismisses it nor postpones the target launch.
        appRateOverlay?.OnClick.AddListener(CloseAppRatingWindow);
        SendSocialEvent("AppRating", "WindowShown");
    }

    public async Task ShowSharePopup()
    {
        promotionsCanvas?.SetActive(true);
        await Engine.Frames.DelayAsync(PanelDelayMilliseconds);
        if (appShareCoinCountMsg != null)
        {
            // Built at each showing rather than at the start, so it names the reward as last set
            // by the remote configuration.
            appShareCoinCountMsg.Text = "Share the app with your friends and family to support me in adding more models and get<br><color=yellow>" + appShareFreeCoins + " coins for free! </color><line-height=40%>";
        }

        appSharePanel?.SetActive(true);
        await Engine.Frames.DelayAsync(DismissDelayMilliseconds);
        // Attached late for the same reason as the rating overlay: a tap in the first 1.5 seconds
        // does not count as a dismissal.
        appShareOverlay?.OnClick.AddListener(CloseShareAppWindow);
    }

    public void RateApp()
    {
        // On iOS no review request is made here, yet the app still counts as rated. Every other
        // platform string requests a review and is reported as Android. The outcome of the request
        // is not read.
        var onIPhone = Engine.Services.Get<AppInfo>().Platform == "iOS";
        if (!onIPhone)
        {
            Engine.Services.Get<AppReview>().RequestReview();
        }

        SendSocialEvent("AppRating", onIPhone ? "RatedAppiOS" : "RatedAppAndroid");
        HideRating();
        AppRatedOrFeedbackSent();
    }

    /// <summary>
    /// Ends the rating prompt for good: the saved 1 is read back at the next start, where it blocks
    /// both the prompt and the moving of its target.
    /// </summary>
    public void AppRatedOrFeedbackSent()
    {
        isAppRated = true;
        Preferences.SetInt(AppRatedKey, 1);
        promotionsCanvas?.SetActive(false);
    }

    public void CloseAppRatingWindow()
    {
        // Doubling puts the target past the launch in which the prompt was shown: dismissed at
        // launch 2 it waits for launch 4, dismissed there it waits for launch 8.
        showRatingAtCounterVal *= 2;
        Preferences.SetInt(ShowRatingAtCounterValKey, showRatingAtCounterVal);
        HideRating();
        SendSocialEvent("AppRating", "RateAppLater");
    }

    public void CloseShareAppWindow()
    {
        // Reached from a tap on the overlay and also after a completed share. The target doubles
        // in both cases, but after a share isAppShared already blocks the prompt.
        showAppShareAtCounterVal *= 2;
        Preferences.SetInt(ShowAppShareAtCounterValKey, showAppShareAtCounterVal);
        appSharePanel?.SetActive(false);
        appShareOverlay?.OnClick.RemoveListener(CloseShareAppWindow);
    }

    public async Task ShareApp()
    {
        // By the time this returns true, OnShareResult has saved the shared flag. The panel closes
        // before the event, since CoinsManager answers the event by opening its own info panel. On
        // failure the panel stays open and the target unchanged, so the user can try again.
        if (await ShareAppTo())
        {
            CloseShareAppWindow();
            OnAppShared?.Invoke(appShareFreeCoins);
            return;
        }

        msgWindow?.SetText("Share Incomplete", "Your attempt to share the app <br>did not complete<line-height=140%><br>Please try again", "OK");
    }

    /// <summary>Opens the share sheet with the app's message and store links, and waits for its answer.</summary>
    public async Task<bool> ShareAppTo()
    {
        Engine.Log.Info("Sharing");
        // Must be reset before the sheet opens: a true left by an earlier share would end the wait
        // below at once and return the old result.
        appShareComplete = false;
        var configuration = Configuration;
        var newLine = Environment.NewLine;
        var text = configuration.appShareMessage + newLine + newLine + configuration.mediaShareMessage + newLine + newLine
            + "Android Link : " + newLine + configuration.androidStoreLink + newLine + "iOS Link: " + configuration.iOSStoreLink;
        Engine.Services.Get<ShareSheet>().Share(new ShareRequest(configuration.appName, text, []), OnShareResult);
        await Engine.Frames.WaitUntilAsync(() => appShareComplete);
        return appShareResult;
    }

    public void OnShareResult(ShareResult result, string? target)
    {
        // Only Shared counts as success; any other result leads to the retry message. A failed
        // attempt leaves an isAppShared set earlier untouched.
        appShareResult = result == ShareResult.Shared;
        if (appShareResult)
        {
            isAppShared = true;
            Preferences.SetInt(AppSharedKey, 1);
        }

        // Set after the result, because it releases the wait in ShareAppTo, which then reads
        // appShareResult.
        appShareComplete = true;
        SendSocialEvent("AppShareTarget", target ?? "");
    }

    /// <summary>
    /// Runs at each completed fetch whatever its origin, with 100 as the fallback, the same value
    /// the field starts with.
    /// </summary>
    public void OnRemoteConfigFetched(RemoteConfigOrigin origin) =>
        appShareFreeCoins = Engine.Services.Get<RemoteConfig>().GetInt("appShareFreeCoins", 100);

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void Start()
    {
        // A duplicate that lost the registration in Awake stops here; otherwise it would count the
        // same launch twice and subscribe a second time.
        if (instance != this)
        {
            return;
        }

        CountAppOpen();
        LoadRatingPromptState();
        LoadSharePromptState();
        Engine.Services.Get<RemoteConfig>().FetchCompleted += OnRemoteConfigFetched;
    }

    protected override void OnDestroy()
    {
        if (instance != this)
        {
            return;
        }

        Engine.Services.Get<RemoteConfig>().FetchCompleted -= OnRemoteConfigFetched;
        Singleton.Release(ref instance, this);
    }

    /// <summary>A launch that starts past the rating prompt's launch moves it two launches on.</summary>
    private void LoadRatingPromptState()
    {
        isAppRated = Preferences.GetInt(AppRatedKey) == 1;
        var target = Preferences.GetInt(ShowRatingAtCounterValKey, 2);
        // With a target of 2 and no prompt dismissed, launch 3 moves it to 4 and launch 5 to 6, so
        // an unshown prompt gets a chance in every second launch. Once the app is rated the target
        // stays as it is.
        if (!isAppRated && target < appOpenCounter)
        {
            target += 2;
            Preferences.SetInt(ShowRatingAtCounterValKey, target);
        }

        showRatingAtCounterVal = target;
    }

    /// <summary>A launch that starts past the share prompt's launch doubles it.</summary>
    private void LoadSharePromptState()
    {
        isAppShared = Preferences.GetInt(AppSharedKey) == 1;
        var target = Preferences.GetInt(ShowAppShareAtCounterValKey, 1);
        // With a target of 1, launch 2 doubles it to 2, which equals the count, so the prompt may
        // still come in that same launch. Launch 3 then gives 4 and launch 5 gives 8, so the gaps
        // grow.
        if (!isAppShared && target < appOpenCounter)
        {
            target *= 2;
            Preferences.SetInt(ShowAppShareAtCounterValKey, target);
        }

        showAppShareAtCounterVal = target;
        if (shareHashTags != null)
        {
            shareHashTags.Text = "<color=yellow>" + Configuration.mediaShareMessage + "</color>";
        }

        appSharePanel?.SetActive(false);
    }

    private void HideRating()
    {
        promotionsCanvas?.SetActive(false);
        ratingPanel?.SetActive(false);
        // Detached on every close, so that repeated showings do not pile up listeners that would
        // each double the target on one tap.
        appRateOverlay?.OnClick.RemoveListener(CloseAppRatingWindow);
    }

    /// <summary>
    /// Rating and sharing report under one event name and are told apart by the parameter key.
    /// </summary>
    private void SendSocialEvent(string parameter, string value) =>
        Engine.Services.Get<IAnalytics>().CustomEvent(SocialEvent, new Dictionary<string, object> { [parameter] = value });
}
