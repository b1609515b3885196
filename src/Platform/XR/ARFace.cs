/*
 * Holds the state of one tracked face. ARFaceManager fills it through Apply while the face is
 * visible, and calls RaiseUpdated after its own FacesChanged event.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>A tracked face: its object sits at the face's pose under "Trackables", with the face mesh and the expression coefficients.</summary>
public sealed class ARFace : Component
{
    private Dictionary<FaceBlendShape, float> blendShapes = [];

    public string TrackableId { get; internal set; } = "";

    public TrackingState TrackingState { get; internal set; } = TrackingState.Tracking;

    public FaceMesh? Mesh { get; private set; }

    public IReadOnlyDictionary<FaceBlendShape, float> BlendShapes => blendShapes;

    public event Action<ARFace>? Updated;

    public float GetBlendShape(FaceBlendShape shape) => blendShapes.GetValueOrDefault(shape);

    internal void Apply(SimulatedFace face, Pose sessionPose, bool withBlendShapes)
    {
        Transform.LocalPosition = sessionPose.Position;
        Transform.LocalRotation = sessionPose.Rotation;
        // Each call makes a new dictionary, so one read earlier from BlendShapes doesn't change;
        // with none, GetBlendShape returns 0.
        blendShapes = withBlendShapes ? new Dictionary<FaceBlendShape, float>(face.BlendShapes) : [];
        // The mesh follows the simulated coefficients even when withBlendShapes is false.
        Mesh = FaceMesh.Build(face.BlendShapes);
    }

    internal void RaiseUpdated() => Updated?.Invoke(this);
}
