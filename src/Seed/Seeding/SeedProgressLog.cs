using Quorin.Platform.Logging;

namespace Quorin.Seed.Seeding;

/// <summary>Writes a seed's progress to the log: one line when a step starts and one when it ends.</summary>
public sealed class SeedProgressLog(Logger log)
{
    public void Report(SeedProgress progress)
    {
        if (progress.Done == 0)
        {
            log.Info($"Seeding: {progress.Step} ({progress.Total})");
        }
        else if (progress.Done == progress.Total)
        {
            log.Info($"Seeding: {progress.Step} done");
        }
    }
}
