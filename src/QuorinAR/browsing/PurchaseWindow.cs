using System.Globalization;
using Quorin.Platform.Animation;
using Quorin.Platform.Cloud;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// The unlock-with-coins window: the item's icon, its price and the coin balance, with an unlock button and a
/// watch-ad button. An unlock spends the price, marks the item unlocked, records it in the user record and its cloud
/// copy, and leaves the window's coin counter to count down, open the padlock and close the window.
/// </summary>
public sealed class PurchaseWindow : Component
{
    public const string PurchasedWithCoinsEvent = "PurchasedWithCoins";

    public SceneObject? modelInfo;
    public RawImage? modelIcon;
    public SceneObject? padlockLocked;
    public SceneObject? padlockUnlocked;
    public Label? modelCoinPrice;
    public Label? coinsText;
    public CanvasGroup? canvasGroup;
    public SceneObject? notEnoughCoins;
    public Animator? notEnoughCoinsHighlight;
    public SceneObject? downloadPerc;
    public Button? unlockButton;
    public int delay = 400;

    private ARModelJSON? item;
    private AdsManager? listened;

    /// <summary>The item the window was last filled with.</summary>
    public ARModelJSON? Item => item;

    /// <summary>Open and visible; the close controls only fade it out.</summary>
    public bool IsShown => SceneObject.ActiveInHierarchy && canvasGroup is not { Alpha: 0 };

    private static CoinsManager Coins => Singleton.Required(CoinsManager.instance);

    /// <summary>Fills the window for a catalogue model's skin, whose price is its coin price, and shows it.</summary>
    public void InitForModel(ARModelJSON skin, Texture2D? icon)
    {
        ActivateVisibility();
        item = skin;
        modelInfo?.SetActive(true);
        if (icon != null && modelIcon != null)
        {
            modelIcon.Texture = icon;
        }

        Set(modelCoinPrice, skin.cP);
        Set(coinsText, Coins.coinsCollected);
        HideNotEnoughCoins();
        downloadPerc?.SetActive(false);
        ResetPadlocks();
        if (unlockButton != null)
        {
            unlockButton.Interactable = !skin.iU;
        }
    }

    /// <summary>Spends the price when the balance covers it; an item already unlocked (a second tap) is not charged again.</summary>
    public void PurchaseModelWithCoins()
    {
        if (item is not { iU: false } skin)
        {
            return;
        }

        var coins = Coins;
        var balance = coins.coinsCollected;
        if (balance < skin.cP || balance == 0)
        {
            notEnoughCoins?.SetActive(true);
            Blink(true);
            return;
        }

        if (unlockButton != null)
        {
            unlockButton.Interactable = false;
        }

        HideNotEnoughCoins();
        coins.UpdateCoinsCount(-skin.cP, save: false);
        skin.iU = true;
        Engine.Log.Error("Purchased : " + skin.sN);
        if (skin.id != null)
        {
            var data = Singleton.Required(DataManager.instance);
            Handlers.Async(() => data.UpdateUserDataLocalAndCloud([skin.id], false, false))();
        }

        ARModelManager.instance?.EncryptAndSaveLatestJson();
        Engine.Services.Get<IAnalytics>().CustomEvent(PurchasedWithCoinsEvent, new Dictionary<string, object>
        {
            ["modelTypeName"] = skin.t ?? "",
            ["modelCategoryName"] = skin.c ?? "",
            ["modelName"] = skin.n ?? "",
            ["modelSkinName"] = skin.sN ?? "",
        });
    }

    public void WatchAdsForCoins()
    {
        Engine.Services.Get<IAnalytics>().CustomEvent("Coins", new Dictionary<string, object> { ["coinInteraction"] = "AdWatchedForCoins" });
        Singleton.Required(AdsManager.instance).ShowRewardedAd();
    }

    public void ActivateVisibility()
    {
        SceneObject.SetActive(true);
        UIManager.instance?.placeModelTextGO?.SetActive(false);
        SetVisible(true);
        RegistrationManager.instance?.CheckForRegistrationPrompt();
    }

    public void DeactivateVisibility() => SetVisible(false);

    /// <summary>Opens the padlock a moment after the spending, as the coin counter asks.</summary>
    public async Task UnlockPadlock()
    {
        await Engine.Frames.DelayAsync(delay);
        padlockLocked?.SetActive(false);
        padlockUnlocked?.SetActive(true);
    }

    public void ResetPadlocks()
    {
        padlockLocked?.SetActive(true);
        padlockUnlocked?.SetActive(false);
    }

    public void HideNotEnoughCoins()
    {
        notEnoughCoins?.SetActive(false);
        Blink(false);
    }

    protected override void OnEnable()
    {
        ResetPadlocks();
        listened = AdsManager.instance;
        if (listened != null)
        {
            listened.OnAdShown += HideNotEnoughCoins;
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.OnAdShown -= HideNotEnoughCoins;
            listened = null;
        }
    }

    private void SetVisible(bool visible)
    {
        if (canvasGroup != null)
        {
            canvasGroup.Alpha = visible ? 1 : 0;
            canvasGroup.Interactable = visible;
            canvasGroup.BlocksRaycasts = visible;
        }
    }

    private void Blink(bool on)
    {
        if (notEnoughCoinsHighlight is { Controller: not null } highlight && highlight.HasParameter("Blink"))
        {
            highlight.SetBool("Blink", on);
        }
    }

    private static void Set(Label? label, int value)
    {
        if (label != null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
