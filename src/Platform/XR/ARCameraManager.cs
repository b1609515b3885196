/*
 * Passes the requested facing direction to the shared XrSystem and, in each Update while tracking,
 * takes a light estimate and raises FrameReceived with it. XrSystem holds the direction in force,
 * so this component keeps only the request.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>The device camera behind the AR camera: which way it faces, and a frame event with the light estimate.</summary>
public sealed class ARCameraManager : Component
{
    private CameraFacingDirection requestedFacingDirection = CameraFacingDirection.World;

    public CameraFacingDirection RequestedFacingDirection
    {
        get => requestedFacingDirection;
        set
        {
            requestedFacingDirection = value;
            // While disabled, the request is only stored; OnEnable applies it later.
            if (IsActiveAndEnabled)
            {
                Xr.Facing = value;
            }
        }
    }

    public CameraFacingDirection CurrentFacingDirection => Xr.Facing;

    public bool LightEstimationEnabled { get; set; } = true;

    public ARLightEstimate? LatestLightEstimate { get; private set; }

    private XrSystem Xr => Engine.Services.Get<XrSystem>();

    public event Action<ARCameraFrameEventArgs>? FrameReceived;

    protected internal override void OnEnable() => Xr.Facing = requestedFacingDirection;

    protected internal override void Update()
    {
        Xr.EnsureFrame();
        // Without tracking no event goes out and LatestLightEstimate keeps its last value.
        if (!Xr.IsTracking)
        {
            return;
        }

        // Set before the event, so a handler reading the property sees the estimate it was passed.
        LatestLightEstimate = LightEstimationEnabled ? Xr.Room.EstimateLight(Xr.DevicePose) : null;
        FrameReceived?.Invoke(new ARCameraFrameEventArgs(LatestLightEstimate, Engine.Clock.Time));
    }
}
