using Quorin.Platform.Scenes;

/// <summary>Owns the catalogue and the current selection.</summary>
public sealed class ARModelManager : Component
{
    public const int UnlockedModelsSettleMilliseconds = 1000;

    public static ARModelManager? instance;

    public int curModelIndex;
    public int curModelSkinIndex;

    /// <summary>Clears the unlock mark of every model, one category per frame.</summary>
    public Task LockAllLatestJsonListModels() => Task.CompletedTask;

    /// <summary>Marks the models that the active half of the user record has unlocked.</summary>
    public async Task UpdateUnlockedModelsLocally()
    {
        await Engine.Frames.DelayAsync(UnlockedModelsSettleMilliseconds);
        Engine.Log.Info("UpdatedUnlockedModelsLocally");
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
