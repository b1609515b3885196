/*
 * Builds the camera, sun and floor that the bundle tester and the model viewer both start from.
 * Build hands back the camera's two components so that the caller can aim and frame its own model.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Desktop.Scenes;

/// <summary>What the tool scenes show models on: a sky-coloured camera that orbits, a sun and a floor.</summary>
public static class ViewerStage
{
    public static (Camera Lens, OrbitCamera Orbit) Build(Scene scene, string cameraName)
    {
        var camera = scene.CreateObject(cameraName);
        var lens = camera.AddComponent<Camera>();
        lens.BackgroundColor = new Color(0.55f, 0.68f, 0.8f);
        // Sits on the same object as the lens, so moving its Transform in LateUpdate moves the
        // view.
        var orbit = camera.AddComponent<OrbitCamera>();

        var sun = scene.CreateObject("Sun");
        sun.Transform.EulerAngles = new Vector3(55, -35, 0);
        sun.AddComponent<Light>().Intensity = 0.75f;

        var floor = scene.CreateObject("Floor");
        // Only X and Z are stretched, since the plane is flat along Y.
        floor.Transform.LocalScale = new Vector3(12, 1, 12);
        var floorLook = floor.AddComponent<ShapeRenderer>();
        floorLook.Shape = PrimitiveShape.Plane;
        floorLook.Material = new Material { Color = new Color(0.62f, 0.6f, 0.56f) };
        floorLook.CastShadows = false;
        floor.AddComponent<PlaneCollider>();
        return (lens, orbit);
    }
}
