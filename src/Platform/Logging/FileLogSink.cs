/*
 * Writes each entry as UTC time, level and message to a file held open until disposal, with one
 * lock keeping lines whole across threads.
 */
namespace Quorin.Platform.Logging;

/// <summary>Appends log lines, tags kept, to a file in the data folder.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // FileMode.Create empties an existing file; AutoFlush pushes out each line as it is
        // written.
        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    public void Write(in LogEntry entry)
    {
        lock (writer)
        {
            writer.WriteLine($"{entry.TimeUtc:O} [{entry.Level}] {entry.Message}");
        }
    }

    public void Dispose()
    {
        lock (writer)
        {
            writer.Dispose();
        }
    }
}
