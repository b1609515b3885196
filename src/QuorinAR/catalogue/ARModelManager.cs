using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>Owns the catalogue and the current selection.</summary>
public sealed class ARModelManager : Component
{
    public const int UnlockedModelsSettleMilliseconds = 1000;
    public const string ModelInfoPath = "/Models/info";
    public const string DescWinInfoPath = "/Models/descWin";
    public const string ModelsFolder = "/Models";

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

    /// <summary>Carries the local state of <paramref name="previous"/> into <paramref name="latest"/> on the calling thread and returns it.</summary>
    public static ARModelTypeJsonList UpdateJsonForGenerator(ARModelTypeJsonList previous, ARModelTypeJsonList latest, IReadOnlySet<string> downloadedBundleFiles)
    {
        CatalogueLocalState.Carry(previous, latest, downloadedBundleFiles);
        return latest;
    }

    /// <summary>The names of the bundle files ("*.u3d*") in the data folder's models folder.</summary>
    public static IReadOnlySet<string> BundleFilesOnDisk(DataFolder data)
    {
        var folder = data.Resolve(ModelsFolder);
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.u3d*").Select(Path.GetFileName).OfType<string>().ToHashSet(StringComparer.Ordinal)
            : new HashSet<string>(StringComparer.Ordinal);
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
