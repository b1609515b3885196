using Quorin.Platform;

namespace QuorinAR.Tests.Support;

/// <summary>Runs an async call of the app on the engine's main thread, stepping frames about 1 ms apart until it ends.</summary>
public static class MainThreadCalls
{
    public static T Run<T>(this Engine engine, Func<Task<T>> call) => engine.Finish(engine.Start(call));

    public static Task<T> Start<T>(this Engine engine, Func<Task<T>> call)
    {
        Task<T>? task = null;
        engine.RunOnMainThread(() => task = call());
        return task!;
    }

    public static T Finish<T>(this Engine engine, Task<T> task)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!task.IsCompleted && DateTime.UtcNow < deadline)
        {
            engine.Step(1f / 60f);
            Thread.Sleep(1);
        }

        Assert.True(task.IsCompleted, "the call did not finish");
        return task.Result;
    }
}
