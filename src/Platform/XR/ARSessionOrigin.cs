using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>Where session space sits in the scene: the AR camera and the "Trackables" child that holds what the session finds.</summary>
public sealed class ARSessionOrigin : Component
{
    public const string TrackablesName = "Trackables";

    public Camera? Camera { get; set; }

    public Transform TrackablesParent => (SceneObject.Find(TrackablesName) ?? SceneObject.CreateChild(TrackablesName)).Transform;

    /// <summary>A pose in session space as a pose in the scene.</summary>
    public Pose ToWorld(Pose session)
    {
        var parent = TrackablesParent;
        return new Pose(parent.TransformPoint(session.Position), parent.Rotation * session.Rotation);
    }

    /// <summary>A point in the scene as a point in session space.</summary>
    public System.Numerics.Vector3 ToSession(System.Numerics.Vector3 world) => TrackablesParent.InverseTransformPoint(world);
}
