using Quorin.Platform.Logging;

namespace Quorin.Platform.XR;

/// <summary>
/// The simulated AR framework under the session components: availability and install, the session's state, the
/// phone's pose in the room and the faces before the front camera. It advances once per frame, on the first call
/// of <see cref="EnsureFrame"/> by any AR component.
/// </summary>
public sealed class XrSystem
{
    /// <summary>Seconds from starting (or resetting) the session to tracking.</summary>
    public const float InitializingSeconds = 0.5f;

    /// <summary>Seconds the simulated install of the AR services takes.</summary>
    public const int InstallMilliseconds = 1500;

    private readonly Engine engine;
    private int steppedFrame = -1;
    private float initializingFor;
    private bool running;
    private SimulatedWorld? world;

    public XrSystem(Engine engine, ARScenario scenario, IDevicePose device, IFacePerformer performer)
    {
        this.engine = engine;
        Scenario = scenario;
        Device = device;
        Performer = performer;
        IsInstalled = scenario != ARScenario.NeedsInstall;
    }

    public ARScenario Scenario { get; }

    public SimulatedRoom Room { get; } = new();

    public IDevicePose Device { get; }

    public IFacePerformer Performer { get; }

    public ARSessionState State { get; private set; } = ARSessionState.None;

    public bool IsSupported => Scenario != ARScenario.Unsupported;

    public bool SupportsFaceTracking => IsSupported;

    public bool SupportsBlendShapes => IsSupported;

    public bool IsInstalled { get; private set; }

    /// <summary>Why the session stopped by itself, when it did.</summary>
    public string? FailureReason { get; private set; }

    public bool IsTracking => State == ARSessionState.SessionTracking;

    /// <summary>True while a session component is enabled.</summary>
    public bool IsRunning => running;

    /// <summary>The phone's pose in session space.</summary>
    public Pose DevicePose { get; private set; } = SimulatedRoom.StartPose;

    /// <summary>The people before the front camera while it is in use, their poses relative to the camera.</summary>
    public IReadOnlyList<SimulatedFace> Faces { get; private set; } = [];

    public CameraFacingDirection Facing { get; set; } = CameraFacingDirection.World;

    public TrackingMode TrackingMode { get; set; } = TrackingMode.PositionAndRotation;

    /// <summary>The keys that drive what the camera in use sees.</summary>
    public string KeyHelp => Facing == CameraFacingDirection.World ? Device.KeyHelp : Performer.KeyHelp;

    public bool DetectsFloor => Scenario != ARScenario.NoFloor;

    private Logger Log => engine.Log;

    /// <summary>What the device cameras film, made when a camera feed first needs it.</summary>
    internal SimulatedWorld World => world ??= new SimulatedWorld(engine.Scenes.Persistent, Room);

    public event Action<ARSessionState>? StateChanged;

    /// <summary>Raised when the session is reset: every trackable is to be removed.</summary>
    public event Action? SessionReset;

    /// <summary>Asks whether the device supports AR and has its services, answering a frame later.</summary>
    public async Task<ARSessionState> CheckAvailabilityAsync()
    {
        if (State >= ARSessionState.Ready)
        {
            return State;
        }

        SetState(ARSessionState.CheckingAvailability);
        await engine.Frames.NextFrameAsync();
        SetState(!IsSupported ? ARSessionState.Unsupported : IsInstalled ? ARSessionState.Ready : ARSessionState.NeedsInstall);
        if (State == ARSessionState.Ready && running)
        {
            BeginSession();
        }

        return State;
    }

    /// <summary>Installs the AR services; false on a device without AR.</summary>
    public async Task<bool> InstallAsync()
    {
        if (!IsSupported)
        {
            SetState(ARSessionState.Unsupported);
            return false;
        }

        if (!IsInstalled)
        {
            SetState(ARSessionState.Installing);
            Log.Info("Installing the AR services");
            await engine.Frames.DelayAsync(InstallMilliseconds);
            IsInstalled = true;
            SetState(ARSessionState.Ready);
        }

        if (running && State < ARSessionState.SessionInitializing)
        {
            BeginSession();
        }

        return true;
    }

    /// <summary>Advances the simulation to this frame, once however often it is called.</summary>
    public void EnsureFrame()
    {
        if (steppedFrame == engine.Clock.FrameCount)
        {
            return;
        }

        steppedFrame = engine.Clock.FrameCount;
        var delta = engine.Clock.DeltaTime;
        if (State == ARSessionState.SessionInitializing)
        {
            initializingFor += delta;
            if (initializingFor >= InitializingSeconds)
            {
                FinishStarting();
            }
        }

        if (Facing == CameraFacingDirection.User)
        {
            // The phone is held upright before the user; the people move, not the phone.
            DevicePose = Pose.Identity;
        }
        else if (IsTracking)
        {
            var pose = Device.Advance(DevicePose, delta);
            DevicePose = TrackingMode == TrackingMode.RotationOnly ? pose with { Position = default } : pose with { Position = Room.Clamp(pose.Position) };
        }

        Faces = running && Facing == CameraFacingDirection.User ? Performer.Advance(delta) : [];
    }

    internal void Run()
    {
        running = true;
        if (!IsSupported)
        {
            SetState(ARSessionState.Unsupported);
        }
        else if (!IsInstalled)
        {
            SetState(ARSessionState.NeedsInstall);
        }
        else
        {
            BeginSession();
        }
    }

    internal void Stop()
    {
        running = false;
        if (State is ARSessionState.SessionInitializing or ARSessionState.SessionTracking)
        {
            SetState(ARSessionState.Ready);
        }
    }

    internal void Reset()
    {
        Log.Info("Resetting the AR session");
        SessionReset?.Invoke();
        if (running && IsSupported && IsInstalled)
        {
            BeginSession();
        }
    }

    private void BeginSession()
    {
        FailureReason = null;
        initializingFor = 0f;
        SetState(ARSessionState.SessionInitializing);
    }

    private void FinishStarting()
    {
        if (Scenario == ARScenario.SessionFails)
        {
            FailureReason = "The camera stopped delivering pictures";
            Log.Warning($"The AR session failed: {FailureReason}");
            SetState(ARSessionState.None);
            return;
        }

        SetState(ARSessionState.SessionTracking);
    }

    private void SetState(ARSessionState state)
    {
        if (State == state)
        {
            return;
        }

        State = state;
        StateChanged?.Invoke(state);
    }
}
