namespace Quorin.Platform.Cloud;

/// <summary>Analytics for tests: keeps every event in memory, stamped by the given clock.</summary>
public sealed class MemoryAnalytics(TimeProvider clock) : IAnalytics
{
    private readonly List<AnalyticsEvent> events = [];

    public MemoryAnalytics()
        : this(TimeProvider.System)
    {
    }

    public IReadOnlyList<AnalyticsEvent> Events => events;

    /// <summary>The events of one name, in the order they were sent.</summary>
    public IReadOnlyList<AnalyticsEvent> Named(string name) => events.Where(e => e.Name == name).ToArray();

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        events.Add(new AnalyticsEvent(clock.GetUtcNow(), name, new Dictionary<string, object>(parameters)));
}
