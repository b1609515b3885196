using Quorin.Platform.Scenes;

/// <summary>Owns the catalogue and the current selection.</summary>
public sealed class ARModelManager : Component
{
    public const int UnlockedModelsSettleMilliseconds = 1000;

    public static ARModelManager? instance;

    public int curModelIndex;
    public int curModelSkinIndex;

    /// <summary>Returns at once: there is no catalogue in memory yet whose unlock marks it could clear.</summary>
    public Task LockAllLatestJsonListModels() => Task.CompletedTask;

    /// <summary>Waits for the record to settle and logs it; no catalogue is in memory yet to mark the unlocked models in.</summary>
    public async Task UpdateUnlockedModelsLocally()
    {
        await Engine.Frames.DelayAsync(UnlockedModelsSettleMilliseconds);
        Engine.Log.Info("UpdatedUnlockedModelsLocally");
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
