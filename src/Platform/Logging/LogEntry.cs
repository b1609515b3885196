namespace Quorin.Platform.Logging;

/// <summary>One line of the debug log, with its rich-text tags kept.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, DateTime TimeUtc, int Frame);
