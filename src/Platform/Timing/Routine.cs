using System.Collections;

namespace Quorin.Platform.Timing;

/// <summary>
/// A resumable iterator stepped once per frame. Yielded enumerators run nested, the outer one resuming when they end.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private Func<bool>? waitDone;

    internal Routine(object? owner, IEnumerator body, int startFrame)
    {
        Owner = owner;
        StartFrame = startFrame;
        stack.Push(body);
    }

    /// <summary>The component that started it, or null for a routine of the engine.</summary>
    public object? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame { get; private set; }

    /// <summary>Frame during which it started; it first resumes in a later frame.</summary>
    internal int StartFrame { get; }

    internal void Stop()
    {
        IsRunning = false;
        stack.Clear();
        waitDone = null;
    }

    internal bool IsReady() => waitDone == null || waitDone();

    /// <summary>Runs the body until its next wait. Exceptions escape to the runner.</summary>
    internal void Step(FrameClock clock)
    {
        waitDone = null;
        WaitsForEndOfFrame = false;
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                // A body that stopped its own routine (a component disabling itself) has emptied the stack.
                if (IsRunning)
                {
                    stack.Pop();
                }

                continue;
            }

            switch (top.Current)
            {
                case null:
                    waitDone = null;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Routine other:
                    waitDone = () => !other.IsRunning;
                    return;
                case RoutineWait wait:
                    waitDone = wait.Begin(clock);
                    WaitsForEndOfFrame = wait.AtEndOfFrame;
                    return;
                case Task task:
                    waitDone = () => task.IsCompleted;
                    return;
                default:
                    throw new InvalidOperationException($"A routine yielded {top.Current.GetType().Name}, which is not something to wait on.");
            }
        }

        IsRunning = false;
    }
}
