using Quorin.Platform;
using Xunit;

namespace Quorin.TestSupport;

/// <summary>
/// Steps an engine's frames until something holds. Frames are stepped back to back on the frame clock; the wall
/// clock only bounds the wait, as a guard against a hang (work on other threads, such as a reply from the local
/// cloud, takes real time).
/// </summary>
public static class FrameSteps
{
    public static readonly TimeSpan DefaultCeiling = TimeSpan.FromSeconds(60);

    /// <summary>Steps a fixed number of frames of <paramref name="deltaSeconds"/> each.</summary>
    public static void StepFrames(this Engine engine, int frames, float deltaSeconds = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
        {
            engine.Step(deltaSeconds);
        }
    }

    /// <summary>Runs <paramref name="step"/> (one frame) until the condition holds; false when the ceiling passed first.</summary>
    public static bool TryUntil(Action step, Func<bool> condition, TimeSpan? ceiling = null)
    {
        var deadline = DateTime.UtcNow + (ceiling ?? DefaultCeiling);
        while (!condition())
        {
            if (DateTime.UtcNow >= deadline)
            {
                return condition();
            }

            step();
            Thread.Yield();
        }

        return true;
    }

    public static bool TryUntil(Engine engine, Func<bool> condition, TimeSpan? ceiling = null) =>
        TryUntil(() => engine.Step(1f / 60f), condition, ceiling);

    /// <summary>Steps until the condition holds and fails the test, saying <paramref name="what"/>, when it does not.</summary>
    public static void Until(Engine engine, Func<bool> condition, string what, TimeSpan? ceiling = null) =>
        Assert.True(TryUntil(engine, condition, ceiling), what);

    /// <summary>Runs an async call on the engine's main thread and steps frames until it ends.</summary>
    public static T Run<T>(this Engine engine, Func<Task<T>> call) => engine.Finish(engine.Start(call));

    public static Task<T> Start<T>(this Engine engine, Func<Task<T>> call)
    {
        Task<T>? task = null;
        engine.RunOnMainThread(() => task = call());
        return task!;
    }

    public static T Finish<T>(this Engine engine, Task<T> task)
    {
        Until(engine, () => task.IsCompleted, "the call did not finish");
        return task.Result;
    }
}
