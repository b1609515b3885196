/*
 * Chainable setters that write a tween's settings and hand back its own type, so a chain keeps the
 * concrete tween. Tween reads these values while it plays, but a sequence reads the length of a
 * part once, on insertion, so delay and loops belong before that.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tweening;

/// <summary>Fluent settings of a tween; each returns the tween itself.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = MathF.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1 for ever).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        // Zero would finish without playing, so it becomes one loop; Tween treats any negative
        // count as endless.
        tween.Loops = loops == 0 ? 1 : loops;
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Runs on unscaled time, so that it plays while the game is paused.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        // Read by the runner only, so a part of a sequence follows the sequence's setting.
        tween.UnscaledTime = unscaled;
        return tween;
    }

    public static T SetTarget<T>(this T tween, EngineObject target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        // Adds to the callbacks already set; they run in the order added.
        tween.CompleteCallback += callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback += callback;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        // Runs after the tween has read its start value.
        tween.StartCallback += callback;
        return tween;
    }
}
