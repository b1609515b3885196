using System.Numerics;

namespace Quorin.Platform.XR;

/// <summary>What the phone's camera takes in from a pose, in session space: the same projection as the AR camera.</summary>
public readonly record struct DeviceView(Pose Pose, float FieldOfView, float Aspect)
{
    private float TanHalf => MathF.Tan(FieldOfView * MathF.PI / 360f);

    /// <summary>Whether a point lies inside the picture and within <paramref name="maxDistance"/> metres.</summary>
    public bool Sees(Vector3 point, float maxDistance)
    {
        var local = Pose.InverseTransformPoint(point);
        if (local.Z <= 0.05f || local.Length() > maxDistance)
        {
            return false;
        }

        var tan = TanHalf;
        return MathF.Abs(local.X / local.Z) <= tan * Aspect && MathF.Abs(local.Y / local.Z) <= tan;
    }

    /// <summary>The ray through a pixel of a picture of <paramref name="pixelSize"/>, pixels counted from the top left.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen, Vector2 pixelSize)
    {
        var ndc = new Vector2(screen.X / pixelSize.X * 2 - 1, 1 - screen.Y / pixelSize.Y * 2);
        var local = new Vector3(ndc.X * TanHalf * Aspect, ndc.Y * TanHalf, 1);
        return (Pose.Position, Vector3.Normalize(Vector3.Transform(local, Pose.Rotation)));
    }
}
