/*
 * Plays child tweens and callbacks from one timeline. Insert records a part with its start time
 * and stretches Duration; Append and Join only choose that time. When Goto in the base class calls
 * Apply, the eased position becomes a timeline time and parts are moved there with Goto or Rewind.
 * The time of the last Apply is kept to tell the direction and which callbacks are due.
 */
namespace Quorin.Platform.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline: appended one after another, joined to start with the previous one, or
/// inserted at a time. A part reads its start value when the timeline reaches it. Its own ease is linear unless set.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> parts = [];
    private readonly List<(float At, Action Callback)> callbacks = [];
    private float lastStart;
    /// <summary>
    /// Below zero, so that a callback at time 0 counts as passed on the first Apply.
    /// </summary>
    private float previous = -1;

    public Sequence()
        : base(0)
    {
        Ease = Ease.Linear;
    }

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts with the part appended or inserted last.</summary>
    public Sequence Join(Tween tween)
    {
        var at = lastStart;
        Insert(at, tween);
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.Loops < 0)
        {
            throw new ArgumentException("A part of a sequence cannot loop for ever.", nameof(tween));
        }

        if (tween.InSequence)
        {
            throw new ArgumentException("The tween is already part of a sequence.", nameof(tween));
        }

        tween.InSequence = true;
        parts.Add((at, tween));
        lastStart = at;
        // The part's length is read now, so set its delay and loops before adding it: delay 0.5
        // and two loops of 1 s, inserted at 3, end at 5.5.
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        callbacks.Add((at, callback));
        Duration = MathF.Max(Duration, at);
        return this;
    }

    protected override void Apply(float eased, float playing)
    {
        var time = eased * Duration;
        var forward = time >= previous;
        if (!forward && LoopType == LoopType.Restart)
        {
            // Last to first, so that where parts share a value, the earliest part's start value is
            // written last.
            for (var i = parts.Count - 1; i >= 0; i--)
            {
                parts[i].Tween.Rewind();
            }

            previous = -1;
            forward = true;
        }

        var order = forward ? parts : Enumerable.Reverse(parts);
        foreach (var (at, tween) in order.ToArray())
        {
            if (time >= at)
            {
                tween.Goto(time - at);
            }
            else if (tween.Elapsed > 0 || tween.IsComplete)
            {
                tween.Rewind();
            }
        }

        if (forward)
        {
            foreach (var (at, callback) in callbacks.ToArray())
            {
                // Excludes the previous time and includes the current one: a step from 0.4 to 0.6
                // runs a callback at 0.6, and the next step does not repeat it.
                if (at > previous && at <= time)
                {
                    callback();
                }
            }
        }

        previous = time;
    }
}
