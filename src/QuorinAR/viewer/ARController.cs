using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.XR;

/// <summary>
/// Runs the AR session for the AR mode: plane detection, the infinite floor plane at the detected floor height, the
/// point cloud, occlusion and light estimation.
/// </summary>
public sealed class ARController : StateMachineController
{
    /// <summary>Floor candidate of a plane change that adds no plane: never below the floor.</summary>
    public const float NoPlaneCandidate = 50;

    /// <summary>The floor plane never goes lower than this.</summary>
    public const float LowestFloorY = -1.6f;

    public ARSession? arSession;

    public ARSessionOrigin? arSessionOrigin;

    public ARCameraManager? aRCameraManager;

    public ARPlaneManager? aRPlaneManager;

    public ARPointCloudManager? aRPointCloudManager;

    public AROcclusionManager? aROcclusionManager;

    /// <summary>The plane at the floor's height that the reticle and the placed model stand on.</summary>
    public SceneObject? infinitePlane;

    public FocusCircle? focusCircle;

    public SceneObject? resetButton;

    public LightingController? lightingController;

    public Camera? mainCamera;

    public float floorYPosition = 5;

    /// <summary>The Android build drops occlusion when it starts, sparing the camera picture's depth every frame; this build is that one.</summary>
    public bool destroyOcclusionOnStart = true;

    private bool subscribed;

    public override void Init()
    {
        if (aRCameraManager != null)
        {
            aRCameraManager.RequestedFacingDirection = CameraFacingDirection.World;
        }

        if (arSession != null)
        {
            arSession.RequestedTrackingMode = TrackingMode.PositionAndRotation;
        }

        SubscribePlaneChanges(true);
        AR3DManager.instance?.HighlightViewer(ar: true);
        var models = ARModelManager.instance;
        var states = ARStateManager.instance!;
        if (models?.selectedARModelGO == null)
        {
            states.SwitchToARModelSelection();
        }
        else
        {
            states.SwitchToARModelPlacement();
        }

        if (models?.curARModelGO != null)
        {
            Engine.Destroy(models.curARModelGO);
            models.curARModelGO = null;
        }

        resetButton?.SetActive(true);
        arSession?.SceneObject.SetActive(true);
        arSessionOrigin?.SceneObject.SetActive(true);
        if (aROcclusionManager != null)
        {
            aROcclusionManager.Enabled = true;
        }

        mainCamera = arSessionOrigin?.Camera;
        if (aRCameraManager != null)
        {
            aRCameraManager.LightEstimationEnabled = true;
        }

        lightingController?.FollowLightEstimate(aRCameraManager);
    }

    public override void Deactivate()
    {
        ARStateManager.instance?.SwitchToIdleState();
        resetButton?.SetActive(false);
        focusCircle?.ShowReticle(false);
        UIManager.instance?.placeModelTextGO?.SetActive(false);
        UIManager.instance?.selectModelTextGO?.SetActive(false);
        arSession?.SceneObject.SetActive(false);
        arSessionOrigin?.SceneObject.SetActive(false);
        DisablePlaneDetection();
        if (aROcclusionManager != null)
        {
            aROcclusionManager.Enabled = false;
        }

        lightingController?.FollowLightEstimate(null);
        SubscribePlaneChanges(false);
    }

    public void OnEnterARModelPlacement()
    {
        SetInfinitePlaneHeight(floorYPosition);
        UIManager.instance?.placeModelTextGO?.SetActive(true);
        focusCircle?.ShowReticle(true);
    }

    public void OnExitARModelPlacement()
    {
        UIManager.instance?.placeModelTextGO?.SetActive(false);
        focusCircle?.ShowReticle(false);
    }

    public void EnablePlaneDetection()
    {
        if (aRPlaneManager != null)
        {
            aRPlaneManager.Enabled = true;
        }
    }

    public void DisablePlaneDetection()
    {
        if (aRPlaneManager != null)
        {
            aRPlaneManager.Enabled = false;
        }
    }

    /// <summary>Turns the point cloud off and removes its points.</summary>
    public void DisablePointCloud()
    {
        if (aRPointCloudManager == null)
        {
            return;
        }

        aRPointCloudManager.Enabled = false;
        foreach (var cloud in aRPointCloudManager.Trackables)
        {
            Engine.Destroy(cloud.SceneObject);
        }
    }

    /// <summary>Turns the point cloud on again, unless the floor is already known.</summary>
    public void EnablePointCloud()
    {
        if (aRPointCloudManager != null && infinitePlane is not { ActiveSelf: true })
        {
            aRPointCloudManager.Enabled = true;
        }
    }

    /// <summary>
    /// Takes the floor from the planes a change adds: the plane comes on with the first, and moves down to the
    /// lowest floor seen. A change that only grows or removes planes (a session reset removes them all) says
    /// nothing of where the floor is.
    /// </summary>
    public void OnPlanesChanged(ARPlanesChangedEventArgs change)
    {
        if (change.Added.Count == 0)
        {
            return;
        }

        var candidate = FloorCandidate(change.Added, floorYPosition);
        if (infinitePlane is { ActiveSelf: false })
        {
            infinitePlane.SetActive(true);
            var states = ARStateManager.instance;
            if (states != null && states.IsInSurfaceDetectionState())
            {
                states.SwitchToARModelPlacement();
                focusCircle?.ShowReticle(true);
                focusCircle?.ShowFindingFloorHint(false);
                UIManager.instance?.placeModelTextGO?.SetActive(true);
            }

            DisablePointCloud();
        }

        if (infinitePlane == null || candidate >= infinitePlane.Transform.Position.Y)
        {
            return;
        }

        var height = MathF.Max(candidate, LowestFloorY);
        if (ARModelManager.instance?.curARModelGO == null)
        {
            SetInfinitePlaneHeight(height);
            Engine.Log.Info("Updated floor position");
        }
        else
        {
            Engine.Log.Info("Waiting for model to be destroyed to update floor position");
        }

        floorYPosition = height;
        Engine.Log.Error("New Infinte plane Y : " + height);
    }

    /// <summary>The height a plane change offers as the floor: the first added plane's, replaced by each later one below <paramref name="floorY"/>.</summary>
    public static float FloorCandidate(IReadOnlyList<ARPlane> added, float floorY)
    {
        if (added.Count == 0)
        {
            return NoPlaneCandidate;
        }

        var candidate = added[0].Transform.Position.Y;
        foreach (var plane in added)
        {
            var height = plane.Transform.Position.Y;
            if (height < floorY)
            {
                candidate = height;
            }
        }

        return candidate;
    }

    public void SetInfinitePlaneHeight(float height)
    {
        if (infinitePlane != null)
        {
            infinitePlane.Transform.Position = new Vector3(0, height, 0);
        }
    }

    protected override void Start()
    {
        if (destroyOcclusionOnStart && aROcclusionManager != null)
        {
            Engine.Destroy(aROcclusionManager);
            aROcclusionManager = null;
        }
    }

    protected override void OnDestroy() => SubscribePlaneChanges(false);

    private void SubscribePlaneChanges(bool subscribe)
    {
        if (aRPlaneManager == null || subscribe == subscribed)
        {
            return;
        }

        subscribed = subscribe;
        if (subscribe)
        {
            aRPlaneManager.PlanesChanged += OnPlanesChanged;
        }
        else
        {
            aRPlaneManager.PlanesChanged -= OnPlanesChanged;
        }
    }
}
