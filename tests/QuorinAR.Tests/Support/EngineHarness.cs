using Quorin.Platform;
using Quorin.Platform.Logging;

namespace QuorinAR.Tests.Support;

/// <summary>A headless engine whose log lines are kept in memory; shut down when disposed.</summary>
public sealed class EngineHarness : IDisposable
{
    public EngineHarness()
    {
        var log = new Logger();
        log.AddSink(Log);
        Engine = new Engine(log);
    }

    public Engine Engine { get; }

    public MemoryLogSink Log { get; } = new();

    public IEnumerable<string> Errors => Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>Starts an async call on the main thread and steps frames (about 1 ms apart) until it finishes.</summary>
    public T Run<T>(Func<Task<T>> call) => Finish(Start(call));

    public Task<T> Start<T>(Func<Task<T>> call)
    {
        Task<T>? task = null;
        Engine.RunOnMainThread(() => task = call());
        return task!;
    }

    public T Finish<T>(Task<T> task)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!task.IsCompleted && DateTime.UtcNow < deadline)
        {
            Engine.Step(1f / 60f);
            Thread.Sleep(1);
        }

        Assert.True(task.IsCompleted, "the call did not finish");
        return task.Result;
    }

    public void Dispose() => Engine.Shutdown();
}
