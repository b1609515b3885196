/*
 * Stamps each message with UTC time and a frame number and passes it to the sinks in the order
 * they were added. The level methods and Exception all go through Write, and the lock on the sink
 * list covers both its changes and the delivery.
 */
namespace Quorin.Platform.Logging;

/// <summary>The one debug log. Thread-safe; sinks receive every line in order.</summary>
public sealed class Logger
{
    private readonly List<ILogSink> sinks = [];
    private readonly Func<int> frameSource;

    public Logger(Func<int>? frameSource = null)
    {
        this.frameSource = frameSource ?? (() => 0);
    }

    public void AddSink(ILogSink sink)
    {
        lock (sinks)
        {
            sinks.Add(sink);
        }
    }

    public void RemoveSink(ILogSink sink)
    {
        lock (sinks)
        {
            sinks.Remove(sink);
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception exception, string context) =>
        Write(LogLevel.Error, $"{context}: {exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}");

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, DateTime.UtcNow, frameSource());
        // Held during delivery, so a slow sink delays other logging threads. A sink must not add
        // or remove sinks here, as that would break the loop.
        lock (sinks)
        {
            foreach (var sink in sinks)
            {
                sink.Write(entry);
            }
        }
    }
}
