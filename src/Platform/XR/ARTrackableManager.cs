using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>What the managers of planes, point clouds and faces share: they sit on the session origin and drop everything on a session reset.</summary>
public abstract class ARTrackableManager : Component
{
    private XrSystem? xr;

    protected XrSystem Xr => xr ??= Engine.Services.Get<XrSystem>();

    protected internal override void Awake() => Xr.SessionReset += RemoveAll;

    protected internal override void OnDestroy()
    {
        if (xr != null)
        {
            xr.SessionReset -= RemoveAll;
        }
    }

    /// <summary>Removes every trackable, with the removed event.</summary>
    protected abstract void RemoveAll();

    /// <summary>The origin and what the phone's camera sees, while the session tracks with the camera facing this way; null otherwise.</summary>
    protected (ARSessionOrigin Origin, DeviceView View)? Tracking(CameraFacingDirection facing)
    {
        var system = Xr;
        system.EnsureFrame();
        if (!system.IsTracking || system.Facing != facing || GetComponent<ARSessionOrigin>() is not { } origin)
        {
            return null;
        }

        var camera = origin.Camera;
        return (origin, new DeviceView(system.DevicePose, camera?.FieldOfView ?? 60f, camera?.Aspect ?? 0.5625f));
    }
}
