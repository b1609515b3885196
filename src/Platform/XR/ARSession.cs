using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>The AR session: runs while enabled, stops when disabled; reset removes every trackable and starts over.</summary>
public sealed class ARSession : Component
{
    private TrackingMode requestedTrackingMode = TrackingMode.PositionAndRotation;

    public TrackingMode RequestedTrackingMode
    {
        get => requestedTrackingMode;
        set
        {
            requestedTrackingMode = value;
            if (IsActiveAndEnabled)
            {
                Xr.TrackingMode = value;
            }
        }
    }

    public TrackingMode CurrentTrackingMode => Xr.TrackingMode;

    public ARSessionState State => Xr.State;

    /// <summary>Why the session stopped by itself, when it did.</summary>
    public string? FailureReason => Xr.FailureReason;

    private XrSystem Xr => Engine.Services.Get<XrSystem>();

    public event Action<ARSessionState> StateChanged
    {
        add => Xr.StateChanged += value;
        remove => Xr.StateChanged -= value;
    }

    public Task<ARSessionState> CheckAvailabilityAsync() => Xr.CheckAvailabilityAsync();

    public Task<bool> InstallAsync() => Xr.InstallAsync();

    /// <summary>Throws away what the session has found and starts tracking again.</summary>
    public void Reset() => Xr.Reset();

    protected internal override void OnEnable()
    {
        Xr.TrackingMode = requestedTrackingMode;
        Xr.Run();
    }

    protected internal override void OnDisable() => Xr.Stop();

    protected internal override void Update() => Xr.EnsureFrame();
}
