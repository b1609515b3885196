namespace Quorin.Platform.Timing;

/// <summary>Tasks that finish on a later frame of the clock; their continuations run on the main thread.</summary>
public sealed class FrameAwaiters
{
    private readonly FrameClock clock;
    private readonly List<(Func<bool> Done, TaskCompletionSource Source)> waiting = [];

    public FrameAwaiters(FrameClock clock)
    {
        this.clock = clock;
    }

    public int Count
    {
        get
        {
            lock (waiting)
            {
                return waiting.Count;
            }
        }
    }

    /// <summary>Finishes in the next frame.</summary>
    public Task NextFrameAsync(CancellationToken cancellation = default)
    {
        var frame = clock.FrameCount;
        return Wait(() => clock.FrameCount > frame, cancellation);
    }

    /// <summary>Finishes once the given milliseconds of real time have passed on the clock, at a frame boundary.</summary>
    public Task DelayAsync(int milliseconds, CancellationToken cancellation = default)
    {
        var until = clock.UnscaledTime + milliseconds / 1000.0;
        var frame = clock.FrameCount;
        return Wait(() => clock.FrameCount > frame && clock.UnscaledTime >= until, cancellation);
    }

    /// <summary>Checks once per frame, from the next frame on, until the condition holds.</summary>
    public Task WaitUntilAsync(Func<bool> condition, CancellationToken cancellation = default)
    {
        var frame = clock.FrameCount;
        return Wait(() => clock.FrameCount > frame && condition(), cancellation);
    }

    private Task Wait(Func<bool> done, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested)
        {
            return Task.FromCanceled(cancellation);
        }

        var source = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (cancellation.CanBeCanceled)
        {
            cancellation.Register(() => source.TrySetCanceled(cancellation));
        }

        lock (waiting)
        {
            waiting.Add((done, source));
        }

        return source.Task;
    }

    internal void CompleteDue()
    {
        (Func<bool> Done, TaskCompletionSource Source)[] snapshot;
        lock (waiting)
        {
            snapshot = waiting.ToArray();
        }

        if (snapshot.Length == 0)
        {
            return;
        }

        var finished = new HashSet<TaskCompletionSource>();
        foreach (var (done, source) in snapshot)
        {
            if (source.Task.IsCompleted)
            {
                finished.Add(source);
                continue;
            }

            bool isDone;
            try
            {
                isDone = done();
            }
            catch (Exception e)
            {
                source.TrySetException(e);
                finished.Add(source);
                continue;
            }

            if (isDone)
            {
                source.TrySetResult();
                finished.Add(source);
            }
        }

        if (finished.Count == 0)
        {
            return;
        }

        Forget(finished);
    }

    // Apart, so that the closure is made only in a frame in which a wait finished, not in every frame.
    private void Forget(HashSet<TaskCompletionSource> finished)
    {
        lock (waiting)
        {
            waiting.RemoveAll(w => finished.Contains(w.Source));
        }
    }
}
