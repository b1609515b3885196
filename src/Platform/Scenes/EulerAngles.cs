/*
 * Builds a quaternion from degree angles and reads the angles back with inverse trigonometry,
 * switching formula when the pitch is close to straight up or down. Results pass through Wrap
 * before they are returned.
 */
using System.Numerics;

namespace Quorin.Platform.Scenes;

/// <summary>Converts between quaternions and Euler angles in degrees (Z, then X, then Y), each in [0, 360).</summary>
public static class EulerAngles
{
    private const float ToRadians = MathF.PI / 180f;
    private const float ToDegrees = 180f / MathF.PI;

    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians);

    public static Vector3 FromQuaternion(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        float pitch, yaw, roll;
        // Past about 89.19 degrees of pitch, yaw and roll turn about nearly the same axis, so roll
        // is fixed at 0 and yaw absorbs it: pitch 90, yaw 30, roll 10 comes back as yaw 20.
        if (MathF.Abs(sinPitch) > 0.9999f)
        {
            pitch = MathF.CopySign(MathF.PI / 2f, sinPitch);
            yaw = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            roll = 0f;
        }
        else
        {
            pitch = MathF.Asin(sinPitch);
            yaw = MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            roll = MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }

        return new Vector3(Wrap(pitch * ToDegrees), Wrap(yaw * ToDegrees), Wrap(roll * ToDegrees));
    }

    private static float Wrap(float degrees)
    {
        // The remainder keeps the sign of its input, so -90 stays -90 here and becomes 270 below.
        var wrapped = degrees % 360f;
        if (wrapped < 0)
        {
            wrapped += 360f;
        }

        // A tiny negative angle plus 360 can round to 360 itself, which would break the half-open
        // range.
        return wrapped >= 359.9995f ? 0f : wrapped;
    }
}
