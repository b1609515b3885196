/*
 * Filters a memory log down to error messages for tests.
 */
using Quorin.Platform.Logging;

namespace QuorinAR.Tests.Support;

public static class LogLines
{
    /// <summary>
    /// Lazy: each enumeration filters again.
    /// </summary>
    public static IEnumerable<string> Errors(this MemoryLogSink log) =>
        log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
}
