using Quorin.Seed.Seeding;

namespace Quorin.Desktop.Seeding;

/// <summary>
/// Fills the local cloud's storage with the catalogue and its content on a worker task, as the program starts.
/// A first run writes everything; later runs find it there and write only what changed.
/// </summary>
public sealed class ContentSeeding
{
    private SeedProgress? latest;

    private ContentSeeding()
    {
    }

    /// <summary>The seed's outcome; null when the storage folder could not be written or the seed was stopped (logged).</summary>
    public Task<SeedReport?> Task { get; private set; } = null!;

    /// <summary>The step under way and how far it has come; reported from the worker threads.</summary>
    public SeedProgress? Latest => Volatile.Read(ref latest);

    public static ContentSeeding Start(SeedRequest request)
    {
        var seeding = new ContentSeeding();
        var progressLog = new SeedProgressLog(request.Log);
        seeding.Task = System.Threading.Tasks.Task.Run(() => Seed(request, progress =>
        {
            Volatile.Write(ref seeding.latest, progress);
            progressLog.Report(progress);
        }));
        return seeding;
    }

    private static SeedReport? Seed(SeedRequest request, Action<SeedProgress> report)
    {
        try
        {
            var result = CatalogueSeeder.Seed(request, report);
            request.Log.Info($"Content ready: {result}");
            return result;
        }
        catch (OperationCanceledException)
        {
            request.Log.Info("The content seed stopped with the program; the next start goes on from where it was");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            request.Log.Error($"The local cloud's content could not be written to {request.StorageFolder}: {e.Message}");
            return null;
        }
    }
}
