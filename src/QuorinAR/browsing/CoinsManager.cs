using Quorin.Platform.Scenes;

/// <summary>Keeps the working copy of the coin balance and tells the coin counters when to show it.</summary>
public sealed class CoinsManager : Component
{
    public static CoinsManager? instance;

    public int coinsCollected;

    public event Action? onCoinsAnimationCompleteEvent;

    public void CoinsAnimationComplete() => onCoinsAnimationCompleteEvent?.Invoke();

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
