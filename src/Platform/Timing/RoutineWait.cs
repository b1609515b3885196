namespace Quorin.Platform.Timing;

/// <summary>What a routine may yield to wait. Yielding null waits for the next frame.</summary>
public abstract class RoutineWait
{
    /// <summary>Called when the routine yields this; returns the test that ends the wait.</summary>
    internal abstract Func<bool> Begin(FrameClock clock);

    internal virtual bool AtEndOfFrame => false;
}

public sealed class WaitFrames(int frames) : RoutineWait
{
    internal override Func<bool> Begin(FrameClock clock)
    {
        var until = clock.FrameCount + Math.Max(1, frames);
        return () => clock.FrameCount >= until;
    }
}

/// <summary>Waits the given seconds of scaled time.</summary>
public sealed class WaitSeconds(float seconds) : RoutineWait
{
    internal override Func<bool> Begin(FrameClock clock)
    {
        var until = clock.Time + seconds;
        return () => clock.Time >= until;
    }
}

/// <summary>Waits the given seconds of real time, whatever the time scale.</summary>
public sealed class WaitSecondsRealtime(float seconds) : RoutineWait
{
    internal override Func<bool> Begin(FrameClock clock)
    {
        var until = clock.UnscaledTime + seconds;
        return () => clock.UnscaledTime >= until;
    }
}

/// <summary>Checks once per frame, starting the next frame, until the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : RoutineWait
{
    internal override Func<bool> Begin(FrameClock clock) => condition;
}

/// <summary>Checks once per frame, starting the next frame, while the condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : RoutineWait
{
    internal override Func<bool> Begin(FrameClock clock) => () => !condition();
}

/// <summary>Resumes after the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame : RoutineWait
{
    public static WaitForEndOfFrame Instance { get; } = new();

    internal override Func<bool> Begin(FrameClock clock) => static () => true;

    internal override bool AtEndOfFrame => true;
}

/// <summary>Waits until a task has finished, successfully or not.</summary>
public sealed class WaitForTask(Task task) : RoutineWait
{
    internal override Func<bool> Begin(FrameClock clock) => () => task.IsCompleted;
}
