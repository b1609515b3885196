using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>
/// The AR objects of a scene, as an editor's AR template sets them up: "AR Session", and "AR Session Origin" with
/// the plane, point-cloud, hit-test and face managers, its "AR Camera" (camera manager, pose driver, camera
/// background, occlusion, key help) and "Trackables".
/// </summary>
public sealed record XrRig(
    ARSession Session,
    ARSessionOrigin Origin,
    Camera Camera,
    ARCameraManager CameraManager,
    ARCameraBackground Background,
    AROcclusionManager Occlusion,
    ARPlaneManager Planes,
    ARPointCloudManager PointCloud,
    ARRaycastManager Raycasts,
    ARFaceManager Faces)
{
    public static XrRig Build(Scene scene)
    {
        var session = scene.CreateObject("AR Session").AddComponent<ARSession>();
        var originObject = scene.CreateObject("AR Session Origin");
        var cameraObject = originObject.CreateChild("AR Camera");
        cameraObject.Tag = "MainCamera";
        var camera = cameraObject.AddComponent<Camera>();
        camera.NearClip = 0.05f;
        camera.FarClip = 100f;
        var cameraManager = cameraObject.AddComponent<ARCameraManager>();
        cameraObject.AddComponent<ARPoseDriver>();
        var background = cameraObject.AddComponent<ARCameraBackground>();
        var occlusion = cameraObject.AddComponent<AROcclusionManager>();
        cameraObject.AddComponent<XrHelpOverlay>();
        var origin = originObject.AddComponent<ARSessionOrigin>();
        origin.Camera = camera;
        _ = origin.TrackablesParent;
        return new XrRig(
            session,
            origin,
            camera,
            cameraManager,
            background,
            occlusion,
            originObject.AddComponent<ARPlaneManager>(),
            originObject.AddComponent<ARPointCloudManager>(),
            originObject.AddComponent<ARRaycastManager>(),
            originObject.AddComponent<ARFaceManager>());
    }
}
