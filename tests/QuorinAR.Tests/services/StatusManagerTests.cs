/*
 * Drives StatusManager through simulated frames and a switchable network to check when it
 * announces a change of connection. Start creates the component and counts its two events in
 * fields. Each test then flips the network and advances time far enough for several polls.
 */
namespace QuorinAR.Tests.services;

public sealed class StatusManagerTests : IDisposable
{
    private readonly AppWorld world = new();
    private int reachable;
    private int notReachable;

    public void Dispose() => world.Dispose();

    private StatusManager Start(bool online)
    {
        // The network state is set before the component exists, and the handlers are attached
        // before its first frame, so no early event can go uncounted.
        world.Network.IsReachable = online;
        var status = world.Add<StatusManager>("StatusManager");
        status.internetCheckWaitTimeInMilliSecs = 200;
        status.InternetReachable += () => reachable++;
        status.InternetNotReachable += () => notReachable++;
        world.Frame();
        return status;
    }

    [Fact]
    public void Starting_offline_raises_nothing_and_each_change_is_announced_once()
    {
        var status = Start(online: false);
        // Thirty frames of 0.1 seconds make 3 seconds, about fifteen polls at 200 ms, so a
        // repeated announcement would show in the counts.
        world.Frames(30, 0.1f);
        Assert.Equal(InternetState.notReachable, status.curInternetState);
        Assert.Equal((0, 0), (reachable, notReachable));

        world.Network.IsReachable = true;
        world.Frames(30, 0.1f);
        world.Network.IsReachable = false;
        world.Frames(30, 0.1f);

        Assert.Equal((1, 1), (reachable, notReachable));
        // The text is matched letter for letter, including its spelling, and in order.
        Assert.Equal(
            ["Internet connnection state changed to Reachable", "Internet connnection state changed to Not Reachable"],
            world.Lines("Internet connnection state"));
    }

    [Fact]
    public void A_zero_interval_is_raised_to_the_lower_limit_and_polling_survives_a_failing_subscriber()
    {
        var status = Start(online: true);
        status.internetCheckWaitTimeInMilliSecs = 0;
        // Added after the counting handler, so the count rises before this one throws. The later
        // reachable event shows that polling went on.
        status.InternetNotReachable += () => throw new InvalidOperationException("subscriber broke");
        world.Network.IsReachable = false;
        world.Frames(5, 0.1f);
        world.Network.IsReachable = true;
        world.Frames(5, 0.1f);

        Assert.Equal((1, 1), (reachable, notReachable));
        Assert.Contains(world.Log.Messages, m => m.Contains("subscriber broke"));
    }

    [Fact]
    public void Polling_stops_with_the_component()
    {
        var status = Start(online: true);
        world.Engine.Destroy(status.SceneObject);
        world.Frame();
        world.Network.IsReachable = false;
        // Two seconds would hold ten polls if the component were still running.
        world.Frames(20, 0.1f);
        Assert.Equal(0, notReachable);
        Assert.Null(StatusManager.instance);
    }
}
