using System.Collections;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Timing;

/// <summary>Steps every running routine once per frame.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];
    private readonly FrameClock clock;
    private readonly Logger log;

    public RoutineRunner(FrameClock clock, Logger log)
    {
        this.clock = clock;
        this.log = log;
    }

    public int Count => routines.Count;

    /// <summary>Hook that tells whether a routine's owner may still run (not destroyed, object active).</summary>
    internal Func<object, bool> OwnerAlive { get; set; } = static _ => true;

    internal Func<object, string> OwnerName { get; set; } = static o => o.GetType().Name;

    /// <summary>Starts a routine and runs it at once up to its first wait.</summary>
    public Routine Start(IEnumerator body, object? owner = null)
    {
        var routine = new Routine(owner, body, clock.FrameCount);
        routines.Add(routine);
        Run(routine);
        return routine;
    }

    public void Stop(Routine? routine) => routine?.Stop();

    public void StopAll(object owner)
    {
        foreach (var routine in routines)
        {
            if (ReferenceEquals(routine.Owner, owner))
            {
                routine.Stop();
            }
        }
    }

    /// <summary>Resumes routines whose wait has ended; those started this frame wait for the next one.</summary>
    internal void StepFrame() => StepWhere(endOfFrame: false);

    internal void StepEndOfFrame() => StepWhere(endOfFrame: true);

    private void StepWhere(bool endOfFrame)
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (!routine.IsRunning || routine.WaitsForEndOfFrame != endOfFrame)
            {
                continue;
            }

            if (routine.Owner != null && !OwnerAlive(routine.Owner))
            {
                routine.Stop();
                continue;
            }

            if (!endOfFrame && routine.StartFrame == clock.FrameCount)
            {
                continue;
            }

            if (routine.IsReady())
            {
                Run(routine);
            }
        }

        if (endOfFrame)
        {
            routines.RemoveAll(static r => !r.IsRunning);
        }
    }

    private void Run(Routine routine)
    {
        try
        {
            routine.Step(clock);
        }
        catch (Exception e)
        {
            routine.Stop();
            var name = routine.Owner == null ? "engine" : OwnerName(routine.Owner);
            log.Exception(e, $"Unhandled exception in a routine of {name}");
        }
    }
}
