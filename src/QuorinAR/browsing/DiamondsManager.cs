using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>Keeps the working copy of the diamond balance, gives 100 diamonds once at the first start, and changes the balance only through <see cref="UpdateDiamondsCount"/>.</summary>
public sealed class DiamondsManager : Component
{
    public const string FreeDiamondsProvidedKey = "FreeDiamondsProvided";
    public const int FreeDiamonds = 100;

    public static DiamondsManager? instance;

    public int diamondsCollected;

    /// <summary>Raised before every change, with the balance before it and the change.</summary>
    public event Action<int, int>? OnDiamondsUpdateEvent;

    public event Action? OnDiamondAnimationCompleteEvent;

    private static DataManager Data => Singleton.Required(DataManager.instance);

    public void UpdateDiamondsCount(int change, bool save)
    {
        OnDiamondsUpdateEvent?.Invoke(diamondsCollected, change);
        diamondsCollected += change;
        Data.SetDiamondsColleced(diamondsCollected);
        if (save)
        {
            Data.EncryptAndSaveUserData();
        }
    }

    public void DiamondsAnimationComplete() => OnDiamondAnimationCompleteEvent?.Invoke();

    /// <summary>Takes the balance of the half of the user record that has become active, and lets the labels show it.</summary>
    public void Reload(int balance)
    {
        diamondsCollected = balance;
        DiamondsAnimationComplete();
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void Start()
    {
        if (instance != this)
        {
            return;
        }

        var preferences = Engine.Services.Get<Preferences>();
        if (preferences.GetInt(FreeDiamondsProvidedKey) == 0)
        {
            Data.SetDiamondsColleced(FreeDiamonds);
            Data.EncryptAndSaveUserData();
            preferences.SetInt(FreeDiamondsProvidedKey, 1);
        }

        Reload(Data.GetDiamondsColleced());
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
