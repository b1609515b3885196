using System.Numerics;

namespace Quorin.Platform.XR;

/// <summary>
/// One person in front of the front camera. <see cref="Pose"/> is relative to the camera: +Z is the camera's view
/// direction, so a face looking straight into the camera has no rotation, and turning the head 30 degrees gives a yaw of 30.
/// </summary>
public sealed class SimulatedFace(int id, Vector3 position)
{
    private readonly Dictionary<FaceBlendShape, float> blendShapes = Enum.GetValues<FaceBlendShape>().ToDictionary(static s => s, static _ => 0f);

    public int Id { get; } = id;

    public Pose Pose { get; set; } = new(position, Quaternion.Identity);

    /// <summary>False while the face is out of the camera's sight (turned away, covered, out of frame).</summary>
    public bool Visible { get; set; } = true;

    public IReadOnlyDictionary<FaceBlendShape, float> BlendShapes => blendShapes;

    public float this[FaceBlendShape shape]
    {
        get => blendShapes[shape];
        set => blendShapes[shape] = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Turns the head by yaw (left, right), pitch (nod) and roll (tilt), in degrees.</summary>
    public void SetHeadTurn(float yaw, float pitch, float roll) =>
        Pose = Pose with { Rotation = Scenes.EulerAngles.ToQuaternion(new Vector3(pitch, yaw, roll)) };
}
