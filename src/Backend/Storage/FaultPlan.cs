using System.Collections.Concurrent;

namespace Quorin.Backend.Storage;

/// <summary>Faults to play per object key; empty in normal use.</summary>
public sealed class FaultPlan
{
    private readonly ConcurrentDictionary<string, StorageFault> faults = new(StringComparer.Ordinal);

    public void Set(string objectKey, StorageFault fault) => this.faults[objectKey] = fault;

    public void Clear(string objectKey) => this.faults.TryRemove(objectKey, out _);

    public StorageFault? For(string objectKey) => this.faults.TryGetValue(objectKey, out var fault) ? fault : null;
}
