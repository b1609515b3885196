/*
 * Holds the playing tweens and moves each on by the frame's time in Update, which also drops those
 * that completed or were killed. Play only adds to the list, so a tween's first step comes with a
 * later pass of Update, and a killed tween still counts in Count until then.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tweening;

/// <summary>Steps every running tween once a frame; lives on a persistent object of the engine.</summary>
public sealed class TweenRunner : Component
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public T Play<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills the tweens of a target; returns how many.</summary>
    public int Kill(EngineObject target, bool complete = false)
    {
        var count = 0;
        foreach (var tween in tweens.ToArray())
        {
            // Tweens already finished or killed but not yet removed are left out of the count.
            if (tween.IsActive && ReferenceEquals(tween.Target, target))
            {
                tween.Kill(complete);
                count++;
            }
        }

        return count;
    }

    public void KillAll(bool complete = false)
    {
        foreach (var tween in tweens.ToArray())
        {
            tween.Kill(complete);
        }
    }

    protected internal override void Update()
    {
        var clock = Engine.Clock;
        // Loops over a copy, since callbacks run by a tween may play others and change the list.
        foreach (var tween in tweens.ToArray())
        {
            // A tween joined to a sequence after Play is still listed here; it is dropped because
            // its sequence now sets its time.
            if (tween.InSequence)
            {
                tweens.Remove(tween);
                continue;
            }

            try
            {
                tween.Advance(tween.UnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
            catch (Exception e)
            {
                // One failing tween is logged and killed, so the rest still step and it does not
                // fail again next frame.
                Engine.Log.Exception(e, $"A tween of {tween.Target?.ToString() ?? "no target"} failed and was stopped");
                tween.Kill();
            }

            if (!tween.IsActive)
            {
                tweens.Remove(tween);
            }
        }
    }
}
