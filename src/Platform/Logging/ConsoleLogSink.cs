namespace Quorin.Platform.Logging;

/// <summary>Writes log lines to standard error with their markup removed.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        var prefix = entry.Level switch
        {
            LogLevel.Warning => "[warn] ",
            LogLevel.Error => "[error] ",
            _ => "",
        };
        Console.Error.WriteLine(prefix + RichTextTags.Strip(entry.Message));
    }
}
