using Quorin.Platform.Cloud;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// Keeps the working copy of the coin balance and changes it only through <see cref="UpdateCoinsCount"/>, which
/// writes it into the user record. Pays rewarded ads, app shares, the tutorial reward and gifts from the backend.
/// </summary>
public sealed class CoinsManager : Component
{
    public const string RewardedAdsCoinsKey = "rewardedAdsCoins";
    public const string RewardedAdText = "You just got 10 free coins! <line-height=120%><br>Use it for unlocking models";
    public const int GiftCheckDelayMilliseconds = 1000;
    public const int GiftPanelMilliseconds = 2000;
    public const int ShareRewardMilliseconds = 1250;
    public const int TutorialRewardMilliseconds = 1000;

    public static CoinsManager? instance;

    public int coinsCollected;
    public SceneObject? coinsGifted;
    public Label? coinsGiftedTitle;
    public Label? coinsGiftedText;
    public CanvasGroup? purchaseAndInfoCanvasGroup;
    public SceneObject? coinsInfoPanel;
    public Label? coinsInfoPanelText;
    public int rewardedAdsCoins = 10;

    private AdsManager? listenedAds;
    private PromotionsManager? listenedPromotions;

    /// <summary>Raised before every change, with the balance before it and the change.</summary>
    public event Action<int, int>? onCoinsUpdateEvent;

    public event Action? onCoinsAnimationCompleteEvent;

    private static DataManager Data => Singleton.Required(DataManager.instance);

    /// <summary>The one way to change the balance: announce, add, write into the user record, and save the record when asked.</summary>
    public void UpdateCoinsCount(int change, bool save)
    {
        onCoinsUpdateEvent?.Invoke(coinsCollected, change);
        coinsCollected += change;
        Data.SetCoinsColleced(coinsCollected);
        if (save)
        {
            Data.EncryptAndSaveUserData();
        }
    }

    /// <summary>Adds the coins and sends the balance to the cloud; a failed push is said, and the coins stay.</summary>
    public async Task GiftCoins(int amount)
    {
        UpdateCoinsCount(amount, save: true);
        if (!await Data.UpdateUserDataLocalAndCloud(null, false, false))
        {
            RegistrationManager.instance?.messageWindow?.SetText(
                "Cloud save failed", "Your data could not be saved to the cloud. Please check your internet connection.", RegistrationManager.OkButton);
        }
    }

    /// <summary>Shows the tutorial's reward, then adds it; the tutorial keeps it to once.</summary>
    public async Task GiftTutorialCompletedCoins(int amount)
    {
        ShowGiftPanel("free coins!", "Awesome! You earned <color=yellow>" + amount + " coins</color> for completing the tutorial! </color><line-height=140%><br><line-height=100%>Use it for <color=yellow>unlocking models!</color>");
        await Engine.Frames.DelayAsync(TutorialRewardMilliseconds);
        UpdateCoinsCount(amount, save: true);
    }

    public void CoinsAnimationComplete() => onCoinsAnimationCompleteEvent?.Invoke();

    /// <summary>Takes the balance of the half of the user record that has become active, and lets the labels show it.</summary>
    public void Reload(int balance)
    {
        coinsCollected = balance;
        CoinsAnimationComplete();
    }

    public void OnRewardedAdCompleted()
    {
        if (UIManager.instance?.arPurchaseWindow?.GetComponent<PurchaseWindow>() is not { IsShown: true })
        {
            ShowInfoPanel(RewardedAdText);
        }

        UpdateCoinsCount(rewardedAdsCoins, save: true);
    }

    public void GrantAppShareCoins(int amount) => Handlers.Async(() => GrantAppShareCoinsAsync(amount))();

    /// <summary>Pays a gift the backend set for the account once the main menu has closed, and clears it.</summary>
    public async Task StartGiftedCoinsCheck()
    {
        await Engine.Frames.DelayAsync(GiftCheckDelayMilliseconds);
        var account = Data.userData.loggedInUserData;
        var gift = account.coinsGifted;
        if (gift < 1)
        {
            return;
        }

        await Engine.Frames.WaitUntilAsync(static () => UIManager.instance?.mainMenuCanvas is not { ActiveSelf: true });
        ShowGiftPanel("Coins Gifted!", "You have been gifted <color=yellow>" + gift + " coins </color>!<line-height=140%><br><line-height=100%>Please share the app to support me in adding more models :)");
        await Engine.Frames.DelayAsync(GiftPanelMilliseconds);

        // Cleared before the coins are added, so the save that adds them can never keep the gift for a second payment.
        account.coinsGifted = 0;
        await GiftCoins(gift);
    }

    public void OnRemoteConfigFetched(RemoteConfigOrigin origin) =>
        rewardedAdsCoins = Engine.Services.Get<RemoteConfig>().GetInt(RewardedAdsCoinsKey, 10);

    /// <summary>Closes the gift or info panel and lets the panels behind them take taps again.</summary>
    public void ClosePanels()
    {
        coinsGifted?.SetActive(false);
        coinsInfoPanel?.SetActive(false);
        if (purchaseAndInfoCanvasGroup != null)
        {
            purchaseAndInfoCanvasGroup.Interactable = true;
        }
    }

    protected override void Awake()
    {
        if (Singleton.Register(ref instance, this, SingletonRule.FirstWins))
        {
            Engine.Services.Get<RemoteConfig>().FetchCompleted += OnRemoteConfigFetched;
        }
    }

    /// <summary>Starts once every manager of the scene exists, so the ads and the prompts can be listened to.</summary>
    protected override void Start()
    {
        if (instance != this)
        {
            return;
        }

        Reload(Data.GetCoinsColleced());
        listenedAds = AdsManager.instance;
        listenedPromotions = PromotionsManager.instance;
        if (listenedAds != null)
        {
            listenedAds.OnAdCompleted += OnRewardedAdCompleted;
        }

        if (listenedPromotions != null)
        {
            listenedPromotions.OnAppShared += GrantAppShareCoins;
        }

        Handlers.Async(StartGiftedCoinsCheck)();
    }

    protected override void OnDestroy()
    {
        if (instance != this)
        {
            return;
        }

        Engine.Services.Get<RemoteConfig>().FetchCompleted -= OnRemoteConfigFetched;
        if (listenedAds != null)
        {
            listenedAds.OnAdCompleted -= OnRewardedAdCompleted;
        }

        if (listenedPromotions != null)
        {
            listenedPromotions.OnAppShared -= GrantAppShareCoins;
        }

        Singleton.Release(ref instance, this);
    }

    private async Task GrantAppShareCoinsAsync(int amount)
    {
        ShowInfoPanel("You just got " + amount + " free coins! <line-height=120%><br>Use it for unlocking models");
        await Engine.Frames.DelayAsync(ShareRewardMilliseconds);
        UpdateCoinsCount(amount, save: true);
        await Data.UpdateUserDataLocalAndCloud(null, false, false);
    }

    private void ShowGiftPanel(string title, string text)
    {
        if (purchaseAndInfoCanvasGroup != null)
        {
            purchaseAndInfoCanvasGroup.Interactable = false;
        }

        coinsGifted?.SetActive(true);
        Set(coinsGiftedTitle, title);
        Set(coinsGiftedText, text);
    }

    private void ShowInfoPanel(string text)
    {
        Set(coinsInfoPanelText, text);
        coinsInfoPanel?.SetActive(true);
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
