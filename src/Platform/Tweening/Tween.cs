using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tweening;

/// <summary>
/// A change over time: it waits its delay, then plays its loops, easing each one, and completes. Time is the frame
/// clock's scaled time unless told to use unscaled time. A tween whose target is destroyed ends quietly.
/// </summary>
public abstract class Tween
{
    private bool started;
    private bool completed;

    protected Tween(float duration)
    {
        Duration = MathF.Max(0, duration);
    }

    /// <summary>One loop's length in seconds.</summary>
    public float Duration { get; protected set; }

    public float Delay { get; internal set; }

    /// <summary>How many loops play; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = Ease.OutQuad;

    public bool UnscaledTime { get; internal set; }

    /// <summary>The object whose destruction ends this tween.</summary>
    public EngineObject? Target { get; internal set; }

    /// <summary>Seconds since it was started, delay included.</summary>
    public float Elapsed { get; private set; }

    public bool IsComplete => completed;

    public bool IsKilled { get; private set; }

    public bool IsActive => !completed && !IsKilled;

    internal Action? CompleteCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StartCallback { get; set; }

    /// <summary>Sequences own their parts; the runner does not step a part by itself.</summary>
    internal bool InSequence { get; set; }

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    internal bool TargetGone => Target is { IsDestroyed: true };

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete && Loops >= 0)
        {
            Goto(TotalDuration);
            return;
        }

        IsKilled = true;
    }

    /// <summary>Jumps to the end, as killing with completion does.</summary>
    public void Complete() => Kill(complete: true);

    internal void Advance(float seconds) => Goto(Elapsed + seconds);

    /// <summary>Puts the tween at a time since its start (delay included), applying the value there.</summary>
    internal void Goto(float time)
    {
        if (IsKilled || (completed && !InSequence))
        {
            return;
        }

        if (TargetGone)
        {
            IsKilled = true;
            return;
        }

        Elapsed = MathF.Max(0, time);
        var playing = Elapsed - Delay;
        if (playing < 0)
        {
            return;
        }

        if (!started)
        {
            started = true;
            OnStart();
            StartCallback?.Invoke();
        }

        var finished = Loops >= 0 && playing >= Duration * Loops;
        float local;
        int loop;
        if (finished)
        {
            loop = Math.Max(0, Loops - 1);
            local = Duration;
        }
        else if (Duration <= 0)
        {
            loop = 0;
            local = 0;
        }
        else
        {
            loop = (int)(playing / Duration);
            local = playing - loop * Duration;
        }

        var fraction = Duration <= 0 ? 1 : local / Duration;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
        {
            fraction = 1 - fraction;
        }

        Apply(fraction >= 1 ? 1 : fraction <= 0 ? 0 : Easing.Evaluate(Ease, fraction), playing);
        UpdateCallback?.Invoke();
        var wasCompleted = completed;
        completed = finished;
        if (finished && !wasCompleted)
        {
            CompleteCallback?.Invoke();
        }
    }

    /// <summary>Back to the start value, ready to play again; the start value read the first time is kept.</summary>
    internal void Rewind()
    {
        if (started)
        {
            Apply(0, 0);
        }

        Elapsed = 0;
        completed = false;
    }

    /// <summary>Called once, when the delay is over; value tweens read their start value here.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Shows the tween at an eased position (0 start, 1 end), <paramref name="playing"/> seconds after its delay.</summary>
    protected abstract void Apply(float eased, float playing);
}
