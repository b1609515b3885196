using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.XR;

/// <summary>
/// The directional light that lights and shadows the placed model: in AR it takes the direction and brightness the
/// camera estimates; otherwise it keeps the angle it was given.
/// </summary>
public sealed class LightingController : Component
{
    /// <summary>Degrees the light looks down when it is not following the camera's estimate.</summary>
    public const float DefaultPitch = 60;

    public Light? directionalLight;

    private ARCameraManager? estimates;

    /// <summary>Takes the light from the camera's estimate each frame, or stops when given none.</summary>
    public void FollowLightEstimate(ARCameraManager? cameraManager)
    {
        if (estimates != null)
        {
            estimates.FrameReceived -= OnFrame;
        }

        estimates = cameraManager;
        if (estimates != null)
        {
            estimates.FrameReceived += OnFrame;
        }
    }

    /// <summary>Turns the light on again, as the character builder leaves it off.</summary>
    public void SwitchOn() => directionalLight?.SceneObject.SetActive(true);

    /// <summary>Lowers the light to 45 degrees, for models whose shadow from above looks wrong.</summary>
    public void OverrideAngleTo45()
    {
        if (directionalLight != null)
        {
            var yaw = directionalLight.Transform.EulerAngles.Y;
            directionalLight.Transform.EulerAngles = new Vector3(45, yaw, 0);
        }
    }

    /// <summary>The fixed light of the 3D viewer.</summary>
    public void ResetAngle()
    {
        if (directionalLight != null)
        {
            directionalLight.Transform.EulerAngles = new Vector3(DefaultPitch, -35, 0);
            directionalLight.Intensity = 1f;
        }
    }

    protected override void OnDestroy() => FollowLightEstimate(null);

    private void OnFrame(ARCameraFrameEventArgs frame)
    {
        if (directionalLight != null && frame.LightEstimation is { } estimate)
        {
            directionalLight.Transform.Rotation = Transform.LookRotation(estimate.MainLightDirection, Vector3.UnitY);
            directionalLight.Intensity = estimate.AverageBrightness + 0.3f;
        }
    }
}
