/*
 * Keeps a label in step with DiamondsManager's balance while the component is enabled. Enabling
 * subscribes to the manager's two events and shows the balance at once. Each announced change then
 * runs through CurrencyCounter, and the canvas group takes no input until that count ends. A
 * finished count raises the manager's completion event, which comes back here as ShowBalance.
 */
using System.Globalization;
using Quorin.Platform.Animation;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>A diamond balance that counts to its new value on every change.</summary>
public sealed class DiamondsBox : Component
{
    public Label? diamondsText;
    public Animator? diamondsAnimator;
    public int animationWaitTime = 150;
    public CanvasGroup? canvasGroup;

    private readonly CurrencyCounter counter = new();
    /// <summary>
    /// The manager subscribed to in OnEnable, kept so that OnDisable detaches from that same object
    /// even if the static instance has changed since.
    /// </summary>
    private DiamondsManager? listened;

    public void AnimateDiamonds(int oldBalance, int change) => Handlers.Async(() => CurrencyCounterAnimation(oldBalance, change))();

    public async Task CurrencyCounterAnimation(int oldBalance, int change)
    {
        SetInteractive(false);
        var diamonds = Singleton.Required(DiamondsManager.instance);
        // False means a newer change took over; the group stays locked here because the newer call
        // unlocks it when its own count ends.
        if (await counter.Count(Engine, diamondsText, diamondsAnimator, oldBalance, change, animationWaitTime, () => diamonds.diamondsCollected))
        {
            diamonds.DiamondsAnimationComplete();
            SetInteractive(true);
        }
    }

    protected override void OnEnable()
    {
        listened = DiamondsManager.instance;
        if (listened != null)
        {
            listened.OnDiamondsUpdateEvent += AnimateDiamonds;
            listened.OnDiamondAnimationCompleteEvent += ShowBalance;
            ShowBalance();
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.OnDiamondsUpdateEvent -= AnimateDiamonds;
            listened.OnDiamondAnimationCompleteEvent -= ShowBalance;
            listened = null;
        }
    }

    /// <summary>Shows a balance that changed without a count (a login, a logout); a running count ends on the manager's balance by itself.</summary>
    private void ShowBalance()
    {
        if (!counter.IsCounting && diamondsText != null && listened != null)
        {
            diamondsText.Text = listened.diamondsCollected.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetInteractive(bool interactive)
    {
        if (canvasGroup != null)
        {
            canvasGroup.Interactable = interactive;
        }
    }
}
