using System.Globalization;
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.XR;

namespace Quorin.Desktop.XR;

/// <summary>
/// The simulated AR session on its own: the room through the camera, the planes it finds drawn over it, the point
/// cloud, and a ring where a hit test through the middle meets a plane. F1 names the keys that move the phone.
/// </summary>
public static class ArRoomScene
{
    public const string Name = "ar-room";
    public const int BuildIndex = 14;

    public static void Build(Scene scene)
    {
        var rig = XrRig.Build(scene);
        var sun = scene.CreateObject("Light");
        var light = sun.AddComponent<Light>();
        rig.CameraManager.FrameReceived += frame =>
        {
            if (frame.LightEstimation is { } estimate)
            {
                sun.Transform.Rotation = Transform.LookRotation(estimate.MainLightDirection, Vector3.UnitY);
                light.Intensity = estimate.AverageBrightness;
            }
        };

        var reticle = scene.CreateObject("Reticle").AddComponent<Reticle>();
        reticle.Raycasts = rig.Raycasts;
        var ring = reticle.SceneObject.CreateChild("Ring").AddComponent<ShapeRenderer>();
        ring.Shape = PrimitiveShape.Cylinder;
        ring.Transform.LocalScale = new Vector3(0.25f, 0.004f, 0.25f);
        ring.SharedMaterial = new Material(Shaders.Unlit) { Color = new Color(1f, 1f, 1f, 0.85f) };
        ring.CastShadows = false;

        StatusLine.Create(scene, () => Describe(rig, reticle));
    }

    private static string Describe(XrRig rig, Reticle reticle)
    {
        var planes = string.Join(", ", rig.Planes.Trackables.Select(p => $"{p.Classification} {p.Size.X:0.0} x {p.Size.Y:0.0} m"));
        var points = rig.PointCloud.Trackables.Sum(static c => c.Positions.Count);
        var hit = reticle.LastHit is { } h ? string.Create(CultureInfo.InvariantCulture, $"hit {h.Plane?.Classification} at {h.Distance:0.00} m") : "no hit";
        return $"Session: {rig.Session.State}\nPlanes: {(planes.Length > 0 ? planes : "none yet")}\nPoints: {points}   Centre: {hit}";
    }
}
