/*
 * Checks that async code started on the main thread resumes there, and that its waits follow the
 * engine's frames. Each test starts a flow through `RunOnMainThread`, then runs frames by hand,
 * since the waits progress only as frames pass. The test's own thread plays the main thread, so
 * thread ids are compared with it.
 */
namespace Quorin.Platform.Tests.Timing;

public sealed class MainThreadTests
{
    private readonly EngineFixture world = new();

    [Fact]
    public void An_async_task_resumes_on_the_main_thread_one_frame_per_turn()
    {
        var frames = new List<int>();
        var threads = new HashSet<int>();
        async Task Flow()
        {
            for (var i = 0; i < 3; i++)
            {
                frames.Add(world.Engine.Clock.FrameCount);
                threads.Add(Environment.CurrentManagedThreadId);
                await world.Engine.Frames.NextFrameAsync();
            }
        }

        Task? flow = null;
        world.Engine.RunOnMainThread(() => flow = Flow());
        // Three rounds record frames 0, 1 and 2; the fourth frame lets the last wait end so that
        // the task can complete.
        world.Frames(4);

        Assert.True(flow!.IsCompletedSuccessfully);
        Assert.Equal([0, 1, 2], frames);
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Fact]
    public void Work_on_the_thread_pool_comes_back_to_the_main_thread()
    {
        int? workerThread = null;
        int? resumedThread = null;
        async Task Flow()
        {
            workerThread = await Task.Run(() => Environment.CurrentManagedThreadId);
            resumedThread = Environment.CurrentManagedThreadId;
        }

        world.Engine.RunOnMainThread(() => _ = Flow());
        // The pool works in real time, so no fixed number of frames is sure to be enough. The loop
        // keeps running frames until the flow has resumed, and the deadline turns a lost
        // continuation into a failed assertion instead of a hang.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (resumedThread == null && DateTime.UtcNow < deadline)
        {
            world.Frame();
            Thread.Sleep(1);
        }

        Assert.NotEqual(Environment.CurrentManagedThreadId, workerThread);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedThread);
    }

    [Fact]
    public void Delays_follow_the_frame_clock()
    {
        var done = false;
        async Task Flow()
        {
            await world.Engine.Frames.DelayAsync(500);
            done = true;
        }

        world.Engine.RunOnMainThread(() => _ = Flow());
        // Four frames of 0.1 seconds make 400 ms, short of the 500 ms delay; the fifth reaches it.
        // No real time has to pass.
        world.Frames(4, 0.1f);
        Assert.False(done);
        world.Frame(0.1f);
        Assert.True(done);
    }

    [Fact]
    public void A_superseded_task_is_cancelled_and_stops_where_it_waits()
    {
        var finished = new List<string>();
        async Task Load(string name, CancellationToken cancellation)
        {
            // Cancelling makes this await throw, so the name is never added and the task ends as
            // cancelled.
            await world.Engine.Frames.DelayAsync(200, cancellation);
            finished.Add(name);
        }

        Task? first = null;
        using var firstSource = new CancellationTokenSource();
        world.Engine.RunOnMainThread(() => first = Load("first", firstSource.Token));
        // Lets the first load reach its wait before it is cancelled, so the test covers a task
        // stopped midway.
        world.Frame();
        firstSource.Cancel();
        world.Engine.RunOnMainThread(() => _ = Load("second", CancellationToken.None));
        world.Frames(20);

        Assert.Equal(["second"], finished);
        Assert.True(first!.IsCanceled);
    }

    [Fact]
    public void A_components_tasks_are_cancelled_when_it_is_destroyed()
    {
        var holder = world.Scene.CreateObject("holder").AddComponent<Holder>();
        // Taken while the component is alive, as the wait must already hold the token when
        // destruction cancels it.
        var token = holder.DestroyCancellationToken;
        Task? wait = null;
        // Ten seconds is far more than two frames cover, so the wait can end here only through
        // cancellation.
        world.Engine.RunOnMainThread(() => wait = world.Engine.Frames.DelayAsync(10_000, token));
        world.Engine.Destroy(holder.SceneObject);
        world.Frames(2);
        Assert.True(wait!.IsCanceled);
    }

    private sealed class Holder : Quorin.Platform.Scenes.Component;
}
