namespace Quorin.Platform.Cloud;

/// <summary>Analytics for tests: keeps every event in memory.</summary>
public sealed class MemoryAnalytics : IAnalytics
{
    private readonly List<AnalyticsEvent> events = [];

    public IReadOnlyList<AnalyticsEvent> Events => events;

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        events.Add(new AnalyticsEvent(DateTimeOffset.UtcNow, name, new Dictionary<string, object>(parameters)));
}
