using System.Numerics;

namespace Quorin.Platform.Scenes;

/// <summary>
/// Pose of a scene object relative to its parent. Y is up and +Z is forward; Euler angles are in degrees,
/// applied Z, then X, then Y.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    internal Transform(SceneObject owner)
    {
        SceneObject = owner;
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPosition(value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => localRotation = Quaternion.Normalize(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
            {
                localScale = value;
                SceneObject.NotifyChanged();
            }
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Scenes.EulerAngles.FromQuaternion(localRotation);
        set => LocalRotation = Scenes.EulerAngles.ToQuaternion(value);
    }

    /// <summary>Matrix from this object's space to its parent's space (row vectors, as System.Numerics uses).</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 LocalToWorldMatrix => Parent is { } parent ? LocalMatrix * parent.LocalToWorldMatrix : LocalMatrix;

    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => Parent is { } parent ? Vector3.Transform(localPosition, parent.LocalToWorldMatrix) : localPosition;
        set => SetLocalPosition(Parent is { } parent ? Vector3.Transform(value, parent.WorldToLocalMatrix) : value);
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? Quaternion.Normalize(parent.Rotation * localRotation) : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Scenes.EulerAngles.FromQuaternion(Rotation);
        set => Rotation = Scenes.EulerAngles.ToQuaternion(value);
    }

    /// <summary>World scale, ignoring any skew that rotated parents add.</summary>
    public Vector3 LossyScale => Parent is { } parent ? parent.LossyScale * localScale : localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    private void SetLocalPosition(Vector3 value)
    {
        if (localPosition != value)
        {
            localPosition = value;
            SceneObject.NotifyChanged();
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true) => SceneObject.SetParent(parent?.SceneObject, keepWorldPose);

    public void Translate(Vector3 delta, bool inWorldSpace = false) =>
        Position += inWorldSpace ? delta : Vector3.Transform(delta, Rotation);

    /// <summary>Turns by Euler angles in degrees about this object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Scenes.EulerAngles.ToQuaternion(eulerDegrees);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = target - Position;
        if (direction.LengthSquared() < 1e-12f)
        {
            return;
        }

        Rotation = LookRotation(direction, up ?? Vector3.UnitY);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Rotation whose forward (+Z) points along <paramref name="forward"/> with up as close to <paramref name="up"/> as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f)
        {
            r = Vector3.Cross(MathF.Abs(f.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, f);
        }

        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    internal void CopyLocalPose(Transform from)
    {
        localPosition = from.localPosition;
        localRotation = from.localRotation;
        localScale = from.localScale;
    }
}
