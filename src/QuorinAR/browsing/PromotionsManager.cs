using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>The rate and share prompts; for now it counts the app's launches, which the start-up text reads.</summary>
public sealed class PromotionsManager : Component
{
    public static PromotionsManager? instance;

    public int appOpenCounter;

    public void CountAppOpen()
    {
        var preferences = Engine.Services.Get<Preferences>();
        appOpenCounter = preferences.GetInt(AppInitializer.AppOpenCounterKey) + 1;
        preferences.SetInt(AppInitializer.AppOpenCounterKey, appOpenCounter);
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void Start() => CountAppOpen();

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
