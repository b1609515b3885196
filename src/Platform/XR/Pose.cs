using System.Numerics;

namespace Quorin.Platform.XR;

/// <summary>A position and a rotation, as the AR framework reports devices and trackables.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity { get; } = new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>A point given in this pose's own space, in the space the pose is given in.</summary>
    public Vector3 TransformPoint(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Inverse(Rotation));

    /// <summary>A pose given relative to this one, in the space this one is given in.</summary>
    public Pose Compose(Pose local) => new(TransformPoint(local.Position), Quaternion.Normalize(Rotation * local.Rotation));
}
