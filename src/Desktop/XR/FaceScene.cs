/*
 * Builds a scene that shows whether the simulated face tracking lines up, by hanging simple shapes
 * on the tracked faces. Build makes the XR rig, sets its requests and hands the face manager the
 * template that FaceMarkers puts together out of Shape calls. After that the scene is driven by
 * the rig and the status line, which calls Describe through a closure over the rig and so reads
 * its state as it is at that moment.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.XR;

namespace Quorin.Desktop.XR;

/// <summary>
/// The simulated face tracker on its own: the front camera films a face, and every tracked face wears a pair of
/// glasses and a hat on its tracked pose, so that the tracking can be seen to line up. F1 names the keys.
/// </summary>
public static class FaceScene
{
    public const string Name = "face";
    public const int BuildIndex = 15;

    public static void Build(Scene scene)
    {
        var rig = XrRig.Build(scene);
        rig.Session.RequestedTrackingMode = TrackingMode.RotationOnly;
        rig.CameraManager.RequestedFacingDirection = CameraFacingDirection.User;
        rig.Faces.RequestedMaximumFaceCount = ARFaceManager.SupportedFaceCount;
        rig.Faces.FacePrefab = FaceMarkers();
        StatusLine.Create(scene, () => Describe(rig));
    }

    private static SceneObject FaceMarkers()
    {
        // The parts are children placed in the face's own axes, so they follow its pose without
        // code of their own.
        var face = SceneObject.CreateTemplate("Tracked face");
        var frame = new Color(0.1f, 0.1f, 0.12f, 0.9f);
        // Scale applies before rotation: the thin 0.004 Y extent is turned 90 degrees about X onto
        // the face's Z axis, which leaves a flat lens across the eye.
        Shape(face, "Left lens", PrimitiveShape.Cylinder, new Vector3(-0.03f, 0.018f, -0.09f), new Vector3(0.036f, 0.004f, 0.03f), frame, new Vector3(90, 0, 0));
        Shape(face, "Right lens", PrimitiveShape.Cylinder, new Vector3(0.03f, 0.018f, -0.09f), new Vector3(0.036f, 0.004f, 0.03f), frame, new Vector3(90, 0, 0));
        Shape(face, "Bridge", PrimitiveShape.Cube, new Vector3(0, 0.02f, -0.09f), new Vector3(0.025f, 0.004f, 0.004f), frame, Vector3.Zero);
        Shape(face, "Hat", PrimitiveShape.Cylinder, new Vector3(0, 0.125f, 0.015f), new Vector3(0.09f, 0.08f, 0.09f), new Color(0.9f, 0.25f, 0.35f), new Vector3(-10, 0, 0));
        return face;
    }

    private static void Shape(SceneObject parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color, Vector3 euler)
    {
        var item = parent.CreateChild(name);
        item.Transform.LocalPosition = position;
        item.Transform.LocalScale = scale;
        item.Transform.LocalEulerAngles = euler;
        var look = item.AddComponent<ShapeRenderer>();
        look.Shape = shape;
        look.SharedMaterial = new Material(Shaders.Unlit) { Color = color };
    }

    /// <summary>
    /// Blend shapes of 0.05 or less are left out, since one decimal would show little of them: 0.06
    /// prints as 0.1, 0.04 is dropped. With no face the last line is empty.
    /// </summary>
    private static string Describe(XrRig rig)
    {
        var faces = rig.Faces.Trackables.ToArray();
        var first = faces.FirstOrDefault();
        var shapes = first == null ? "" : string.Join("  ", first.BlendShapes.Where(static s => s.Value > 0.05f).Select(static s => $"{s.Key} {s.Value:0.0}"));
        return $"Session: {rig.Session.State}   Faces: {faces.Length}\n{(first == null ? "No face in view" : $"{first.TrackableId} {first.TrackingState}")}\n{shapes}";
    }
}
