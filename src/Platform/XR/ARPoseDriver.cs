using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>Puts its object (the AR camera) at the phone's pose within the session origin, every frame.</summary>
public sealed class ARPoseDriver : Component
{
    protected internal override void Update() => Follow();

    protected internal override void OnEnable() => Follow();

    private void Follow()
    {
        var xr = Engine.Services.Get<XrSystem>();
        xr.EnsureFrame();
        Transform.LocalPosition = xr.DevicePose.Position;
        Transform.LocalRotation = xr.DevicePose.Rotation;
    }
}
