using System.Text.Json;

namespace Quorin.Seed;

/// <summary>
/// The last few stand-ins built, by record, so that a record's bundles and icons made one after the other share one
/// build. Callers asking for the same record at once wait for the one build.
/// </summary>
public sealed class StandInCache(int capacity = StandInCache.DefaultCapacity)
{
    public const int DefaultCapacity = 64;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Lazy<StandIn>> built = new(StringComparer.Ordinal);
    private readonly Queue<string> oldestFirst = new();

    public StandIn Get(StandInModel model)
    {
        var key = JsonSerializer.Serialize(model);
        Lazy<StandIn>? entry;
        lock (gate)
        {
            if (!built.TryGetValue(key, out entry))
            {
                entry = new Lazy<StandIn>(() => StandInBuilder.Build(model));
                built[key] = entry;
                oldestFirst.Enqueue(key);
                if (oldestFirst.Count > capacity)
                {
                    built.Remove(oldestFirst.Dequeue());
                }
            }
        }

        return entry.Value;
    }
}
