using System.Numerics;

namespace Quorin.Seed.Motion;

/// <summary>
/// Two-bone leg reach in the leg's side plane: the thigh and shin turns about X that put the ankle on a target,
/// bending the knee the way it bends at rest.
/// </summary>
internal static class LegSolver
{
    public static (float Thigh, float Shin) Solve(Vector3 hip, Vector3 knee, Vector3 ankle, Vector3 target)
    {
        var upper = Plane(knee - hip);
        var lower = Plane(ankle - knee);
        var a = upper.Length();
        var b = lower.Length();
        var toTarget = Plane(target - hip);
        var reach = Math.Clamp(toTarget.Length(), MathF.Abs(a - b) + 1e-4f, a + b - 1e-4f);
        var bend = MathF.Sign(upper.X * lower.Y - upper.Y * lower.X);
        if (bend == 0)
        {
            bend = 1;
        }

        var hipAngle = MathF.Acos(Math.Clamp((a * a + reach * reach - b * b) / (2 * a * reach), -1, 1));
        var towards = Angle(toTarget);
        var thighAngle = towards - bend * hipAngle;
        var newKnee = new Vector2(MathF.Cos(thighAngle), MathF.Sin(thighAngle)) * a;
        var targetPoint = Vector2.Normalize(toTarget.LengthSquared() > 1e-12f ? toTarget : new Vector2(-1, 0)) * reach;
        var shinAngle = Angle(targetPoint - newKnee);
        var thigh = Wrap(thighAngle - Angle(upper));
        var shin = Wrap(shinAngle - Angle(lower) - thigh);
        return (thigh, shin);
    }

    /// <summary>A point of the side plane: (y, z), so that a turn about X by an angle adds that angle.</summary>
    private static Vector2 Plane(Vector3 v) => new(v.Y, v.Z);

    private static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X);

    private static float Wrap(float angle)
    {
        while (angle > MathF.PI)
        {
            angle -= MathF.Tau;
        }

        while (angle < -MathF.PI)
        {
            angle += MathF.Tau;
        }

        return angle;
    }
}
