/*
 * Severity of a log entry, rising in value towards errors.
 */
namespace Quorin.Platform.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
