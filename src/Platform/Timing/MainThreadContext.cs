using System.Collections.Concurrent;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Timing;

/// <summary>
/// Synchronization context of the main thread: continuations posted from any thread run during the next frame,
/// in the order they were posted.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private readonly Logger log;
    private int mainThreadId;

    public MainThreadContext(Logger log)
    {
        this.log = log;
        mainThreadId = Environment.CurrentManagedThreadId;
    }

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public int Pending => queue.Count;

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread)
        {
            d(state);
            return;
        }

        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(_ =>
        {
            try
            {
                d(state);
            }
            catch (Exception e)
            {
                failure = e;
            }
            finally
            {
                done.Set();
            }
        }, null);
        done.Wait();
        if (failure != null)
        {
            throw new AggregateException(failure);
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; work posted while running waits for the next frame.</summary>
    internal void RunPending()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception e)
            {
                // An exception escaping a continuation (async void) must not end the frame.
                log.Exception(e, "Unhandled exception in a main-thread continuation");
            }
        }
    }
}
