namespace Quorin.Platform.Cloud;

/// <summary>One custom event as it was sent.</summary>
public sealed record AnalyticsEvent(DateTimeOffset SentAt, string Name, IReadOnlyDictionary<string, object> Parameters);
