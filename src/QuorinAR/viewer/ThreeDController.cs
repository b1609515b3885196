/*
 * Orbits a camera around the current model, or around a default spot when there is none. Init
 * shows the camera and stage, frames the model and subscribes to gestures; Deactivate undoes the
 * subscription and hides both. Drags, pinches and ThreeDAutoRotate only change yaw, pitch and
 * distance, and LateUpdate turns those numbers into a camera pose through PlaceCamera. Each
 * handled gesture also restarts the pause that holds back the automatic turn.
 */
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>
/// The 3D viewer for devices without AR: a stage with its own camera that orbits the model, dragged around and
/// pinched nearer or farther, a fixed light with shadows, and a slow turn by itself.
/// </summary>
public sealed class ThreeDController : StateMachineController
{
    public const float DefaultYaw = 30;
    public const float DefaultPitch = 15;
    public const float DefaultDistance = 3;
    public const float MinPitch = -5;
    public const float MaxPitch = 80;

    public Camera? threeDCamera;

    /// <summary>The ground and the backdrop the model stands on.</summary>
    public SceneObject? stage;

    public ThreeDAutoRotate? autoRotate;

    public LightingController? lightingController;

    /// <summary>Degrees of turn per pixel of drag.</summary>
    public float dragDegreesPerPixel = 0.25f;

    public float yaw = DefaultYaw;

    public float pitch = DefaultPitch;

    public float distance = DefaultDistance;

    public float minDistance = 0.5f;

    public float maxDistance = 12;

    public Vector3 target = new(0, 0.5f, 0);

    /// <summary>
    /// Mirrors whether the two handlers are attached, so repeated Init or Deactivate calls neither
    /// attach them twice nor detach them needlessly.
    /// </summary>
    private bool subscribed;

    private GestureLayer Gestures => Engine.Services.Get<GestureLayer>();

    public override void Init()
    {
        AR3DManager.instance?.HighlightViewer(ar: false);
        threeDCamera?.SceneObject.SetActive(true);
        stage?.SetActive(true);
        lightingController?.ResetAngle();
        ResetCamera(fullReset: true);
        Subscribe(true);
    }

    public override void Deactivate()
    {
        Subscribe(false);
        threeDCamera?.SceneObject.SetActive(false);
        stage?.SetActive(false);
    }

    /// <summary>Aims the camera at the placed model and stands the stage under it; a full reset also brings back the starting angle and distance.</summary>
    public void ResetCamera(bool fullReset)
    {
        // Only the angles depend on fullReset; target and distance are recomputed from the model's
        // bounds on either kind of reset.
        if (fullReset)
        {
            yaw = DefaultYaw;
            pitch = DefaultPitch;
        }

        var model = ARModelManager.instance?.curARModelGO;
        var bounds = model == null ? new Bounds(new Vector3(0, 0.5f, 0), new Vector3(0.5f)) : ModelBounds.Of(model);
        target = bounds.Center;
        // The bounds' diagonal, taken as at least 0.5, times 1.6 gives the distance. The default
        // half-unit cube has a diagonal of about 0.87, so the camera starts about 1.39 away.
        distance = Math.Clamp(MathF.Max(bounds.Size.Length(), 0.5f) * 1.6f, minDistance, maxDistance);
        if (stage != null)
        {
            stage.Transform.Position = new Vector3(bounds.Center.X, model?.Transform.Position.Y ?? 0, bounds.Center.Z);
        }

        autoRotate?.Touched();
        PlaceCamera();
    }

    protected override void LateUpdate()
    {
        // Yaw, pitch and distance may have changed since the last frame, so the pose is rebuilt
        // each frame while the camera is active.
        if (threeDCamera is { IsActiveAndEnabled: true })
        {
            PlaceCamera();
        }
    }

    protected override void OnDestroy() => Subscribe(false);

    private void PlaceCamera()
    {
        if (threeDCamera == null)
        {
            return;
        }

        var yawRadians = yaw * MathF.PI / 180f;
        var pitchRadians = pitch * MathF.PI / 180f;
        // A unit vector from target to camera, so distance alone sets the range. Yaw 30 and pitch
        // 15 give about (0.48, 0.26, 0.84).
        var offset = new Vector3(MathF.Sin(yawRadians) * MathF.Cos(pitchRadians), MathF.Sin(pitchRadians), MathF.Cos(yawRadians) * MathF.Cos(pitchRadians));
        threeDCamera.Transform.Position = target + offset * distance;
        threeDCamera.Transform.LookAt(target);
    }

    private void OnDragged(FingerGesture drag)
    {
        if (drag.StartedOverUi)
        {
            return;
        }

        yaw -= drag.Delta.X * dragDegreesPerPixel;
        pitch = Math.Clamp(pitch - drag.Delta.Y * dragDegreesPerPixel, MinPitch, MaxPitch);
        autoRotate?.Touched();
    }

    private void OnPinched(TwoFingerGesture pinch)
    {
        if (pinch.StartedOverUi || pinch.ScaleDelta <= 0)
        {
            return;
        }

        // Spreading the fingers brings the camera nearer: a ScaleDelta of 2 halves the distance.
        // The check above keeps zero and negative scales out of this division.
        distance = Math.Clamp(distance / pinch.ScaleDelta, minDistance, maxDistance);
        autoRotate?.Touched();
    }

    private void Subscribe(bool subscribe)
    {
        // Does nothing when already in the requested state or when no gesture layer can be
        // reached, which lets OnDestroy call it at any time; subscribed changes only once a layer
        // is found.
        if (subscribe == subscribed || SceneObject.Engine?.Services.TryGet<GestureLayer>() is not { } gestures)
        {
            return;
        }

        subscribed = subscribe;
        if (subscribe)
        {
            gestures.Dragged += OnDragged;
            gestures.Pinched += OnPinched;
        }
        else
        {
            gestures.Dragged -= OnDragged;
            gestures.Pinched -= OnPinched;
        }
    }
}
