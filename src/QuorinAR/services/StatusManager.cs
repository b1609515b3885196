/*
 * Keeps the last known reachability in curInternetState and raises an event when a poll finds it
 * changed. Start stores the first reading without raising an event, so a subscriber that needs the
 * starting state reads the field. After that PollInternetState and WaitForNextTurn call each
 * other, one check per wait, until the component is destroyed.
 */
using Quorin.Platform.Net;
using Quorin.Platform.Scenes;

/// <summary>Polls network reachability and announces when it comes and goes.</summary>
public sealed class StatusManager : Component
{
    public const int DefaultCheckWaitTimeInMilliSecs = 2000;
    public const int MinimumCheckWaitTimeInMilliSecs = 100;

    public static StatusManager? instance;

    public int internetCheckWaitTimeInMilliSecs = DefaultCheckWaitTimeInMilliSecs;

    public InternetState curInternetState;

    public event Action? InternetReachable;

    public event Action? InternetNotReachable;

    private bool IsDeviceReachable => Engine.Services.Get<INetworkReachability>().IsReachable;

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void Start()
    {
        curInternetState = IsDeviceReachable ? InternetState.reachable : InternetState.notReachable;
        PollInternetState();
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    // Each turn is a fresh task, so a failing subscriber is logged by the engine and polling goes on.
    private void PollInternetState()
    {
        try
        {
            CheckOnce();
        }
        finally
        {
            WaitForNextTurn();
        }
    }

    private async void WaitForNextTurn()
    {
        // Read anew each turn, so a changed interval applies from the next wait. Zero, negative or
        // small values are raised to 100 ms, which keeps the polling from becoming a tight loop.
        var wait = Math.Max(MinimumCheckWaitTimeInMilliSecs, internetCheckWaitTimeInMilliSecs);
        try
        {
            await Engine.Frames.DelayAsync(wait, DestroyCancellationToken);
        }
        catch (OperationCanceledException)
        {
            // Polling ends here: cancellation returns without starting another turn.
            return;
        }

        PollInternetState();
    }

    private void CheckOnce()
    {
        var reachable = IsDeviceReachable;
        if (reachable && curInternetState == InternetState.notReachable)
        {
            // Stored before the event is raised, so handlers read the new state, and a handler
            // that throws does not make the next poll announce the same change again.
            curInternetState = InternetState.reachable;
            InternetReachable?.Invoke();
            Engine.Log.Info("Internet connnection state changed to Reachable");
        }
        else if (!reachable && curInternetState != InternetState.notReachable)
        {
            curInternetState = InternetState.notReachable;
            InternetNotReachable?.Invoke();
            Engine.Log.Info("Internet connnection state changed to Not Reachable");
        }
    }
}
