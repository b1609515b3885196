using System.Collections.Concurrent;

namespace Quorin.Seed.Seeding;

/// <summary>
/// Runs seed items on every core: an item is made only when one of its objects is missing or was made from other
/// inputs, and then only those objects are written. Objects the manifest lists but no item names any more are removed.
/// </summary>
public sealed class SeedItems(StorageObjects storage, SeedManifest manifest)
{
    private readonly ConcurrentDictionary<string, string> fingerprints = new(manifest.Fingerprints, StringComparer.Ordinal);
    private readonly HashSet<string> planned = new(StringComparer.Ordinal);
    private int written;
    private int kept;

    public int Written => written;

    public int Kept => kept;

    public bool IsCurrent(string key, string fingerprint) =>
        fingerprints.TryGetValue(key, out var stored) && stored == fingerprint && storage.Exists(key);

    public void Run(string step, IReadOnlyList<SeedItem> items, Action<SeedProgress>? progress, CancellationToken cancellation = default)
    {
        foreach (var target in items.SelectMany(static i => i.Targets))
        {
            planned.Add(target.Key);
        }

        var done = 0;
        progress?.Invoke(new SeedProgress(step, 0, items.Count));
        Parallel.ForEach(items, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount, CancellationToken = cancellation }, item =>
        {
            var stale = item.Targets.Where(t => !IsCurrent(t.Key, item.Fingerprint)).ToList();
            Interlocked.Add(ref kept, item.Targets.Count - stale.Count);
            if (stale.Count > 0)
            {
                var output = item.Make();
                foreach (var target in stale)
                {
                    storage.Write(target.Key, output[target.Part]);
                    fingerprints[target.Key] = item.Fingerprint;
                }

                Interlocked.Add(ref written, stale.Count);
            }

            progress?.Invoke(new SeedProgress(step, Interlocked.Increment(ref done), items.Count));
        });
    }

    /// <summary>Removes what earlier seeds wrote and this one no longer plans, and saves the manifest. Returns how many objects went.</summary>
    public int Finish()
    {
        var removed = 0;
        foreach (var key in fingerprints.Keys.Where(k => !planned.Contains(k)).ToList())
        {
            storage.Delete(key);
            fingerprints.TryRemove(key, out _);
            removed++;
        }

        Save();
        return removed;
    }

    /// <summary>Saves the fingerprints of everything stored so far, removing nothing: for a seed stopped part way.</summary>
    public void Save()
    {
        manifest.Fingerprints.Clear();
        foreach (var (key, value) in fingerprints)
        {
            manifest.Fingerprints[key] = value;
        }

        manifest.Save();
    }
}
