using System.Globalization;
using Quorin.Platform.Animation;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// A coin balance that counts to its new value on every change. After a spending it opens the unlock window's
/// padlock and, when told to, closes its panel.
/// </summary>
public sealed class CoinsBox : Component
{
    public const int PadlockDelayMilliseconds = 600;

    public Label? coinsText;
    public Animator? coinsAnimator;
    public int animationWaitTime = 150;
    public SceneObject? parentGO;
    public bool deactivateParentGO;
    public int deactivateDelay = 500;
    public PurchaseWindow? purchaseWindow;
    public CanvasGroup? canvasGroup;
    public SceneObject? overlay;

    private readonly CurrencyCounter counter = new();
    private CoinsManager? listened;

    public void AnimateCoins(int oldBalance, int change) => Handlers.Async(() => CurrencyCounterAnimation(oldBalance, change))();

    /// <summary>Counts to the new balance, then plays what follows an addition or a spending; a count that a newer change took over stops there.</summary>
    public async Task CurrencyCounterAnimation(int oldBalance, int change)
    {
        SetInteractive(false);
        var coins = Singleton.Required(CoinsManager.instance);
        if (!await counter.Count(Engine, coinsText, coinsAnimator, oldBalance, change, animationWaitTime, () => coins.coinsCollected))
        {
            return;
        }

        coins.CoinsAnimationComplete();
        if (change < 1)
        {
            await Engine.Frames.DelayAsync(PadlockDelayMilliseconds);
            if (purchaseWindow != null)
            {
                await purchaseWindow.UnlockPadlock();
            }

            if (deactivateParentGO)
            {
                await Engine.Frames.DelayAsync(deactivateDelay);
                SetInteractive(true);
                parentGO?.SetActive(false);
                return;
            }
        }

        SetInteractive(true);
    }

    protected override void OnEnable()
    {
        listened = CoinsManager.instance;
        if (listened != null)
        {
            listened.onCoinsUpdateEvent += AnimateCoins;
            listened.onCoinsAnimationCompleteEvent += ShowBalance;
            ShowBalance();
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.onCoinsUpdateEvent -= AnimateCoins;
            listened.onCoinsAnimationCompleteEvent -= ShowBalance;
            listened = null;
        }
    }

    /// <summary>Shows a balance that changed without a count (a login, a logout); a running count ends on the manager's balance by itself.</summary>
    private void ShowBalance()
    {
        if (!counter.IsCounting && coinsText != null && listened != null)
        {
            coinsText.Text = listened.coinsCollected.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetInteractive(bool interactive)
    {
        if (canvasGroup != null)
        {
            canvasGroup.Interactable = interactive;
        }

        if (overlay?.GetComponent<EventTrigger>() is { } trigger)
        {
            trigger.Enabled = interactive;
        }
    }
}
